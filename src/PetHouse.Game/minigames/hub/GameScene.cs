using PetHouse.Engine.Scenes;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>A further scene of a game with several: its build index, its name and its builder, framed like the first.</summary>
public sealed record GameScene(int BuildIndex, string Name, Action<Scene> Build);
