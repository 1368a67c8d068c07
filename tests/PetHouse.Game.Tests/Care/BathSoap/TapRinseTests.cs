/*
 * Taps foam through a ScriptedMouse and checks what the rinse reaches. Spot builds a foam sphere
 * and enters its collider in the room's SapunLista, next to the spots that the room already has.
 * One tap on a single UnistyTrigger spot must act on the whole list, and the same tap must do
 * nothing while the pet is at the toilet position. The mouse hovers for a frame, goes down for a
 * frame and comes up, which makes the tap.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Care.Bath;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care.BathSoap;

/// <summary>A tap on the foam rinses every shown tap-rinse spot and clears the count, skipping spots already gone.</summary>
[Collection("GameStatics")]
public sealed class TapRinseTests
{
    private static SceneObject Spot<T>(TestHouse house, Vector3 at) where T : FoamSpot, new()
    {
        var o = house.Engine.Scenes.Active.CreateObject("Foam");
        o.Tag = RoomManager.FoamTag;
        o.Transform.Position = at;
        o.AddComponent<MeshRenderer>().Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        // The other spots are reached through this list and not by the tap itself, so a spot left
        // out of it would not take part in the test.
        house.Room.SapunLista.Add(o.AddComponent<SphereCollider>());
        o.AddComponent<T>();
        return o;
    }

    [Fact]
    public void ATap_RinsesEveryShownTapSpot_LeavesPictureSpots_AndSkipsADestroyedListEntry()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        house.Room.goToWC();
        house.Frames(2, 0.05f);
        var camera = Camera.Main(house.Engine)!.Transform.Position;
        var pet = house.Room.Character!.Transform.Position + new Vector3(0f, 1.5f, 0f);
        // Halfway between pet and camera, the sphere stands in front of the pet, so the tap's ray
        // meets it first.
        var near = Vector3.Lerp(pet, camera, 0.5f);
        var tapped = Spot<UnistyTrigger>(house, near);
        var other = Spot<UnistyTrigger>(house, pet + new Vector3(0.5f, 0f, 0f));
        var picture = Spot<UnistyTrigger1>(house, pet - new Vector3(0.5f, 0f, 0f));
        var gone = Spot<UnistyTrigger>(house, pet + new Vector3(0f, 1f, 0f));
        // The list keeps the collider of the destroyed spot, and the frame run before the tap lets
        // the destruction take effect.
        house.Engine.Destroy(gone);
        Soap.KOlkoBalonceta = 6;
        house.Frames(1, 0.05f);

        var mouse = new ScriptedMouse(house.Engine);
        mouse.Over(near);
        house.Frames(1, 0.05f);
        mouse.Down = true;
        house.Frames(1, 0.05f);
        mouse.Down = false;
        house.Frames(6, 0.05f);

        Assert.Equal(0, Soap.KOlkoBalonceta);
        // Colliders go off for each live entry, including the picture spot's; that spot differs in
        // keeping its renderer on.
        Assert.All(house.Room.SapunLista.Where(c => !c.IsDestroyed), c => Assert.False(c.Enabled));
        Assert.True(picture.GetComponent<MeshRenderer>()!.Enabled);
        // The tapped spots vanish with a delay, so their renderers are read only after two more
        // seconds, when the deca flag must be down again too.
        house.Run(2f, 0.05f);
        Assert.False(tapped.GetComponent<MeshRenderer>()!.Enabled);
        Assert.False(other.GetComponent<MeshRenderer>()!.Enabled);
        Assert.False(tapped.GetComponent<UnistyTrigger>()!.deca);
    }

    [Fact]
    public void ATap_WhileThePetSitsOnTheToiletSeat_RinsesNothing()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        house.Room.goToWC();
        house.Frames(2, 0.05f);
        // Position alone puts the pet on the seat here. The sphere's place is computed afterwards,
        // so that it still stands between pet and camera.
        house.Room.Character!.Transform.Position = house.Room.CharacterWCPostionToilet;
        var camera = Camera.Main(house.Engine)!.Transform.Position;
        var near = Vector3.Lerp(house.Room.Character.Transform.Position + new Vector3(0f, 1.5f, 0f), camera, 0.5f);
        var spot = Spot<UnistyTrigger>(house, near);
        Soap.KOlkoBalonceta = 4;
        house.Frames(1, 0.05f);

        var mouse = new ScriptedMouse(house.Engine);
        mouse.Over(near);
        house.Frames(1, 0.05f);
        mouse.Down = true;
        house.Frames(1, 0.05f);
        mouse.Down = false;
        // Half a second passes, so a rinse that had merely been delayed would show in the count or
        // the collider.
        house.Frames(10, 0.05f);

        Assert.Equal(4, Soap.KOlkoBalonceta);
        Assert.False(spot.GetComponent<UnistyTrigger>()!.deca);
        Assert.True(spot.GetComponent<MeshRenderer>()!.Enabled);
        Assert.True(spot.GetComponent<SphereCollider>()!.Enabled);
    }
}
