namespace PetHouse.Engine.Core;

/// <summary>
/// A value held by a component field that a template copy duplicates instead of sharing (a material, say),
/// so changing the copy's value leaves the template's alone.
/// </summary>
public interface ICopiedWithObject
{
    object CopyForNewObject();
}
