using PetHouse.Engine.Resources;

namespace PetHouse.Game.Tests.Support;

/// <summary>
/// One resource library for every test engine that builds the house, so its painted textures are made once per
/// test run instead of once per test.
/// </summary>
public static class SharedResources
{
    public static ResourceLibrary Library { get; } = new(null, new PetHouse.Engine.Backend.RaylibCodecs());
}
