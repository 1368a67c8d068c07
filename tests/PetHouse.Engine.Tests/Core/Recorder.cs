/*
 * Shared helpers for the engine tests: a component that records its hooks, a variant marked to run
 * first, and shortcuts for building and ticking an engine. Tests set a recorder's journal and
 * label while the scene is built, before its creation hook can run.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

/// <summary>A component that writes every hook it receives into a shared journal.</summary>
public class Recorder : Component
{
    /// <summary>
    /// Replaced by the test's own list; entries noted before that go to this private one and are
    /// lost to the test.
    /// </summary>
    public List<string> Journal = new();
    public string Label = "";

    private void Note(string what) => Journal.Add($"{Label}:{what}");

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnFrame() => Note("frame");
    protected override void OnAfterFrame() => Note("after");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");
    protected override void OnQuit() => Note("quit");
}

[RunsFirst]
public sealed class FirstRecorder : Recorder
{
}

internal static class TestEngines
{
    public const float Frame = 1f / 60f;

    /// <summary>An engine with one scene at index 0 built by <paramref name="build"/>, already loaded.</summary>
    public static Engine WithScene(Action<Scenes.Scene> build)
    {
        var e = new Engine();
        e.Scenes.Register(0, "Test", build);
        // Loads at once rather than at the end of a frame, so creation and enable hooks have run
        // before the engine is returned, with no tick yet counted.
        e.Scenes.LoadNow(0);
        return e;
    }

    public static void Frames(this Engine e, int count, float dt = Frame)
    {
        for (var i = 0; i < count; i++) e.Tick(dt);
    }
}
