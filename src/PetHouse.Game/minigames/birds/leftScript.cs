using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>The trigger along the right wall: the bird turns left, the left spikes slide out, now and then a diamond.</summary>
public class leftScript : BirdsWall
{
    public const int DiamondRoll = 3;

    public SceneObject? Diamant;

    /// <summary>The last item roll, 0 to 5.</summary>
    public int KojBroj;

    protected override bool TurnsRight => false;

    protected override SceneObject?[] Expanded => initL.spikes_left;

    protected override SceneObject?[] Retracted => initR.spikes_right;

    protected override bool MaySpawn() => rightScript.brBombonica == 0;

    protected override SceneObject? DrawItem()
    {
        KojBroj = Rng.Next(0, 6);
        if (KojBroj != DiamondRoll) return candy;
        Log.Info("CATCHhhhhhhhhh0");
        return Diamant;
    }

    protected override (float X1, float X2, float Y1, float Y2) SpawnBounds(ScreenMeasures m) =>
        (m.L + 1.3f, m.L + 1.4f, m.T - 1.1f, m.B + 2.8f);
}
