using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>Button actions that hide or show the house's animated in-room banner through the object "Ads".</summary>
public class sakrijvidi : Component
{
    /// <summary>Sends the banner animator to its hidden state.</summary>
    public void SakrijBaner() => Engine.Find(HostMethods.AdsObject)?.SendMessage(nameof(adsVexo.BanerceGAsi), "");

    /// <summary>Lets the banner animator show the banner.</summary>
    public void PrikaziBaner() => Engine.Find(HostMethods.AdsObject)?.SendMessage(nameof(adsVexo.Banerce), "");
}
