namespace PetHouse.Engine;

/// <summary>The phase of <see cref="Engine.Tick"/> now running, in frame order.</summary>
public enum FramePhase
{
    Idle,
    Input,
    FirstFrame,
    Pointer,
    Physics,
    Frame,
    Routines,
    Animation,
    AfterFrame,
    EndOfFrame,
    Commit,
    Sound,
    Draw,
}
