using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Game.Core;

/// <summary>
/// G saves "ScreenShot-" + the window's size + "-" + a running number + ".png" into <see cref="folder"/>. The
/// number is stored after each capture.
/// </summary>
#pragma warning disable IDE1006 // the game's own name
public class takeScreenShot : Component
#pragma warning restore IDE1006
{
    /// <summary>Where the next number is kept.</summary>
    public const string NumberKey = "number";

    /// <summary>The last size text, width "X" height.</summary>
    public string resolution = "";

    /// <summary>The folder the pictures go to, ending with a slash.</summary>
    public string folder = "";

    protected override void OnFrame()
    {
        if (!Engine.Input.WasKeyPressed(Key.G)) return;
        var renderer = Engine.Renderer;
        if (renderer is null)
        {
            Log.Warning("screenshots: no window to take a picture of");
            return;
        }
        // The window keeps its size: a desktop window is not resized under the player.
        resolution = (int)Engine.Screen.Width + "X" + (int)Engine.Screen.Height;
        var number = Engine.Prefs.GetInt(NumberKey);
        renderer.RequestShot(folder + "ScreenShot-" + resolution + "-" + number + ".png");
        Engine.Prefs.SetInt(NumberKey, number + 1);
        Engine.Prefs.Save();
    }
}
