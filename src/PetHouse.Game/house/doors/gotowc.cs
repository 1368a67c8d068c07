namespace PetHouse.Game.House;

/// <summary>The door to the WC.</summary>
public class gotowc : TapDoor
{
    protected override void Enter(RoomManager room) => room.goToWC();
}
