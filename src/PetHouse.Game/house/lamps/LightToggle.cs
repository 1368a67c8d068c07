using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>
/// The bedroom lamp. Off puts the pet to sleep (sleep restores, the room goes dark); on wakes it (sleep decays).
/// It switches by a tap on the lamp, by the interface's switch (<see cref="Toggle1"/>) and by the message
/// "Toggle", which the wall switch and the waking room entries send. Its state is not saved: it is rebuilt at
/// start from the pet's awake flag.
/// </summary>
public class LightToggle : Component
{
    /// <summary>Ambient light level while the pet is awake.</summary>
    public const float ambientIntensityON = 0.73f;

    /// <summary>Ambient light level while the pet sleeps.</summary>
    public const float ambientIntensityOFF = 0.3f;

    /// <summary>Seconds a switch mutes listening.</summary>
    public const float ListeningPause = 5f;

    /// <summary>The light on this object; the lamp counts as on while it is enabled.</summary>
    public Light? lightToToggle;

    /// <summary>The dark veil shown while the light is off.</summary>
    public SceneObject? BlackScreen;

    /// <summary>The interface's switch; on means the light is off.</summary>
    public UiToggle? Prekidac;

    public AnimationController? anim;

    /// <summary>The lamp is lit.</summary>
    public bool IsOn => lightToToggle is { Enabled: true };

    protected override void OnCreate() => lightToToggle ??= GetComponent<Light>();

    protected override void OnFirstFrame()
    {
        if (Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey))
        {
            var awake = Managers.Player?.isAwake ?? true;
            SetLight(awake);
            BlackScreen?.SetActive(!awake);
            Prekidac?.SetIsOnWithoutNotify(!awake);
        }
        else
        {
            Prekidac?.SetIsOnWithoutNotify(false);
        }
        anim = Managers.Player?.anim;
    }

    /// <summary>A tap on the lamp: switches it and saves the awake flag, unless a panel or a mode is open.</summary>
    protected override void OnPointerClick(PointerEvent e)
    {
        if (Managers.Room is { OpenPause: true } || Managers.Arrangement is { isActiveArrangment: true }) return;
        Toggle();
        Managers.Player?.sleep?.IncDecSleepValue();
    }

    /// <summary>Switches the light over and the pet's sleep with it.</summary>
    public void Toggle()
    {
        StartRoutine(nameof(Stop));
        SwitchSound(first: true);
        adsVexo.ShowInterstitial(AdPlacements.LampaSpavacaSobaLok);
        var room = Managers.Room;
        var player = Managers.Player;
        if (IsOn)
        {
            room?.AnimacijaSpavacaSpava();
            SetLight(false);
            if (player is not null) player.isAwake = false;
            player?.sleep?.IncSleepValue();
        }
        else
        {
            room?.AnimacijaSpavacaBudanDugme();
            SetLight(true);
            if (player is not null) player.isAwake = true;
            player?.sleep?.DecSleepValue();
        }
        BlackScreen?.SetActive(!IsOn);
        // The switch follows the lamp without counting as a press of its own.
        Prekidac?.SetIsOnWithoutNotify(!IsOn);
        Switched();
        Engine.Prefs.Save();
    }

    /// <summary>The interface's switch changed: on puts the light out, off lights it.</summary>
    public void Toggle1()
    {
        StartRoutine(nameof(Stop));
        SwitchSound(first: false);
        adsVexo.ShowInterstitial(AdPlacements.PrekidacZaLampuLok);
        var room = Managers.Room;
        var player = Managers.Player;
        if (Prekidac is { IsOn: true })
        {
            SetLight(false);
            if (player is not null) player.isAwake = false;
            player?.sleep?.IncSleepValue();
            room?.AnimacijaSpavacaSpava();
            BlackScreen?.SetActive(true);
        }
        else
        {
            room?.AnimacijaSpavacaBudanDugme();
            SetLight(true);
            if (player is not null) player.isAwake = true;
            player?.sleep?.DecSleepValue();
            BlackScreen?.SetActive(false);
        }
        Switched();
        Engine.Prefs.Save();
    }

    /// <summary>Mutes listening while the pet settles or gets up.</summary>
    public IEnumerator Stop()
    {
        MikControl.udarac = true;
        yield return Wait.Seconds(ListeningPause);
        MikControl.udarac = false;
    }

    /// <summary>The click of a switch; <paramref name="first"/> is the lamp's own switch, else the interface's.</summary>
    protected virtual void SwitchSound(bool first)
    {
        if (Managers.Room is { } room) room.PlayInterfaceSound(room.Boing);
    }

    /// <summary>After a switch, for what a lamp drives beyond its one light.</summary>
    protected virtual void Switched() { }

    private void SetLight(bool on)
    {
        if (lightToToggle is not null) lightToToggle.Enabled = on;
        else Engine.LogOnce(LogLevel.Warning, "lamp-light", "LightToggle: the lamp has no light to switch.");
    }
}
