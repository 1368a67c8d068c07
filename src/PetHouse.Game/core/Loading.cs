using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Core;

/// <summary>
/// The first scene's loader: raises the start-up flags the house reads as it comes up, then loads the house in
/// the background. The flags outlive the scene for the life of the app.
/// </summary>
public class Loading : Component
{
    /// <summary>Build index of the house scene.</summary>
    public const int HouseIndex = 1;

    /// <summary>The house may open its promo panel when it reopens a remembered room.</summary>
    public static bool Interstitial;

    /// <summary>The needs re-apply the saved values 0.1 s after the house comes up.</summary>
    public static bool isFocus1;

    /// <summary>The house keeps its splash image until the remembered room opens.</summary>
    public static bool ShowSplash;

    public static bool ShowLoading;

    /// <summary>The pet plays its entrance once.</summary>
    public static bool mase;

    protected override void OnCreate()
    {
        RaiseFlags(inFirstScene: Owner.Scene?.BuildIndex == 0);
        Engine.Screen.Orientation = ScreenOrientation.Portrait;
        adsVexo.HideBanner();
    }

    /// <summary>
    /// The flags a pass through the loader leaves for the house. The App raises them itself when it starts past
    /// the loader, so a house opened directly still gets its reload, its time away and its first launch.
    /// </summary>
    public static void RaiseFlags(bool inFirstScene)
    {
        Interstitial = true;
        isFocus1 = true;
        mase = true;
        ShowSplash = inFirstScene;
        ShowLoading = !ShowSplash;
    }

    protected override void OnFirstFrame() => StartRoutine(nameof(LoadAsynchronously));

    public IEnumerator LoadAsynchronously()
    {
        var loading = Engine.Scenes.LoadAsync(HouseIndex);
        if (loading is null)
        {
            Log.Error("Loading: the house scene is missing from the build table; staying on the loader.");
            yield break;
        }
        while (!loading.IsDone) yield return null;
    }
}
