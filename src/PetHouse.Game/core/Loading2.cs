using System.Collections;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Core;

/// <summary>The short loader: 1.5 s, then the side scene at build index 12 in the background.</summary>
public class Loading2 : LoaderComponent<Loading2>
{
    public const int TargetIndex = 12;

    /// <summary>Seconds before the target starts loading.</summary>
    public const float Delay = 1.5f;

    protected override void OnCreate() => Raise(splashByIndex: false);

    protected override void OnFirstFrame() => StartRoutine(nameof(Waith));

    public IEnumerator Waith()
    {
        adsVexo.HideBanner();
        yield return Wait.Seconds(Delay);
        yield return LoadInBackground(TargetIndex, () => adsVexo.HideBanner());
    }
}
