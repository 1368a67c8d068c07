using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.Customisation;

public partial class Rulet
{
    /// <summary>
    /// The collect control: pays the prize on show, once, and hides the control. Coins go to the wallet, diamonds
    /// to the diamond wallet, "Max" fills the four needs, their bars and their percent texts.
    /// </summary>
    public void Dugme()
    {
        vrtiSe = false;
        pretisnutodugme = false;
        Show(_Button1, false);
        if (!_unpaid) return;
        _unpaid = false;
        if (WheelSectors.Number(StaJeStao) is not { } sector) return;
        Pay(sector);
    }

    /// <summary>Re-arms the wheel for the next panel (<see cref="Cekaj"/>).</summary>
    public void CloseRulet() => StartRoutine(nameof(Cekaj));

    public IEnumerator Cekaj()
    {
        pretisnutodugme = false;
        OkreceSe = false;
        Managers.Room?.GlobalAudioSource?.Play();
        DirectionZ = 0f;
        SetSpinButton(true);
        StartRoutine(nameof(MrdniGa));
        yield return Wait.Seconds(RearmDelay);
        StaJeStao = 0;
        HidePrizes();
    }

    public IEnumerator MrdniGa()
    {
        yield return Wait.Seconds(PetAsideDelay);
        PetAside();
        adsVexo.HideBanner();
    }

    // Each enabling: the wheel at rest, the spin control ready, no prize on show, the pet stepped aside.
    private void ResetWheel()
    {
        adsVexo.HideBanner();
        pretisnutodugme = false;
        Show(_Button1, false);
        DirectionZ = 0f;
        SetSpinButton(true);
        StartRoutine(nameof(MrdniGa));
        HidePrizes();
        Managers.Player?.anim?.Play(PetState);
        vrtiSe = false;
    }

    private void HidePrizes()
    {
        foreach (var panel in Prefabs) Show(panel, false);
        _unpaid = false;
    }

    private static void PetAside()
    {
        if (Managers.Room is { Character: { } pet } room) pet.Transform.Position = room.PausePosition;
    }

    private void Pay(WheelSector sector)
    {
        switch (sector.Kind)
        {
            case PrizeKind.Coins when Managers.Coin is { } coins:
                coins.AddCoins(sector.Amount);
                break;
            case PrizeKind.Diamonds when Managers.Diamond is { } diamonds:
                diamonds.AddCoins(sector.Amount);
                break;
            case PrizeKind.FullNeeds when Managers.Player is { } player:
                foreach (var need in new NeedMeter?[] { player.play, player.wc, player.eat, player.sleep })
                {
                    if (need is null) continue;
                    need.value = NeedText.Max;
                    need.ShowValue();
                }
                Engine.Prefs.Save();
                break;
            default:
                Log.Warning($"Rulet: the prize of \"{sector.Name}\" has no wallet or needs here to go to; not paid.");
                return;
        }
        Log.Info($"Rulet: collected \"{sector.Name}\" (sector {sector.Number}).");
    }
}
