using PetHouse.Engine;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>The more-games button: the maker's store page, which only the phone's store opens.</summary>
public class btnMoreGames : SpriteButton
{
    protected override bool SoundOnPress => false;

    protected override bool SwapsSprite => false;

    public override void Tap()
    {
        if (!OperatingSystem.IsAndroid()) Log.Info("birds: no store to open on this machine");
    }
}
