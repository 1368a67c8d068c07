using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// The game's entry: takes the visit's coins from "ScoreNovi" (the hub cleared it at launch, so a new visit
/// starts from nothing) and opens the main menu.
/// </summary>
public class splash : Component
{
    protected override void OnCreate()
    {
        CandyScore.NoviNovac = Engine.Prefs.GetInt(BirdsNames.VisitCoinsKey, 0);
        Engine.Scenes.Load(BirdsNames.MainMenu);
    }
}
