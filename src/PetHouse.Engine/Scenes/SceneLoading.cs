using PetHouse.Engine.Routines;

namespace PetHouse.Engine.Scenes;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 over the loading frames; with
/// <see cref="AllowActivation"/> set the scene switches at the end of a later frame and progress becomes 1.
/// A routine may wait on it.
/// </summary>
public sealed class SceneLoading : RoutineWait
{
    internal SceneLoading(SceneEntry entry, int loadingFrames)
    {
        Entry = entry;
        FramesLeft = Math.Max(1, loadingFrames);
        TotalFrames = FramesLeft;
    }

    public SceneEntry Entry { get; }

    /// <summary>0..1; stays at 0.9 while activation is held back.</summary>
    public float Progress { get; internal set; }

    /// <summary>When false the load stops at 0.9 until set again.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal int FramesLeft { get; set; }
    internal int TotalFrames { get; }
    internal bool Cancelled { get; set; }

    internal override bool IsReady(Engine engine) => IsDone || Cancelled;
}
