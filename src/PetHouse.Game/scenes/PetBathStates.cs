using System.Numerics;
using static PetHouse.Game.Scenes.PetClips;
using static PetHouse.Game.Scenes.PetPoses;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The pet in the bath: wriggling happily while it is soaped ("KupaSe"), screwing its eyes shut under the shower
/// with its paws over its head ("SapunjaSe"), a clean little hop with sparkles ("kupanjac") and shaking the water
/// off from ears to tail ("tus"), which takes the last foam off with it. The washing sounds come from the clips'
/// events.
/// </summary>
internal static class PetBathStates
{
    public static void Add(PetAnimator.Graph g, PetPoseFrame r)
    {
        var giggle = r with { Mouth = 0.8f, Lids = 0.6f };
        PetPoseFrame Sway(float side) => Head(Arms(r, giggle, 35f, 35f, forward: 25f), 0f, 10f * side, 12f * side) with
        {
            BodyEuler = r.BodyEuler + new Vector3(0f, 0f, 7f * side),
            Tail = r.Tail + new Vector3(0f, 0f, 30f * side),
        };
        g.Reaction("KupaSe", Clip("being soaped", 1.6f, false, (0f, r), (0.25f, Sway(1f)), (0.55f, Squash(Sway(-1f), 0.04f)),
            (0.85f, Sway(1f)), (1.15f, Squash(Sway(-1f), 0.04f)), (1.6f, r))
            .Calls((0.05f, "sapunica"), (0.8f, "sapun")));

        // Paws over the head, eyes shut tight, a shiver under the water.
        var cover = Arms(r, r with { Lids = 1f, Mouth = 0.5f }, 150f, 150f, forward: 30f);
        PetPoseFrame Shiver(float side) => Squash(cover with { BodyEuler = r.BodyEuler + new Vector3(0f, 0f, 3f * side) }, 0.05f);
        g.Reaction("SapunjaSe", Clip("under the shower", 2.6f, false, (0f, r), (0.3f, cover), (0.6f, Shiver(1f)), (0.9f, Shiver(-1f)),
            (1.2f, Shiver(1f)), (1.5f, Shiver(-1f)), (1.8f, Shiver(1f)), (2.2f, cover), (2.6f, r))
            .Calls((0.05f, "voda"), (1.3f, "voda")));

        var proud = Arms(r, r with { Mouth = 1f, Lids = 0.5f }, 120f, 120f);
        g.Reaction("kupanjac", Clip("clean and happy", 1.5f, false, (0f, r), (0.2f, Squash(r, 0.1f)), (0.5f, Lift(proud, 0.35f)),
            (0.8f, Squash(proud, 0.06f)), (1.5f, r))
            .Calls((0.3f, "zvezdice")));

        // A dog's shake: the body twists fast from side to side, the head and ears fling the other way.
        PetPoseFrame Shake(float side) => Ears(r, Head(r with { Lids = 0.9f, Mouth = 0.4f }, 0f, -25f * side, -18f * side), -40f * side) with
        {
            FigureEuler = r.FigureEuler + new Vector3(0f, 28f * side, 0f),
            BodyEuler = r.BodyEuler + new Vector3(0f, 0f, 10f * side),
            Tail = r.Tail + new Vector3(0f, 0f, 45f * side),
        };
        var keys = new List<(float, PetPoseFrame)> { (0f, r), (0.15f, Squash(r, 0.08f)) };
        for (var i = 0; i < 8; i++) keys.Add((0.25f + i * 0.1f, Shake(i % 2 == 0 ? 1f : -1f)));
        keys.Add((1.2f, Lift(r with { Mouth = 0.8f }, 0.1f)));
        keys.Add((1.5f, r));
        g.Reaction("tus", Clip("shaking the water off", 1.5f, false, keys.ToArray())
            .Calls((0.2f, "prazno"), (0.6f, "UnistiPenu"), (1.15f, "zvezdice")));
    }
}
