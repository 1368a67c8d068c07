using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using Raylib_cs;
using EngineColor = PetHouse.Engine.Rendering.Color;
using EngineTexture = PetHouse.Engine.Rendering.Texture;

namespace PetHouse.Benchmarks;

/// <summary>
/// One frame's interface, kept as the Raylib calls the window's painter made for it: it wraps that painter for
/// the frame, passes every call on, and keeps each shape, textured quad and polygon, text run (as its glyph quads
/// on the font's atlas) and clip, already in the library's terms, so replaying them costs only the library's calls.
/// </summary>
internal sealed class UiRecording
{
    private readonly List<Call> _calls = new();
    private readonly List<PlacedGlyph> _glyphs = new();
    private TextFont? _font;

    public IReadOnlyList<Call> Calls => _calls;

    /// <summary>Draw calls kept (clips not counted).</summary>
    public int Draws => _calls.Count(c => c.Kind is not (Kind.Clip or Kind.EndClip));

    /// <summary>Starts a new recording over <paramref name="inner"/>, laying text out with <paramref name="font"/> as the window's painter does.</summary>
    public IUiPainter Wrap(IUiPainter inner, TextFont? font)
    {
        _calls.Clear();
        _font = font;
        return new Recorder(this, inner);
    }

    public enum Kind { Rect, Rounded, Lines, RoundedLines, Fan, TexturedFan, Quad, Clip, EndClip }

    /// <summary>
    /// One library call. Rect is the rectangle (or the scissor box); Source the texture's pixels; Roundness,
    /// Segments and Thickness as the library takes them; Points the polygon (with Uvs for a textured one).
    /// </summary>
    public sealed record Call(Kind Kind, Rectangle Rect, Raylib_cs.Color Color, float Roundness = 0, int Segments = 0, float Thickness = 0,
        EngineTexture? Texture = null, Rectangle Source = default, Vector2[]? Points = null, Vector2[]? Uvs = null);

    private void Add(Call call) => _calls.Add(call);

    private static Rectangle Rect(RectF r) => new(r.X, r.Y, r.Width, r.Height);

    private static Raylib_cs.Color Rl(EngineColor c) => new(c.R8, c.G8, c.B8, c.A8);

    private static int Segments(float radius) => Math.Clamp((int)(radius / 2f), 4, 16);

    private sealed class Recorder(UiRecording into, IUiPainter inner) : IUiPainter
    {
        private readonly Stack<RectF> _clips = new();

        public Vector2 ScreenSize => inner.ScreenSize;

        public object? MeasureKey => inner.MeasureKey;

        public Vector2 MeasureText(string text, float size) => inner.MeasureText(text, size);

        public void FillRect(RectF rect, EngineColor color, float cornerRadius = 0f)
        {
            inner.FillRect(rect, color, cornerRadius);
            if (rect.Width <= 0 || rect.Height <= 0 || color.A <= 0) return;
            var r = Math.Clamp(cornerRadius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
            if (r < 0.5f) into.Add(new Call(Kind.Rect, Rect(rect), Rl(color)));
            else into.Add(new Call(Kind.Rounded, Rect(rect), Rl(color), r / (MathF.Min(rect.Width, rect.Height) / 2f), Segments(r)));
        }

        public void OutlineRect(RectF rect, EngineColor color, float thickness, float cornerRadius = 0f)
        {
            inner.OutlineRect(rect, color, thickness, cornerRadius);
            if (rect.Width <= 0 || rect.Height <= 0 || thickness <= 0 || color.A <= 0) return;
            var t = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2f);
            var r = Math.Clamp(cornerRadius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
            if (r < 0.5f)
            {
                into.Add(new Call(Kind.Lines, Rect(rect), Rl(color), Thickness: t));
                return;
            }
            var innerRect = new RectF(rect.X + t, rect.Y + t, rect.Width - 2 * t, rect.Height - 2 * t);
            var ir = MathF.Max(0f, r - t);
            var roundness = innerRect.Width > 0 && innerRect.Height > 0 ? ir / (MathF.Min(innerRect.Width, innerRect.Height) / 2f) : 0f;
            into.Add(new Call(Kind.RoundedLines, Rect(innerRect), Rl(color), Math.Clamp(roundness, 0f, 1f), Segments(r), t));
        }

        public void FillPolygon(ReadOnlySpan<Vector2> points, EngineColor color)
        {
            inner.FillPolygon(points, color);
            if (points.Length < 3 || color.A <= 0) return;
            into.Add(new Call(Kind.Fan, default, Rl(color), Points: points.ToArray()));
        }

        public void FillTexturedPolygon(EngineTexture texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, EngineColor tint)
        {
            inner.FillTexturedPolygon(texture, points, uvs, tint);
            if (points.Length < 3 || tint.A <= 0) return;
            if (uvs.Length < points.Length) into.Add(new Call(Kind.Fan, default, Rl(tint), Points: points.ToArray()));
            else into.Add(new Call(Kind.TexturedFan, default, Rl(tint), Texture: texture, Points: points.ToArray(), Uvs: uvs[..points.Length].ToArray()));
        }

        public void DrawTexture(EngineTexture texture, RectF dest, RectF uv, EngineColor tint)
        {
            inner.DrawTexture(texture, dest, uv, tint);
            if (dest.Width == 0 || dest.Height == 0) return;
            // A run backwards (mirrored) starts from its far end, as the library takes it.
            var x = uv.Width < 0 ? uv.X + uv.Width : uv.X;
            var y = uv.Height < 0 ? uv.Y + uv.Height : uv.Y;
            var source = new Rectangle(x * texture.Width, y * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
            into.Add(new Call(Kind.Quad, Rect(dest), Rl(tint), Texture: texture, Source: source));
        }

        public void DrawText(string text, Vector2 position, float size, EngineColor color)
        {
            inner.DrawText(text, position, size, color);
            if (string.IsNullOrEmpty(text) || size <= 0 || color.A <= 0 || into._font is null) return;
            var atlas = into._font.Layout(text, size, HorizontalAlign.Left, into._glyphs);
            var origin = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
            var tint = Rl(color);
            foreach (var g in into._glyphs)
            {
                var d = g.Dest;
                into.Add(new Call(Kind.Quad, new Rectangle(origin.X + d.X, origin.Y + d.Y, d.Width, d.Height), tint,
                    Texture: atlas.Texture, Source: new Rectangle(g.Source.X, g.Source.Y, g.Source.Width, g.Source.Height)));
            }
        }

        public void PushClip(RectF rect)
        {
            inner.PushClip(rect);
            var clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
            _clips.Push(clip);
            into.Add(Scissor(clip));
        }

        public void PopClip()
        {
            inner.PopClip();
            if (_clips.Count == 0) return;
            _clips.Pop();
            into.Add(_clips.Count > 0 ? Scissor(_clips.Peek()) : new Call(Kind.EndClip, default, default));
        }

        private static Call Scissor(RectF r)
        {
            var x = (int)MathF.Floor(r.X);
            var y = (int)MathF.Floor(r.Y);
            var w = Math.Max(0, (int)MathF.Ceiling(r.Right) - x);
            var h = Math.Max(0, (int)MathF.Ceiling(r.Bottom) - y);
            return new Call(Kind.Clip, new Rectangle(x, y, w, h), default);
        }
    }
}
