using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Core;

/// <summary>Turns the screen to landscape for the scenes that need it.</summary>
public class Landscape : Component
{
    protected override void OnCreate() => Engine.Screen.Orientation = ScreenOrientation.Landscape;
}
