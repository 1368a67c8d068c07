/*
 * Covers the bath's small helpers one at a time, each in a fresh TestHouse. Trigger parts such as
 * the spray's reach and the drain are called directly through Entered and Left, so no physics
 * contact has to be staged. The spray's reach passes its state to the bubbles through one static
 * flag, ParticleCollider._ParticleCollider, which is shared by the whole process; the class
 * belongs to a test collection so that it doesn't run in parallel with others in it. Timed effects
 * are checked shortly before and shortly after their moment.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Care.Bath;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care.BathShower;

/// <summary>
/// The bath's small effects: bubbles popping under the spray, the spray's reach, the drain, drops that expire,
/// the nudge and the washing sounds.
/// </summary>
[Collection("GameStatics")]
public sealed class BathEffectsTests
{
    /// <summary>
    /// The four huge decay settings keep the pet's needs from drifting while a test runs.
    /// </summary>
    private static TestHouse House()
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(1);
        return house;
    }

    /// <summary>
    /// The tag serves as the name too. Without a position the object lies at the origin, which is
    /// enough where a test passes it to Entered or Left by hand.
    /// </summary>
    private static SceneObject Tagged(TestHouse house, string tag, Vector3? at = null)
    {
        var o = house.Engine.Scenes.Active.CreateObject(tag);
        o.Tag = tag;
        o.Transform.Position = at ?? Vector3.Zero;
        return o;
    }

    /// <summary>
    /// At 1/60 s a frame takes off 0.25, so 3 goes through 2.75, 2.5 and 2.25 to 2 on the fourth
    /// frame. That is not yet below 2, and the bubble pops on the fifth.
    /// </summary>
    [Theory]
    [InlineData(3f, 5)]    // 15 a second takes 1/15 s to bring 3 below 2: the fifth frame of 1/60 s
    [InlineData(1.9f, 1)]  // already below 2: the first frame with the flag set
    public void UnderTheSpray_ABubbleShrinksAndPopsBelowScaleTwo(float scale, int frames)
    {
        using var house = House();
        var bubble = house.Engine.Scenes.Active.CreateObject("bubble");
        bubble.Transform.LocalScale = new Vector3(scale);
        bubble.AddComponent<fade>();
        // Without the flag, time alone must leave the scale untouched.
        house.Frames(3, 1f / 60f);
        Assert.Equal(scale, bubble.Transform.LocalScale.X);

        ParticleCollider._ParticleCollider = true;
        // One frame short of the pop. For the row that starts at 1.9 this runs no frames at all.
        house.Frames(frames - 1, 1f / 60f);
        Assert.False(bubble.IsDestroyed);
        house.Frames(1, 1f / 60f);

        Assert.True(bubble.IsDestroyed);
    }

    [Fact]
    public void TheSprayReach_FlagsFoamInside_AndOneSpotLeavingClearsItForAll()
    {
        using var house = House();
        var reach = house.Engine.Scenes.Active.CreateObject("reach").AddComponent<ParticleCollider>();
        var a = Tagged(house, RoomManager.FoamTag);
        var b = Tagged(house, RoomManager.FoamTag);

        // A drop has the wrong tag and must not raise the flag.
        reach.Entered(Tagged(house, FoamSpot.DropTag));
        Assert.False(ParticleCollider._ParticleCollider);
        reach.Entered(a);
        reach.Entered(b);
        Assert.True(ParticleCollider._ParticleCollider);
        // The reach keeps a single flag and not a count, so it goes down although b has not left.
        reach.Left(a);
        Assert.False(ParticleCollider._ParticleCollider);
    }

    [Fact]
    public void TheDrain_DestroysFoamAndDrops_SoTheHouseNoLongerFindsThatFoam()
    {
        using var house = House();
        var drain = house.Engine.Scenes.Active.CreateObject("drain").AddComponent<BubbleDestroyer>();
        var spot = house.Engine.FindAllWithTag(RoomManager.FoamTag)[0];
        var drop = Tagged(house, FoamSpot.DropTag);
        // Neither foam nor drop, so it shows that the drain picks by tag.
        var other = Tagged(house, "Player");

        drain.Entered(spot);
        drain.Entered(drop);
        drain.Entered(other);
        house.Frames(1, 0.05f);

        Assert.True(spot.IsDestroyed);
        Assert.True(drop.IsDestroyed);
        Assert.False(other.IsDestroyed);
        // The list is read after this call, so it reflects a lookup made once the spot was gone.
        house.Room.DestroyFoam();
        Assert.DoesNotContain(spot, house.Room.FoundFoam);
    }

    [Fact]
    public void AShowerDrop_FallsAndIsGoneOneAndAHalfSecondsAfterItStarts()
    {
        using var house = House();
        house.Room.goToWC();
        // The shower is switched on and given a frame before its controller is used to make a
        // drop.
        house.Room.Tus!.SetActive(true);
        house.Frames(1, 0.05f);
        var shower = house.Room.Tus.GetComponent<ShowerController>()!;
        shower.Stvori();
        house.Frames(1, 0.05f);
        // Single also proves that one call makes one drop, and that none appear by themselves in
        // the frame after it.
        var drop = house.Engine.FindAllWithTag(FoamSpot.DropTag).Single();
        var y = drop.Transform.Position.Y;

        // With the frame above the drop is about 1.35 s old here and still there; 0.3 s more takes
        // it to about 1.65 s, past its limit of 1.5 s.
        house.Run(1.3f, 0.05f);
        Assert.False(drop.IsDestroyed);
        Assert.True(drop.Transform.Position.Y < y);
        house.Run(0.3f, 0.05f);
        Assert.True(drop.IsDestroyed);
    }

    [Fact]
    public void TheNudge_PushesTheBodyDownOnce_AndASecondLaterTakesThePushBack()
    {
        using var house = House();
        var o = house.Engine.Scenes.Active.CreateObject("nudged");
        // Gravity is off, so any vertical speed comes from the nudge and the final speed can be
        // compared with 0.
        var body = o.AddComponent<RigidBody>(b => (b.UseGravity, b.Mass) = (false, 0.04f));
        o.AddComponent<Moving>();

        house.Frames(1, 0.02f);
        var down = body.Velocity.Y;
        // Long enough to pass the one-second mark at which the opposite push cancels the first.
        house.Run(1.2f, 0.02f);

        Assert.True(down < 0f);
        Assert.Equal(0f, body.Velocity.Y, 4);
    }

    /// <summary>
    /// The handler is called by name through the message system and the clip is read by reflection
    /// from a public field. Renaming either one compiles, and shows up only when this test runs.
    /// </summary>
    [Theory]
    [InlineData("prazno", "Prazan", 0.7f)]
    [InlineData("sapunica", "Sapunica", 0.5f)]
    [InlineData("sapun", "Sapun", 0.7f)]
    [InlineData("voda", "Voda", 0.3f)]
    [InlineData("zvezdice", "Zvezdice", 0.7f)]
    public void AWashingEventOnThePet_PlaysItsClipAtItsVolume(string handler, string clipField, float volume)
    {
        using var house = House();
        var washing = house.Room.Character!.GetComponent<PranjeSound>()!;
        var clip = (AudioClip)typeof(PranjeSound).GetField(clipField)!.GetValue(washing)!;

        house.Engine.Messages.Send(house.Room.Character, handler, null, false, false);

        Assert.Same(clip, washing._audioSrc!.Clip);
        Assert.Equal(volume, washing._audioSrc.Volume);
        Assert.True(washing._audioSrc.IsPlaying);
    }

    [Fact]
    public void TheHose_HangsFromTheTapToWhereverTheShowerIs_AndHidesWithIt()
    {
        using var house = House();
        house.Room.goToWC();
        var tus = house.Room.Tus!;
        tus.SetActive(true);
        var hose = house.Engine.FindFirst<ShowerHose>()!;
        house.Frames(1, 0.05f);
        // Both ends are worked out anew in world space at each call, so they follow the shower
        // after every shift.
        Vector3 LooseEnd() => hose.Transform.TransformPoint(hose.Pieces[^1].LocalPosition);
        Vector3 Handle() => tus.Transform.TransformPoint(hose.HeadEnd);

        // The shifts add up, because each is applied to the current position: the shower ends at
        // (-1, 1, 0) from its start.
        foreach (var shift in new[] { Vector3.Zero, new Vector3(-4f, 2f, 0f), new Vector3(3f, -1f, 0f) })
        {
            tus.Transform.Position += shift;
            house.Frames(1, 0.05f);
            // The last piece's middle lies within a piece's length of the handle.
            Assert.True(Vector3.Distance(LooseEnd(), Handle()) < 2.5f, $"the hose left the shower at {shift}");
            Assert.All(hose.Pieces, p => Assert.True(p.Owner.ActiveSelf));
        }

        // Hiding the shower must switch off each piece itself, and the hose does that in its next
        // frame.
        tus.SetActive(false);
        house.Frames(1, 0.05f);
        Assert.All(hose.Pieces, p => Assert.False(p.Owner.ActiveSelf));
    }
}
