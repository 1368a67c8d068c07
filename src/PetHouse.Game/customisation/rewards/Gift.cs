using System.Collections;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Customisation;

/// <summary>
/// The present in the living room (<see cref="RoomManager.Gift"/>): shown while a video is ready, it offers the
/// reward panel for a video. Its tap box is armed half a second after each showing while the living room is up,
/// and it opens neither over the promo panel, the level-up splash nor the quit panel. The pan's "Otvori" reaches
/// the same opening; the first of the two disarms the tap box, so one tap opens the offer once.
/// </summary>
public class Gift : ChestOffer
{
    public const float ArmDelay = 0.5f;

    /// <summary>The pet's state while the offer is open.</summary>
    public const string PetState = "Settings";

    protected override bool MindsLevelUp => true;

    protected override void OnEnable() => StartRoutine(nameof(WaithStart));

    public IEnumerator WaithStart()
    {
        yield return Wait.Seconds(ArmDelay);
        if (Room is { } room && RoomManager.IsShown(room.livingRoom) && !LevelUpShown && !RoomManager.IsShown(room.QuitPanel)) Arm(true);
    }

    protected override void OnPointerClick(PointerEvent e)
    {
        if (!Engine.Prefs.HasKey(adsVexo.FirstLaunchKey)) return;
        if (RoomManager.IsShown(Room?.InterStitial)) return;
        Otvori("");
    }

    /// <summary>
    /// Opens the offer; also the message "Otvori", which the pan sends for the same tap, so it keeps the tap's
    /// rule too: nothing before the first launch is over. The argument is not used.
    /// </summary>
    public void Otvori(string ime)
    {
        var room = Room;
        if (!Engine.Prefs.HasKey(adsVexo.FirstLaunchKey)) return;
        if (RoomManager.IsShown(room?.InterStitial) || LevelUpShown || RoomManager.IsShown(room?.QuitPanel)) return;
        Managers.Player?.anim?.Play(PetState);
        room?.PlayInterfaceSound(room.ShowerCurtainClose);
        OpenOffer();
    }

    // Out of its room the present is armed by its next showing instead.
    protected override void RearmAfterDecline()
    {
        if (Owner.ActiveInHierarchy) StartRoutine(nameof(WaithCollider));
    }

    public IEnumerator WaithCollider()
    {
        yield return null;
        if (!LevelUpShown) Arm(true);
    }
}
