using PetHouse.Game.Care;

namespace PetHouse.Game.Pet;

/// <summary>The right eye following a carried food; switching it off also ends the following.</summary>
public class Rotatedesno : EyeGaze
{
    private static readonly Reach Hungry = new(10f, 0.13f, 0.00111f, 0.13f, 0.03f, 0.05111f, 0.07f);
    private static readonly Reach FullPressed = new(10f, 0.14f, 0.00411f, 0.14f, 0.06f, 0.12111f, 0.1f);
    private static readonly Reach FullHeld = FullPressed with { D = 25f };

    protected override bool Mirrored => false;

    protected override Reach For(bool pressed, bool full) => !full ? Hungry : pressed ? FullPressed : FullHeld;

    protected override void OnDisable()
    {
        base.OnDisable();
        DragFood.vucemHranu = false;
    }
}
