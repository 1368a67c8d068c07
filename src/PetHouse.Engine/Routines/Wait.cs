namespace PetHouse.Engine.Routines;

/// <summary>The waits a timed routine can yield.</summary>
public static class Wait
{
    /// <summary>Waits this many seconds of scaled time (stops while the time scale is 0).</summary>
    public static RoutineWait Seconds(float seconds) => new SecondsWait(seconds, scaled: true);

    /// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
    public static RoutineWait RealSeconds(float seconds) => new SecondsWait(seconds, scaled: false);

    /// <summary>Resumes after the after-frame hooks of the current frame.</summary>
    public static RoutineWait EndOfFrame() => new PointWait(ResumePoint.EndOfFrame);

    /// <summary>Resumes after the next physics step.</summary>
    public static RoutineWait PhysicsStep() => new PointWait(ResumePoint.PhysicsStep);

    /// <summary>Resumes in the first frame in which the condition holds.</summary>
    public static RoutineWait Until(Func<bool> condition) => new ConditionWait(condition ?? throw new ArgumentNullException(nameof(condition)), true);

    /// <summary>Resumes in the first frame in which the condition no longer holds.</summary>
    public static RoutineWait While(Func<bool> condition) => new ConditionWait(condition ?? throw new ArgumentNullException(nameof(condition)), false);

    private sealed class SecondsWait : RoutineWait
    {
        private readonly float _seconds;
        private readonly bool _scaled;
        private double _due;

        /// <summary>Waits <paramref name="seconds"/> of scaled time, or of real time when <paramref name="scaled"/> is false.</summary>
    public SecondsWait(float seconds, bool scaled)
        {
            _seconds = float.IsFinite(seconds) ? seconds : 0f;
            _scaled = scaled;
        }

        internal override void Begin(Engine engine) =>
            _due = (_scaled ? engine.Time.Time : engine.Time.RealTime) + _seconds;

        // A tiny tolerance absorbs float frame times summing to just under a whole wait.
        internal override bool IsReady(Engine engine) =>
            (_scaled ? engine.Time.Time : engine.Time.RealTime) >= _due - 1e-6;
    }

    private sealed class PointWait : RoutineWait
    {
        private readonly ResumePoint _point;

        /// <summary>Waits for the next physics step or the end of the frame.</summary>
    public PointWait(ResumePoint point) => _point = point;

        internal override ResumePoint Point => _point;

        internal override bool IsReady(Engine engine) => true;
    }

    private sealed class ConditionWait : RoutineWait
    {
        private readonly Func<bool> _condition;
        private readonly bool _until;

        /// <summary>Waits until the condition holds (or while it holds, when <paramref name="until"/> is false), tested once a frame.</summary>
    public ConditionWait(Func<bool> condition, bool until)
        {
            _condition = condition;
            _until = until;
        }

        internal override bool IsReady(Engine engine) => _condition() == _until;
    }
}
