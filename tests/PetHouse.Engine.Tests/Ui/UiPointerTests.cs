/*
 * Checks who receives a press, an interface element or the world behind it, and how a button turns
 * presses into clicks and colours. The tests move a fake mouse through engine frames, mostly at
 * the window centre, where panels, buttons and a world box overlap. Panels and the box write
 * name:event entries into one shared journal, while button clicks are counted by handlers. The
 * window is half the canvas reference, so sizes given in canvas units come out halved in pixels.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Input;
using PetHouse.Engine.Tests.Physics;
using PetHouse.Engine.Tests.Prefs;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Ui;

public class UiPointerTests
{
    private static readonly Vector2 Centre = new(270, 480);

    /// <summary>A fixture with a picked world box right under the window centre, journalling as "World".</summary>
    private static (UiFixture F, List<string> Journal) WithWorld()
    {
        var f = new UiFixture();
        var journal = new List<string>();
        f.E.CreateObject("Camera").AddComponent<FakeCamera>();
        var box = f.E.CreateObject("World");
        box.AddComponent<BoxCollider>();
        box.AddComponent<PointerJournal>().Journal = journal;
        return (f, journal);
    }

    /// <summary>
    /// The panel covers its whole parent, so panels compete for the same press, and the shared
    /// journal tells which of them got it.
    /// </summary>
    private static UiImage Panel(UiFixture f, string name, SceneObject parent, List<string> journal)
    {
        var img = f.Stretch(name, parent).Owner.AddComponent<UiImage>();
        img.Owner.AddComponent<PointerJournal>().Journal = journal;
        return img;
    }

    [Fact]
    public void Press_GoesToTheTopMostElementOnly_ThenDownTheStack_AndToTheWorldLast()
    {
        var (f, journal) = WithWorld();
        var low = Panel(f, "Low", f.Canvas.Owner, journal);
        var high = f.E.CreateObject("High").AddComponent<Canvas>();
        high.SortingOrder = 10;
        var first = Panel(f, "First", high.Owner, journal);
        var last = Panel(f, "Last", high.Owner, journal);

        // Joins the names of all that were clicked, so a press that leaked to a second receiver
        // would show as "Last,Low" and fail.
        string TapWho()
        {
            journal.Clear();
            f.Tap(Centre);
            return string.Join(",", journal.Where(j => j.EndsWith(":click")).Select(j => j.Split(':')[0]));
        }

        Assert.Equal("Last", TapWho());
        Assert.True(f.E.Input.IsPointerOverUi);
        // From here each step takes out the receiver that just won, each time by a different
        // switch, and the earlier ones stay out.
        last.Owner.SetActive(false);
        Assert.Equal("First", TapWho());
        high.Enabled = false;
        Assert.Equal("Low", TapWho());
        low.ReceivesPointer = false;
        Assert.Equal("World", TapWho());
        Assert.False(f.E.Input.IsPointerOverUi);
        // The journal was cleared before the last tap, so this covers that tap alone.
        Assert.DoesNotContain(journal, j => j is "Low:down" or "Low:click" or "First:down");
    }

    [Theory]
    [InlineData("text that does not take the pointer")]
    [InlineData("group that does not block")]
    [InlineData("image outside the pointer")]
    public void ElementsThatDoNotTakeThePointer_LetThePressReachTheWorld(string what)
    {
        var (f, journal) = WithWorld();
        var label = f.Stretch("Label", f.Canvas.Owner).Owner;
        switch (what)
        {
            case "text that does not take the pointer":
                label.AddComponent<UiText>().Text = "Hello";
                break;
            case "group that does not block":
                label.AddComponent<UiImage>();
                label.AddComponent<UiGroup>().BlocksPointer = false;
                break;
            default:
                // 40 units are 20 pixels here, so the image spans 10 to 30 on both axes, far from
                // the centre. The label object has neither text nor image in this case, and its
                // bare rectangle does not stop the press.
                f.RectAt("Corner", new Vector2(20, 20), new Vector2(40, 40)).Owner.AddComponent<UiImage>();
                break;
        }
        f.Tap(Centre);
        Assert.Contains("World:click", journal);
    }

    /// <summary>
    /// The button covers pixels (195, 430) to (345, 530), so inside2 at (300, 490) is still on it
    /// and (20, 20) is not. The set-up action runs after the test has added its counter, so
    /// Clicked[0] is that counter and adding it again gives 2.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Action<UiButton>?, int> ButtonCases()
    {
        var inside = Centre;
        var inside2 = Centre + new Vector2(30, 10);
        var outside = new Vector2(20, 20);
        return new TheoryData<string, Vector2, Vector2, Action<UiButton>?, int>
        {
            { "down and up inside", inside, inside2, null, 1 },
            { "down inside, up outside", inside, outside, null, 0 },
            { "down outside, up inside", outside, inside, null, 0 },
            { "not interactable", inside, inside, b => b.Interactable = false, 0 },
            { "group not interactable", inside, inside, b => b.Owner.Transform.Parent!.Owner.AddComponent<UiGroup>().Interactable = false, 0 },
            { "handler added twice runs twice", inside, inside, b => b.Clicked.Add(b.Clicked[0]), 2 },
        };
    }

    [Theory]
    [MemberData(nameof(ButtonCases))]
    public void Button_ClicksOnceForAPressAndReleaseOnIt(string what, Vector2 down, Vector2 up, Action<UiButton>? setUp, int expected)
    {
        _ = what;
        var (f, journal) = WithWorld();
        var button = f.Button("Buy", Centre, new Vector2(300, 200));
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        setUp?.Invoke(button);
        f.Tap(down, up);
        // Idle frames after the release would bring out a late or repeated click.
        f.Frames(2);
        Assert.Equal(expected, clicks);
        // This holds for the non-interactable cases too: such a button does not click, but it
        // still absorbs the press.
        Assert.DoesNotContain(journal, j => j.StartsWith("World:down")); // a press on the button never reaches the world
    }

    [Fact]
    public void PressOnAButtonsLabel_ClicksTheButton()
    {
        var f = new UiFixture();
        var button = f.Button("Play", Centre, new Vector2(300, 200));
        var label = f.Stretch("Label", button.Owner).Owner.AddComponent<UiText>();
        // The label now lies on top and takes the pointer, so the press has to pass up to the
        // button that holds it. Hover is likewise reported for the button, not the label.
        label.ReceivesPointer = true;
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        f.Tap(Centre);
        Assert.Equal(1, clicks);
        Assert.Same(button.Owner, f.E.Input.HoveredObject);
    }

    [Fact]
    public void ButtonDestroyedOrHiddenMidPress_DoesNotClickOrThrow()
    {
        using var log = new LogCapture();
        var f = new UiFixture();
        var clicks = 0;
        var a = f.Button("A", Centre, new Vector2(300, 200));
        a.Clicked.Add(() => clicks++);
        f.Move(Centre, true);
        // The target disappears while the mouse is held. One more held frame and then the release
        // check that neither step clicks or throws on the destroyed object.
        f.E.Destroy(a.Owner);
        f.Move(Centre, true);
        f.Move(Centre, false);

        var b = f.Button("B", Centre, new Vector2(300, 200));
        b.Clicked.Add(() => clicks++);
        f.Move(Centre, true);
        // The release comes while the button is hidden. The frame after it is shown again lets its
        // state catch up with the pointer, which is still over it.
        b.Owner.SetActive(false);
        f.Move(Centre, false);
        b.Owner.SetActive(true);
        f.Frames(1);

        Assert.Equal(0, clicks);
        Assert.Equal(SelectableState.Highlighted, b.State); // the hidden press left no stuck pressed look
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void ClickHandlerThatThrows_IsLogged_AndTheOthersStillRun()
    {
        using var log = new LogCapture();
        var f = new UiFixture();
        var button = f.Button("Buy", Centre, new Vector2(300, 200));
        var ran = 0;
        // The throwing handler goes first, so a count of 1 proves that the later one was still
        // reached.
        button.Clicked.Add(() => throw new InvalidOperationException("no coins"));
        button.Clicked.Add(() => ran++);
        f.Tap(Centre);
        Assert.Equal(1, ran);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("no coins"));
    }

    [Fact]
    public void Button_TintsItsImageByState()
    {
        var f = new UiFixture();
        var button = f.Button("Buy", Centre, new Vector2(300, 200));
        button.GetComponent<UiImage>()!.Color = new Color(1, 0.5f, 0.5f);
        // State colours multiply the image's own colour channel by channel: (0.5, 1, 1) × (1, 0.5,
        // 0.5) = (0.5, 0.5, 0.5).
        button.HighlightedColor = new Color(0.5f, 1, 1);
        button.PressedColor = new Color(0.2f, 1, 1);
        button.DisabledColor = new Color(1, 1, 1, 0.5f);
        // Draws afresh at each call, so the colour belongs to the state at that moment. Single
        // relies on the button's image being the only fill.
        Color Drawn() => f.Draw().Fills.Single().Color;

        var seen = new List<(SelectableState, Color)>();
        f.Move(new Vector2(10, 10), false);
        seen.Add((button.State, Drawn()));
        f.Move(Centre, false);
        seen.Add((button.State, Drawn()));
        f.Move(Centre, true);
        seen.Add((button.State, Drawn()));
        f.Move(new Vector2(10, 10), true); // dragged off while held
        seen.Add((button.State, Drawn()));
        f.Move(new Vector2(10, 10), false);
        // No frame passes before the next reading, so the state has to follow the property at
        // once.
        button.Interactable = false;
        seen.Add((button.State, Drawn()));

        Assert.Equal(new[]
        {
            (SelectableState.Normal, new Color(1, 0.5f, 0.5f)),
            (SelectableState.Highlighted, new Color(0.5f, 0.5f, 0.5f)),
            (SelectableState.Pressed, new Color(0.2f, 0.5f, 0.5f)),
            (SelectableState.Normal, new Color(1, 0.5f, 0.5f)),
            (SelectableState.Disabled, new Color(1, 0.5f, 0.5f, 0.5f)),
        }, seen);
    }
}
