/*
 * Adds colliders, sounds, animations and particles to props that already stand in the seasonal
 * room, then wires them into the two components that Build returns. The ghost's and bat's
 * animators are made first, because the skull's and pumpkin's components take them as their
 * partners. Clips are generated in code: motion from each object's resting transform, sound from
 * formulas of time.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Game.Art;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.House;
using PetHouse.Game.Scenes.House;

namespace PetHouse.Game.Scenes;

/// <summary>
/// Makes the seasonal room's skull and smiling pumpkin tappable: the skull laughs, bobs, makes the ghost spin and
/// sparkles; the pumpkin plays its two tunes in turn, wobbles and makes a bat flap.
/// </summary>
internal static class SeasonalDecorations
{

    /// <summary>
    /// Positions, rotations and scales are read once, here, and written into the clips as their
    /// rest values. The props must therefore be in their final pose before this call, or the
    /// animations will pull them back to the older one.
    /// </summary>
    public static (lobanja Skull, tikva Pumpkin) Build(SeasonalRoomProps props)
    {
        var root = props.Root.Transform;
        var ghostObject = root.Find("Ghost")?.Owner;
        // A missing ghost gives a zero rotation that goes unused, since Animator then returns
        // null. Starting from the rest turn and ending 360 degrees on brings the ghost back to the
        // way it faced.
        var turn = ghostObject?.Transform.LocalEulerAngles ?? Vector3.Zero;
        var ghost = Animator(ghostObject, "snesko", new AnimationClip("snesko", 0.8f)
            .AnimateRotation("", (0f, turn), (0.4f, turn + new Vector3(0f, 180f, 0f)), (0.8f, turn + new Vector3(0f, 360f, 0f))));
        var batObject = root.Find("BatLeft")?.Owner;
        // The bat rises half a unit from its perch and is back on it after 0.6 seconds.
        var perch = batObject?.Transform.LocalPosition ?? Vector3.Zero;
        var bat = Animator(batObject, "jelka", new AnimationClip("jelka", 0.6f)
            .AnimatePosition("", (0f, perch), (0.3f, perch + new Vector3(0f, 0.5f, 0f)), (0.6f, perch)));

        var skull = props.Skull;
        skull.AddComponent<SphereCollider>(c => (c.Radius, c.Center) = (0.55f, new Vector3(0f, 0.45f, 0f)));
        var skullSource = skull.AddComponent<AudioSource>();
        var sparkles = skull.Engine.CreateObject("SkullSparkles", skull);
        sparkles.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var am = sparkles.AddComponent<ParticleEmitter>();
        // Kept silent until started, so the sparkles do not burst out when the room is built.
        am.PlayOnCreate = false;
        am.RatePerSecond = 40f;
        am.Lifetime = new ValueRange(0.6f, 1.1f);
        am.StartSpeed = new ValueRange(3f, 6f);
        am.StartSize = new ValueRange(0.45f, 0.8f);
        am.StartColor = new ColorRange(new Color(1f, 0.8f, 0.3f), new Color(0.8f, 0.5f, 1f));
        am.ColorAtDeath = new Color(1f, 0.6f, 0.9f, 0.2f);
        var l = skull.AddComponent<lobanja>(c =>
        {
            (c.Anim_1, c._audioSrc, c.am) = (Laugh(), skullSource, am);
            c.lobanjaa = Animator(skull, "klik", Bounce(skull.Transform.LocalScale));
            c.karakter1 = ghost;
        });

        var pumpkin = props.Pumpkin;
        pumpkin.AddComponent<SphereCollider>(c => (c.Radius, c.Center) = (0.75f, new Vector3(0f, 0.6f, 0f)));
        var pumpkinSource = pumpkin.AddComponent<AudioSource>();
        var t = pumpkin.AddComponent<tikva>(c =>
        {
            (c.Anim_1, c.Anim_2, c._audioSrc) = (Tune("PumpkinTune1", new[] { 392f, 440f, 494f, 587f }), Tune("PumpkinTune2", new[] { 659f, 587f, 494f, 392f }), pumpkinSource);
            c.bundeva = Animator(pumpkin, "klik", Bounce(pumpkin.Transform.LocalScale));
            c.Kar = bat;
        });
        return (l, t);
    }

    /// <summary>
    /// Squash, stretch and settle, all as factors of the rest scale, so a prop scaled to 2 squashes
    /// to 2.3 wide and 1.7 high and ends at exactly 2 again.
    /// </summary>
    private static AnimationClip Bounce(Vector3 rest) =>
        new AnimationClip("klik", 0.45f).AnimateScale("", (0f, rest), (0.12f, rest * new Vector3(1.15f, 0.85f, 1.15f)), (0.28f, rest * new Vector3(0.92f, 1.12f, 0.92f)), (0.45f, rest));

    // An idle state first, so the decoration rests until tapped.
    private static AnimationController? Animator(SceneObject? o, string state, AnimationClip clip)
    {
        // Passes a missing object on as a missing animator, which lets Build finish in a room
        // without a ghost or bat.
        if (o is null) return null;
        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Idle");
        setup.BaseLayer.NewState(state, clip);
        var a = o.AddComponent<AnimationController>();
        a.Setup = setup;
        return a;
    }

    /// <summary>
    /// Five bursts in 0.9 seconds, each fading out by 0.16 seconds and followed by a 0.02 second
    /// gap. The phase (300 - 200t) * t makes the momentary pitch 300 - 400t, so it starts at 300 Hz
    /// and has dropped to 100 Hz at half a second. The last factor fades the whole laugh to nothing
    /// at its end.
    /// </summary>
    private static AudioClip Laugh() => Make("SkullLaugh", 0.9f, t =>
    {
        var beat = t % 0.18f;
        return MathF.Max(0f, 1f - beat / 0.16f) * MathF.Sin(2f * MathF.PI * (300f - 200f * t) * t) * MathF.Max(0f, 1f - t / 0.9f);
    });

    /// <summary>
    /// Plays the notes, given in hertz, for 0.22 seconds each, so four notes last 0.88 seconds.
    /// Each fades linearly and carries a quieter overtone one octave up.
    /// </summary>
    private static AudioClip Tune(string name, float[] notes) => Make(name, notes.Length * 0.22f, t =>
    {
        // At t = 0.5 the quotient is 2.27, so the third note sounds, 0.06 seconds in and at about
        // 73 percent of its strength. The Min keeps rounding at the very end from reaching past
        // the last note.
        var i = Math.Min(notes.Length - 1, (int)(t / 0.22f));
        var local = t - i * 0.22f;
        return MathF.Max(0f, 1f - local / 0.22f) * (MathF.Sin(2f * MathF.PI * notes[i] * t) + 0.3f * MathF.Sin(4f * MathF.PI * notes[i] * t));
    });

    private static AudioClip Make(string name, float seconds, Func<float, float> sample) => ToneMaker.Make(name, seconds, (t, _) => sample(t));
}
