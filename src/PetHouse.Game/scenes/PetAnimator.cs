using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Game.Art;
using PetHouse.Game.Care;
using PetHouse.Game.Core;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The pet's animation controller: every state the game plays by name, as simple looping clips over the
/// figure's parts (breathing, bobbing, squashes, a sleeping curl), and the int parameters the game sets. Every
/// clip writes the whole pose, so no state leaves a part where another state bent it. Short reactions go back
/// to where they lead when they end. Layer 1 is the listening layer, weight 0 until listening fades it in.
/// </summary>
internal static class PetAnimator
{
    public const string ListeningLayerName = "Listening";

    private static readonly string[] Parameters =
    {
        PlayManager.PlayParameter, EatManager.HungryParameter, SleepManager.SleepParameter, WCManager.WcParameter,
        "Mazenje", "stomak", "ukojwc", "Kruzi", "glavaUdarac", "udaracGlavaInteger", "Udarci",
    };

    public static ControllerSetup Create(PetFigureParts pet)
    {
        var rest = PetPoseFrame.Of(pet);
        var setup = new ControllerSetup();
        foreach (var p in Parameters) setup.DeclareInt(p);

        var layer = setup.BaseLayer;
        var idle = layer.NewState("Idle", Idle(rest));
        var relaxed = rest with { ArmLeft = rest.ArmLeft + new Vector3(0, 0, 12), ArmRight = rest.ArmRight - new Vector3(0, 0, 12) };
        layer.NewState("Arrangment", Loop("standing", 3f, relaxed, Breath(relaxed, 0.02f)));
        layer.NewState("nastavak wc izlazi", Idle(rest));
        layer.NewState("Settings", Settings(rest));
        layer.NewState("miniGame", Excited(rest));
        layer.NewState("IdlePresvlacenje", Posing(rest));
        layer.NewState("Hallowen Iddle", Spooky(rest));
        var awakeInBed = layer.NewState("SpavacaIdleBudan", Stretching(rest));
        var asleep = layer.NewState("SpavaSoba", Sleeping(rest, "sleeping", light: false));
        layer.NewState("sp lampa", Sleeping(rest, "light sleep", light: true));
        Lead(layer, "PocinjeDaSpava", Between("falling asleep", 1.6f, rest, Curl(rest)), asleep);
        Lead(layer, "BudiSe", Between("waking", 1.4f, Curl(rest), Stretch(rest, 1f)), awakeInBed);

        layer.NewState("WcAnimSkace", Seated(rest, "legs swing", 1.2f, legSwing: 18f, headYaw: 0f, headNod: 0f));
        layer.NewState("WcAnimSkace2", Seated(rest, "reading", 2f, legSwing: 4f, headYaw: 0f, headNod: 14f));
        layer.NewState("WcAnimSkace 0", Seated(rest, "looking round", 2.4f, legSwing: 6f, headYaw: 24f, headNod: 0f));
        Lead(layer, "WcIzlazi", Hop("getting up", 0.6f, rest, 0.35f), idle);
        Lead(layer, "WcIzlazi2", Hop("getting off", 0.5f, rest, 0.2f), idle);

        // Stroking sways for as long as the finger stays; the release plays the reaction that ends it.
        layer.NewState("mazenje", Sway(rest, 8f, 0.6f, looping: true));
        layer.NewState("mazenje2", Sway(rest, 8f, 0.6f, looping: true));
        Lead(layer, "mazenje3", Sway(rest, 14f, 0.7f, looping: false), idle);
        Lead(layer, "udarac stomak", Squash(rest, 0.6f), idle);
        Lead(layer, "udarac stomak 2", Squash(rest, 0.45f), idle);

        // A sleep potion: the pet bounces with joy, then stretches, fully rested, where it stands.
        layer.NewState("smehpartikal", Excited(rest));
        Lead(layer, "max potion", Clip("rested", 1.2f, false, (0f, rest), (0.5f, Stretch(rest, 1f)), (1.2f, rest)), idle);
        Lead(layer, "sp max potion", Clip("rested in bed", 1.2f, false, (0f, rest), (0.5f, Stretch(rest, 1f)), (1.2f, rest)), awakeInBed);

        var listening = setup.NewLayer(ListeningLayerName, 0f);
        listening.NewState("Idle", Listening(rest));
        return setup;
    }

    private static void Lead(ControllerLayer layer, string name, AnimationClip clip, ControllerState next) =>
        layer.NewState(name, clip).To(next).ExitAt(1f).Fade(0.15f);

    // ----- poses -----

    private static PetPoseFrame Breath(PetPoseFrame p, float amount) =>
        p with { BodyScale = p.BodyScale * new Vector3(1f - amount * 0.5f, 1f + amount, 1f - amount * 0.5f), HeadPosition = p.HeadPosition + new Vector3(0, amount * 1.2f, 0) };

