using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

public partial class RoomManager
{
    /// <summary>At or below this the pet sits down on the toilet; at or above it a seated pet gets up.</summary>
    public const float ToiletAt = 30f;

    public const int ToiletAmount = 60;
    public const int FirstLaunchToiletAmount = 50;

    /// <summary>Below this a sleeping pet in the bedroom sleeps on; above it the lamp is what it sees.</summary>
    public const float RestedAt = 95f;

    /// <summary>The waking rule's own bound: a pet woken below it in the bedroom gets up from its bed.</summary>
    public const float WakeRestedAt = 94f;

    /// <summary>Sleep above this lets a pet that fell asleep outside the bedroom sleep on.</summary>
    public const float SleepyAbove = 15f;

    // Sit down when the need is low, get up when a visit has filled it, else stand in the WC. The pet is awake.
    private void ToiletStep()
    {
        var player = Managers.Player;
        if (player?.wc is not { } wc)
        {
            Log.Warning("RoomManager: no toilet need; the pet just stands in the WC.");
            return;
        }
        var w = wc.value;
        if (w <= ToiletAt && !uwc)
        {
            StartRoutine(nameof(Stop));
            Show(wcUi, false);
            StartRoutine(nameof(WaithSound));
            StartRoutine(nameof(PogledajWC));
            brojac = brojac + 1 > 1 ? 0 : brojac + 1;
            player.anim?.SetInt("ukojwc", brojac);
            player.anim?.Play("WcAnimSkace");
            uwc = true;
            Engine.Prefs.SetInt("WcBrojac", WcBrojac);
            wc.numberTwo = true;
            wc.IncWCValue(Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey) ? ToiletAmount : FirstLaunchToiletAmount);
            SeatedPose();
            NeedButtons(play: false, sleep: false, wc: false, eat: false);
        }
        else if (w >= ToiletAt && uwc)
        {
            StartRoutine(nameof(Stop));
            Show(wcUi, false);
            uwc = false;
            SeatedPose();
            NeedButtons(play: true, sleep: true, wc: false, eat: true);
            StartRoutine(nameof(izlaziIzWc));
        }
        else if (w >= ToiletAt)
        {
            StartRoutine(nameof(Stop));
            Show(wcUi, true);
            StandingPose();
            NeedButtons(play: true, sleep: true, wc: false, eat: true);
            PlayPet(IsShown(ShopPanel) ? "Arrangment" : "Idle");
            StopandStartMic();
        }
        // Still seated with the need low: a visit is under way, nothing to change.
    }

    public IEnumerator WaithSound()
    {
        yield return Wait.Seconds(0.2f);
        PlayInterfaceSound(MaleUrinating);
    }

    /// <summary>Picks the next of the three toilet animations, once the pet has sat down.</summary>
    public IEnumerator PogledajWC()
    {
        yield return Wait.Seconds(0.1f);
        ChooseWcState = ChooseWcState + 1 >= 3 ? 0 : ChooseWcState + 1;
        SeatedPose();
        PlayPet(ChooseWcState switch { 0 => "WcAnimSkace", 1 => "WcAnimSkace2", _ => "WcAnimSkace 0" });
        uwc = true;
        yield return Wait.Seconds(0.8f);
    }

    /// <summary>
    /// Plays the getting-up animation that fits the variant, then stands the pet by the bath and gives the WC its
    /// room bar back, so the player is not left with the need circles as the only way out.
    /// </summary>
    public IEnumerator izlaziIzWc()
    {
        PlayPet(ChooseWcState is 1 or 2 ? "WcIzlazi" : "WcIzlazi2");
        yield return Wait.Seconds(1f);
        // A player who left during the getting-up keeps the pet where the new room put it.
        if (IsShown(WC) && !uwc)
        {
            StandingPose();
            if (!OpenPause) Show(wcUi, true);
        }
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>The bedroom's animation for the pet's sleep: asleep in bed, asleep but rested, or awake.</summary>
    public void AnimacijaSpavaca()
    {
        var s = SleepValue;
        var inBedroom = IsShown(BedRoom);
        if (!PetAwake && inBedroom && s < RestedAt) PlayPet("SpavaSoba");
        else if (!PetAwake && inBedroom && s > RestedAt) PlayPet("sp lampa");
        else if (PetAwake) PlayPet("SpavacaIdleBudan");
    }

    /// <summary>The lamp went off: the pet settles down to sleep.</summary>
    public void AnimacijaSpavacaSpava() => StartRoutine(nameof(Spava));

    /// <summary>The lamp went on: the pet wakes.</summary>
    public void AnimacijaSpavacaBudanDugme() => StartRoutine(nameof(BudiSe));

    public IEnumerator Spava()
    {
        yield return Wait.Seconds(0.2f);
        var s = SleepValue;
        var inBedroom = IsShown(BedRoom);
        if (!PetAwake && inBedroom && s < RestedAt) PlayPet("PocinjeDaSpava");
        else if (!PetAwake && inBedroom) PlayPet("sp lampa");
        else if (!PetAwake && s > SleepyAbove) PlayPet("SpavaSoba");
    }

    public IEnumerator BudiSe()
    {
        yield return Wait.Seconds(0.3f);
        var s = SleepValue;
        if (PetAwake && IsShown(BedRoom) && s < WakeRestedAt)
            PlayPet(PetAnim?.GetState(0).Name == "SpavaSoba" ? "BudiSe" : "SpavacaIdleBudan");
        else if (!PetAwake && s > WakeRestedAt) PlayPet("sp lampa");
    }

    /// <summary>Waits, then enters the living room.</summary>
    public IEnumerator gotoWCS(float time)
    {
        yield return Wait.Seconds(time);
        goToLivingRoom();
    }

    /// <summary>Waits a moment, leaves arrangement mode and enters the WC; the argument is not used.</summary>
    public IEnumerator SminkanjeGo(float time)
    {
        yield return Wait.Seconds(0.3f);
        LeaveArrangementMode();
        goToWC();
    }

    private static float SleepValue => Managers.Player?.sleep?.value ?? 0f;

    private void SeatedPose()
    {
        PetAt(CharacterWCPostionToilet, CharacterWCRotationToilet);
        PetScale(WcToiletScale);
    }

    private void StandingPose()
    {
        PetAt(CharacterWCPostion, CharacterWCRotation);
        PetScale(KadaScale);
    }
}
