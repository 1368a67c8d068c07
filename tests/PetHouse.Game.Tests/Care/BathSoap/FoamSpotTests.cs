/*
 * Drives foam spots by calling their contact methods directly, with no physics involved. House
 * gives a running house with steady needs, Spot hangs a foam component on the pet, and Tagged
 * makes the object that touches it. A contact shows its effect over the following frames, so the
 * tests alternate Touched calls with frames of 0.1 s and then read the renderer, the collider, the
 * hygiene need or the static count.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Care.Bath;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care.BathSoap;

/// <summary>Foam spots: what a shower drop and the soap's "sapun" collider do to them and to the count.</summary>
[Collection("GameStatics")]
public sealed class FoamSpotTests
{
    private static TestHouse House()
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        // Decay this slow leaves the needs still during a test, so the hygiene gain can be
        // compared exactly.
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(1);
        return house;
    }

    private static (SceneObject Spot, T Foam) Spot<T>(TestHouse house, bool shown) where T : FoamSpot, new()
    {
        var o = house.Engine.Scenes.Active.CreateObject("Foam", house.Room.Character);
        o.Tag = RoomManager.FoamTag;
        o.AddComponent<MeshRenderer>().Enabled = shown;
        o.AddComponent<SphereCollider>();
        return (o, o.AddComponent<T>());
    }

    private static SceneObject Tagged(TestHouse house, string tag)
    {
        var o = house.Engine.Scenes.Active.CreateObject(tag);
        o.Tag = tag;
        return o;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADrop_IsUsedUp_PaysTwoHygieneAndItsPoint_AndHidesTheSpotAFifthOfASecondLater(bool shown)
    {
        using var house = House();
        var (spot, foam) = Spot<UnistyTrigger1>(house, shown);
        var drop = Tagged(house, FoamSpot.DropTag);
        var hygiene = house.Wc.value;

        foam.Touched(drop);
        // One frame is 0.1 s, short of the 0.2 s delay, so the renderer must still be as it was
        // made; two more frames pass the delay.
        house.Frames(1, 0.1f);

        Assert.True(drop.IsDestroyed);
        Assert.Equal(shown, spot.GetComponent<MeshRenderer>()!.Enabled);
        house.Frames(2, 0.1f);
        Assert.False(spot.GetComponent<MeshRenderer>()!.Enabled);
        Assert.True(spot.GetComponent<SphereCollider>()!.Enabled);
        // A restore of 2 gives its 2 + 1 points over the next steps.
        house.Run(1f, 0.1f);
        Assert.Equal(hygiene + 3f, house.Wc.value);
    }

    [Fact]
    public void SapunContacts_CountOnlyWhileTheSpotIsFresh()
    {
        using var house = House();
        var (_, foam) = Spot<UnistyTrigger2>(house, true);
        var sapun = Tagged(house, FoamSpot.SoapTag);
        Soap.KOlkoBalonceta = 3;

        foam.Touched(sapun);
        house.Frames(1, 0.1f);
        foam.Touched(sapun);
        house.Frames(9, 0.1f);
        // This contact comes 1.0 s after the first, when the spot is no longer fresh: three
        // contacts raise the count from 3 to 5, not to 6.
        foam.Touched(sapun);
        house.Frames(3, 0.1f);

        Assert.Equal(5, Soap.KOlkoBalonceta);
        Assert.True(foam.OnObject);
    }

    [Fact]
    public void ThePicture_FollowsTheSpot_AndAZoneTakesTheSpotOutOfPlay()
    {
        using var house = House();
        var (spot, foam) = Spot<UnistyTrigger3>(house, false);
        foam.Sapunica = house.Engine.Scenes.Active.CreateObject("Sapunica");
        house.Frames(1, 0.1f);
        // The picture object was created active, so one frame with the renderer off must have
        // switched it off.
        Assert.False(foam.Sapunica.ActiveSelf);
        spot.GetComponent<MeshRenderer>()!.Enabled = true;
        house.Frames(1, 0.1f);
        Assert.True(foam.Sapunica.ActiveSelf);

        var zone = house.Engine.Scenes.Active.CreateObject("Drain").AddComponent<DestroySoap>();
        // An object without the foam tag goes first, to show that the zone does not react to
        // whatever enters it.
        zone.Entered(Tagged(house, "Player"));
        Assert.True(spot.GetComponent<SphereCollider>()!.Enabled);
        zone.Entered(spot);
        Assert.False(spot.GetComponent<SphereCollider>()!.Enabled);
    }
}