    private static PetPoseFrame Curl(PetPoseFrame r) => r with
    {
        BodyScale = r.BodyScale * new Vector3(1.06f, 0.84f, 1.06f),
        BodyPosition = r.BodyPosition - new Vector3(0, 0.1f, 0),
        HeadPosition = r.HeadPosition + new Vector3(0.12f, -0.32f, -0.05f),
        HeadEuler = r.HeadEuler + new Vector3(22, 0, 16),
        EarLeft = r.EarLeft + new Vector3(0, 0, 40),
        EarRight = r.EarRight - new Vector3(0, 0, 40),
        ArmLeft = r.ArmLeft + new Vector3(-45, 0, 20),
        ArmRight = r.ArmRight + new Vector3(-45, 0, -20),
        Tail = r.Tail + new Vector3(-30, 0, 0),
    };

    private static PetPoseFrame Stretch(PetPoseFrame r, float amount) => r with
    {
        BodyScale = r.BodyScale * new Vector3(1f - 0.04f * amount, 1f + 0.08f * amount, 1f - 0.04f * amount),
        HeadEuler = r.HeadEuler + new Vector3(-16 * amount, 0, 0),
        ArmLeft = r.ArmLeft + new Vector3(0, 0, -120 * amount),
        ArmRight = r.ArmRight + new Vector3(0, 0, 120 * amount),
    };

    private static PetPoseFrame Seat(PetPoseFrame r) => r with
    {
        LegLeft = r.LegLeft + new Vector3(-70, 0, 0),
        LegRight = r.LegRight + new Vector3(-70, 0, 0),
        BodyScale = r.BodyScale * new Vector3(1.03f, 0.96f, 1.03f),
    };

    // ----- clips -----

    private static AnimationClip Idle(PetPoseFrame r)
    {
        var wagL = r with { Tail = r.Tail + new Vector3(0, 0, 14) };
        var wagR = Breath(r, 0.035f) with { Tail = r.Tail - new Vector3(0, 0, 14), EarLeft = r.EarLeft + new Vector3(0, 0, 8) };
        return Loop("breathing", 2.4f, r, wagL, wagR, wagL with { EarLeft = r.EarLeft });
    }

    private static AnimationClip Settings(PetPoseFrame r) =>
        Loop("curious", 2f, r,
            r with { HeadEuler = r.HeadEuler + new Vector3(0, 10, 12), EarRight = r.EarRight - new Vector3(0, 0, 10) },
            Breath(r, 0.02f),
            r with { HeadEuler = r.HeadEuler + new Vector3(0, -10, -12), EarLeft = r.EarLeft + new Vector3(0, 0, 10) });

    private static AnimationClip Excited(PetPoseFrame r)
    {
        var up = r with
        {
            BodyPosition = r.BodyPosition + new Vector3(0, 0.14f, 0),
            HeadPosition = r.HeadPosition + new Vector3(0, 0.18f, 0),
            ArmLeft = r.ArmLeft + new Vector3(0, 0, -80),
            ArmRight = r.ArmRight + new Vector3(0, 0, 80),
            Tail = r.Tail + new Vector3(0, 0, 20),
        };
        var down = r with { BodyScale = r.BodyScale * new Vector3(1.08f, 0.92f, 1.08f), Tail = r.Tail - new Vector3(0, 0, 20) };
        return Loop("bouncing", 0.7f, down, up);
    }

    private static AnimationClip Posing(PetPoseFrame r)
    {
        var hips = r with { ArmLeft = r.ArmLeft + new Vector3(0, 0, 30), ArmRight = r.ArmRight - new Vector3(0, 0, 30) };
        return Loop("posing", 3f, hips,
            hips with { HeadEuler = r.HeadEuler + new Vector3(0, 22, 0), BodyEuler = r.BodyEuler + new Vector3(0, 10, 0) },
            Breath(hips, 0.02f),
            hips with { HeadEuler = r.HeadEuler + new Vector3(0, -22, 0), BodyEuler = r.BodyEuler + new Vector3(0, -10, 0) });
    }

    private static AnimationClip Spooky(PetPoseFrame r)
    {
        var arms = r with { ArmLeft = r.ArmLeft + new Vector3(-75, 0, 20), ArmRight = r.ArmRight + new Vector3(-75, 0, -20) };
        return Loop("spooky", 2.6f, arms,
            arms with { BodyEuler = r.BodyEuler + new Vector3(0, 0, 7), HeadEuler = r.HeadEuler + new Vector3(0, 0, 9), HeadPosition = r.HeadPosition + new Vector3(0, 0.06f, 0) },
            arms,
            arms with { BodyEuler = r.BodyEuler + new Vector3(0, 0, -7), HeadEuler = r.HeadEuler + new Vector3(0, 0, -9), HeadPosition = r.HeadPosition + new Vector3(0, 0.06f, 0) });
    }

