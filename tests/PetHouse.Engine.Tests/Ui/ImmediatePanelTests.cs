using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Input;
using PetHouse.Engine.Tests.Physics;
using PetHouse.Engine.Tests.Prefs;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Ui;

public class ImmediatePanelTests
{
    /// <summary>A menu drawn every frame: a "Play" button at (100, 100, 200, 80), a toggle below it and a row with a slider.</summary>
    private sealed class Menu : Component
    {
        public int Plays;
        public bool Sound;
        public float Volume = 5f;
        public bool Broken;

        protected override void OnFrame()
        {
            var p = Engine.Ui.Immediate;
            if (p.Button(new RectF(100, 100, 200, 80), "Play")) Plays++;
            Sound = p.Toggle(new RectF(100, 200, 200, 60), Sound, "Sound");
            p.BeginArea(new RectF(10, 400, 300, 400));
            p.Label("Tuning");
            p.BeginRow();
            p.Label("Volume", 100);
            Volume = p.Slider(Volume, 0f, 10f);
            if (p.Button("0", 30)) Volume = 0f;
            p.EndRow();
            p.EndArea();
            if (Broken) p.EndArea();
        }
    }

    private static (UiFixture F, Menu M, List<string> World) Make()
    {
        var f = new UiFixture();
        var world = new List<string>();
        f.E.CreateObject("Camera").AddComponent<FakeCamera>();
        var box = f.E.CreateObject("World");
        box.Transform.Position = new Vector3(-0.7f, 3.4f, 0); // right behind the Play button at pixel (200, 140)
        box.AddComponent<BoxCollider>();
        box.AddComponent<PointerJournal>().Journal = world;
        var m = f.E.CreateObject("Menu").AddComponent<Menu>();
        f.Frames(2);
        return (f, m, world);
    }

    [Fact]
    public void Button_IsTrueOnceForAPressAndReleaseOnIt_AndThePressNeverReachesTheWorld()
    {
        var (f, m, world) = Make();
        f.Tap(new Vector2(200, 140));
        f.Frames(3);
        Assert.Equal(1, m.Plays);
        Assert.Empty(world);
        Assert.True(f.E.Input.IsPointerOverUi);

        f.Tap(new Vector2(200, 140), new Vector2(500, 900)); // released off the button
        f.Tap(new Vector2(500, 900), new Vector2(200, 140)); // pressed off it
        Assert.Equal(1, m.Plays);
    }

    [Fact]
    public void Toggle_FlipsOnClick_AndSliderFollowsThePointerWhileHeld()
    {
        var (f, m, _) = Make();
        f.Tap(new Vector2(150, 230));
        Assert.True(m.Sound);

        // The row: "Volume" 100 wide, then the slider sharing what the fixed parts leave: 300 - 100 - 30 - 2 × 6.
        f.Frames(1);
        var track = f.Draw().Fills.Single(c => c.Color == f.E.Ui.Immediate.Skin.SliderTrackColor).Rect;
        Assert.Equal(116f, track.X, 2);
        Assert.Equal(158f, track.Width, 2);

        var rowY = 400 + 48 + 6 + 24;
        f.Drag(new Vector2(116 + 12, rowY), new Vector2(116 + 158 - 12, rowY), 3);
        Assert.Equal(10f, m.Volume, 3);
        f.Drag(new Vector2(116 + 12, rowY), new Vector2(116 + 12 + 67, rowY), 1);
        Assert.Equal(5f, m.Volume, 1);
    }

    [Fact]
    public void UnbalancedAreaCalls_AreLoggedOnce_AndTheFrameGoesOn()
    {
        using var log = new LogCapture();
        var (f, m, _) = Make();
        m.Broken = true;
        f.Frames(1);
        f.Tap(new Vector2(200, 140));
        Assert.Equal(1, m.Plays);
        Assert.Contains(log.Warnings, w => w.Contains("EndArea"));
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Drawing_ReplaysThisFramesCallsOnly()
    {
        var (f, m, _) = Make();
        var first = f.Draw().Calls.Count;
        f.Frames(1);
        Assert.Equal(first, f.Draw().Calls.Count);
        m.Enabled = false;
        f.Frames(1);
        Assert.Empty(f.Draw().Calls);
    }

    /// <summary>A button laid out in the 1080×1920 reference frame: the middle of the screen, a tenth of its width.</summary>
    private sealed class ReferenceMenu : Component
    {
        public int Taps;

        protected override void OnFrame()
        {
            var p = Engine.Ui.Immediate;
            p.Scale = Engine.Input.ReferenceScale;
            var size = p.Size;
            if (p.Button(new RectF(size.X * 0.5f - 54f, size.Y * 0.5f - 40f, 108f, 80f), "Go")) Taps++;
        }
    }

    [Fact]
    public void Scale_PutsReferenceRectanglesOnTheWindow_AndTheTapFollowsThem()
    {
        var f = new UiFixture(540, 960);
        var m = f.E.CreateObject("Menu").AddComponent<ReferenceMenu>();
        f.Frames(2);

        // At half the reference size the 108×80 button is 54×40 window pixels about the middle, its text half size.
        var face = f.Draw().Fills.Single(c => c.Color == f.E.Ui.Immediate.Skin.ButtonColor).Rect;
        Assert.Equal((243f, 460f, 54f, 40f), (face.X, face.Y, face.Width, face.Height));
        f.Tap(new Vector2(270, 480));
        Assert.Equal(1, m.Taps);
        f.Tap(new Vector2(300, 480)); // inside the reference rectangle's numbers, outside the scaled button
        Assert.Equal(1, m.Taps);

        // The scale is the caller's for its frame only: a frame without it is back at window pixels.
        Assert.Equal(0.5f, f.E.Ui.Immediate.Scale);
        m.Enabled = false;
        f.Frames(1);
        Assert.Equal(1f, f.E.Ui.Immediate.Scale);
    }

    /// <summary>Draws a button every frame and leaves its scene on the frame it is told to.</summary>
    private sealed class Leaving : Component
    {
        public bool Leave;

        protected override void OnFrame()
        {
            Engine.Ui.Immediate.Button(new RectF(100, 100, 200, 80), "Shop");
            if (Leave) Engine.Scenes.Load("Next");
        }
    }

    [Fact]
    public void ASceneSwitch_DropsWhatTheOldScenesPanelsDrewThatFrame()
    {
        var f = new UiFixture();
        Leaving? leaving = null;
        f.E.Scenes.Register(1, "First", s => leaving = s.CreateObject("Panel").AddComponent<Leaving>());
        f.E.Scenes.Register(2, "Next", s => s.CreateObject("Empty"));
        f.E.Scenes.LoadNow(1);
        f.Frames(2);
        Assert.NotEmpty(f.Draw().Fills);

        leaving!.Leave = true;
        f.Frames(1);
        Assert.Equal("Next", f.E.Scenes.ActiveName);
        Assert.Empty(f.Draw().Calls);
    }
}
