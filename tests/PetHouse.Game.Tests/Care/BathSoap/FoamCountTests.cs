/*
 * Checks the static foam count Soap.KOlkoBalonceta and the stepped glide Soap.MoveFromTo. The
 * count outlives a house, so each count test first writes a known value, then runs a room
 * operation or builds a new house and reads it back. The glide tests advance the enumerator by
 * hand, without engine frames, so the steps can be counted exactly.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Care.Bath;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care.BathSoap;

/// <summary>The foam count: what clears it, what it blocks, and the soap's glide home.</summary>
[Collection("GameStatics")]
public sealed class FoamCountTests
{
    [Theory]
    [InlineData("goToLivingRoom", 0)]
    [InlineData("goToKitchen", 0)]
    [InlineData("goToBedRoom", 0)]
    [InlineData("DestroyNaUdarac", 0)]
    [InlineData("goToWC", 5)]
    public void RoomEntries_ClearTheCount_ButTheWcKeepsIt(string operation, int left)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        Soap.KOlkoBalonceta = 5;

        // Called by name so that one theory covers several parameterless RoomManager methods;
        // after a rename GetMethod returns null and the row fails here.
        typeof(RoomManager).GetMethod(operation)!.Invoke(house.Room, null);

        Assert.Equal(left, Soap.KOlkoBalonceta);
    }

    [Fact]
    public void ANewHouse_StartsWithoutFoam()
    {
        Soap.KOlkoBalonceta = 7;
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        Assert.Equal(0, Soap.KOlkoBalonceta);
    }

    [Theory]
    [InlineData(2.6f, 1.3f)]
    [InlineData(5.2f, 1.3f)]
    [InlineData(1f, 0.5f)]
    public void GlideBack_JumpsPastHalfway_ThenArrivesAfterHalfTheDistanceOverSpeed(float d, float speed)
    {
        var o = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        using var _ = o;
        var thing = o.Engine.Scenes.Active.CreateObject("soap");
        var a = new Vector3(d, 0f, 0f);
        const float step = 0.02f;
        var glide = Soap.MoveFromTo(thing.Transform, a, Vector3.Zero, speed, step);

        Assert.True(glide.MoveNext());
        Assert.InRange(thing.Transform.Position.X, 0f, d * 0.5f);
        var steps = 1;
        while (glide.MoveNext()) steps++;

        Assert.Equal(Vector3.Zero, thing.Transform.Position);
        // A distance of 2.6 at speed 1.3 must take 2.6 / 2.6 = 1 s, about 50 steps of 0.02 s; the
        // tolerance of 0.05 s allows two and a half steps.
        Assert.Equal(d / (2f * speed), steps * step, 0.05f);
    }

    [Fact]
    public void GlideBack_OfNoDistance_EndsAtItsTargetAtOnce()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        var thing = house.Engine.Scenes.Active.CreateObject("shower");
        var b = new Vector3(1f, 2f, 3f);

        var glide = Soap.MoveFromTo(thing.Transform, b, b, 1.3f, 0.02f);

        Assert.False(glide.MoveNext());
        Assert.Equal(b, thing.Transform.Position);
    }
}
