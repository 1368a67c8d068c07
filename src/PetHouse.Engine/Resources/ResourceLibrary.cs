namespace PetHouse.Engine.Resources;

/// <summary>Textures, text assets and other data loaded by path from the assets folder or made in code.</summary>
public sealed class ResourceLibrary
{
    internal ResourceLibrary()
    {
    }
}
