namespace PetHouse.Engine.Routines;

/// <summary>Where in the frame a waiting routine is checked and resumed.</summary>
public enum ResumePoint
{
    /// <summary>After the per-frame hooks.</summary>
    Frame,

    /// <summary>After the after-frame hooks, before drawing.</summary>
    EndOfFrame,

    /// <summary>After a physics step.</summary>
    PhysicsStep,
}

/// <summary>
/// Something a timed routine yields to wait on. Yielding null waits for the next frame; yielding another routine
/// or an iterator waits for it to finish.
/// </summary>
public abstract class RoutineWait
{
    internal virtual ResumePoint Point => ResumePoint.Frame;

    /// <summary>Called once when a routine starts waiting on this.</summary>
    internal virtual void Begin(Engine engine) { }

    internal abstract bool IsReady(Engine engine);
}
