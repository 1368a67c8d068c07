namespace PetHouse.Engine.Core;

/// <summary>
/// Components of a type with this mark run their creation hook before every other component created in the same
/// batch (a scene build or a template copy). Lower <see cref="Order"/> runs earlier among marked types.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RunsFirstAttribute : Attribute
{
    public RunsFirstAttribute(int order = 0) => Order = order;

    public int Order { get; }
}
