using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;

namespace PetHouse.App.Demo;

/// <summary>The O key turns the window between portrait and landscape, to show a scene asking for either.</summary>
public sealed class DemoOrientationKey : Component
{
    protected override void OnFrame()
    {
        if (!Engine.Input.WasKeyPressed(Key.O)) return;
        var screen = Engine.Screen;
        screen.Orientation = screen.Orientation == ScreenOrientation.Portrait ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;
        Log.Info($"Demo asks for {screen.Orientation}");
    }
}
