using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Core;

/// <summary>The short loader: 1.5 s, then the side scene at build index 12 in the background.</summary>
public class Loading2 : Component
{
    public const int TargetIndex = 12;

    /// <summary>Seconds before the target starts loading.</summary>
    public const float Delay = 1.5f;

    public static bool Interstitial;
    public static bool isFocus1;
    public static bool ShowSplash;
    public static bool ShowLoading;
    public static bool mase;

    protected override void OnCreate()
    {
        isFocus1 = true;
        Engine.Screen.Orientation = ScreenOrientation.Portrait;
        adsVexo.HideBanner();
        Interstitial = true;
        mase = true;
    }

    protected override void OnFirstFrame() => StartRoutine(nameof(Waith));

    public IEnumerator Waith()
    {
        adsVexo.HideBanner();
        yield return Wait.Seconds(Delay);
        var loading = Engine.Scenes.LoadAsync(TargetIndex);
        adsVexo.HideBanner();
        if (loading is null)
        {
            Log.Error($"Loading2: no scene at build index {TargetIndex}; staying on the loader.");
            yield break;
        }
        while (!loading.IsDone) yield return null;
    }
}
