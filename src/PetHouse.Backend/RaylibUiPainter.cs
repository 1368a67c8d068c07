using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using Raylib_cs;
using EngineColor = PetHouse.Engine.Rendering.Color;
using EngineTexture = PetHouse.Engine.Rendering.Texture;

namespace PetHouse.Engine.Backend;

/// <summary>Draws the interface in window pixels with the library's 2D shapes and the bundled TrueType font.</summary>
internal sealed class RaylibUiPainter : IUiPainter
{
    private readonly RaylibGpuCache _gpu;
    private readonly Stack<RectF> _clips = new();
    private readonly List<PlacedGlyph> _glyphs = new();
    private Vector2[] _polygon = new Vector2[16];
    private TextFont? _font;

    public RaylibUiPainter(RaylibGpuCache gpu) => _gpu = gpu;

    public Vector2 ScreenSize { get; private set; }

    /// <summary>Before the interface draws: the window size and font for this frame; culling off for 2D.</summary>
    public object? MeasureKey => _font;

    public void Begin(Vector2 screenSize, TextFont? font)
    {
        ScreenSize = screenSize;
        _font = font;
        _clips.Clear();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>After the interface: closes any clip left open and restores culling.</summary>
    public void End()
    {
        if (_clips.Count > 0)
        {
            Log.OnceOnly(LogLevel.Warning, "ui-unbalanced-clip", $"The interface left {_clips.Count} clip(s) open at the end of a frame");
            _clips.Clear();
            Raylib.EndScissorMode();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    public void FillRect(RectF rect, EngineColor color, float cornerRadius = 0f)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || color.A <= 0) return;
        var r = Math.Clamp(cornerRadius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        if (r < 0.5f)
        {
            Raylib.DrawRectangleRec(Rect(rect), RaylibConvert.Color(color));
            return;
        }
        Raylib.DrawRectangleRounded(Rect(rect), r / (MathF.Min(rect.Width, rect.Height) / 2f), Segments(r), RaylibConvert.Color(color));
    }

    public void OutlineRect(RectF rect, EngineColor color, float thickness, float cornerRadius = 0f)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || thickness <= 0 || color.A <= 0) return;
        var t = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2f);
        var r = Math.Clamp(cornerRadius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        if (r < 0.5f)
        {
            Raylib.DrawRectangleLinesEx(Rect(rect), t, RaylibConvert.Color(color));
            return;
        }
        // The library strokes outside the rectangle it is given, so give it the inner edge.
        var inner = new RectF(rect.X + t, rect.Y + t, rect.Width - 2 * t, rect.Height - 2 * t);
        var ir = MathF.Max(0f, r - t);
        var roundness = inner.Width > 0 && inner.Height > 0 ? ir / (MathF.Min(inner.Width, inner.Height) / 2f) : 0f;
        Raylib.DrawRectangleRoundedLinesEx(Rect(inner), Math.Clamp(roundness, 0f, 1f), Segments(r), t, RaylibConvert.Color(color));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, EngineColor color)
    {
        if (points.Length < 3 || color.A <= 0) return;
        if (_polygon.Length < points.Length) _polygon = new Vector2[points.Length * 2];
        points.CopyTo(_polygon);
        Raylib.DrawTriangleFan(_polygon, points.Length, RaylibConvert.Color(color));
    }

    public void FillTexturedPolygon(EngineTexture texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, EngineColor tint)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (points.Length < 3 || tint.A <= 0) return;
        if (uvs.Length < points.Length)
        {
            Log.OnceOnly(LogLevel.Warning, "ui-polygon-uvs", $"A textured polygon has {points.Length} points but {uvs.Length} texture places; drawn in its tint");
            FillPolygon(points, tint);
            return;
        }
        var tex = _gpu.Texture(texture);
        // Each triangle goes out as a quad with its last corner doubled: rlgl's Begin resets the batch's texture
        // whenever the draw mode changes, so a textured triangle batch after quads would draw untextured (white).
        Rlgl.CheckRenderBatchLimit((points.Length - 2) * 4);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R8, tint.G8, tint.B8, tint.A8);
        for (var i = 1; i < points.Length - 1; i++)
        {
            Corner(points[0], uvs[0]);
            Corner(points[i], uvs[i]);
            Corner(points[i + 1], uvs[i + 1]);
            Corner(points[i + 1], uvs[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void DrawTexture(EngineTexture texture, RectF dest, RectF uv, EngineColor tint)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (dest.Width == 0 || dest.Height == 0) return;
        var tex = _gpu.Texture(texture);
        Raylib.DrawTexturePro(tex, SourceRect(uv, texture.Width, texture.Height), Rect(dest), Vector2.Zero, 0f, RaylibConvert.Color(tint));
    }

    /// <summary>
    /// The texture's source rectangle in pixels for a uv rectangle that starts at its (X, Y) and may run backwards
    /// (a negative width or height mirrors the picture). Raylib mirrors a source given by its left and top edges
    /// with negative sizes, so a backwards run starts from its far end.
    /// </summary>
    internal static Rectangle SourceRect(RectF uv, int width, int height)
    {
        var x = uv.Width < 0 ? uv.X + uv.Width : uv.X;
        var y = uv.Height < 0 ? uv.Y + uv.Height : uv.Y;
        return new Rectangle(x * width, y * height, uv.Width * width, uv.Height * height);
    }

    public void DrawText(string text, Vector2 position, float size, EngineColor color)
    {
        if (string.IsNullOrEmpty(text) || size <= 0 || color.A <= 0) return;
        if (_font is null)
        {
            Log.OnceOnly(LogLevel.Warning, "ui-no-font", "No font is loaded, so the interface draws no text");
            return;
        }
        var atlas = _font.Layout(text, size, HorizontalAlign.Left, _glyphs);
        var tex = _gpu.Texture(atlas.Texture);
        // Whole pixels keep the glyph edges crisp.
        var origin = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        var tint = RaylibConvert.Color(color);
        foreach (var g in _glyphs)
        {
            var d = g.Dest;
            Raylib.DrawTexturePro(tex, new Rectangle(g.Source.X, g.Source.Y, g.Source.Width, g.Source.Height),
                new Rectangle(origin.X + d.X, origin.Y + d.Y, d.Width, d.Height), Vector2.Zero, 0f, tint);
        }
    }

    public Vector2 MeasureText(string text, float size) =>
        _font?.Measure(text ?? "", size) ?? new Vector2((text?.Length ?? 0) * size * 0.55f, size);

    public void PushClip(RectF rect)
    {
        var clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
        _clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0)
        {
            Log.OnceOnly(LogLevel.Warning, "ui-pop-clip", "The interface popped a clip it had not pushed");
            return;
        }
        _clips.Pop();
        if (_clips.Count > 0) Scissor(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    private static void Corner(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static void Scissor(RectF r)
    {
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        var w = Math.Max(0, (int)MathF.Ceiling(r.Right) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(r.Bottom) - y);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    private static int Segments(float radius) => Math.Clamp((int)(radius / 2f), 4, 16);

    private static Rectangle Rect(RectF r) => new(r.X, r.Y, r.Width, r.Height);
}
