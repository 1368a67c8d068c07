using PetHouse.Engine.Core;

namespace PetHouse.Game.Pet.VoiceBench;

/// <summary>Two buttons of the bench that leave it for build index 6 or 9.</summary>
public class test : Component
{
    public const int OpenIndex = 6;
    public const int LoadIndex = 9;

    public void OpenTest() => Engine.Scenes.Load(OpenIndex);

    public void LoadTest() => Engine.Scenes.Load(LoadIndex);
}
