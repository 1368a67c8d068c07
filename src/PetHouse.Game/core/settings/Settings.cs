using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>The settings room's buttons: in and out, more games, the store links and the privacy page.</summary>
public class Settings : Component
{
    public void OpenSet()
    {
        if (Managers.Room is not { } room) return;
        room.PlayInterfaceSound(room.NexTRoom);
        room.gotoSettings();
    }

    public void QuitSettings()
    {
        if (Managers.Room is not { } room) return;
        // The shared source replays whatever clip it last held.
        room.GlobalAudioSource?.Play();
        adsVexo.ShowBanner();
        room.goToLivingRoom();
    }

    public void MoreGames()
    {
        if (Managers.Room is { } room) room.PlayInterfaceSound(room.Boing);
        SettingsLinks.Open(Engine, SettingsLinks.MoreGames);
    }

    public void OpenStore(int button) => SettingsLinks.OpenStoreButton(Engine, button);

    public void Privacy() => SettingsLinks.Open(Engine, SettingsLinks.Privacy);
}
