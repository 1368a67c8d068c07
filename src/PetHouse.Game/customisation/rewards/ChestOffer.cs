using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Customisation;

/// <summary>
/// What the two chests share: an offer panel that trades a rewarded video (reward key "MainScena") for the
/// house's reward panel, the chest's tap box, and the way declining and accepting put the room back. Declining
/// or accepting outside the living room and the bedroom still closes the offer and lifts the pause, so the care
/// actions work again.
/// </summary>
public abstract class ChestOffer : Component
{
    /// <summary>The offer panel, with an accept and a decline control.</summary>
    public SceneObject? Gift1;

    /// <summary>The chest's tap area, its only collider.</summary>
    public BoxCollider? Kocka;

    /// <summary>Where the pet stands, relative to its parent, after an accept in the bedroom.</summary>
    public Vector3 BedRoomPetPosition = new(-0.103f, 0.138f, 0.592f);

    /// <summary>The level-up splash stops this chest's room re-entries.</summary>
    protected abstract bool MindsLevelUp { get; }

    protected static RoomManager? Room => Managers.Room is { IsDestroyed: false } room ? room : null;

    protected static bool LevelUpShown => RoomManager.IsShown(Managers.Level?.levelUpCanvas);

    /// <summary>The offer opens over the room: the pet waits at the pause spot and the care actions refuse.</summary>
    protected void OpenOffer()
    {
        Arm(false);
        Gift1?.SetActive(true);
        if (Room is not { } room) return;
        if (room.Character is { } pet) pet.Transform.Position = room.PausePosition;
        room.OpenPause = true;
    }

    /// <summary>The decline control: the offer closes and the room shown is entered again; the tap box comes back after <see cref="RearmAfterDecline"/>.</summary>
    public void NoPress()
    {
        if (Room is not { } room) return;
        var blocked = MindsLevelUp && LevelUpShown;
        if (RoomManager.IsShown(room.livingRoom))
        {
            // Under the splash the living room's decline waits for the splash to go.
            if (blocked) return;
            CloseOffer(room);
            room.goToLivingRoom();
        }
        else if (RoomManager.IsShown(room.BedRoom))
        {
            CloseOffer(room);
            room.goToBedRoom();
        }
        else
        {
            CloseOffer(room);
        }
        RearmAfterDecline();
    }

    /// <summary>The tap box comes back after a decline.</summary>
    protected abstract void RearmAfterDecline();

    /// <summary>The accept control: the video is asked for and the offer closes; the living room or the bedroom comes back.</summary>
    public void ShowVideo1()
    {
        Arm(true);
        adsVexo.ShowRewardVide0(RewardKeys.MainScena);
        Gift1?.SetActive(false);
        if (Room is not { } room) return;
        var blocked = MindsLevelUp && LevelUpShown;
        var reentered = false;
        if (RoomManager.IsShown(room.livingRoom) && !blocked)
        {
            Arm(true);
            room.Character?.SetActive(true);
            room.OpenPause = false;
            room.goToLivingRoom();
            reentered = true;
        }
        if (RoomManager.IsShown(room.BedRoom) && !blocked)
        {
            Arm(true);
            room.Character?.SetActive(true);
            room.OpenPause = false;
            room.LoadLastRoom();
            if (room.Character is { } pet) pet.Transform.LocalPosition = BedRoomPetPosition;
            reentered = true;
        }
        // No room to enter again: the offer is gone all the same, and so is the pause it set.
        if (!reentered) room.OpenPause = false;
    }

    protected void Arm(bool on)
    {
        if (Kocka is not null) Kocka.Enabled = on;
    }

    private void CloseOffer(RoomManager room)
    {
        Gift1?.SetActive(false);
        room.OpenPause = false;
    }
}
