/*
 * Stands in for a real painter in tests: the drawing and clipping methods append an entry to one
 * list in call order, and tests read that list directly or through views filtered by kind.
 * Measuring adds no entry; it only counts and answers with simple arithmetic. The fixture clears
 * the painter before a draw, so the list then holds that draw alone, while the measure count
 * carries on.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Ui;

/// <summary>
/// A painter that records each call. Text measures half its size per character wide and its size high, so tests
/// can work out line breaks by hand.
/// </summary>
internal sealed class RecordingPainter : IUiPainter
{
    public readonly List<Paint> Calls = new();
    public int ClipDepth;
    public int MaxClipDepth;

    public RecordingPainter(Vector2 screen) => ScreenSize = screen;

    public Vector2 ScreenSize { get; set; }

    /// <summary>
    /// These views are lazy queries over the live list, so a result kept across Clear shows the
    /// next draw's calls. Copy it with ToArray to compare two draws.
    /// </summary>
    public IEnumerable<Paint> Fills => Calls.Where(c => c.Kind == "rect");
    public IEnumerable<Paint> Texts => Calls.Where(c => c.Kind == "text");
    public IEnumerable<Paint> Polygons => Calls.Where(c => c.Kind is "polygon" or "textured-polygon");

    public void FillRect(RectF rect, Color color, float cornerRadius = 0f) => Calls.Add(new Paint("rect", rect, color));

    public void OutlineRect(RectF rect, Color color, float thickness, float cornerRadius = 0f) => Calls.Add(new Paint("outline", rect, color));

    /// <summary>
    /// A span cannot be kept after the call, so its points are copied into an array.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Calls.Add(new Paint("polygon", default, color) { Points = points.ToArray() });

    public void FillTexturedPolygon(Texture texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint) =>
        Calls.Add(new Paint("textured-polygon", default, tint) { Points = points.ToArray(), Uvs = uvs.ToArray(), Texture = texture });

    public void DrawTexture(Texture texture, RectF dest, RectF uv, Color tint) => Calls.Add(new Paint("texture", dest, tint) { Uv = uv, Texture = texture });

    /// <summary>
    /// The width comes from Width and not from MeasureText, so drawing does not raise Measures.
    /// </summary>
    public void DrawText(string text, Vector2 position, float size, Color color) =>
        Calls.Add(new Paint("text", new RectF(position.X, position.Y, Width(text, size), size), color) { Text = text, Size = size });

    /// <summary>Calls to <see cref="MeasureText"/> so far: the work a text's layout costs.</summary>
    public int Measures { get; private set; }

    public Vector2 MeasureText(string text, float size)
    {
        Measures++;
        return new Vector2(Width(text, size), size);
    }

    private static float Width(string text, float size) => text.Length * size * 0.5f;

    public void PushClip(RectF rect)
    {
        Calls.Add(new Paint("push-clip", rect, default));
        ClipDepth++;
        // Balanced pushes and pops bring the depth back to zero, so the peak is kept to show how
        // deep the nesting went.
        MaxClipDepth = Math.Max(MaxClipDepth, ClipDepth);
    }

    public void PopClip()
    {
        Calls.Add(new Paint("pop-clip", default, default));
        ClipDepth--;
    }

    /// <summary>
    /// Leaves Measures alone, so a test can compare the count across draws.
    /// </summary>
    public void Clear()
    {
        Calls.Clear();
        MaxClipDepth = ClipDepth = 0;
    }

    internal sealed record Paint(string Kind, RectF Rect, Color Color)
    {
        public string? Text { get; init; }
        public float Size { get; init; }
        public Vector2[] Points { get; init; } = Array.Empty<Vector2>();
        public Vector2[] Uvs { get; init; } = Array.Empty<Vector2>();
        public RectF Uv { get; init; }
        public Texture? Texture { get; init; }
    }
}
