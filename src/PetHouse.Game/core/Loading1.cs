using System.Collections;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Core;

/// <summary>
/// The return scene's loader, passed through at the end of every mini-game: it brings the house back with the
/// loading image up and fills its bar in 0.3 s, however long the load takes. Time runs again here, so a game
/// that left it stopped cannot freeze the house.
/// </summary>
public class Loading1 : LoaderComponent<Loading1>
{
    /// <summary>Seconds the bar takes to fill.</summary>
    public const float BarSeconds = 0.3f;

    /// <summary>Seconds before the house starts loading.</summary>
    public const float Delay = 0.01f;

    /// <summary>The loading bar, a filled image (0..1).</summary>
    public UiImage? LoadBar;

    protected override void OnCreate()
    {
        Engine.TimeScale = 1f;
        Raise(splashByIndex: true);
    }

    protected override void OnFirstFrame() => StartRoutine(nameof(Waith));

    protected override void OnFrame()
    {
        if (LoadBar is not null) LoadBar.FillAmount += Engine.Time.DeltaTime / BarSeconds;
    }

    public IEnumerator Waith()
    {
        yield return Wait.Seconds(Delay);
        yield return LoadInBackground(HouseIndex);
    }
}
