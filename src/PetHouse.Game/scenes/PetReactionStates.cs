/*
 * Builds the clips the pet plays when it is touched or spoken to and wires them into the animator
 * graph. Add is the way in: it hands the rest pose r to the groups, which make their key poses as
 * changed copies of r, so the clips written out here begin and end on r and meet their neighbours
 * without a jump. Calls set at given seconds inside a clip name the handlers that make sounds or
 * move counters, and the links test those counters to choose the next clip. States, calls and
 * links are tied by name, so a rename must reach them together.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using static PetHouse.Game.Scenes.PetClips;
using static PetHouse.Game.Scenes.PetPoses;

namespace PetHouse.Game.Scenes;

/// <summary>
/// What the pet does when it is touched, stroked, listens, talks or is tapped on the body. The head's bonks go
/// by "glavaUdarac": a first bonk, a second from the other side, and from the third on a fall whose kind
/// "udaracGlavaInteger" picks; the fall's clip steps that pick and puts the count back to "no tap". The feet
/// alternate two kicks each by "Udarci".
/// </summary>
internal static class PetReactionStates
{
    public static void Add(PetAnimator.Graph g, PetPoseFrame r, SceneObject? soundPlayer)
    {
        HeadBonks(g, r);
        Feet(g, r);

        // Shared by the three tail swings below, which differ in the tail alone: it goes to +40,
        // -40 and +40 degrees from rest at 0.15, 0.35 and 0.55 s while the body stays up and the
        // head stays turned.
        var swish = r with { FigurePosition = r.FigurePosition + new Vector3(0, 0.3f, 0), HeadEuler = r.HeadEuler + new Vector3(0, -40, -10), Mouth = 1f, Lids = 0.3f };
        g.Reaction("Rep", Clip("tail touched", 1.3f, false, (0f, r), (0.15f, swish with { Tail = r.Tail + new Vector3(0, 0, 40) }),
            (0.35f, swish with { Tail = r.Tail - new Vector3(0, 0, 40) }), (0.55f, swish with { Tail = r.Tail + new Vector3(0, 0, 40) }),
            (0.8f, Squash(r, 0.08f) with { HeadEuler = r.HeadEuler + new Vector3(0, -30, 0) }), (1.3f, r))
            .Calls((0.02f, "PljasZadnje"), (0.1f, "PlayAnim_23"), (0.78f, "footstep")));

        var guard = Guard(r);
        // The swipe starts from r, not from guard, so the pet drops its guard between 1.4 and 1.8
        // s. The right arm then turns by 110 degrees in 0.2 s, and the call at 1.85 s falls inside
        // that stroke.
        var swipe = Arms(r, r, 20f, 150f, forward: 40f) with { Mouth = 1f, HeadEuler = r.HeadEuler + new Vector3(-6, -10, 0) };
        g.Reaction("2_2_brani_se", Clip("defending", 2.4f, false, (0f, r), (0.2f, guard), (0.6f, guard with { BodyEuler = r.BodyEuler + new Vector3(0, 0, 6) }),
            (1f, guard with { BodyEuler = r.BodyEuler + new Vector3(0, 0, -6) }), (1.4f, guard), (1.8f, swipe), (2.0f, swipe with { ArmRight = swipe.ArmRight - new Vector3(0, 0, 110) }), (2.4f, r))
            .Calls((0.1f, "nonono"), (1.85f, "PlayAnim_42")));

        // The pet model itself: a wriggling laugh, the small pet's a squeakier bounce.
        g.Reaction("zubbo", PetRoomStates.Laugh(r, "wriggling", 1.6f).Calls((0.5f, "PlayAnim_81"), (0.9f, "PlayAnim_81")));
        g.Reaction("zubbomala", Clip("giggling", 1.2f, false, (0f, r), (0.25f, Lift(Squash(r, -0.04f), 0.12f) with { Mouth = 1f, Lids = 0.7f }),
            (0.5f, Squash(r, 0.1f) with { Mouth = 0.6f }), (0.8f, Lift(r, 0.1f) with { Mouth = 1f, Lids = 0.7f }), (1.2f, r)).Calls((0.5f, "PlayAnim_81")));
        // Registered as a lead into "Idle", so this hello goes on to the room's idle, which
        // PetRoomStates registers under that name.
        g.Lead("zubbomala 0", Clip("small hello", 1.6f, false, (0f, r), (0.4f, Arms(r, Head(r, 0, 0, 10), 0f, 130f) with { Mouth = 0.6f }),
            (0.8f, Arms(r, Head(r, 0, 0, 10), 0f, 100f)), (1.1f, Arms(r, Head(r, 0, 0, 10), 0f, 130f) with { Mouth = 0.6f }), (1.6f, r))
            .Calls((0.3f, "PlayAnim_000")), "Idle");

        Petting(g, r, soundPlayer);
        Voice(g, r);
    }

    private static void HeadBonks(PetAnimator.Graph g, PetPoseFrame r)
    {
        // The sign of side turns nothing but the head's roll: 1 gives +14 degrees and -1 gives
        // -14. The drop of the head and the flung ears and arms are the same for both, so a change
        // here shows in both bonks.
        PetPoseFrame Bonk(float side) => Squash(r, 0.1f) with
        {
            HeadEuler = r.HeadEuler + new Vector3(18, 0, side * 14),
            HeadPosition = r.HeadPosition - new Vector3(0, 0.12f, 0),
            EarLeft = r.EarLeft + new Vector3(0, 0, 35),
            EarRight = r.EarRight - new Vector3(0, 0, 35),
            ArmLeft = r.ArmLeft + new Vector3(-40, 0, -90),
            ArmRight = r.ArmRight + new Vector3(-40, 0, 90),
            Lids = 1f,
            Mouth = 0.9f,
        };
        // The same pose is keyed at 0.1 and 0.4 s, which holds the blow while the lids ease from 1
        // to 0.6.
        AnimationClip BonkClip(string name, float side) => Clip(name, 0.8f, false, (0f, r), (0.1f, Bonk(side)), (0.4f, Bonk(side) with { Lids = 0.6f }), (0.8f, r));

        g.Reaction("UdaracGlava", BonkClip("head bonk", 1f).Calls((0.02f, "UdaracGlavaLoop"), (0.25f, "PlayAnim_2")));
        g.Reaction("UdaracGlava 2", BonkClip("head bonk again", -1f).Calls((0.02f, "UdaracGlavaLoop"), (0.25f, "PlayAnim_3")));

        var sat = SatDown(r) with { Lids = 1f, Mouth = 0.8f };
        var dizzy = sat with { HeadEuler = r.HeadEuler + new Vector3(0, 0, 16), Lids = 0.5f };
        var dizzy2 = sat with { HeadEuler = r.HeadEuler + new Vector3(0, 0, -16), Lids = 0.5f };
        // The thud, the camera shake and the vibration follow the seated key at 0.5 s, so they
        // must move with it. The last two calls step the kind of fall and reset the tap count;
        // they sit just before the 2.6 s end so that the count stays put while the pet is down.
        g.Reaction("UdaracGlavaPada", Clip("falling on its bottom", 2.6f, false, (0f, r), (0.15f, Lift(r, 0.25f) with { Lids = 1f, Mouth = 1f }),
            (0.5f, sat), (0.9f, dizzy), (1.3f, dizzy2), (1.7f, dizzy), (2.1f, sat with { Lids = 0.3f }), (2.6f, r))
            .Calls((0.02f, "UdaracGlavaLoop"), (0.2f, "GlavaNova"), (0.5f, "landing"), (0.52f, "ShakeCam"), (0.54f, "vibration"), (1.1f, "PlayAnim_19"),
                (2.5f, "UdaracPada"), (2.55f, "VracajGlavuNaNulu")));
        // Lying is also the sleeping pose, so Dream is set to 0 to keep the sleep bubble away from
        // a pet that was knocked over.
        var side = Lying(r, -1f) with { Lids = 1f, Dream = 0f, Mouth = 0.8f };
        // Ends with the same two calls as the other fall, so whichever fall plays, the pick moves
        // on and the count is reset.
        g.Reaction("UdaracGlavaPada 2", Clip("falling over", 2.8f, false, (0f, r), (0.2f, r with { FigureEuler = r.FigureEuler + new Vector3(0, 0, -30), Lids = 1f, Mouth = 1f }),
            (0.55f, side), (1.3f, side with { Lids = 0.4f }), (1.8f, side), (2.2f, Curl(r) with { Lids = 0.4f }), (2.8f, r))
            .Calls((0.02f, "UdaracGlavaLoop"), (0.2f, "PlayAnim_17"), (0.55f, "landing"), (0.57f, "ShakeCam"), (0.59f, "vibration"), (1.4f, "PlayAnim_18_2"),
                (2.7f, "UdaracPada"), (2.75f, "VracajGlavuNaNulu")));

        g.When("UdaracGlava", "UdaracGlava 2", "glavaUdarac", 1, fade: 0.05f);
        // Both bonk states need both links, as the count may reach 2 while either is playing. A
        // pick of 0 sits the pet down and a pick of 1 tips it over; another value matches neither
        // link.
        foreach (var from in new[] { "UdaracGlava", "UdaracGlava 2" })
        {
            g[from].To(g["UdaracGlavaPada"]).When("glavaUdarac", ConditionTest.Is, 2).When("udaracGlavaInteger", ConditionTest.Is, 0).Fade(0.05f);
            g[from].To(g["UdaracGlavaPada 2"]).When("glavaUdarac", ConditionTest.Is, 2).When("udaracGlavaInteger", ConditionTest.Is, 1).Fade(0.05f);
        }
    }

    private static void Feet(PetAnimator.Graph g, PetPoseFrame r)
    {
        // A negative side means the left foot, as in HoldFoot, and the kick mirrors the leg's roll
        // to match: -75 left, +75 right. The hop form lifts the held pose twice, while the other
        // form throws the leg out twice and then holds the foot.
        AnimationClip Kick(string name, float side, bool hop)
        {
            var held = HoldFoot(r, side);
            var kick = side < 0 ? r with { LegLeft = r.LegLeft + new Vector3(-30, 0, -75), Mouth = 0.8f, Lids = 0.8f } : r with { LegRight = r.LegRight + new Vector3(-30, 0, 75), Mouth = 0.8f, Lids = 0.8f };
            return hop
                ? Clip(name, 1.6f, false, (0f, r), (0.15f, held), (0.45f, Lift(held, 0.22f)), (0.7f, held), (1f, Lift(held, 0.22f)), (1.25f, held), (1.6f, r))
                : Clip(name, 1.2f, false, (0f, r), (0.15f, kick), (0.3f, r with { Mouth = 0.4f }), (0.5f, kick), (0.75f, held with { Lids = 0.3f }), (1.2f, r));
        }

        // The footsteps at 0.68 and 1.23 s come 0.02 s ahead of the landing keys at 0.7 and 1.25 s
        // in Kick. Call times are plain seconds, so retiming the hop means moving them here and in
        // the right foot's line.
        g.Reaction("UdaracNogaLeva", Kick("left foot hop", -1f, hop: true).Calls((0.05f, "UdaracNogaLoop"), (0.3f, "PlayAnim_5_2"), (0.68f, "footstep"), (1.23f, "footstep")));
        g.Reaction("UdaracNogaLeva 2", Kick("left foot kick", -1f, hop: false).Calls((0.05f, "Noga2"), (0.5f, "PlayAnim_6_2")));
        g.Reaction("UdaracNogaDesna", Kick("right foot hop", 1f, hop: true).Calls((0.05f, "UdaracNogaLoop"), (0.3f, "PlayAnim_6"), (0.68f, "footstep"), (1.23f, "footstep")));
        g.Reaction("UdaracNogaDesna 2", Kick("right foot kick", 1f, hop: false).Calls((0.05f, "Noga2"), (0.5f, "PlayAnim_8")));
        // Left and right read the same "Udarci" value, so the two feet share one alternation: 1
        // leads from the hop to the kick, and another value leaves the hop as it is.
        g.When("UdaracNogaLeva", "UdaracNogaLeva 2", "Udarci", 1, fade: 0.05f);
        g.When("UdaracNogaDesna", "UdaracNogaDesna 2", "Udarci", 1, fade: 0.05f);
    }

    private static void Petting(PetAnimator.Graph g, PetPoseFrame r, SceneObject? soundPlayer)
    {
        // Stroking leans into the hand, eyes shut with pleasure; two sways take turns by the two-way counter.
        PetPoseFrame Lean(float deg) => Head(r, 0, 0, deg) with { Lids = 1f, Mouth = 0.35f, EarLeft = r.EarLeft + new Vector3(0, 0, 18), EarRight = r.EarRight - new Vector3(0, 0, 18) };
        // The counter is called at 1.1 s of 1.2 s, so it has already moved when the link to
        // "mazenje2", which waits for one full pass, tests "Kruzi". A call placed after that point
        // would be tested too late.
        g.Reaction("mazenje", Clip("stroked", 1.2f, false, (0f, r), (0.3f, Lean(10)), (0.8f, Lean(-10)), (1.2f, r))
            .Calls((0.1f, "PlayAnim_00"), (1.1f, "BrojacZaAnimacijeDve")));
        g.Reaction("mazenje2", Clip("stroked more", 1.2f, false, (0f, r), (0.3f, Breath(Lean(-14), 0.03f)), (0.8f, Breath(Lean(14), 0.03f)), (1.2f, r))
            .Calls((0.1f, "PlayAnim_89")));
        g.When("mazenje", "mazenje2", "Kruzi", 1, exit: 1f, fade: 0.1f);
        g.Reaction("mazenje3", Clip("content", 1.4f, false, (0f, r), (0.3f, Lean(16) with { Mouth = 0.8f }), (0.9f, Lean(-12)), (1.4f, r))
            .Calls((0.2f, "PlayAnim_90")));

        // The amount sets how far the body is squashed, with arms, mouth and lids unchanged, so
        // 0.14 makes the poke's peak and 0.1 easing to 0.05 the gentler tickle.
        PetPoseFrame Tickled(float amount) => Squash(r, amount) with { Mouth = 1f, Lids = 0.8f, ArmLeft = r.ArmLeft + new Vector3(-60, 0, 40), ArmRight = r.ArmRight + new Vector3(-60, 0, -40) };
        var poke = g.Reaction("udarac stomak", Clip("belly poked", 0.9f, false, (0f, r), (0.2f, Tickled(0.14f)), (0.5f, Squash(r, -0.05f) with { Mouth = 0.6f }), (0.9f, r)));
        var poke2 = g.Reaction("udarac stomak 2", Clip("belly tickled", 0.9f, false, (0f, r), (0.15f, Tickled(0.1f) with { HeadEuler = r.HeadEuler + new Vector3(-12, 0, 0) }),
            (0.45f, Tickled(0.05f)), (0.9f, r)));
        // Without a sound player both belly states are still registered and still move; they just
        // go without the PlayHii behaviour.
        if (soundPlayer is not null)
        {
            PlayHii.AttachTo(poke, soundPlayer);
            PlayHii.AttachTo(poke2, soundPlayer);
        }
    }

    private static void Voice(PetAnimator.Graph g, PetPoseFrame r)
    {
        var ear = Listen(r);
        // Holds the listening pose for most of the six seconds. The lids shut at 4.2 s and are
        // open again at 4.35 s, a single blink that keeps the long hold from looking frozen.
        var listen = Clip("listening", 6f, false, (0f, r), (0.5f, ear), (2f, Breath(ear, 0.02f) with { HeadEuler = ear.HeadEuler + new Vector3(4, 0, -4) }),
            (3.5f, ear), (4.2f, ear with { Lids = 1f }), (4.35f, ear), (5.5f, ear), (6f, r));
        g.Reaction("SLUSA", listen);
        g.Reaction("25_slusa", Clip("listening up", 1.5f, false, (0f, r), (0.5f, ear), (1.5f, r)));
        g.Reaction("Prica", Talking("talking", 5.7f, r));
    }
}
