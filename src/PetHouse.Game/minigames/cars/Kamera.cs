using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>
/// The camera of the road: the screen in portrait and the view kept at <see cref="width"/> by <see cref="height"/>,
/// with bars at the sides when the window is wider.
/// </summary>
public class Kamera : Component
{
    public float width = 9f;
    public float height = 16f;

    protected override void OnCreate()
    {
        Engine.Screen.Orientation = ScreenOrientation.Portrait;
        Fit();
    }

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        if (GetComponent<Camera>() is not { } camera) return;
        var size = Engine.Screen.Size;
        if (size.X <= 0 || size.Y <= 0 || width <= 0 || height <= 0) return;
        var want = width / height;
        var have = size.X / size.Y;
        camera.Viewport = have > want
            ? new RectF((1f - want / have) / 2f, 0f, want / have, 1f)
            : new RectF(0f, (1f - have / want) / 2f, 1f, have / want);
    }
}
