/*
 * Registers the states of the bedroom and the toilet: the awake idle and its variants, two
 * sleeping poses, the ways into and out of sleep, touches in bed, sitting and getting up. Two
 * poses anchor the clips, upright r and lying, and a clip has to start on the one its earlier
 * state leaves and end on the one its next state begins with. Looping states step a counter just
 * before a pass ends, and links that wait whole passes then read "Kruzi". The private builders at
 * the end make the clips that several states share or that need helper poses.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using static PetHouse.Game.Scenes.PetClips;
using static PetHouse.Game.Scenes.PetPoses;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The bedroom's states (awake, falling asleep, asleep, waking, its touch reactions) and the toilet's. Asleep
/// means lying on its side with the lids shut, breathing slowly, a "z Z" bubble over the head; the sleeping pet
/// shifts between two ways of lying by the two-way sleep counter.
/// </summary>
internal static class PetSleepStates
{
    public static void Add(PetAnimator.Graph g, PetPoseFrame r)
    {
        var lying = Lying(r);
        // Arms and legs are offset from the rest pose r, while the head is offset from lying, so a
        // change to the limbs in Lying does not reach this pose but a change to its head does.
        var hugging = lying with
        {
            ArmLeft = r.ArmLeft + new Vector3(-80, 0, 40),
            ArmRight = r.ArmRight + new Vector3(-80, 0, -40),
            LegLeft = r.LegLeft + new Vector3(-60, 0, 0),
            LegRight = r.LegRight + new Vector3(-50, 0, 0),
            HeadEuler = lying.HeadEuler + new Vector3(10, 0, -6),
        };

        // The counter moves at 3.9 s of each 4 s pass, ahead of the links below, which wait two
        // passes, or 8 s.
        g.State("SpavacaIdleBudan", Loop("stretching", 4f, r, Breath(r, 0.02f), Stretch(r, 1f), Breath(r, 0.02f))).Clip!
            .Calls((0.4f, "PlayAnim_5"), (3.9f, "BrojacZaAnimacijeCetri"));
        g.Lead("SpavacaIdleBudan 1", Yawn(r, "yawn").Calls((0.3f, "PlayAnim_25")), "SpavacaIdleBudan");
        g.Lead("SpavacaIdleBudan 2", RubEyes(r).Calls((0.2f, "PlayAnim_12")), "SpavacaIdleBudan");
        g.Lead("SpavacaIdleBudan 3", Clip("looking up", 2.4f, false, (0f, r), (0.6f, Head(r, -22, 18, 6)), (1.8f, Head(r, -22, 18, 6)), (2.4f, r)), "SpavacaIdleBudan");
        // A value of 1, 2 or 3 picks the variant with that number in its name, and 0 has no link,
        // so the pet goes on stretching. Adding a variant means extending both this range and the
        // counter.
        for (var k = 1; k <= 3; k++) g.When("SpavacaIdleBudan", "SpavacaIdleBudan " + k, "Kruzi", k, exit: 2f, fade: 0.2f);

        // Both sleeping states call the counter at 3.9 s of a 4 s pass, and the links wait three
        // passes. With a counter that flips between 0 and 1, entering at 0 gives 1, 0, 1 and moves
        // to the hugging pose; there 0, 1, 0 brings the pet back. An even number of passes would
        // end on the value it started with, and the pose would not change.
        g.State("SpavaSoba", Asleep("sleeping", lying, 0.035f)).Clip!.Calls((1.6f, "PlayAnim_0"), (3.9f, "BrojacZaAnimacijeDveSpavanje"));
        g.State("SpavaSoba 2", Asleep("sleeping hugged", hugging, 0.035f)).Clip!.Calls((1.6f, "PlayAnim_0"), (3.9f, "BrojacZaAnimacijeDveSpavanje"));
        g.When("SpavaSoba", "SpavaSoba 2", "Kruzi", 1, exit: 3f, fade: 0.8f);
        g.When("SpavaSoba 2", "SpavaSoba", "Kruzi", 0, exit: 3f, fade: 0.8f);
        // Rested but still asleep: the ears twitch and an eye peeks.
        g.State("sp lampa", Clip("light sleep", 3.2f, true, (0f, lying with { Dream = 0.6f }), (1.2f, Breath(lying, 0.03f) with { Dream = 0.7f }),
            (1.9f, lying with { EarRight = lying.EarRight + new Vector3(0, 0, 18), Lids = 0.7f, Dream = 0.5f }), (2.3f, lying with { Dream = 0.6f }), (3.2f, lying with { Dream = 0.6f })));

        var yawning = Stretch(r, 0.6f) with { Mouth = 1f, Lids = 0.9f };
        // Goes from standing to lying by way of a yawn and a curl. It ends on lying, the first key
        // of "SpavaSoba", so the 0.3 s fade joins two equal poses.
        g.Lead("PocinjeDaSpava", Clip("falling asleep", 2f, false, (0f, r), (0.6f, yawning), (1.1f, Curl(r)), (2f, lying)).Calls((0.3f, "PlayAnim_25")), "SpavaSoba", 0.3f);
        g.Lead("sp lampa 0", Clip("dozing off", 2f, false, (0f, r), (0.6f, yawning), (1.1f, Curl(r)), (2f, lying)).Calls((0.3f, "PlayAnim_25")), "SpavaSoba", 0.3f);
        // Both wakings start on lying and end on r, the first pose of the awake idle they lead to.
        g.Lead("BudiSe", WakeUp(r, lying, "waking").Calls((0.7f, "PlayAnim_25")), "SpavacaIdleBudan");
        g.Lead("BudiSeLampa", WakeUp(r, lying, "woken by the lamp").Calls((0.7f, "PlayAnim_25"), (1.5f, "PlayAnim_5")), "SpavacaIdleBudan");

        // The bubble goes out with the jolt, since Dream is 0, and comes back at 0.2 and then in
        // full as the pet settles. The clip starts and ends on lying because it leads back to
        // sleep.
        var jolt = lying with { FigurePosition = lying.FigurePosition + new Vector3(0, 0.18f, 0), Lids = 0.6f, Dream = 0f, Mouth = 0.5f };
        g.Lead("sp udarac", Clip("startled in sleep", 1.4f, false, (0f, lying), (0.15f, jolt), (0.5f, lying with { Lids = 0.8f, Dream = 0.2f }), (1.4f, lying))
            .Calls((0.05f, "brrr")), "SpavaSoba", 0.3f);
        var pleased = Head(r, 0, 0, 18) with { Lids = 1f, Mouth = 0.6f, EarLeft = r.EarLeft + new Vector3(0, 0, 20), EarRight = r.EarRight - new Vector3(0, 0, 20) };
        // This one starts and ends on r and leads to the awake idle, so it suits a pet that is up,
        // unlike the startle above.
        g.Lead("sp glava", Clip("head pat in bed", 1.5f, false, (0f, r), (0.3f, pleased), (0.8f, Head(pleased, 0, 0, -30)), (1.2f, pleased), (1.5f, r))
            .Calls((0.1f, "PlayAnim_22")), "SpavacaIdleBudan");
        g.Lead("sp noga l", FootWiggle(r, -1f, "left foot tickled").Calls((0.05f, "nogaSpava"), (0.5f, "PlayAnim_81"), (0.9f, "PlayAnim_81")), "SpavacaIdleBudan");
        g.Lead("sp noga d", FootWiggle(r, 1f, "right foot tickled").Calls((0.05f, "nogaSpava"), (0.5f, "PlayAnim_81"), (0.9f, "PlayAnim_81")), "SpavacaIdleBudan");

        // The three seated loops differ in leg swing, head turn and nod; a zero leaves that part
        // still.
        g.State("WcAnimSkace", Seated(r, "legs swing", 1.2f, legSwing: 18f, headYaw: 0f, headNod: 0f)).Clip!.Calls((0.05f, "ZatvoriVrata"));
        g.State("WcAnimSkace2", Seated(r, "reading", 2f, legSwing: 4f, headYaw: 0f, headNod: 14f)).Clip!.Calls((1f, "PlayAnim_16"));
        g.State("WcAnimSkace 0", Seated(r, "looking round", 2.4f, legSwing: 6f, headYaw: 24f, headNod: 0f));
        g.Lead("WcIzlazi", GetUp(r, "getting up", 0.6f, 0.35f).Calls((0.02f, "OtvoriVrata"), (0.45f, "landing"), (0.58f, "IdiNapreWc")), "Idle");
        // The counter is called at 0.45 s of 0.5 s so that "Kruzi" is set before the link below
        // tests it after one pass. At 1 the pet goes on to the happy hop that PetRoomStates
        // registers; otherwise the lead takes it to "Idle".
        g.Lead("WcIzlazi2", GetUp(r, "getting off", 0.5f, 0.2f).Calls((0.02f, "VracajNapred"), (0.4f, "footstep"), (0.45f, "BrojacZaWc")), "Idle");
        g.When("WcIzlazi2", "nastavak wc izlazi", "Kruzi", 1, exit: 1f, fade: 0.1f);
    }

    // Slow breathing: a long swell of the body and the bubble.
    private static AnimationClip Asleep(string name, PetPoseFrame lying, float amount)
    {
        // Breathes in for 1.8 s, holds for 0.6 s and breathes out for 1.6 s. Dream goes past 1
        // here, which swells the bubble beyond its resting size. The callers' call times count on
        // the 4 s length.
        var inhale = Breath(lying, amount) with { Dream = 1.12f, Mouth = 0.15f };
        return Clip(name, 4f, true, (0f, lying), (1.8f, inhale), (2.4f, inhale), (4f, lying));
    }

    private static AnimationClip WakeUp(PetPoseFrame r, PetPoseFrame lying, string name)
    {
        // Dream is already 0 at the 0.5 s key, so the bubble is gone before the pet sits up at 1
        // s.
        var sitting = Curl(r) with { Lids = 0.6f, Dream = 0f };
        return Clip(name, 2.2f, false, (0f, lying), (0.5f, lying with { Lids = 0.6f, Dream = 0f }), (1f, sitting), (1.6f, Stretch(r, 1f)), (2.2f, r));
    }

    private static AnimationClip Yawn(PetPoseFrame r, string name)
    {
        var open = Stretch(r, 0.8f) with { Mouth = 1.1f, Lids = 1f };
        return Clip(name, 2f, false, (0f, r), (0.5f, open), (1.3f, open), (2f, r));
    }

    private static AnimationClip RubEyes(PetPoseFrame r)
    {
        var rub = Arms(r, r, 50f, 50f, forward: 95f) with { Lids = 1f, HeadEuler = r.HeadEuler + new Vector3(10, 0, 0) };
        // Differs from rub by 8 degrees of head roll alone, so the head rocks against paws that
        // stay in place.
        var rub2 = rub with { HeadEuler = rub.HeadEuler + new Vector3(0, 0, 8) };
        return Once("rubbing eyes", 1.8f, r, rub, rub2, rub, r);
    }

    private static AnimationClip FootWiggle(PetPoseFrame r, float side, string name)
    {
        var up = HoldFoot(r, side) with { Lids = 0.8f, Mouth = 1f };
        // The sign of side must pick the same leg as HoldFoot did, negative for the left, or the
        // wrong foot would wiggle. The held leg swings 15 degrees either way.
        PetPoseFrame Wiggle(float deg) => side < 0 ? up with { LegLeft = up.LegLeft + new Vector3(0, deg, 0) } : up with { LegRight = up.LegRight + new Vector3(0, deg, 0) };
        return Once(name, 1.4f, r, Wiggle(15), Wiggle(-15), Wiggle(15), Wiggle(-15), r);
    }

    private static AnimationClip Seated(PetPoseFrame r, string name, float seconds, float legSwing, float headYaw, float headNod)
    {
        var seat = Seat(r);
        var a = seat with
        {
            LegLeft = seat.LegLeft + new Vector3(legSwing, 0, 0),
            LegRight = seat.LegRight - new Vector3(legSwing, 0, 0),
            HeadEuler = r.HeadEuler + new Vector3(headNod, headYaw, 0),
        };
        // Mirrors the legs and the head turn, but the nod is halved instead of reversed: with a
        // nod of 14 the head goes between 14 and 7, staying bent over the reading. A leg swing of
        // 18 makes 36 degrees from one end to the other.
        var b = seat with
        {
            LegLeft = seat.LegLeft - new Vector3(legSwing, 0, 0),
            LegRight = seat.LegRight + new Vector3(legSwing, 0, 0),
            HeadEuler = r.HeadEuler + new Vector3(headNod * 0.5f, -headYaw, 0),
        };
        return Loop(name, seconds, a, b);
    }

    private static AnimationClip GetUp(PetPoseFrame r, string name, float seconds, float height)
    {
        var squash = Squash(r, 0.12f);
        var up = Lift(r, height) with { Mouth = 0.5f };
        // Starts seated and ends on r, so it must follow a seated state. The keys scale with the
        // length: 0.6 s crouches at 0.18 and peaks at 0.36 s, while the callers' sounds stay at
        // fixed seconds.
        return Clip(name, seconds, false, (0f, Seat(r)), (seconds * 0.3f, squash), (seconds * 0.6f, up), (seconds, r));
    }
}
