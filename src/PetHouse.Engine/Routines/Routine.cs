using System.Collections;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Routines;

/// <summary>Handle of a running timed routine. Another routine may yield it to wait for its end.</summary>
public sealed class Routine : RoutineWait
{
    internal Routine(Component owner, IEnumerator body, string? name, long order)
    {
        Owner = owner;
        Body = body;
        Name = name;
        Order = order;
    }

    public Component Owner { get; }

    /// <summary>The method name it was started under, when known.</summary>
    public string? Name { get; }

    public bool IsFinished { get; internal set; }

    internal IEnumerator Body { get; }
    internal long Order { get; }
    internal RoutineWait? Waiting { get; set; }
    internal long NotBeforeFrame { get; set; }
    internal bool Running { get; set; }

    internal override bool IsReady(Engine engine) => IsFinished;

    public override string ToString() => $"{Owner}.{Name ?? "routine"}";
}
