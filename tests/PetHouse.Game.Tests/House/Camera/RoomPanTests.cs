using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.House;
using PetHouse.Game.Scenes.House;
using PetHouse.Game.Tests.Support;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// The pans of the rooms beyond the living room, in the real house: each pans its view while its room shows, goes
/// back to the room's resting view when left alone, and the next entry shows the room's own pose.
/// </summary>
[Collection("GameStatics")]
public sealed class RoomPanTests : IDisposable
{
    private const float Frame = 1f / 64f;

    // An apple in the food stock, so the kitchen's plates hold something to drag.
    private readonly TestHouse _house = new(p =>
    {
        TestHouse.Saved(60f, 60f, 60f, 60f)(p);
        p.SetString(PetHouse.Game.Core.InventoryManager.ItemsKey, "food-fruits-1-Apple*1*");
    });
    private readonly ScriptedMouse _mouse;

    public RoomPanTests()
    {
        _house.Frames(4);
        _mouse = new ScriptedMouse(_house.Engine) { Position = new Vector2(270f, 330f) };
        Frames(2);
    }

    public void Dispose() => _house.Dispose();

    private Transform Rig => _house.Room.CameraPosition!.Transform;

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++) _house.Engine.Tick(Frame);
    }

    private void Enter(HouseRoom room)
    {
        var r = _house.Room;
        Action entry = room switch
        {
            HouseRoom.Kitchen => r.goToKitchen,
            HouseRoom.WC => r.goToWC,
            HouseRoom.BedRoom => r.goToBedRoom,
            HouseRoom.Seasonal => r.gotoHalloween,
            HouseRoom.DressingRoom => r.goToPresvlacenje,
            HouseRoom.LivingRoom => r.goToLivingRoom,
            _ => throw new ArgumentOutOfRangeException(nameof(room)),
        };
        entry();
        Frames(2);
    }

    /// <summary>A tap (which wakes a steered pan), then a swipe over the wall held at its end for a while.</summary>
    private void Swipe(float from, float to, float y = 330f)
    {
        _mouse.Position = new Vector2(from, y);
        _mouse.Down = true;
        Frames(1);
        _mouse.Down = false;
        Frames(1);
        _mouse.Down = true;
        Frames(1);
        for (var i = 1; i <= 20; i++)
        {
            _mouse.Position = new Vector2(from + (to - from) * i / 20f, y);
            Frames(1);
        }
        Frames(40);
        _mouse.Down = false;
        Frames(1);
    }

    /// <summary>A row of bare wall in the room's resting view: the dressing room's buttons and wardrobe fill the usual one.</summary>
    private static float WallRow(HouseRoom room) => room == HouseRoom.DressingRoom ? 200f : 330f;

    private static Vector3 RestView(HouseRoom room) => P.RigPoseFor(room)!.Value.WorldPosition(P.RigParentOffset);

    public static TheoryData<HouseRoom> PannedRooms()
    {
        var data = new TheoryData<HouseRoom>();
        foreach (var (room, _) in P.RoomPans) data.Add(room);
        return data;
    }

    [Theory]
    [MemberData(nameof(PannedRooms))]
    public void EachRoomsPan_PansItsView_AndGoesBackToTheRestingViewWhenLeftAlone(HouseRoom room)
    {
        Enter(room);
        var rest = RestView(room);
        Assert.Equal(rest.X, Rig.Position.X, 3);

        Swipe(100f, 400f, WallRow(room));
        var panned = Rig.Position.X;
        // The finger travelling right carries the view to the room's left: world +x, the rooms being turned round.
        Assert.True(panned > rest.X + 2f, $"{room}: the view stayed at {panned} (rest {rest.X})");

        Frames(64 * 9);
        Assert.Equal(rest.X, Rig.Position.X, 1);
        Assert.Equal(rest.Y, Rig.Position.Y, 2);
        Assert.Equal(rest.Z, Rig.Position.Z, 2);
    }

    [Theory]
    [MemberData(nameof(PannedRooms))]
    public void TheNextEntry_ShowsTheRoomsPose_NotWhereTheLastPanLeftIt(HouseRoom room)
    {
        Enter(room);
        Swipe(260f, 10f, WallRow(room)); // left of the kitchen's fridge, which a tap opens
        Assert.NotEqual(RestView(room).X, Rig.Position.X, 1);

        Enter(HouseRoom.LivingRoom);
        Enter(room);
        Frames(30);

        Assert.Equal(RestView(room).X, Rig.Position.X, 2);
    }

    [Fact]
    public void OnlyTheShownRoomsPan_Runs()
    {
        Enter(HouseRoom.Kitchen);
        var pans = _house.Room.CameraPosition!.GetComponents<IRoomPan>();
        Assert.Equal(P.RoomPans.Length, pans.Length);

        var running = pans.Cast<Component>().Where(p => p.Enabled).ToArray();

        Assert.IsType<Swipe12>(Assert.Single(running));
    }

    [Fact]
    public void ADragOnAPlateFood_MovesTheFood_NotTheKitchensView()
    {
        Enter(HouseRoom.Kitchen);
        var food = _house.Engine.FindAll<global::PetHouse.Game.Care.DragFood>().FirstOrDefault(f => f.Owner.ActiveInHierarchy);
        Assert.NotNull(food);
        var camera = PetHouse.Engine.Rendering.Camera.Main(_house.Engine)!;
        var at = camera.WorldToScreenPoint(food!.Transform.Position);
        var x = Rig.Position.X;

        Swipe(at.X, at.X + 200f, at.Y);

        Assert.Equal(x, Rig.Position.X, 3);
    }
}
