using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Animation;

internal static class AnimationFixture
{
    public const float Frame = 1f / 60f;

    public static void Frames(this Engine e, int count, float dt = Frame)
    {
        for (var i = 0; i < count; i++) e.Tick(dt);
    }

    /// <summary>Frames of 1/60 s until about <paramref name="seconds"/> have passed.</summary>
    public static void Seconds(this Engine e, float seconds) => e.Frames((int)MathF.Round(seconds * 60f));

    /// <summary>A clip holding the local x of <paramref name="path"/> at one value.</summary>
    public static AnimationClip HoldX(string name, float x, string path = "", float length = 1f, bool looping = true) =>
        new AnimationClip(name, length, looping).AnimatePosition(path, AnimationCurve.Constant(x), null, null);

    /// <summary>An engine with an object "Pet" carrying a controller (with a <see cref="CallLog"/>) on that setup.</summary>
    public static (Engine Engine, SceneObject Pet, AnimationController Controller) Pet(ControllerSetup setup)
    {
        var e = new Engine();
        var pet = e.CreateObject("Pet");
        pet.AddComponent<CallLog>();
        var c = pet.AddComponent<AnimationController>();
        c.Setup = setup;
        return (e, pet, c);
    }

    public static float X(this SceneObject o) => o.Transform.LocalPosition.X;
}

/// <summary>Something coloured, as a renderer or image would be.</summary>
public sealed class Swatch : Component, IColorTarget
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>Receives clip events by name and notes each with the scaled time it arrived at.</summary>
public sealed class CallLog : Component
{
    public List<(string What, double Time)> Calls = new();

    public void Mark() => Note("Mark");

    public void Mark(int n) => Note("Mark " + n);

    public void Volume(float v) => Note("Volume " + v.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void Say(string s) => Note("Say " + s);

    /// <summary>A timed routine: notes its start, and its end a quarter second later.</summary>
    public System.Collections.IEnumerator Later()
    {
        Note("Later begins");
        yield return Routines.Wait.Seconds(0.25f);
        Note("Later ends");
    }

    public string[] Names => Calls.Select(c => c.What).ToArray();

    private void Note(string what) => Calls.Add((what, Engine.Time.Time));
}

internal static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
