using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>The share button: the phone's share sheet; there is none on the desktop.</summary>
public class btnShare : SpriteButton
{
    protected override bool SwapsSprite => false;

    public override void Tap()
    {
        if (OperatingSystem.IsAndroid()) Engine.Host.Call(HostMethods.ShareApp, "");
    }
}
