/*
 * Stands in for a real window: PollEvents plays back scripted events, and RequestShot only notes a
 * path, which the next Draw records with the engine's frame count.
 */
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;

namespace PetHouse.App.Tests;

/// <summary>A backend whose window reports what the test scripts, frame by frame, and records what it was asked.</summary>
internal sealed class FakeWindow : IRenderBackend
{
    public readonly Dictionary<int, WindowEvents> EventsAtPoll = new();
    public readonly List<(long Frame, string Path)> Shots = new();
    private WindowEvents _current = new(true, false);
    private string? _pendingShot;

    public int Polls { get; private set; }
    public int Draws { get; private set; }
    public bool Disposed { get; private set; }

    public IInputDevice? InputDevice => null;

    public void Open(WindowSettings settings)
    {
    }

    public WindowEvents PollEvents(Screen screen)
    {
        // Looked up before the count goes up, so key 0 is the first poll. An entry holds until
        // another replaces it: one at 3 also answers polls 4, 5 and on.
        if (EventsAtPoll.TryGetValue(Polls, out var e)) _current = e;
        Polls++;
        screen.Size = new Vector2(540, 960);
        return _current;
    }

    public void Draw(Engine.Engine engine)
    {
        Draws++;
        if (_pendingShot is not null) Shots.Add((engine.Time.FrameCount, _pendingShot));
        _pendingShot = null;
    }

    /// <summary>
    /// A second request before the next Draw replaces the first.
    /// </summary>
    public void RequestShot(string path) => _pendingShot = path;

    public void Dispose() => Disposed = true;
}
