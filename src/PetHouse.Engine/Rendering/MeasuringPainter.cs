using System.Numerics;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Rendering;

/// <summary>A painter that draws nothing but measures text with the real font, for headless runs and tests.</summary>
public sealed class MeasuringPainter : IUiPainter
{
    private int _clips;
    private TextFont? _font;

    public Vector2 ScreenSize { get; private set; } = new(WindowSettings.PortraitWidth, WindowSettings.PortraitHeight);

    /// <summary>Clips pushed and not yet popped.</summary>
    public int OpenClips => _clips;

    /// <summary>Before a frame's interface: the window size and the font to measure with (null: an estimate).</summary>
    public object? MeasureKey => _font;

    public void Begin(Vector2 screenSize, TextFont? font)
    {
        ScreenSize = screenSize;
        _font = font;
        _clips = 0;
    }

    public void FillRect(RectF rect, Color color, float cornerRadius = 0f)
    {
    }

    public void OutlineRect(RectF rect, Color color, float thickness, float cornerRadius = 0f)
    {
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
    }

    public void DrawTexture(Texture texture, RectF dest, RectF uv, Color tint)
    {
    }

    public void DrawText(string text, Vector2 position, float size, Color color)
    {
    }

    public Vector2 MeasureText(string text, float size) =>
        _font?.Measure(text ?? "", size) ?? new Vector2((text?.Length ?? 0) * size * 0.55f, size);

    public void PushClip(RectF rect) => _clips++;

    public void PopClip() => _clips = Math.Max(0, _clips - 1);
}
