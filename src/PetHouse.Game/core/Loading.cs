using System.Collections;

namespace PetHouse.Game.Core;

/// <summary>
/// The first scene's loader: raises the start-up flags the house reads as it comes up, then loads the house in
/// the background. The flags outlive the scene for the life of the app.
/// </summary>
public class Loading : LoaderComponent<Loading>
{
    protected override void OnCreate() => Raise(splashByIndex: true);

    protected override void OnFirstFrame() => StartRoutine(nameof(LoadAsynchronously));

    public IEnumerator LoadAsynchronously() => LoadInBackground(HouseIndex);
}
