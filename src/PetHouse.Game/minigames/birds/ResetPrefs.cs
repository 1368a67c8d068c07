using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>Fills the shop's candy balance to 100 whenever the shop opens.</summary>
public class ResetPrefs : Component
{
    public const int Balance = 100;

    protected override void OnFirstFrame() => Engine.Prefs.SetInt(BirdsNames.BalanceKey, Balance);
}