    private static AnimationClip Stretching(PetPoseFrame r) => Loop("stretching", 4f, r, Breath(r, 0.02f), Stretch(r, 1f), Breath(r, 0.02f));

    private static AnimationClip Sleeping(PetPoseFrame r, string name, bool light)
    {
        var curl = Curl(r);
        var inhale = curl with { BodyScale = curl.BodyScale * new Vector3(1.02f, 1.04f, 1.02f), HeadPosition = curl.HeadPosition + new Vector3(0, light ? 0.1f : 0.03f, 0) };
        if (light) inhale = inhale with { EarLeft = r.EarLeft, HeadEuler = curl.HeadEuler - new Vector3(10, 0, 0) };
        return Loop(name, 3.2f, curl, inhale);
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
        var b = seat with
        {
            LegLeft = seat.LegLeft - new Vector3(legSwing, 0, 0),
            LegRight = seat.LegRight + new Vector3(legSwing, 0, 0),
            HeadEuler = r.HeadEuler + new Vector3(headNod * 0.5f, -headYaw, 0),
        };
        return Loop(name, seconds, a, b);
    }

    private static AnimationClip Hop(string name, float seconds, PetPoseFrame r, float height)
    {
        var squash = r with { BodyScale = r.BodyScale * new Vector3(1.12f, 0.86f, 1.12f) };
        var up = r with { BodyPosition = r.BodyPosition + new Vector3(0, height, 0), HeadPosition = r.HeadPosition + new Vector3(0, height * 1.1f, 0) };
        return Clip(name, seconds, false, (0f, Seat(r)), (seconds * 0.3f, squash), (seconds * 0.6f, up), (seconds, r));
    }

    // The head leans from side to side, as a pet enjoying a stroke.
    private static AnimationClip Sway(PetPoseFrame r, float degrees, float seconds, bool looping) =>
        Clip("sway", seconds, looping, (0f, r), (seconds * 0.3f, r with { HeadEuler = r.HeadEuler + new Vector3(0, 0, degrees) }),
            (seconds * 0.7f, r with { HeadEuler = r.HeadEuler - new Vector3(0, 0, degrees) }), (seconds, r));

    // The body squashes and springs back, as a tickled belly.
    private static AnimationClip Squash(PetPoseFrame r, float seconds) =>
        Clip("squash", seconds, false, (0f, r), (seconds * 0.35f, r with { BodyScale = r.BodyScale * new Vector3(1.12f, 0.88f, 1.1f) }),
            (seconds * 0.7f, r with { BodyScale = r.BodyScale * new Vector3(0.96f, 1.06f, 0.96f) }), (seconds, r));

    // Ears up and the head tilted, as a pet that listens; the layer's weight decides how much of it shows.
    private static AnimationClip Listening(PetPoseFrame r)
    {
        var ears = r with { EarLeft = r.EarLeft - new Vector3(0, 0, 14), EarRight = r.EarRight + new Vector3(0, 0, 14), HeadEuler = r.HeadEuler + new Vector3(0, 0, 10) };
        return Loop("listening", 1.6f, ears, ears with { HeadEuler = r.HeadEuler + new Vector3(-4, 0, 14) });
    }

    private static AnimationClip Between(string name, float seconds, PetPoseFrame from, PetPoseFrame to) =>
        Clip(name, seconds, false, (0f, from), (seconds, to));

    /// <summary>A looping clip through the poses, evenly spaced, back to the first at the end.</summary>
    private static AnimationClip Loop(string name, float seconds, params PetPoseFrame[] poses)
    {
        var keys = new (float, PetPoseFrame)[poses.Length + 1];
        for (var i = 0; i < poses.Length; i++) keys[i] = (seconds * i / poses.Length, poses[i]);
        keys[^1] = (seconds, poses[0]);
        return Clip(name, seconds, true, keys);
    }

    private static AnimationClip Clip(string name, float seconds, bool looping, params (float Time, PetPoseFrame Pose)[] keys)
    {
        var clip = new AnimationClip(name, seconds, looping);
        foreach (var (path, property, read) in PetPoseFrame.Tracks)
        {
            var values = keys.Select(k => (k.Time, read(k.Pose))).ToArray();
            switch (property)
            {
                case ClipProperty.Position: clip.AnimatePosition(path, Smooth(values, 0), Smooth(values, 1), Smooth(values, 2)); break;
                case ClipProperty.Rotation: clip.AnimateRotation(path, Smooth(values, 0), Smooth(values, 1), Smooth(values, 2)); break;
                default: clip.AnimateScale(path, Smooth(values, 0), Smooth(values, 1), Smooth(values, 2)); break;
            }
        }
        return clip;
    }

    private static AnimationCurve Smooth((float Time, Vector3 Value)[] keys, int axis) =>
        AnimationCurve.Smooth(keys.Select(k => (k.Time, axis switch { 0 => k.Value.X, 1 => k.Value.Y, _ => k.Value.Z })).ToArray());
}
