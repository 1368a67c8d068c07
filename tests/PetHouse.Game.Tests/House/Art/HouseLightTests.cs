using PetHouse.Engine.Rendering;
using PetHouse.Game.Scenes.House;

namespace PetHouse.Game.Tests.House.Art;

/// <summary>The lamp's light lights the house; the bedroom's moon only while the lamp is off; taps reach the lamp only in the bedroom.</summary>
public sealed class HouseLightTests
{
    public static TheoryData<HouseRoom> AllRooms => RoomCases.AllRooms();

    [Theory]
    [MemberData(nameof(AllRooms))]
    public void LampLight_LightsEveryRoomWhileOn(HouseRoom room)
    {
        var stage = RoomStage.Build(room, withPet: false);

        Assert.Same(stage.Lamp.Light, Light.Active(stage.Engine));
        Assert.True(stage.Room.Ambient.IsActiveAndEnabled);
        Assert.Equal(stage.Room.Ambient.Level, AmbientLight.LevelFor(stage.Engine));
    }

    [Fact]
    public void Moonlight_TakesOverInTheBedroomWhenTheLampGoesOff()
    {
        var stage = RoomStage.Build(HouseRoom.BedRoom, withPet: false);
        var bedroom = (BedRoomProps)stage.Room;

        stage.Lamp.Light.Enabled = false;

        Assert.Same(bedroom.Moonlight, Light.Active(stage.Engine));
        stage.Lamp.Light.Enabled = true;
        Assert.Same(stage.Lamp.Light, Light.Active(stage.Engine));
    }

    [Fact]
    public void BedroomAmbient_StartsAtTheAwakeLevel()
    {
        var bedroom = (BedRoomProps)RoomStage.Build(HouseRoom.BedRoom, withPet: false).Room;

        Assert.Equal(0.73f, bedroom.Ambient.Intensity, 3);
        Assert.False(bedroom.BlackScreen.ActiveSelf);
        Assert.Equal(BedRoomBuilder.BlackScreenName, bedroom.BlackScreen.Name);
    }

    public static TheoryData<HouseRoom> RoomsButTheBedroom => new()
    {
        HouseRoom.LivingRoom, HouseRoom.Kitchen, HouseRoom.WC, HouseRoom.Supermarket, HouseRoom.DressingRoom,
        HouseRoom.Settings, HouseRoom.MiniGames, HouseRoom.AgeScreen, HouseRoom.Seasonal,
    };

    [Theory]
    [MemberData(nameof(RoomsButTheBedroom))]
    public void Lamp_CannotBeTappedFromAnotherRoom(HouseRoom room)
    {
        var stage = RoomStage.Build(room, withPet: false);
        var lamp = RoomStage.Centre(stage.Lamp.Lamp);

        // Only a tap on the screen makes a ray: the lamp is out of reach if it is off the screen or behind the room.
        var onScreen = stage.OnScreen(lamp, out var screen);
        var reached = onScreen
            && stage.Engine.Physics.RayCast(stage.View.ScreenPointToRay(new System.Numerics.Vector2(screen.X, screen.Y)), out var first)
            && !first.Object.Transform.IsChildOf(stage.Room.Root.Transform);

        Assert.False(reached, $"a tap in {room} at {screen} reaches past the room to the lamp");
    }
}
