using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Host;

namespace PetHouse.Game.Core;

/// <summary>
/// The game's advert bridge on the object "Ads": the one place that asks the host for interstitials, banners and
/// rewarded videos. The first "Ads" to come alive keeps its object across scene loads; later copies destroy
/// themselves. The class-level operations go through the live instance's engine and report how the host call
/// ended, so a caller can act on a failure. The live instance also asks every 15 s whether a video is ready,
/// keeps the sleep-potion offer in step with that answer, and turns a watched video into its reward.
/// </summary>
public partial class adsVexo : Component
{
    /// <summary>The int key whose presence marks the first run as over; interstitials stay off until it exists.</summary>
    public const string FirstLaunchKey = "firstLaunch";

    /// <summary>The statistics buttons send only once this much play time has passed.</summary>
    public const float StatisticsAfter = 180f;

    private static readonly HostCallResult NotSent = new(HostCallStatus.Skipped, null, null);

    /// <summary>The live advert component, or null before the first "Ads" comes alive.</summary>
    public static adsVexo? Instance { get; private set; }

    /// <summary>A rewarded video is ready: set by the host's answer, cleared before every query and every video.</summary>
    public static bool IMA_rewardVideo;

    /// <summary>Cleared when the component is created; the house repeats its banner only while it is set.</summary>
    public static bool TestBanner;

    /// <summary>Scene-set play time; the statistics buttons send their event only above <see cref="StatisticsAfter"/>.</summary>
    public float GeneralTime;

    /// <summary>
    /// Asks the host for the interstitial at <paramref name="placement"/> (see <see cref="AdPlacements"/>).
    /// Before the key "firstLaunch" exists nothing is sent and the result is skipped.
    /// </summary>
    public static HostCallResult ShowInterstitial(string placement)
    {
        if (placement is null)
        {
            Log.Warning("adsVexo: interstitial asked for with no placement; not sent.");
            return new HostCallResult(HostCallStatus.Failed, null, "no placement");
        }
        var live = Live("interstitial " + placement);
        if (live is null) return NotSent;
        if (!live.Engine.Prefs.HasKey(FirstLaunchKey)) return NotSent;
        if (!AdPlacements.All.Contains(placement))
            live.Engine.LogOnce(LogLevel.Warning, "ads-placement:" + placement, $"adsVexo: \"{placement}\" is not a known interstitial placement; sent as it is.");
        return live.Engine.Host.Call(HostMethods.Interstitial, placement);
    }

    /// <summary>Asks the host to show the banner.</summary>
    public static HostCallResult ShowBanner() => Live("the banner")?.Engine.Host.Call(HostMethods.ShowBanner, "") ?? NotSent;

    /// <summary>Asks the host to hide the banner.</summary>
    public static HostCallResult HideBanner() => Live("hiding the banner")?.Engine.Host.Call(HostMethods.HideBanner, "") ?? NotSent;

    /// <summary>
    /// Asks the host to show a rewarded video for <paramref name="rewardKey"/>. No video counts as ready from now
    /// until the host reports one again; the reward comes back through the host's answer to "Ads".
    /// </summary>
    public static HostCallResult ShowRewardVide0(string rewardKey)
    {
        IMA_rewardVideo = false;
        Log.Debug("VideoShow");
        return Live("rewarded video " + rewardKey)?.Engine.Host.Call(HostMethods.ShowRewardVideo, rewardKey ?? "") ?? NotSent;
    }

    /// <summary>The frame of the last readiness question; the host's answer comes on a later frame.</summary>
    public long QuestionFrame { get; private set; } = -1;

    /// <summary>Asks the host whether a rewarded video is ready; until it answers, none counts as ready.</summary>
    public HostCallResult ImaLiVideoReward()
    {
        IMA_rewardVideo = false;
        QuestionFrame = Engine.Time.FrameCount;
        return Engine.Host.Call(HostMethods.IsRewardVideoReady, "");
    }

    /// <summary>
    /// True in the frame the live instance asked whether a video is ready: the flag is down until the answer
    /// arrives, so a reader that would act on it waits a frame.
    /// </summary>
    public static bool AskedThisFrame => IsLive(Instance, null) && Instance!.QuestionFrame == Instance.Engine.Time.FrameCount;

    /// <summary>The host's answer that a rewarded video is ready; the argument is ignored.</summary>
    public void IzAS_statusRewardVideo(string _) => IMA_rewardVideo = true;

    /// <summary>Sends a statistics event to the host's analytics.</summary>
    public HostCallResult FlurryFunkcija(string text) => Engine.Host.Call(HostMethods.AnalyticsStatistic, text ?? "");

    // Statistics buttons, bound in the scenes. The event and the log line differ in places, as they always have.
    public void ReklamaHapiness() => Statistic("HappynesButton***", "HappynesButton***");
    public void ReklamaEat() => Statistic("EatButton***", "EatButton");
    public void ReklamaWc() => Statistic("WCButton***", "WCButton");
    public void ReklamaSleep() => Statistic("SleepButton***", "SleepButton");
    public void ReklamaMiniGame1() => Statistic("MiniGame1n***", "MiniGame1");
    public void ReklamaMiniGame2() => Statistic("MiniGame2***", "MiniGame2");
    public void ReklamaMiniGame3() => Statistic("MiniGame3***", "Mini3");
    public void ReklamaMiniGame4() => Statistic("MiniGame4***", "Mini4");
    public void ReklamaMiniGame5() => Statistic("MiniGame5***", "Mini5");

    protected override void OnCreate()
    {
        TestBanner = false;
        if (IsLive(Instance, Engine) && Instance != this)
        {
            Engine.Destroy(Owner);
            return;
        }
        Instance = this;
        Engine.KeepAcrossLoads(Owner);
        StartRoutine(PollRoutineName);
    }

    protected override void OnEnable()
    {
        if (Instance != this) return;
        TextManager.LoadLanguage(Engine, TextManager.DefaultLanguage);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private void Statistic(string eventPrefix, string logPrefix)
    {
        if (!(GeneralTime > StatisticsAfter)) return;
        var index = Engine.Scenes.ActiveIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        FlurryFunkcija(eventPrefix + index);
        Log.Debug(logPrefix + index);
    }

    private static adsVexo? Live(string what)
    {
        if (IsLive(Instance, null)) return Instance;
        Log.OnceOnly(LogLevel.Warning, "ads-missing:" + what, $"adsVexo: {what} asked for before the object \"Ads\" exists; not sent.");
        return null;
    }

    private static bool IsLive(adsVexo? ads, Engine.Engine? engine) =>
        ads is not null && !ads.IsDestroyed && ads.Owner is not null && !ads.Owner.IsDestroyed &&
        (engine is null || ads.Engine == engine);
}
