using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// What the interface needs to draw, in window pixels (origin top-left). The desktop backend implements it over
/// the graphics library; tests use a recording painter.
/// </summary>
public interface IUiPainter
{
    /// <summary>Window size in pixels.</summary>
    Vector2 ScreenSize { get; }

    void FillRect(RectF rect, Color color, float cornerRadius = 0f);

    void OutlineRect(RectF rect, Color color, float thickness, float cornerRadius = 0f);

    /// <summary>A convex polygon, points in order.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>Draws the part <paramref name="uv"/> (0..1 of the texture) into <paramref name="dest"/>, tinted.</summary>
    void DrawTexture(Texture texture, RectF dest, RectF uv, Color tint);

    /// <summary>One line of text with its top-left at <paramref name="position"/>; size is the font's pixel height.</summary>
    void DrawText(string text, Vector2 position, float size, Color color);

    /// <summary>
    /// A convex polygon filled with the matching part of a texture: <paramref name="uvs"/> gives, for each point, its
    /// place 0..1 in the texture. A painter that cannot map textures onto polygons fills the shape with the tint.
    /// </summary>
    void FillTexturedPolygon(Texture texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint) =>
        FillPolygon(points, tint);

    /// <summary>Width and height of one line of text at that size.</summary>
    Vector2 MeasureText(string text, float size);

    /// <summary>
    /// What measuring depends on besides the text and size (the font); texts laid out under another value are
    /// laid out again. Null when it never changes.
    /// </summary>
    object? MeasureKey => null;

    /// <summary>Limits drawing to a rectangle until the matching <see cref="PopClip"/>; clips nest.</summary>
    void PushClip(RectF rect);

    void PopClip();
}
