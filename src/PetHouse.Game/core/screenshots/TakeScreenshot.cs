using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Game.Core;

/// <summary>
/// A developer's free camera for store pictures: W/S move the object along its own axis (four times as fast with
/// left Shift), A/D sideways, and L saves a numbered PNG into <see cref="customPath"/>. The running number is
/// stored after every capture, so a run that crashes never lets the next one overwrite its pictures.
/// </summary>
public class TakeScreenshot : Component
{
    /// <summary>Where the next number is kept.</summary>
    public const string IndexKey = "ScreenshotIndex";

    /// <summary>The folder <see cref="ScreenshotKeys"/> makes in the data folder when a scene sets none.</summary>
    public const string DefaultFolderName = "screenshots";

    public bool controlable;
    public float moveSpeed = 1f;

    /// <summary>Supersampling asked for; the backend saves the window's own picture, so it is logged, not applied.</summary>
    public int resolution = 3;

    public string imageName = "Screenshot_";

    /// <summary>The folder the pictures go to, ending with a slash.</summary>
    public string customPath = "";

    public bool resetIndex;
    public int index;

    protected override void OnCreate()
    {
        var prefs = Engine.Prefs;
        if (resetIndex) prefs.SetInt(IndexKey, 0);
        if (customPath.Length > 0 && !Directory.Exists(customPath))
        {
            try { Directory.CreateDirectory(customPath); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"screenshots: cannot make the folder {LogText.Quote(customPath)}: {LogText.Clip(ex.Message)}");
            }
        }
        var stored = prefs.GetInt(IndexKey);
        index = stored <= 0 ? 1 : stored;
        if (resolution != 1) Log.Info($"screenshots: pictures are saved at the window's size (supersampling {resolution} is not available)");
    }

    protected override void OnFrame()
    {
        if (!controlable) return;
        var input = Engine.Input;
        var step = moveSpeed * Engine.Time.DeltaTime;
        var fast = input.IsKeyDown(Key.LeftShift) ? 4f : 1f;
        var t = Transform;
        if (input.IsKeyDown(Key.W)) t.Position += t.Forward * step * fast;
        if (input.IsKeyDown(Key.S)) t.Position -= t.Forward * step * fast;
        if (input.IsKeyDown(Key.A)) t.Position -= t.Right * step;
        else if (input.IsKeyDown(Key.D)) t.Position += t.Right * step;
    }

    protected override void OnAfterFrame()
    {
        if (!Engine.Input.WasKeyPressed(Key.L)) return;
        var renderer = Engine.Renderer;
        if (renderer is null)
        {
            Log.Warning("screenshots: no window to take a picture of");
            return;
        }
        var number = index;
        renderer.RequestShot(customPath + imageName + number + ".png");
        Log.Warning("Screenshot saved: " + customPath + " --- " + imageName + number);
        index = number + 1;
        Engine.Prefs.SetInt(IndexKey, index);
        Engine.Prefs.Save();
    }

    protected override void OnQuit() => Engine.Prefs.SetInt(IndexKey, index);
}
