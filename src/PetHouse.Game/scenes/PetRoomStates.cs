/*
 * Registers the states the pet rests in and the short clips that break them up: idles, waves, menu
 * cheers, a level-up cheer and the potion. Add does the wiring, and the private builders below
 * turn the rest pose r into clips, some for several states with a different name, length or
 * height. A looping state calls a counter near the end of a pass, the counter moves "Kruzi", and
 * links that wait a set number of passes read it to pick a variant, which then leads back. "Kruzi"
 * is shared with the sleeping and petting states, so a value means something just within its own
 * group of links.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using static PetHouse.Game.Scenes.PetClips;
using static PetHouse.Game.Scenes.PetPoses;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The rooms' idles and their variants, the greetings and the cheers: what the pet does when nobody touches it.
/// "Idle" blinks, breathes and wags, and every two passes goes on to one of three variants by "Kruzi" (stepped
/// once a pass by the three-way counter), the first of which is "Normalan3 0", where listening starts.
/// </summary>
internal static class PetRoomStates
{
    public static void Add(PetAnimator.Graph g, PetPoseFrame r)
    {
        // Calls changes the state's clip in place, which is why its result can be dropped. The
        // counter is stepped at 2.3 s of a 2.4 s pass, so by the exit after two passes, at 4.8 s,
        // it has moved twice, at 2.3 and 4.7 s.
        g.State("Idle", Idle(r, "breathing")).Clip!.Calls((2.3f, "BrojacZaAnimacijeTri"));
        g.Lead("Normalan3 0", Attentive(r), "Idle");
        g.Lead("Idle 1", LookAround(r), "Idle");
        g.Lead("Idle 2", Wave(r, "waving", 2.2f).Calls((0.3f, "PlayAnim_000")), "Idle");
        // These three links cover the values 0 to 2. If the counter goes round 0, 1, 2 and the
        // idle is entered at 0, two steps bring it to 2 and the pet waves.
        g.When("Idle", "Normalan3 0", "Kruzi", 0, exit: 2f, fade: 0.3f);
        g.When("Idle", "Idle 1", "Kruzi", 1, exit: 2f, fade: 0.3f);
        g.When("Idle", "Idle 2", "Kruzi", 2, exit: 2f, fade: 0.3f);
        // The same movement as "Idle" but a clip of its own, with no counter call and no links to
        // variants from here.
        g.State("1_idle", Idle(r, "idle"));

        var relaxed = Arms(r, r, -12f, -12f);
        g.State("Arrangment", Loop("standing", 3f, relaxed, Breath(relaxed, 0.02f)));
        // PetSleepStates links "WcIzlazi2" to this name, so the two must stay equal. The footstep
        // at 0.55 s comes just before the hop's landing key, at 0.75 x 0.8 = 0.6 s.
        g.Lead("nastavak wc izlazi", Hop(r, "happy hop", 0.8f, 0.3f).Calls((0.55f, "footstep")), "Idle");
        g.State("Settings", Loop("curious", 2f, Ears(r, Head(r, 0, 10, 12), -10f), Breath(r, 0.02f), Ears(r, Head(r, 0, -10, -12), 10f)))
            .Clip!.Calls((0.5f, "WaithSettings"));
        g.State("IdlePresvlacenje", Posing(r));
        g.State("Hallowen Iddle", Spooky(r));

        // The menu's cheers: every three bounces the five-way counter may pick one.
        g.State("miniGame", Excited(r)).Clip!.Calls((0.65f, "BrojacZaAnimacijePet"));
        g.Lead("miniGame 1", Clap(r).Calls((0.1f, "aplauz")), "miniGame");
        g.Lead("miniGame 2", Hop(r, "jump", 0.9f, 0.45f).Calls((0.1f, "PlayAnim_26"), (0.75f, "landing")), "miniGame");
        g.Lead("miniGame 3", Spin(r, "spin", 1.2f).Calls((0.1f, "PlayAnim_28")), "miniGame");
        g.Lead("miniGame 4", Wave(r, "wave", 1.6f).Calls((0.2f, "PlayAnim_000")), "miniGame");
        // The number in the state's name is the "Kruzi" value that picks it, so the four names
        // above must run from 1 to 4. The value 0 has no link, and the pet goes on bouncing.
        for (var k = 1; k <= 4; k++) g.When("miniGame", "miniGame " + k, "Kruzi", k, exit: 3f, fade: 0.15f);

        g.Lead("Pocetno", Wave(r, "hello", 2.4f).Calls((0.2f, "PlayAnim_000"), (1.3f, "footstep")), "Idle");
        g.Reaction("lvl", Cheer(r).Calls((0.05f, "LvlUp"), (0.9f, "aplauz")));
        g.Reaction("max potion", Potion(r).Calls((0.1f, "PlayDrink"), (0.9f, "PlayAnim_26")));
        // The bedroom's form of the same drink: it leads to the awake bedroom idle, a name
        // PetSleepStates registers, so drinking there does not take the pet to the room's "Idle".
        g.Lead("sp max potion", Potion(r).Calls((0.1f, "PlayDrink"), (0.9f, "PlayAnim_26")), "SpavacaIdleBudan");
        g.Reaction("smehpartikal", Laugh(r, "laughing").Calls((0.05f, "PlayAnim_44"), (0.5f, "PlayAnim_81"), (0.9f, "PlayAnim_81")));
        g.Reaction("19_Odeca_prom", Spin(r, "twirl", 1.4f).Calls((0.1f, "PlayAnim_45")));
    }

    public static AnimationClip Idle(PetPoseFrame r, string name)
    {
        // The tail swings 14 degrees either side of rest. The lids drop from 1.55 s, shut at 1.65
        // s and are nearly open by 1.78 s, while the first and last keys are both r so that the
        // loop has no seam.
        var wagL = r with { Tail = r.Tail + new Vector3(0, 0, 14) };
        var wagR = Breath(r, 0.035f) with { Tail = r.Tail - new Vector3(0, 0, 14), EarLeft = r.EarLeft + new Vector3(0, 0, 8) };
        return Clip(name, 2.4f, true, (0f, r), (0.6f, wagL), (1.2f, wagR), (1.55f, wagR with { Lids = 0.1f }), (1.65f, Blink(wagR)),
            (1.78f, wagL with { Lids = 0.05f }), (2.4f, r));
    }

    // Looking at the player, head tilted, ears up: the moment the pet may start to listen.
    private static AnimationClip Attentive(PetPoseFrame r)
    {
        var tilt = Ears(r, Head(r, -6, 0, 14), -14f);
        return Clip("attentive", 2.6f, false, (0f, r), (0.5f, tilt), (1.3f, Breath(tilt, 0.02f)), (1.9f, tilt with { Lids = 1f }), (2.05f, tilt), (2.6f, r));
    }

    /// <summary>
    /// Each gaze is keyed twice to hold it: 30 degrees one way from 0.6 to 1.3 s, then 30 the other
    /// way from 1.9 to 2.5 s.
    /// </summary>
    private static AnimationClip LookAround(PetPoseFrame r) =>
        Clip("looking round", 3f, false, (0f, r), (0.6f, Head(r, 0, 30, 4)), (1.3f, Head(r, 0, 30, 4)), (1.9f, Head(r, -6, -30, -4)),
            (2.5f, Head(r, -6, -30, -4)), (3f, r));

    private static AnimationClip Wave(PetPoseFrame r, string name, float seconds)
    {
        // Both waving poses are copies of this raised arm, +20 and -15 degrees from it, so a wave
        // sweeps 35 degrees. No key times are given, so the pace follows from the number of poses
        // and the length.
        var up = Arms(r, Head(r, 0, 0, 8), 0f, 140f);
        var a = up with { ArmRight = up.ArmRight + new Vector3(0, 0, 20), Mouth = 0.7f };
        var b = up with { ArmRight = up.ArmRight - new Vector3(0, 0, 15), Mouth = 0.4f };
        return Once(name, seconds, r, a, b, a, b, r);
    }

    private static AnimationClip Hop(PetPoseFrame r, string name, float seconds, float height)
    {
        var squash = Squash(r, 0.12f);
        var up = Arms(r, Lift(r, height), 60f, 60f) with { Mouth = 0.6f };
        // Keys are fractions of the length, so one builder serves hops of different lengths: 0.8 s
        // crouches at 0.2, peaks at 0.4 and lands at 0.6 s. Calls added by the caller do not scale
        // with it.
        return Clip(name, seconds, false, (0f, r), (seconds * 0.25f, squash), (seconds * 0.5f, up), (seconds * 0.75f, Squash(r, 0.08f)), (seconds, r));
    }

    private static AnimationClip Spin(PetPoseFrame r, string name, float seconds)
    {
        PetPoseFrame Turn(float deg) => Arms(r, r, 70f, 70f) with { FigureEuler = r.FigureEuler + new Vector3(0, deg, 0), Mouth = 0.5f };
        // The turn goes through 180 so that its direction is plain, and the last key stays at 360,
        // which faces the same way as r. Ending on r itself would run the angle back from 360 to 0
        // while the arms come down.
        return Clip(name, seconds, false, (0f, r), (seconds * 0.2f, Turn(0)), (seconds * 0.45f, Turn(180)), (seconds * 0.7f, Turn(360)), (seconds, r with { FigureEuler = r.FigureEuler + new Vector3(0, 360, 0) }));
    }

    private static AnimationClip Clap(PetPoseFrame r)
    {
        var open = Arms(r, r, 40f, 40f, forward: 70f) with { Mouth = 0.8f };
        // Brings the arms 40 degrees towards each other from the open pose; the opposite signs are
        // what makes them meet.
        var shut = open with { ArmLeft = open.ArmLeft + new Vector3(0, 0, 40), ArmRight = open.ArmRight - new Vector3(0, 0, 40), Lids = 0.6f };
        return Once("clap", 1.4f, r, open, shut, open, shut, open, r);
    }

    private static AnimationClip Cheer(PetPoseFrame r)
    {
        var up = Arms(r, Lift(r, 0.35f), 150f, 150f) with { Mouth = 1f, Lids = 0.5f };
        return Clip("cheer", 1.8f, false, (0f, r), (0.2f, Squash(r, 0.14f)), (0.5f, up), (0.8f, Arms(r, r, 130f, 130f) with { Mouth = 0.8f }),
            (1.1f, up), (1.5f, Squash(r, 0.06f)), (1.8f, r));
    }

    private static AnimationClip Potion(PetPoseFrame r)
    {
        // The head tilt is laid over the arm pose, so both show. Keyed at 0.3 and 0.7 s, the drink
        // is held for 0.4 s before the leap at 0.95 s.
        var drink = Head(Arms(r, r, 0f, 70f, forward: 80f), -24, 0, 0) with { Lids = 0.8f, Mouth = 0.5f };
        var fizz = Arms(r, Lift(r, 0.25f), 120f, 120f) with { Mouth = 1f };
        return Clip("potion", 1.6f, false, (0f, r), (0.3f, drink), (0.7f, drink), (0.95f, fizz), (1.25f, Squash(r, 0.08f)), (1.6f, r));
    }

    /// <summary>
    /// Used for the rooms' laugh and, at 1.6 s, for the "zubbo" reaction in PetReactionStates, so a
    /// change here shows in both.
    /// </summary>
    public static AnimationClip Laugh(PetPoseFrame r, string name, float seconds = 1.4f)
    {
        var ha = Arms(r, Head(r, -14, 0, 0), 20f, 20f, forward: 40f) with { Mouth = 1f, Lids = 0.75f };
        var ho = Squash(ha, 0.05f) with { Mouth = 0.5f, HeadEuler = ha.HeadEuler + new Vector3(8, 0, 6) };
        return Once(name, seconds, r, ha, ho, ha, ho, ha, r);
    }

    private static AnimationClip Excited(PetPoseFrame r)
    {
        var up = Arms(r, Lift(r, 0.14f), 80f, 80f) with { Tail = r.Tail + new Vector3(0, 0, 20), Mouth = 0.6f };
        var down = Squash(r, 0.08f) with { Tail = r.Tail - new Vector3(0, 0, 20) };
        return Loop("bouncing", 0.7f, down, up);
    }

    private static AnimationClip Posing(PetPoseFrame r)
    {
        var hips = Arms(r, r, -30f, -30f);
        // The two middle poses, hips and its breathing copy, stand between the turns, so the pet
        // passes through the front each time. Head and body turn the same way, 22 and 10 degrees.
        return Loop("posing", 3f, hips,
            hips with { HeadEuler = r.HeadEuler + new Vector3(0, 22, 0), BodyEuler = r.BodyEuler + new Vector3(0, 10, 0) },
            Breath(hips, 0.02f),
            hips with { HeadEuler = r.HeadEuler + new Vector3(0, -22, 0), BodyEuler = r.BodyEuler + new Vector3(0, -10, 0) });
    }

    private static AnimationClip Spooky(PetPoseFrame r)
    {
        var arms = r with { ArmLeft = r.ArmLeft + new Vector3(-75, 0, 20), ArmRight = r.ArmRight + new Vector3(-75, 0, -20), Mouth = 0.6f };
        // The upright pose is listed twice so that the sway goes centre, one side, centre, other
        // side; without the second one it would cross straight from side to side.
        return Loop("spooky", 2.6f, arms,
            arms with { BodyEuler = r.BodyEuler + new Vector3(0, 0, 7), HeadEuler = r.HeadEuler + new Vector3(0, 0, 9), HeadPosition = r.HeadPosition + new Vector3(0, 0.06f, 0) },
            arms,
            arms with { BodyEuler = r.BodyEuler + new Vector3(0, 0, -7), HeadEuler = r.HeadEuler + new Vector3(0, 0, -9), HeadPosition = r.HeadPosition + new Vector3(0, 0.06f, 0) });
    }
}
