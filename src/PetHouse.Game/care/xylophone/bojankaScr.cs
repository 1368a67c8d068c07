using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Care;

/// <summary>
/// The colouring book on the living-room floor: a tap clicks and opens the colouring-book scene, unless a room,
/// panel or offer stands in front of it. The click plays on a source kept across the load.
/// </summary>
public class bojankaScr : Component
{
    public const int ColouringBookScene = 13;

    public AudioSource? SnkKlik;
    public SceneObject? Panel1, Panel2, Panel3, Panel4;
    public SceneObject? Rulet;

    protected override void OnPointerClick(PointerEvent e)
    {
        if (PetHouse.Game.House.InertialPan.IsTap(e)) Tap();
    }

    /// <summary>True when nothing blocks the book and the scene load was asked for.</summary>
    public bool Tap()
    {
        if (Blocked()) return false;
        SnkKlik?.Play();
        return Engine.Scenes.Load(ColouringBookScene);
    }

    public bool Blocked()
    {
        var room = Managers.Room;
        var level = Managers.Level;
        SceneObject?[] blockers =
        [
            room?.SettingsSoba, room?.InterStitial, level?.levelUpCanvas, room?.QuitPanel, room?.MiniGamesSoba,
            room?.PareLikeShare, room?.odgledaoNapitakSpavanje, room?.rateMenu, room?.NapitakPare, room?.NapitakReklama,
            Rulet, Panel1, Panel2, Panel3,
        ];
        return blockers.Any(RoomManager.IsShown);
    }
}
