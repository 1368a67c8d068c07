using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// The display over the rooms must read whatever the room behind it: every text shown sits on an opaque enough
/// backing of enough contrast and is of a size a player reads, and every need and room button carries an icon.
/// </summary>
[Collection("GameStatics")]
public sealed class InterfaceReadabilityTests
{
    // The display over every room, and the side rooms' own screens where those are shown.
    private static readonly string[] Canvases = { "HouseCanvas", "RoomUiCanvas", "SettingsCanvas", "MiniGamesCanvas", "SupermarketCanvas", "HaloweenCanvas" };
    private const float MinSize = 20f;
    private const float MinContrast = 3f;
    private const float OpaqueEnough = 0.8f;

    public static TheoryData<string> Entries => new()
    {
        nameof(RoomManager.goToLivingRoom), nameof(RoomManager.goToKitchen), nameof(RoomManager.goToWC), nameof(RoomManager.goToBedRoom),
        nameof(RoomManager.goToPresvlacenje), nameof(RoomManager.gotoHalloween), nameof(RoomManager.gotoSettings),
        nameof(RoomManager.goToSupermarket), nameof(RoomManager.gotoMiniGames),
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void EveryShownText_HasABackingOfEnoughContrast_AndAReadableSize(string entry)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(2);
        typeof(RoomManager).GetMethod(entry)!.Invoke(house.Room, null);
        house.Frames(1);

        var problems = new List<string>();
        var checkedTexts = 0;
        foreach (var canvas in Canvases)
        {
            // Only an active canvas is found: a side room's screen is looked at while its room is shown.
            if (house.Engine.Find(canvas) is not { } root) continue;
            var drawn = new List<UiImage>();
            Walk(root, drawn, text =>
            {
                if (string.IsNullOrWhiteSpace(text.Text)) return;
                checkedTexts++;
                var size = text.BestFit ? text.MinFontSize : text.FontSize;
                if (size < MinSize) problems.Add($"{Path(text.Owner)} '{text.Text}' at {size}");
                var rect = text.Owner.GetComponent<UiRectangle>()!.WindowRect;
                var back = drawn.LastOrDefault(i => i.Color.A >= OpaqueEnough && Contains(i.Owner.GetComponent<UiRectangle>()!.WindowRect, rect));
                if (back is null) problems.Add($"{Path(text.Owner)} '{text.Text}' has no backing");
                else if (Contrast(text.Color, back.Color) < MinContrast)
                    problems.Add($"{Path(text.Owner)} '{text.Text}' on {Path(back.Owner)}: contrast {Contrast(text.Color, back.Color):F2}");
            });
        }

        Assert.True(checkedTexts >= 5, $"only {checkedTexts} texts shown");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void NeedAndRoomButtons_EachCarryAnIcon()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        var room = house.Room;
        var needs = new[] { room.PlayButton!, room.EatButton!, room.SleepButton!, room.WcButton! };
        var bar = room.livingroomUi!.Transform.Children.Single(c => c.Owner.Name == "RoomBar").Owner.GetComponentsInChildren<UiButton>();

        Assert.Equal(8, bar.Length);
        var icons = needs.Concat(bar).Select(b => b.Owner.GetComponentsInChildren<UiImage>().Select(i => i.Texture).FirstOrDefault(t => t is not null)).ToArray();
        Assert.All(icons, Assert.NotNull);
        // One glyph per button: no two buttons share a picture.
        Assert.Equal(icons.Length, icons.Distinct().Count());
    }

    // Depth first in drawing order: a parent's image before its children, earlier siblings first.
    private static void Walk(SceneObject o, List<UiImage> drawn, Action<UiText> onText)
    {
        if (!o.ActiveSelf) return;
        if (o.GetComponent<UiImage>() is { IsActiveAndEnabled: true } image) drawn.Add(image);
        if (o.GetComponent<UiText>() is { IsActiveAndEnabled: true } text) onText(text);
        foreach (var child in o.Transform.Children) Walk(child.Owner, drawn, onText);
    }

    private static bool Contains(RectF outer, RectF inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    private static float Luminance(Color c)
    {
        static float Lin(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Lin(c.R) + 0.7152f * Lin(c.G) + 0.0722f * Lin(c.B);
    }

    private static float Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static string Path(SceneObject o) => o.Transform.Parent is { } p ? Path(p.Owner) + "/" + o.Name : o.Name;
}
