using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Core;

/// <summary>
/// The return scene's loader, passed through at the end of every mini-game: it brings the house back with the
/// loading image up and fills its bar in 0.3 s, however long the load takes.
/// </summary>
public class Loading1 : Component
{
    /// <summary>Seconds the bar takes to fill.</summary>
    public const float BarSeconds = 0.3f;

    /// <summary>Seconds before the house starts loading.</summary>
    public const float Delay = 0.01f;

    public static bool Interstitial;
    public static bool isFocus1;
    public static bool ShowSplash;

    /// <summary>The house keeps its loading image until the remembered room opens.</summary>
    public static bool ShowLoading;

    public static bool mase;

    /// <summary>The loading bar, a filled image (0..1).</summary>
    public UiImage? LoadBar;

    protected override void OnCreate()
    {
        isFocus1 = true;
        Engine.Screen.Orientation = ScreenOrientation.Portrait;
        adsVexo.HideBanner();
        Interstitial = true;
        mase = true;
        ShowSplash = Owner.Scene?.BuildIndex == 0;
        ShowLoading = !ShowSplash;
    }

    protected override void OnFirstFrame() => StartRoutine(nameof(Waith));

    protected override void OnFrame()
    {
        if (LoadBar is not null) LoadBar.FillAmount += Engine.Time.DeltaTime / BarSeconds;
    }

    public IEnumerator Waith()
    {
        yield return Wait.Seconds(Delay);
        var loading = Engine.Scenes.LoadAsync(Loading.HouseIndex);
        if (loading is null)
        {
            Log.Error("Loading1: the house scene is missing from the build table; staying on the loader.");
            yield break;
        }
        while (!loading.IsDone) yield return null;
    }
}
