/*
 * Checks that preferences written by hooks during shutdown still reach the disk. The component
 * writes one value on quit and one on destroy, and a second store opened on the same folder reads
 * both back. If the engine saved before either hook ran, that hook's value would be missing.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Prefs;

namespace PetHouse.Engine.Tests.Core;

public class QuitPathTests
{
    private sealed class SavesOnQuit : Component
    {
        protected override void OnQuit() => Engine.Prefs.SetInt("savedOnQuit", 7);
        protected override void OnDestroy() => Engine.Prefs.SetString("lastWords", "bye");
    }

    [Fact]
    public void Shutdown_RunsQuitAndDestroyHooksThenWritesTheStore()
    {
        var dir = Directory.CreateTempSubdirectory("pethouse-quit-").FullName;
        try
        {
            var e = new Engine(new EngineOptions { Prefs = new PreferenceStore(dir) });
            e.Scenes.Register(0, "S", s => s.CreateObject("Saver").AddComponent<SavesOnQuit>());
            e.Scenes.LoadNow(0);
            e.Tick(1 / 60f);
            e.Shutdown();

            using var reread = new PreferenceStore(dir);
            Assert.Equal(7, reread.GetInt("savedOnQuit"));
            Assert.Equal("bye", reread.GetString("lastWords"));
        }
        finally
        {
            // The rereading store is disposed on leaving the try block, so it is closed before its
            // folder is deleted.
            Directory.Delete(dir, true);
        }
    }
}
