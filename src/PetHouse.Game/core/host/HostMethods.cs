namespace PetHouse.Game.Core;

/// <summary>The host's method and callback names as the game calls them, spelling included.</summary>
public static class HostMethods
{
    public const string Interstitial = "Eclipse_Reklame";
    public const string ShowBanner = "ShowBanner";
    public const string HideBanner = "HideBanner";
    public const string IsRewardVideoReady = "ImaLiVideoReward";
    public const string ShowRewardVideo = "ShowRewardVide0";
    public const string AnalyticsEvent = "callFlurry_single";
    public const string AnalyticsStatistic = "callFlurry";
    public const string Rate = "Rate";
    public const string Share = "Share";
    public const string ShareApp = "shareAPP2";
    public const string FloatPermission = "floatPermission";
    public const string AgeReported = "agePodesen";
    public const string Vibrate = "Vibrate";
    public const string SendNotification = "SandNotification";
    public const string OpenLink = "OpenLink";
    public const string HasRecordingPermission = "HasAudioRecordingPremission";
    public const string RequestRecordingPermission = "RequestAudioRecordingPremission";

    /// <summary>The object that receives the advert callbacks.</summary>
    public const string AdsObject = "Ads";

    /// <summary>Callback on "Ads": a rewarded video is ready (argument ignored).</summary>
    public const string VideoReadyCallback = "IzAS_statusRewardVideo";

    /// <summary>Callback on "Ads": a video was watched to its end; the argument is its reward key.</summary>
    public const string VideoWatchedCallback = "IzAS_OdgledaoVideo";

    /// <summary>Callback with "true" or "false": the answer to a recording permission request.</summary>
    public const string RecordingPermissionCallback = "GivePremissionToRecordAudioFromAS";
}
