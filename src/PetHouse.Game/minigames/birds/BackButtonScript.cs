namespace PetHouse.Game.Minigames.Birds;

/// <summary>Back to the birds menu.</summary>
public class BackButtonScript : SpriteButton
{
    public override void Tap() => Engine.Scenes.Load(BirdsNames.MainMenu);
}
