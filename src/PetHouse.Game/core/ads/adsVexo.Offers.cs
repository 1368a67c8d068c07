using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Game.House;

namespace PetHouse.Game.Core;

public partial class adsVexo
{
    /// <summary>Seconds between two readiness queries; the first one comes this long after the object is created.</summary>
    public const float PollSeconds = 15f;

    /// <summary>The sleep-potion offer shows at or below this much sleep.</summary>
    public const float PotionOfferAt = 40f;

    /// <summary>The in-room banner animator's int parameter: 1 shows the banner.</summary>
    public const string BannerParameter = "parametar";

    /// <summary>The in-room banner animator's hidden state.</summary>
    public const string BannerHiddenState = "nevidese";

    /// <summary>The readiness poll, started by this name when the live instance is created.</summary>
    public const string PollRoutineName = nameof(ProveravajVideoKaoStoTrebalostAAAAlnooooo);

    /// <summary>Stops the readiness poll of the live instance.</summary>
    public static void TrebaDaUgasi()
    {
        if (IsLive(Instance, null)) Instance!.StopRoutine(PollRoutineName);
    }

    /// <summary>
    /// Every <see cref="PollSeconds"/> for the life of the object: asks the host whether a video is ready, except
    /// while the wardrobe or arrangement mode is open, which leave the flag as it was.
    /// </summary>
    public IEnumerator ProveravajVideoKaoStoTrebalostAAAAlnooooo()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            var wardrobe = Alive(Managers.Wardrobe);
            var arrangement = Alive(Managers.Arrangement);
            if (wardrobe is { isActiveWarderobe: true } || arrangement is { isActiveArrangment: true }) continue;
            ImaLiVideoReward();
        }
    }

    /// <summary>The house's in-room banner animator: "parametar" to 1 shows it. The argument is ignored.</summary>
    public void Banerce(string _)
    {
        if (HouseBanner() is { } banner) banner.SetInt(BannerParameter, 1);
    }

    /// <summary>The house's in-room banner animator to its hidden state. The argument is ignored.</summary>
    public void BanerceGAsi(string _)
    {
        if (HouseBanner() is not { } banner) return;
        banner.Play(BannerHiddenState);
        banner.SetInt(BannerParameter, 0);
    }

    // The sleep-potion offer follows the sleep value, the room and the video's readiness every frame.
    protected override void OnFrame()
    {
        if (Instance != this || Engine.Scenes.ActiveIndex != Loading.HouseIndex) return;
        if (!Engine.Prefs.HasKey(FirstLaunchKey)) return;
        if (Alive(Managers.Room) is not { } room) return;
        var sleep = Alive(Managers.Player)?.sleep;
        var tired = sleep is not null && sleep.value <= PotionOfferAt;
        var offered = tired && (RoomManager.IsShown(room.livingRoom) || RoomManager.IsShown(room.BedRoom));
        Show(room.NapitakReklama, offered && IMA_rewardVideo);
        Show(room.NapitakPare, offered && !IMA_rewardVideo);
    }

    private static AnimationController? HouseBanner()
    {
        var room = Alive(Managers.Room);
        if (room?.Baner is { IsDestroyed: false } banner) return banner;
        Log.Debug("adsVexo: no in-room banner here to show or hide.");
        return null;
    }

    private static void Show(SceneObject? o, bool shown)
    {
        if (o is not null && o.ActiveSelf != shown) o.SetActive(shown);
    }

    /// <summary>A manager of the house while its component lives; the accessors keep a reference after the house unloads.</summary>
    private static T? Alive<T>(T? manager) where T : Component =>
        manager is { IsDestroyed: false, Owner.IsDestroyed: false } ? manager : null;
}
