/*
 * Drives the slider, toggle, toggle group and dropdown through a canvas built by UiFixture, both
 * from code and with simulated taps and drags. Slider() and Dropdown() return a ready widget with
 * the list its ValueChanged fills, so a test can compare the whole history of notifications and
 * not just the last value. Tap and drag positions are window pixels, while sizes passed to RectAt
 * are canvas units, two to a pixel here. The dropdown fixture also puts a collider in the world
 * behind the open list, and its journal shows whether a press got through the interface.
 */
using System.Numerics;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Input;
using PetHouse.Engine.Tests.Physics;
using PetHouse.Engine.Tests.Prefs;
using PetHouse.Engine.Ui;
using static PetHouse.Engine.Tests.Ui.LayoutTests;

namespace PetHouse.Engine.Tests.Ui;

public class WidgetTests
{
    /// <summary>
    /// In window pixels; expected coordinates follow from it. A track 200 pixels wide centred here
    /// starts at 270 - 100 = 170.
    /// </summary>
    private static readonly Vector2 Centre = new(270, 480);

    /// <summary>A 0..100 slider whose track is 400 × 40 canvas units (200 × 20 pixels) at the window centre, with fill and handle.</summary>
    private static (UiFixture F, UiSlider S, List<float> Changes) Slider()
    {
        var f = new UiFixture();
        var track = f.RectAt("Track", Centre, new Vector2(400, 40));
        track.Owner.AddComponent<UiImage>();
        var s = track.Owner.AddComponent<UiSlider>();
        // The fill lies in an area stretched over the track, so its anchors read as fractions of
        // the track: 0.25 is a quarter of its length.
        var fillArea = f.Stretch("FillArea", track.Owner);
        s.FillRect = f.Stretch("Fill", fillArea.Owner);
        s.HandleRect = f.E.CreateObject("Handle", track.Owner).AddComponent<UiRectangle>();
        s.Max = 100;
        // Subscribed after the range is set, so the list holds only what the test itself causes.
        var changes = new List<float>();
        s.ValueChanged.Add(changes.Add);
        return (f, s, changes);
    }

    /// <summary>
    /// Traced through the assignments: 42.4 notifies, the same value again does not, 250 is cut to
    /// 100 and -3 to 0. The silent 60 leaves no entry, and 12.6 rounds to 13 once whole numbers are
    /// on. The anchors then stand at 13 / 100 = 0.13.
    /// </summary>
    [Fact]
    public void Slider_ValueFromCode_IsClampedAndRounded_NotifiesOncePerChange_AndMovesFillAndHandle()
    {
        using var log = new LogCapture();
        var (_, s, changes) = Slider();
        s.Value = 42.4f;
        s.Value = 42.4f;
        s.Value = 250f;
        s.Value = -3f;
        s.SetValueWithoutNotify(60f);
        s.WholeNumbers = true;
        s.Value = 12.6f;
        // NaN has no place in the range, so it is refused: the value stays 13, the list gets no
        // fifth entry, and one warning is logged.
        s.Value = float.NaN;

        Assert.Equal(new[] { 42.4f, 100f, 0f, 13f }, changes);
        Assert.Equal(13f, s.Value);
        Assert.Equal(0.13f, s.FillRect!.AnchorMax.X, 4);
        Assert.Equal(Vector2.Zero, s.FillRect.AnchorMin);
        Assert.Equal(new Vector2(0.13f, 0), s.HandleRect!.AnchorMin);
        Assert.Equal(new Vector2(0.13f, 1), s.HandleRect.AnchorMax);
        Assert.Single(log.Warnings, w => w.Contains("NaN"));
    }

