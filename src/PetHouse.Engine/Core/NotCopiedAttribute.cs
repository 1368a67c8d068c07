namespace PetHouse.Engine.Core;

/// <summary>A component field that a template copy leaves at its default instead of copying.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute
{
}
