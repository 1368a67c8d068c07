using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Core;

/// <summary>
/// What the three loaders share: five start-up flags per loader class (each class has its own, kept for the life
/// of the app), the creation steps that raise them, turn the screen upright and hide the banner, and the wait
/// for a scene loading in the background. <typeparamref name="TSelf"/> gives every loader its own flags.
/// </summary>
public abstract class LoaderComponent<TSelf> : Component where TSelf : LoaderComponent<TSelf>
{
    /// <summary>Build index of the house scene.</summary>
    public const int HouseIndex = 1;

    /// <summary>The house may open its promo panel when it reopens a remembered room (read for <c>Loading</c>).</summary>
    public static bool Interstitial;

    /// <summary>The needs re-apply the saved values 0.1 s after the house comes up (read for <c>Loading</c>).</summary>
    public static bool isFocus1;

    /// <summary>The house keeps its splash image until the remembered room opens (read for <c>Loading</c>).</summary>
    public static bool ShowSplash;

    /// <summary>The house keeps its loading image until the remembered room opens (read for <c>Loading1</c>).</summary>
    public static bool ShowLoading;

    /// <summary>The pet plays its entrance once (read for <c>Loading</c>).</summary>
    public static bool mase;

    /// <summary>All five flags down, as at app start.</summary>
    public static void ResetFlags() => Interstitial = isFocus1 = ShowSplash = ShowLoading = mase = false;

    /// <summary>
    /// The creation steps: flags up, portrait, banner hidden; with <paramref name="splashByIndex"/> the splash
    /// flag is up only in build index 0 and the loading flag is its opposite.
    /// </summary>
    protected void Raise(bool splashByIndex)
    {
        if (splashByIndex) RaiseFlags(inFirstScene: Owner.Scene?.BuildIndex == 0);
        else Interstitial = isFocus1 = mase = true;
        Engine.Screen.Orientation = ScreenOrientation.Portrait;
        adsVexo.HideBanner();
    }

    /// <summary>
    /// The flags a pass through this loader leaves for the house; the splash flag up only for the first scene
    /// and the loading flag its opposite. The App raises <c>Loading</c>'s itself when it starts past the loader,
    /// so a house opened directly still gets its reload, its time away and its first launch.
    /// </summary>
    public static void RaiseFlags(bool inFirstScene)
    {
        Interstitial = true;
        isFocus1 = true;
        mase = true;
        ShowSplash = inFirstScene;
        ShowLoading = !inFirstScene;
    }

    /// <summary>
    /// Starts loading <paramref name="buildIndex"/> in the background, runs <paramref name="started"/> and waits,
    /// a frame at a time, until the scene is in.
    /// </summary>
    protected IEnumerator LoadInBackground(int buildIndex, Action? started = null)
    {
        var loading = Engine.Scenes.LoadAsync(buildIndex);
        started?.Invoke();
        if (loading is null)
        {
            Log.Error($"{GetType().Name}: no scene at build index {buildIndex}; staying on the loader.");
            yield break;
        }
        while (!loading.IsDone) yield return null;
    }
}
