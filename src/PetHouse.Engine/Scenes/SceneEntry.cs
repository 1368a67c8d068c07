namespace PetHouse.Engine.Scenes;

/// <summary>One row of the build table: the index, the name and the code that creates the scene's objects.</summary>
public sealed record SceneEntry(int BuildIndex, string Name, Action<Scene> Build);
