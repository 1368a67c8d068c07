/*
 * Gives the EyeGaze base the left eye's numbers and its mirroring, choosing a reach by appetite
 * and pointer phase.
 */
namespace PetHouse.Game.Pet;

/// <summary>The left eye following a carried food, mirrored.</summary>
public class Rotatelevo : EyeGaze
{
    private static readonly Reach Hungry = new(10f, 0.13f, 0.00111f, 0.13f, 0.03f, 0.05111f, 0.07f);
    private static readonly Reach HungryPressed = Hungry with { C = 0.15f };
    private static readonly Reach Full = new(25f, 0.14f, 0.00411f, 0.14f, 0.06f, 0.12111f, 0.1f);

    protected override bool Mirrored => true;

    /// <summary>
    /// Fullness is tested first, so pressing matters only while hungry.
    /// </summary>
    protected override Reach For(bool pressed, bool full) => full ? Full : pressed ? HungryPressed : Hungry;
}