    /// <summary>
    /// A value of 25 out of 100 fills a quarter. The two forward directions keep the minimum anchor
    /// at 0 and move the maximum to 0.25; the two reversed ones keep the maximum at 1 and move the
    /// minimum to 1 - 0.25 = 0.75. Anchor y grows upwards.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0f, 0f, 0.25f, 1f)]
    [InlineData(SliderDirection.RightToLeft, 0.75f, 0f, 1f, 1f)]
    [InlineData(SliderDirection.BottomToTop, 0f, 0f, 1f, 0.25f)]
    [InlineData(SliderDirection.TopToBottom, 0f, 0.75f, 1f, 1f)]
    public void Slider_FillGrowsInItsDirection(SliderDirection direction, float minX, float minY, float maxX, float maxY)
    {
        var (_, s, _) = Slider();
        s.Direction = direction;
        s.Value = 25;
        Assert.Equal(new Vector2(minX, minY), s.FillRect!.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), s.FillRect.AnchorMax);
    }

    [Fact]
    public void Slider_PressAndDrag_SetTheValueFromThePointer_UnlessNotInteractable()
    {
        var (f, s, changes) = Slider();
        // The track runs from x = 170 to 370 in window pixels.
        f.Drag(new Vector2(220, 480), new Vector2(320, 490), 2);
        // The press at 220 gives (220 - 170) / 200 = 25%, and the two drag steps reach 270 and
        // 320, hence 50 and 75. The 10 pixels of vertical movement don't count on a horizontal
        // slider, and the release adds no entry.
        Assert.Equal(new[] { 25f, 50f, 75f }, changes);

        s.Interactable = false; // a need bar: set by code only
        f.Drag(new Vector2(180, 480), new Vector2(360, 480), 2);
        Assert.Equal(75f, s.Value);
    }

    /// <summary>
    /// Two sliders with the same Interactable setting but different parts: without a handle the
    /// images keep their own colours, and with one the disabled colour goes to the handle's image.
    /// </summary>
    [Fact]
    public void NeedBar_NotInteractable_KeepsItsColours_WhileAHandledSliderShowsItsStateOnTheHandle()
    {
        var f = new UiFixture();
        var bar = f.RectAt("Bar", Centre, new Vector2(400, 40));
        bar.Owner.AddComponent<UiImage>().Color = Color.Gray;
        var fill = f.Stretch("Fill", bar.Owner);
        fill.Owner.AddComponent<UiImage>().Color = Color.Green;
        var need = bar.Owner.AddComponent<UiSlider>();
        need.Interactable = false;
        need.Max = 100;
        need.FillRect = fill;
        need.Value = 50;
        Assert.Equal(new[] { Color.Gray, Color.Green }, f.Draw().Fills.Select(c => c.Color));
        // Half of the 200 pixel track, starting at its left end: x from 170 to 270.
        AssertRect(new RectF(170, 470, 100, 20), f.Painter.Fills.Last().Rect);

        var (g, s, _) = Slider();
        s.HandleRect!.Owner.AddComponent<UiImage>().Color = Color.White;
        // The handle got its image after the fixture had assigned the rectangle. Assigning it
        // again runs the setter with the image present, so the state colour has something to act
        // on.
        s.HandleRect = s.HandleRect;
        s.Interactable = false;
        Assert.Equal(s.DisabledColor, g.Draw().Fills.Last().Color);
    }

    [Fact]
    public void Toggle_ClickFlipsIt_ShowsTheCheckmark_AndNotifies()
    {
        var f = new UiFixture();
        var r = f.RectAt("Sound", Centre, new Vector2(100, 100));
        r.Owner.AddComponent<UiImage>();
        var t = r.Owner.AddComponent<UiToggle>();
        var check = f.Stretch("Check", r.Owner).Owner.AddComponent<UiImage>();
        t.Checkmark = check;
        var changes = new List<bool>();
        t.ValueChanged.Add(changes.Add);

        // Assigning the checkmark already brings it in line with the toggle, which starts off.
        Assert.False(check.Enabled);
        f.Tap(Centre);
        Assert.True(t.IsOn && check.Enabled);
        f.Tap(Centre);
        // The silent setter still updates the checkmark; only the notification is left out, so the
        // list stays at two entries.
        t.SetIsOnWithoutNotify(true);
        Assert.Equal(new[] { true, false }, changes);
        Assert.True(check.Enabled);
    }

    /// <summary>
    /// Each expected string holds three steps divided by bars: A turned on from code, a tap on B,
    /// and a second tap on B. The final part is B's state, which is where the two rows differ.
    /// </summary>
    [Theory]
    // Turning B on switches A off first, then B reports.
    [InlineData(false, "A:True|A:False,B:True|B:True")]
    [InlineData(true, "A:True|A:False,B:True|B:False")]
    public void ToggleGroup_KeepsAtMostOneOn_AndOnlyLetsTheLastOneGoWhenAllowed(bool allowOff, string expected)
    {
        var f = new UiFixture();
        var group = f.E.CreateObject("Group", f.Canvas.Owner).AddComponent<UiToggleGroup>();
        group.AllowSwitchOff = allowOff;
        var log = new List<string>();
        var toggles = new[] { "A", "B", "C" }.Select((name, i) =>
        {
            // Centres at x = 100, 250 and 400 with a width of 100 pixels leave gaps of 50, so a
            // tap at 250 can only hit B.
            var r = f.RectAt(name, new Vector2(100 + 150 * i, 480), new Vector2(200, 200));
            r.Owner.AddComponent<UiImage>();
            var t = r.Owner.AddComponent<UiToggle>();
            t.Group = group;
            t.ValueChanged.Add(v => log.Add($"{name}:{v}"));
            return t;
        }).ToArray();
        var steps = new List<string>();
        void Step(Action act)
        {
            // Cleared before each action, so a step contains only the notifications that action
            // raised, in the order they came.
            log.Clear();
            act();
            steps.Add(string.Join(",", log));
        }

        Step(() => toggles[0].IsOn = true);
        Step(() => f.Tap(new Vector2(250, 480)));
        Step(() => f.Tap(new Vector2(250, 480)));
        // The last step records the value B is left with, changed or not.
        steps[^1] = $"B:{toggles[1].IsOn}";

        Assert.Equal(expected, string.Join("|", steps));
        Assert.Equal(toggles[1].IsOn ? 1 : 0, group.ActiveToggles.Length);
    }

    /// <summary>A dropdown 400 × 100 canvas units at the window centre: header pixels (170, 455) to (370, 505), rows 50 pixels high below it.</summary>
    private static (UiFixture F, UiDropdown D, List<int> Changes, List<string> World) Dropdown()
    {
        var f = new UiFixture();
        var world = new List<string>();
        // The camera and the collider give a press something to hit in the world, without which an
        // empty journal would prove nothing.
        f.E.CreateObject("Camera").AddComponent<FakeCamera>();
        var box = f.E.CreateObject("World");
        box.Transform.Position = new Vector3(0, -1.5f, 0); // under the open list's rows
        box.AddComponent<BoxCollider>();
        box.AddComponent<PointerJournal>().Journal = world;
        var r = f.RectAt("Language", Centre, new Vector2(400, 100));
        r.Owner.AddComponent<UiImage>();
        var d = r.Owner.AddComponent<UiDropdown>();
        d.Label = f.Stretch("Label", r.Owner).Owner.AddComponent<UiText>();
        d.AddOptions(new[] { "English", "Srpski", "Deutsch" });
        var changes = new List<int>();
        d.ValueChanged.Add(changes.Add);
        return (f, d, changes, world);
    }

    [Fact]
    public void Dropdown_ClickOpensTheList_ClickOnAnOptionChoosesItAndCloses()
    {
        var (f, d, changes, world) = Dropdown();
        Assert.Equal("English", d.Label!.Text);
        f.Tap(Centre);
        Assert.True(d.IsOpen);
        var drawn = f.Draw().Texts.Select(t => t.Text).ToArray();
        Assert.Equal(new[] { "English", "English", "Srpski", "Deutsch" }, drawn); // the label, then the rows

        // The header ends at y = 505 and rows are 50 high, so the third covers 605 to 655 and 630
        // is its middle. Its index is 2.
        f.Tap(new Vector2(270, 630)); // third row
        Assert.False(d.IsOpen);
        Assert.Equal(2, d.Value);
        Assert.Equal(new[] { 2 }, changes);
        Assert.Equal("Deutsch", d.Label.Text);
        Assert.DoesNotContain("World:down", world);
    }

    [Fact]
    public void Dropdown_ClickOutsideTheList_ClosesItWithoutChange_AndThePressStaysInTheInterface()
    {
        var (f, d, changes, world) = Dropdown();
        f.Tap(Centre);
        // The press lands on the third row and the release on the second (555 to 605). Neither is
        // chosen, and the list stays open.
        f.Tap(new Vector2(270, 630), new Vector2(270, 580)); // pressed on one row, released on another
        Assert.True(d.IsOpen);
        // Far below the last row's end at 655. This press is used up by closing the list, so the
        // world's journal stays empty.
        f.Tap(new Vector2(270, 900));
        Assert.False(d.IsOpen);
        Assert.Empty(changes);
        Assert.Empty(world);

        f.Tap(new Vector2(270, 630)); // closed now: the world under the old rows gets the press
        Assert.Contains("World:click", world);
    }

    [Fact]
    public void Dropdown_ValueIsKeptInRange_AndALostDropdownClosesItsList()
    {
        using var log = new LogCapture();
        var (f, d, changes, _) = Dropdown();
        // With three options the valid indices are 0 to 2, so 7 becomes 2 and -1 becomes 0. Both
        // are real changes and both notify.
        d.Value = 7;
        d.Value = -1;
        Assert.Equal(new[] { 2, 0 }, changes);

        // A saved choice restored before the options are filled in survives the filling.
        var early = f.RectAt("Mic", new Vector2(100, 100), new Vector2(100, 100)).Owner.AddComponent<UiDropdown>();
        early.Label = early.Owner.AddComponent<UiText>();
        early.Value = 1;
        early.AddOptions(new[] { "Default", "Headset" });
        Assert.Equal(1, early.Value);
        Assert.Equal("Headset", early.Label.Text);

        f.Tap(Centre);
        Assert.True(d.IsOpen);
        // Destroyed while its list is open. After one frame the interface must have dropped its
        // reference, or the next tap on the old row would reach a dead widget.
        f.E.Destroy(d.Owner);
        f.Frames(1);
        Assert.Null(f.E.Ui.OpenDropdown);
        f.Tap(new Vector2(270, 630));
        f.Draw();
        // The capture began before the fixture was built, so this covers the whole test, including
        // the out-of-range values and the tap and drawing after the loss.
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }
}
