using PetHouse.Engine;
using EngineCore = PetHouse.Engine.Engine;

namespace PetHouse.Game.Core;

/// <summary>
/// The developer's screenshot keys, G and L, on an object kept across scene loads. Only the App's screenshot
/// option adds them; the pictures go into a folder of the data folder, never the working directory.
/// </summary>
public static class ScreenshotKeys
{
    /// <summary>The name of the object carrying both keys.</summary>
    public const string ObjectName = "ScreenshotKeys";

    /// <summary>Adds the keys; false (with a warning) when the store has no folder on disk to write into.</summary>
    public static bool Attach(EngineCore engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (engine.Prefs.Folder is not { } data)
        {
            Log.Warning("screenshots: the keys need a data folder on disk; they are off");
            return false;
        }
        var folder = Path.Combine(data, TakeScreenshot.DefaultFolderName) + Path.DirectorySeparatorChar;
        var o = engine.CreateObject(ObjectName);
        o.AddComponent<takeScreenShot>(c => c.folder = folder);
        o.AddComponent<TakeScreenshot>(c => c.customPath = folder);
        engine.Scenes.KeepAcrossLoads(o);
        return true;
    }
}
