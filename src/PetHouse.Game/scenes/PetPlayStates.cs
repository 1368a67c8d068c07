using System.Numerics;
using static PetHouse.Game.Scenes.PetClips;
using static PetHouse.Game.Scenes.PetPoses;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The pet at play in the house: running on the treadmill ("traka", looping until the run ends), catching its
/// breath after it ("1_Idle"), a set of dumbbell lifts ("DizeTegove", nine seconds) and the two xylophone
/// strokes, the right paw and the left.
/// </summary>
internal static class PetPlayStates
{
    public static void Add(PetAnimator.Graph g, PetPoseFrame r)
    {
        PetPoseFrame Stride(float side) => Arms(r, r, 0f, 0f, forward: 45f * side) with
        {
            ArmLeft = r.ArmLeft + new Vector3(-45f * side, 0, -10f),
            ArmRight = r.ArmRight + new Vector3(45f * side, 0, 10f),
            LegLeft = r.LegLeft + new Vector3(35f * side, 0, 0),
            LegRight = r.LegRight + new Vector3(-35f * side, 0, 0),
            FigurePosition = r.FigurePosition + new Vector3(0, 0.08f, 0),
            BodyEuler = r.BodyEuler + new Vector3(8f, 0, 0),
            Mouth = 0.5f,
        };
        var down = Squash(r with { BodyEuler = r.BodyEuler + new Vector3(8f, 0, 0), Mouth = 0.5f }, 0.04f);
        g.State("traka", Clip("running", 0.5f, true, (0f, Stride(1f)), (0.125f, down), (0.25f, Stride(-1f)), (0.375f, down), (0.5f, Stride(1f))));

        var pant = r with { Mouth = 0.9f, Lids = 0.3f };
        g.Reaction("1_Idle", Clip("catching its breath", 1.6f, false, (0f, r), (0.3f, Squash(pant, 0.05f)), (0.6f, pant),
            (0.9f, Squash(pant, 0.05f)), (1.2f, pant), (1.6f, r)));

        // Both paws raise the dumbbells over the head and bring them down, six times in nine seconds.
        var up = Lift(Arms(r, r, 160f, 160f) with { Mouth = 0.7f, Lids = 0.4f }, 0.05f);
        var low = Squash(Arms(r, r, 40f, 40f, forward: 20f), 0.05f);
        var keys = new List<(float, PetPoseFrame)> { (0f, r) };
        for (var i = 0; i < 6; i++)
        {
            keys.Add((0.3f + i * 1.4f, low));
            keys.Add((1.0f + i * 1.4f, up));
        }
        keys.Add((9f, r));
        g.Reaction("DizeTegove", Clip("lifting dumbbells", 9f, false, keys.ToArray()));

        // A stroke: the paw lifts and comes down on a bar in front, the head following it.
        // Only the striking paw moves: up and out to its side, then down onto the bar.
        PetPoseFrame Paw(float side, Vector3 euler, float nod, PetPoseFrame p) => Head(side > 0
            ? p with { ArmRight = r.ArmRight + euler }
            : p with { ArmLeft = r.ArmLeft + new Vector3(euler.X, -euler.Y, -euler.Z) }, nod, 12f * side, 0f);
        PetPoseFrame Raise(float side) => Paw(side, new Vector3(-40f, 0f, 95f), 4f, r);
        PetPoseFrame Hit(float side) => Paw(side, new Vector3(-70f, 0f, 25f), 16f, r with { Mouth = 0.7f });
        g.Reaction("ksilofon udarac2", Clip("xylophone right paw", 0.55f, false, (0f, r), (0.12f, Raise(1f)), (0.22f, Hit(1f)), (0.55f, r)), 0.1f);
        g.Reaction("ksilofon udarac1", Clip("xylophone left paw", 0.55f, false, (0f, r), (0.12f, Raise(-1f)), (0.22f, Hit(-1f)), (0.55f, r)), 0.1f);
    }
}
