using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Care;

/// <summary>
/// The sleep-potion offer panel and its buttons: a tired pet's sleep filled to 100 at once, for a rewarded video
/// or for <see cref="Price"/> coins. The offer buttons that open the panel follow the sleep value each frame
/// (the advert bridge shows them); the video's reward arrives later through the bridge's "zaSpavanje" branch.
/// </summary>
public class NapitakSpavanje : Component
{
    /// <summary>What the potion costs in coins.</summary>
    public const int Price = 70;

    /// <summary>Analytics event of accepting the potion for a video.</summary>
    public const string AcceptedEvent = "NapitakSpavanje";

    /// <summary>Seconds the pet celebrates before it shows itself rested.</summary>
    public const float CelebrationSeconds = 2f;

    /// <summary>The offer panel.</summary>
    public SceneObject? Napitak1;

    /// <summary>Part of the scene's panel; the celebration particles are the room's.</summary>
    public ParticleEmitter? Partikal1;

    /// <summary>The panel's watch-a-video button; there only while a video is ready.</summary>
    public SceneObject? VideoButton;

    /// <summary>The panel's notes on a refused purchase: sleep already full, too few coins.</summary>
    public SceneObject? SleepFullNote, NoCoinsNote;

    /// <summary>Opens the offer panel over the room; the pet waits at the pause spot.</summary>
    public void KupljenNapitak()
    {
        Notes(null);
        Napitak1?.SetActive(true);
        ShowVideoButton();
        if (Alive(Managers.Room) is { } room) PetAt(room, room.PausePosition);
        PlayPet("Settings");
    }

    /// <summary>Watch a video for the potion: the panel closes, the house goes back to the living room.</summary>
    public void Yes()
    {
        adsVexo.ShowRewardVide0(RewardKeys.ZaSpavanje);
        Napitak1?.SetActive(false);
        var room = Alive(Managers.Room);
        if (room is not null)
        {
            room.OpenPause = false;
            room.goToLivingRoom();
        }
        Engine.Prefs.Save();
        PlayPet("Settings");
        Engine.Host.Call(HostMethods.AnalyticsEvent, AcceptedEvent);
    }

    /// <summary>No thanks: the panel closes and the room shown is entered again.</summary>
    public void No()
    {
        Napitak1?.SetActive(false);
        if (Alive(Managers.Room) is not { } room) return;
        room.OpenPause = false;
        if (RoomManager.IsShown(room.livingRoom))
        {
            room.goToLivingRoom();
        }
        else if (RoomManager.IsShown(room.BedRoom))
        {
            room.goToBedRoom();
            PlayPet(Alive(Managers.Player)?.isAwake ?? true ? "SpavacaIdleBudan" : "SpavaSoba");
        }
    }

    /// <summary>
    /// Pays <see cref="Price"/> coins for the potion. Refused with too few coins, and while sleep is already full,
    /// which would take the coins for nothing; the panel notes why. It stays open and pays no experience.
    /// </summary>
    public void KupljenNapitakPare()
    {
        var coins = Alive(Managers.Coin);
        var sleep = Alive(Managers.Player)?.sleep;
        if (coins is null || sleep is null)
        {
            Log.Warning("NapitakSpavanje: no wallet or sleep need in this scene; the potion is not sold.");
            return;
        }
        if (coins.value < Price)
        {
            Notes(NoCoinsNote);
            return;
        }
        if (sleep.value >= NeedText.Max)
        {
            Notes(SleepFullNote);
            return;
        }
        Notes(null);
        sleep.value = NeedText.Max;
        sleep.ShowValue();
        coins.RemoveCoins(Price);
        Engine.Prefs.Save();
        var room = Alive(Managers.Room);
        if (!RoomManager.IsShown(room?.BedRoom)) PlayPet("smehpartikal");
        StartRoutine(nameof(Sacekaj));
    }

    public IEnumerator Sacekaj()
    {
        yield return Wait.Seconds(CelebrationSeconds);
        PlayPet(RoomManager.IsShown(Alive(Managers.Room)?.livingRoom) ? "max potion" : "sp max potion");
    }

    /// <summary>Bound in the scene; the room's particles are switched by the room.</summary>
    public void GasiPartikal()
    {
    }

    // While the panel is open its video button follows the readiness of a video.
    protected override void OnFrame()
    {
        if (RoomManager.IsShown(Napitak1)) ShowVideoButton();
    }

    private void ShowVideoButton()
    {
        if (VideoButton is not null && VideoButton.ActiveSelf != adsVexo.IMA_rewardVideo) VideoButton.SetActive(adsVexo.IMA_rewardVideo);
    }

    private void Notes(SceneObject? shown)
    {
        foreach (var note in new[] { SleepFullNote, NoCoinsNote }) note?.SetActive(ReferenceEquals(note, shown));
    }

    private static void PlayPet(string state) => Alive(Managers.Player)?.anim?.Play(state);

    private static void PetAt(RoomManager room, System.Numerics.Vector3 position)
    {
        if (room.Character is { } pet) pet.Transform.Position = position;
    }

    private static T? Alive<T>(T? manager) where T : Component =>
        manager is { IsDestroyed: false, Owner.IsDestroyed: false } ? manager : null;
}
