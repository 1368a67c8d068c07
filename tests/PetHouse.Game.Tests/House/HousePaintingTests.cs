using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// The house paints a room's pictures when the room is first shown, not all of them before the first frame: the
/// room it comes up in is ready in its first frame, a room entered early is painted for its own first frame, and
/// painting what waits leaves every room painted. Each test has its own resource library, so no other test has
/// painted its pictures already; nothing else here paints what waits.
/// </summary>
[Collection("GameStatics")]
public sealed class HousePaintingTests
{
    private static readonly Vector2 Window = new(540, 960);

    public static TheoryData<RoomManager.Rooms, string, string> Entries => new()
    {
        // the room the house comes up in and its root; the root of the room entered next
        { RoomManager.Rooms.LivingRoom, "livingRoom", "WC" },
        { RoomManager.Rooms.Kitchen, "Kitchen", "BedRoom" },
        { RoomManager.Rooms.WC, "WC", "Kitchen" },
    };

    private static void Enter(RoomManager room, string root)
    {
        switch (root)
        {
            case "WC": room.goToWC(); break;
            case "BedRoom": room.goToBedRoom(); break;
            case "Kitchen": room.goToKitchen(); break;
            default: throw new ArgumentOutOfRangeException(nameof(root), root, "no entry for this room");
        }
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void TheRememberedRoom_IsPaintedForTheFirstFrame_AndARoomEnteredBeforeItsPaintingIsPaintedForItsOwn(
        RoomManager.Rooms remembered, string shownRoot, string nextRoot)
    {
        using var house = new TestHouse(TestHouse.Saved(1f, 1f, 1f, 1f, room: remembered), resources: NewLibrary());
        house.Frames(1);
        var shown = Root(house, shownRoot);
        var next = Root(house, nextRoot);
        Assert.NotEmpty(Waiting(next));

        var first = Frame(house);

        Assert.Contains(first, t => Textures(shown).Contains(t));
        Assert.All(first, t => Assert.True(t.IsPainted, $"'{t.Name}' was shown unpainted"));
        Assert.NotEmpty(Waiting(next));

        Enter(house.Room, nextRoot);
        house.Run(3f);
        var entered = Frame(house);

        Assert.Contains(entered, t => Textures(next).Contains(t));
        Assert.All(entered, t => Assert.True(t.IsPainted, $"'{t.Name}' was shown unpainted"));
    }

    [Fact]
    public void PaintingWhatWaits_LeavesEveryRoomPainted()
    {
        var library = NewLibrary();
        using var house = new TestHouse(resources: library);
        house.Frames(1);
        var rooms = "livingRoom Kitchen WC BedRoom Supermarket Presvlacenje1 SettingsSoba MiniGamesSoba HellowenRoom".Split(' ');
        Assert.Contains(rooms, r => Waiting(Root(house, r)).Count > 0);

        Texture.PaintWaiting();

        Assert.All(rooms, r => Assert.Empty(Waiting(Root(house, r))));
    }

    private static ResourceLibrary NewLibrary() => new(null, new PetHouse.Engine.Backend.RaylibCodecs());

    private static SceneObject Root(TestHouse house, string name)
    {
        var r = house.Room;
        return name switch
        {
            "livingRoom" => r.livingRoom,
            "Kitchen" => r.Kitchen,
            "WC" => r.WC,
            "BedRoom" => r.BedRoom,
            "Supermarket" => r.Supermarket,
            "Presvlacenje1" => r.Presvlacenje1,
            "SettingsSoba" => r.SettingsSoba,
            "MiniGamesSoba" => r.MiniGamesSoba,
            "HellowenRoom" => r.HellowenRoom,
            _ => null,
        } ?? throw new InvalidOperationException($"no room root '{name}'");
    }

    private static HashSet<Texture> Textures(SceneObject root) =>
        root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Select(r => r.Material.Texture).OfType<Texture>().ToHashSet();

    private static List<Texture> Waiting(SceneObject root) => Textures(root).Where(t => !t.IsPainted).ToList();

    // Plans a frame as the window would and returns the pictures it shows.
    private static List<Texture> Frame(TestHouse house)
    {
        var plan = new RenderPlan();
        plan.Build(house.Engine, Window);
        return plan.Passes.SelectMany(p => p.Solid.Select(m => m.Material.Texture)
                .Concat(p.Blended.Select(b => b.Item is MeshRenderer m ? m.Material.Texture : (b.Item as SpriteRenderer)?.Texture)))
            .OfType<Texture>().Distinct().ToList();
    }
}
