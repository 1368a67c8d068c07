using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>
/// The ways into the mini-game menu from the house: its button, a tap on this object, and (through
/// <see cref="instance"/>) the armchair. A tired pet gets the sleep hint instead, which points to the potion.
/// </summary>
public class MiniGames : Component
{
    /// <summary>Seconds the sleep hint stays.</summary>
    public const float HintSeconds = 2f;

    /// <summary>The component, set when it starts; the armchair shows its hint through it.</summary>
    public static MiniGames? instance;

    /// <summary>The sleep hint: a picture pointing to the sleep potion.</summary>
    public SceneObject? SleepPotion;

    protected override void OnCreate()
    {
        instance = this;
        SleepPotion?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The menu button.</summary>
    public void OpenMiniButton() => Try(MenuEntry.Button);

    protected override void OnPointerClick(PointerEvent e)
    {
        if (PetHouse.Game.House.InertialPan.IsTap(e)) Try(MenuEntry.RoomObject);
    }

    /// <summary>The menu's close button: back to the living room.</summary>
    public void Close()
    {
        if (Managers.Room is not { } room) return;
        room.PlayInterfaceSound(room.Boing);
        room.goToLivingRoom();
    }

    /// <summary>Shows the sleep hint for <see cref="HintSeconds"/>.</summary>
    public void OpenSleep() => StartRoutine(nameof(DestroySleep), HintSeconds);

    /// <summary>Shows the hint, waits <paramref name="Time"/> seconds and hides it (which also ends a later hint).</summary>
    public IEnumerator DestroySleep(float Time)
    {
        SleepPotion?.SetActive(true);
        yield return Wait.Seconds(Time);
        SleepPotion?.SetActive(false);
    }

    /// <summary>The house as the ways in see it now; null without the room and player managers.</summary>
    public static MenuEntryState? ReadState(Engine.Engine engine)
    {
        var room = Managers.Room;
        var player = Managers.Player;
        if (room is null || player is null) return null;
        var panel = RoomManager.IsShown(Managers.Level?.levelUpCanvas) || RoomManager.IsShown(room.QuitPanel) ||
            RoomManager.IsShown(room.SettingsSoba) || RoomManager.IsShown(room.Age) || RoomManager.IsShown(room.InterStitial) ||
            RoomManager.IsShown(room.OdgledaoVideoPanel);
        return new MenuEntryState(engine.Prefs.HasKey(adsVexo.FirstLaunchKey), player.sleep?.value ?? 0f, player.isAwake,
            Managers.Arrangement?.isActiveArrangment ?? false, panel, RoomManager.IsShown(room.rateMenu));
    }

    /// <summary>Acts on what <paramref name="entry"/> decides: opens the menu or shows the hint.</summary>
    public void Try(MenuEntry entry)
    {
        if (ReadState(Engine) is not { } state)
        {
            Log.Warning("MiniGames: the house's managers are missing; the menu stays shut.");
            return;
        }
        switch (state.Decide(entry))
        {
            case MenuEntryOutcome.Open:
                Open();
                break;
            case MenuEntryOutcome.SleepHint:
                OpenSleep();
                break;
        }
    }

    /// <summary>Opens the menu and stands the pet at the pause spot.</summary>
    public static void Open()
    {
        if (Managers.Room is not { } room) return;
        room.gotoMiniGames();
        if (room.Character is { } pet) pet.Transform.Position = room.PausePosition;
    }
}
