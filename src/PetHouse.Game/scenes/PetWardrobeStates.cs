using System.Numerics;
using PetHouse.Engine.Animation;
using static PetHouse.Game.Scenes.PetClips;
using static PetHouse.Game.Scenes.PetPoses;

namespace PetHouse.Game.Scenes;

/// <summary>
/// What the pet does while it is dressed: it tugs at new clothes (two takes, so taps in a row alternate), pats a
/// new hat (two takes), blinks at new eyes or glasses, and poses when a piece is chosen. Each returns to the
/// room's idle.
/// </summary>
internal static class PetWardrobeStates
{
    public static void Add(PetAnimator.Graph g, PetPoseFrame r)
    {
        g.Reaction("PresvlacenjeStrelica", Tug(r, "tugging", 1f));
        g.Reaction("PresvlacenjeStrelica2", Tug(r, "tugging again", -1f));
        g.Reaction("kape asset", HatPat(r, "hat pat", 1f));
        g.Reaction("kape asset2", HatPat(r, "hat pat again", -1f));
        g.Reaction("Oci", Blinking(r));
        g.Reaction("PresvlacenjeSoba", Showing(r).Calls((0.15f, "PlayAnim_000")));
    }

    // Both paws pull the shirt straight, a look down at it, and a little shimmy towards one side.
    private static AnimationClip Tug(PetPoseFrame r, string name, float side)
    {
        var pull = Head(Arms(r, r, -20f, -20f, forward: 35f), 18, 0, 0);
        var shimmy = pull with { BodyEuler = r.BodyEuler + new Vector3(0, 14 * side, 0), HeadEuler = pull.HeadEuler + new Vector3(0, -10 * side, 6 * side) };
        return Once(name, 1.1f, r, pull, shimmy, pull with { Mouth = 0.6f }, r);
    }

    // One paw up to the hat's brim, a proud head tilt.
    private static AnimationClip HatPat(PetPoseFrame r, string name, float side)
    {
        var up = side > 0 ? Arms(r, r, 0f, 150f) : Arms(r, r, 150f, 0f);
        var tilt = Head(up, -4, 0, 12 * side) with { Mouth = 0.6f };
        return Once(name, 1.1f, r, up, tilt, Head(up, 0, 0, -6 * side), r);
    }

    private static AnimationClip Blinking(PetPoseFrame r)
    {
        var wide = Head(r, -6, 0, 0) with { Mouth = 0.4f };
        return Clip("blinking", 0.9f, false, (0f, r), (0.15f, Blink(wide)), (0.3f, wide), (0.45f, Blink(wide)), (0.6f, wide), (0.9f, r));
    }

    // A model's turn: hands on the hips, a look over each shoulder.
    private static AnimationClip Showing(PetPoseFrame r)
    {
        var hips = Arms(r, r, -30f, -30f) with { Mouth = 0.6f };
        return Once("showing off", 1.6f, r, hips, hips with { FigureEuler = r.FigureEuler + new Vector3(0, 30, 0), HeadEuler = r.HeadEuler + new Vector3(0, -20, 8) },
            hips with { FigureEuler = r.FigureEuler + new Vector3(0, -30, 0), HeadEuler = r.HeadEuler + new Vector3(0, 20, -8) }, r);
    }
}
