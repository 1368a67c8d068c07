using PetHouse.Engine.Core;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>The first time the promo panel opens it hides the banner and asks the sound switch to mute the game.</summary>
public class InterStitial : Component
{
    public const string MicrophoneName = "Microphone";

    protected override void OnFirstFrame()
    {
        adsVexo.HideBanner();
        Engine.Find(MicrophoneName)?.SendMessage(nameof(MicControlC.paliInterstitial));
    }
}
