namespace PetHouse.Game.House;

/// <summary>The door to the bedroom.</summary>
public class gotobedroom : TapDoor
{
    protected override void Enter(RoomManager room) => room.goToBedRoom();
}
