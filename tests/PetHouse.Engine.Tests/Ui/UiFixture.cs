using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Tests.Input;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Ui;

/// <summary>
/// An engine with a fake device and a recording painter of the same window size, and one canvas (1080×1920
/// reference) on an object named "Canvas". Positions given to the helpers are window pixels.
/// </summary>
internal sealed class UiFixture
{
    public const float Frame = 1f / 60f;

    public readonly Engine E = new();
    public readonly FakeInputDevice Device = new();
    public readonly RecordingPainter Painter;
    public readonly Canvas Canvas;

    public UiFixture(float width = 540, float height = 960)
    {
        Device.WindowSize = new Vector2(width, height);
        Painter = new RecordingPainter(Device.WindowSize);
        E.Input.Device = Device;
        Canvas = E.CreateObject("Canvas").AddComponent<Canvas>();
        E.Tick(Frame);
    }

    /// <summary>
    /// A rectangle of <paramref name="size"/> canvas units whose centre sits at a window pixel (a centred pivot),
    /// under a parent that is neither turned nor scaled.
    /// </summary>
    public UiRectangle RectAt(string name, Vector2 windowCentre, Vector2 size, SceneObject? parent = null)
    {
        var o = E.CreateObject(name, parent ?? Canvas.Owner);
        var origin = o.Transform.Parent!.Owner.GetComponent<UiRectangle>()?.WindowRect.Position ?? Vector2.Zero;
        var r = o.AddComponent<UiRectangle>();
        var scale = Canvas.Scale;
        r.AnchorMin = r.AnchorMax = new Vector2(0, 1);
        r.SizeDelta = size;
        var at = (windowCentre - origin) / scale;
        r.AnchoredPosition = new Vector2(at.X, -at.Y);
        return r;
    }

    /// <summary>A rectangle filling its parent.</summary>
    public UiRectangle Stretch(string name, SceneObject parent)
    {
        var r = E.CreateObject(name, parent).AddComponent<UiRectangle>();
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.SizeDelta = Vector2.Zero;
        return r;
    }

    public UiButton Button(string name, Vector2 windowCentre, Vector2 size, SceneObject? parent = null)
    {
        var r = RectAt(name, windowCentre, size, parent);
        r.Owner.AddComponent<UiImage>();
        return r.Owner.AddComponent<UiButton>();
    }

    public void Move(Vector2 to, bool down)
    {
        Device.Mouse = to;
        Device.MouseDown = down;
        E.Tick(Frame);
    }

    /// <summary>Press at one pixel and release at another, a frame each.</summary>
    public void Tap(Vector2 at, Vector2? releaseAt = null)
    {
        Move(at, false);
        Move(at, true);
        Move(releaseAt ?? at, false);
    }

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="steps"/> frames to <paramref name="to"/>, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps, bool release = true)
    {
        Move(from, false);
        Move(from, true);
        for (var i = 1; i <= steps; i++) Move(Vector2.Lerp(from, to, i / (float)steps), true);
        if (release) Move(to, false);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) E.Tick(Frame);
    }

    public RecordingPainter Draw()
    {
        Painter.Clear();
        E.Ui.Draw(Painter);
        return Painter;
    }
}
