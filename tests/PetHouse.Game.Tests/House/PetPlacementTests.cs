/*
 * Tests two things RoomManager does to the pet: taking foam off it, and moving it aside for a
 * prompt and back. House() clears the foam the house came with, and Foam() then hangs known spots
 * on the pet, so a test knows exactly which ones should be found. The room entries are called by
 * name through reflection, which lets one test body serve many rooms. For prompts, the routine
 * PomeriCharacter moves the pet after a short wait and VratiPoz puts it back for the room shown.
 */
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;
using static PetHouse.Game.Tests.Support.RoomProbe;

namespace PetHouse.Game.Tests.House;

/// <summary>The bath foam coming off the pet, and the pet moved aside for a prompt and back to its spot.</summary>
[Collection("GameStatics")]
public sealed class PetPlacementTests
{
    private static TestHouse House()
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        // The spots made here stand in for the bath's own, which are taken off the pet first.
        foreach (var spot in house.Engine.FindAllWithTag(RoomManager.FoamTag)) house.Engine.Destroy(spot);
        house.Frames(1);
        return house;
    }

    private static SceneObject Foam(TestHouse house, int i)
    {
        // The spot is a child of the pet and carries the foam tag. The renderer and the collider
        // are added because their Enabled flags are what the tests read to tell whether it came
        // off.
        var foam = house.Engine.Scenes.Active.CreateObject("Foam" + i, house.Room.Character);
        foam.Tag = RoomManager.FoamTag;
        foam.AddComponent<MeshRenderer>().Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        foam.AddComponent<SphereCollider>();
        return foam;
    }

    [Theory]
    [InlineData("goToLivingRoom", true)]
    [InlineData("goToKitchen", true)]
    [InlineData("goToBedRoom", true)]
    [InlineData("DestroyNaUdarac", true)]
    [InlineData("goToWC", false)]
    [InlineData("gotoSettings", false)]
    public void Foam_ComesOffInTheRoomsThatWashItAway(string operation, bool cleared)
    {
        using var house = House();
        var foam = new[] { Foam(house, 0), Foam(house, 1) };

        // The name must match a public method of RoomManager; a wrong one yields null and the case
        // fails here. No frame follows, so the foam has to be off by the time the call returns.
        typeof(RoomManager).GetMethod(operation)!.Invoke(house.Room, null);

        foreach (var spot in foam)
        {
            // Foam comes off by having its renderer and collider disabled. The object itself stays
            // active in the hierarchy, so code that looks for live spots must not go by the object
            // alone.
            Assert.Equal(!cleared, spot.GetComponent<MeshRenderer>()!.Enabled);
            Assert.Equal(!cleared, spot.GetComponent<SphereCollider>()!.Enabled);
            Assert.True(spot.ActiveInHierarchy);
        }
        // The comparison is in order: Foam0 and then Foam1, as they were created, with no other
        // spot among them.
        if (cleared) Assert.Equal(foam, house.Room.FoundFoam);
    }

    [Fact]
    public void Foam_WithNoneOnThePet_FindsNothingAndThrowsNothing()
    {
        using var house = House();

        house.Room.DestroyFoam();

        Assert.Empty(house.Room.FoundFoam);
    }

    [Theory]
    [InlineData("goToLivingRoom", "living")]
    [InlineData("goToKitchen", "kitchen")]
    [InlineData("goToWC", "wc")]
    [InlineData("goToBedRoom", "bedroom")]
    [InlineData("goToPresvlacenje", "dressing")]
    [InlineData("goToSupermarket", "pause")]
    [InlineData("gotoSettings", "pause")]
    [InlineData("gotoMiniGames", "pause")]
    public void BackFromAPrompt_ThePetReturnsToTheSpotOfTheRoomShown(string entry, string spot)
    {
        using var house = House();
        var room = house.Room;
        typeof(RoomManager).GetMethod(entry)!.Invoke(room, null);
        // Taken after the room entry, which may itself turn or scale the pet, and before the
        // prompt moves it. Position is left out because it is checked against the room's spot
        // below.
        var pose = (room.Character!.Transform.Rotation, room.Character.Transform.LocalScale);

        room.StartRoutine(nameof(RoomManager.PomeriCharacter));
        // One frame of 0.25 s outlasts the routine's wait of a fifth of a second, so the pet is
        // already aside when the frame ends.
        house.Frames(1, 0.25f);
        AssertNear(room.PausePosition, room.Character.Transform.Position, "pet aside");
        Assert.Equal("Arrangment", house.Player.anim!.GetState(0).Name);
        room.VratiPoz();

        // The dressing room is compared with RoomManager's own field, the other rooms by their
        // spot name through AssertPet.
        if (spot == "dressing") AssertNear(room.CharacterPresvlacenjePos, room.Character.Transform.Position, "pet back");
        else AssertPet(room, spot);
        Assert.Equal(pose, (room.Character.Transform.Rotation, room.Character.Transform.LocalScale));
    }

    [Fact]
    public void AsideForAPrompt_WaitsAFifthOfASecond()
    {
        using var house = House();
        var before = house.Room.Character!.Transform.Position;

        house.Room.StartRoutine(nameof(RoomManager.PomeriCharacter));
        // At 0.15 s the wait is not over. Together with the 0.25 s frame in the test above, this
        // brackets the fifth of a second from both sides.
        house.Frames(1, 0.15f);

        AssertNear(before, house.Room.Character.Transform.Position, "pet still on its spot");
    }
}
