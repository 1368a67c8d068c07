using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// The living room in the real house: swiped to an end and let go, the camera settles between the two pans' rests,
/// and there each door and chest is whole on screen and opens under a tap.
/// </summary>
[Collection("GameStatics")]
public sealed class LivingRoomPanTests : IDisposable
{
    private const float Frame = 1f / 64f;

    private readonly TestHouse _house = new(TestHouse.Saved(50f, 50f, 50f, 50f));
    private readonly ScriptedMouse _mouse;

    public LivingRoomPanTests()
    {
        _house.Frames(4);
        // The present stands in the room while a video is ready.
        adsVexo.IMA_rewardVideo = true;
        _house.Room.Gift!.SetActive(true);
        _mouse = new ScriptedMouse(_house.Engine) { Position = new Vector2(270f, 500f) };
        Frames(2);
    }

    public void Dispose() => _house.Dispose();

    private Camera Camera => Camera.Main(_house.Engine)!;

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++) _house.Engine.Tick(Frame);
    }

    /// <summary>
    /// Three long swipes over the wall, clear of the interface and of the props that open something, the finger
    /// travelling toward <paramref name="side"/>; then 2 s to settle.
    /// </summary>
    private void SwipeToEnd(float side)
    {
        for (var swipe = 0; swipe < 3; swipe++)
        {
            var x = side > 0 ? 60f : 400f;
            _mouse.Position = new Vector2(x, 330f);
            _mouse.Down = true;
            Frames(1);
            for (var i = 0; i < 20; i++)
            {
                _mouse.Position = new Vector2(x += side * 17f, 330f);
                Frames(1);
            }
            _mouse.Down = false;
            Frames(1);
        }
        Frames(128);
    }

    /// <summary>The living room's own object of that name (other rooms have props of the same names).</summary>
    private SceneObject Prop(string name)
    {
        var stack = new Stack<Transform>([_house.Room.livingRoom!.Transform]);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            if (t.Owner.Name == name) return t.Owner;
            foreach (var c in t.Children) stack.Push(c);
        }
        throw new InvalidOperationException($"no {name} in the living room");
    }

    /// <summary>The screen rectangle of a prop's collider, all eight corners projected.</summary>
    private (Vector2 Min, Vector2 Max) OnScreen(string name)
    {
        var o = Prop(name);
        var box = o.GetComponent<BoxCollider>()!;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = box.Center + box.Size / 2f * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var p = Camera.WorldToScreenPoint(o.Transform.TransformPoint(corner));
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return (min, max);
    }

    /// <summary>
    /// Of a grid over the prop's outline, the points in the window whose tap reaches the prop (nothing nearer, no
    /// interface over it): their share, and the middle one of them.
    /// </summary>
    private (Vector2 At, float Share) TapPoint(string name, Vector2 min, Vector2 max)
    {
        var prop = Prop(name).Transform;
        var hits = new List<Vector2>();
        const int n = 12;
        for (var i = 0; i < n; i++)
        {
            for (var j = 0; j < n; j++)
            {
                var p = min + (max - min) * new Vector2((i + 0.5f) / n, (j + 0.5f) / n);
                if (p.X < 0f || p.Y < 0f || p.X >= _house.Engine.Screen.Width || p.Y >= _house.Engine.Screen.Height) continue;
                if (_house.Engine.Ui.ElementAt(p) is not null) continue;
                if (_house.Engine.Physics.RayCast(Camera.ScreenPointToRay(p), out var hit) && hit.Object.Transform.IsChildOf(prop)) hits.Add(p);
            }
        }
        Assert.NotEmpty(hits);
        return (hits[hits.Count / 2], hits.Count / (float)(n * n));
    }

    private void Tap(Vector2 at)
    {
        _mouse.Position = at;
        _mouse.Down = true;
        Frames(1);
        _mouse.Down = false;
        Frames(1);
    }

    public static TheoryData<float, string> EndProps => new()
    {
        // The finger travelling right carries the view to the room's left, where the WC door is.
        { 1f, "vrata-wc" },
        { 1f, "LivingChest" },
        { -1f, "vrata1" },
        { -1f, "Chest" },
    };

    [Theory]
    [MemberData(nameof(EndProps))]
    public void SwipedToAnEnd_TheCameraSettlesWhereThePropIsWhole_AndATapOnItOpensIt(float side, string name)
    {
        SwipeToEnd(side);

        var settled = Camera.Transform.Position.X;
        Assert.Equal(side * P.LivingViewEnd, settled, 0.5f);
        Frames(1);
        Assert.Equal(settled, Camera.Transform.Position.X, 0.01f); // at rest, so a tap is a tap

        var (min, max) = OnScreen(name);
        var window = _house.Engine.Screen.Size;
        Assert.True(min.X >= 0f && max.X <= window.X, $"{name} spans x {min.X:0}..{max.X:0} of {window.X}");
        Assert.True(min.Y >= 0f && max.Y <= window.Y, $"{name} spans y {min.Y:0}..{max.Y:0} of {window.Y}");

        var probe = Prop(name).AddComponent<ChestProbe>();
        var (at, share) = TapPoint(name, min, max);
        Assert.True(share > 0.3f, $"only {share:P0} of {name}'s outline takes a tap");
        Tap(at);

        if (name.StartsWith("vrata", StringComparison.Ordinal))
        {
            Assert.Equal(name == "vrata-wc" ? RoomManager.Rooms.WC : RoomManager.Rooms.BedRoom, _house.Room.LastLoadedRoom);
        }
        else if (name == PetHouse.Game.Scenes.House.LivingRoomBuilder.GiftChestName)
        {
            // The present takes the tap itself, and its disarmed box leaves the pan's ray no "Otvori" to send.
            Assert.True(RoomManager.IsShown(Prop(name).GetComponent<PetHouse.Game.Customisation.Gift>()!.Gift1));
            Assert.Empty(probe.Texts);
        }
        else
        {
            Assert.Equal(new[] { "" }, probe.Texts);
        }
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(3f, true)]
    [InlineData(-120f, false)] // the television travels with the view: a swipe that ends on it is no tap
    public void ThePropsThatOpenTheGames_OpenOnATap_NotAfterASwipeThatBeganOnThem(float travel, bool opens)
    {
        SwipeToEnd(-1f);
        var (min, max) = OnScreen("Tv");
        var (at, _) = TapPoint("Tv", min, max);

        _mouse.Position = at;
        _mouse.Down = true;
        Frames(1);
        for (var i = 1; i <= 10; i++)
        {
            _mouse.Position = at + new Vector2(travel * i / 10f, 0f);
            Frames(1);
        }
        _mouse.Down = false;
        Frames(1);

        Assert.Equal(opens, _house.Room.LastLoadedRoom == RoomManager.Rooms.MiniGames);
    }
}
