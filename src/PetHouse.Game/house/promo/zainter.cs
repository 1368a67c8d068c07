using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>
/// The promo panel's own controls: its click sound, and its close button, which clicks at once and lets the
/// click be heard before the panel goes.
/// </summary>
public class zainter : Component
{
    /// <summary>Seconds between the click and the panel closing.</summary>
    public const float CloseDelay = 0.2f;

    /// <summary>The panel's controls, for the carousel's click; set while the house is up.</summary>
    public static zainter? instance { get; private set; }

    public AudioSource? Zvuk;
    public AudioClip? Pesma;

    /// <summary>Plays the click.</summary>
    public void ZaKlike()
    {
        if (Zvuk is null || Pesma is null) return;
        Zvuk.Clip = Pesma;
        Zvuk.Play();
    }

    /// <summary>The close button.</summary>
    public void CloseInterstitial() => StartRoutine(nameof(Sacekaj));

    public IEnumerator Sacekaj()
    {
        ZaKlike();
        yield return Wait.Seconds(CloseDelay);
        if (Managers.Room is { } room) room.CloseInterStitial();
        else Log.Warning("zainter: no room manager to close the promo panel.");
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
