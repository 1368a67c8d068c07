/*
 * Runs the tables of RoomCases against built rooms. A visible prop must be active and have its
 * centre on screen; a tappable one must carry a working collider and be the first thing a ray from
 * the camera meets. In the living room the camera has to be panned by Aim before anything is
 * projected, since some props lie outside the resting view.
 */
using PetHouse.Engine.Physics;
using PetHouse.Game.Scenes.House;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Tests.House.Art;

/// <summary>Each room holds its named props where its camera sees them, and taps on them land on them.</summary>
public sealed class RoomPropsTests
{
    /// <summary>
    /// MemberData looks for the named member on the test class itself, so the shared tables are
    /// passed on through these properties.
    /// </summary>
    public static TheoryData<HouseRoom, string> VisibleProps => RoomCases.VisibleProps();
    public static TheoryData<HouseRoom, string> TappableProps => RoomCases.TappableProps();

    [Theory]
    [MemberData(nameof(VisibleProps))]
    public void Prop_StandsInFrontOfTheRoomCamera(HouseRoom room, string name)
    {
        var stage = RoomStage.Build(room, withPet: false);
        var prop = stage.Find(name);
        Aim(stage, name, RoomStage.Centre(prop));

        Assert.True(prop.ActiveInHierarchy, $"{name} is switched off");
        Assert.True(stage.OnScreen(RoomStage.Centre(prop), out var screen), $"{name} in {room} is at screen {screen}");
    }

    /// <summary>
    /// The collider must sit on the named object itself, not on a child, and must be solid rather
    /// than a trigger.
    /// </summary>
    [Theory]
    [MemberData(nameof(TappableProps))]
    public void TapTarget_HasAnEnabledCollider(HouseRoom room, string name)
    {
        var stage = RoomStage.Build(room, withPet: false);

        var collider = stage.Find(name).GetComponent<Collider>();

        Assert.NotNull(collider);
        Assert.True(collider.IsActiveAndEnabled);
        Assert.False(collider.IsTrigger);
    }

    [Theory]
    [MemberData(nameof(TappableProps))]
    public void TapTarget_IsHitByARayFromTheCameraThroughIt(HouseRoom room, string name)
    {
        // The pet is built here, so a target that it covers from the camera's side fails as well.
        var stage = RoomStage.Build(room);
        var target = stage.Find(name);
        var centre = RoomStage.Centre(target);
        Aim(stage, name, centre);
        Assert.True(stage.OnScreen(centre, out var screen), $"{name} is off screen at {screen}");

        var ray = stage.View.ScreenPointToRay(new System.Numerics.Vector2(screen.X, screen.Y));
        Assert.True(stage.Engine.Physics.RayCast(ray, out var hit), $"the ray through {name} hits nothing");

        // A hit on a part below the target counts as a hit on the target.
        Assert.True(hit.Object.Transform.IsChildOf(target.Transform), $"the ray through {name} hits {hit.Object.Name} first");
    }

    [Theory]
    [InlineData(HouseRoom.LivingRoom, "vrata-wc")]
    [InlineData(HouseRoom.LivingRoom, "vrata1")]
    [InlineData(HouseRoom.LivingRoom, "LivingChest")]
    [InlineData(HouseRoom.LivingRoom, "Chest")]
    [InlineData(HouseRoom.BedRoom, "lamp")]
    [InlineData(HouseRoom.Kitchen, "Hrana1")]
    public void GameLookUp_FindsTheTargetByItsExactName(HouseRoom room, string name)
    {
        var stage = RoomStage.Build(room, withPet: false);

        var found = stage.Engine.Find(name);

        Assert.NotNull(found);
        // The engine's search covers more than this room, so another object of the same name that
        // is found first would fail here.
        Assert.Same(stage.Find(name), found);
    }

    /// <summary>
    /// Living-room props beyond the resting view are brought in by panning, as the player would: no farther than
    /// where the camera settles at an end of the room.
    /// </summary>
    private static void Aim(RoomStage stage, string name, System.Numerics.Vector3 at)
    {
        if (stage.Room is not LivingRoomProps) return;
        // The pan stops at the view's end, so a prop beyond it is looked at from there and must
        // still be in view.
        stage.PanTo(Math.Clamp(at.X, -P.LivingViewEnd, P.LivingViewEnd));
    }
}
