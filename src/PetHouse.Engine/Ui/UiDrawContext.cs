using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>The painter for one drawing pass, with helpers that take local rectangles through a placement.</summary>
internal sealed class UiDrawContext
{
    public UiDrawContext(IUiPainter painter) => Painter = painter;

    public IUiPainter Painter { get; }

    /// <summary>Fills a local rectangle: a window rectangle when nothing turns it, else a four-point polygon.</summary>
    public void FillRect(in UiPlacement p, RectF local, Color color, float cornerRadius = 0f)
    {
        if (color.A <= 0f || local.Width <= 0 || local.Height <= 0) return;
        if (p.IsAxisAligned)
        {
            Painter.FillRect(p.WindowRect(local), color, cornerRadius * p.Scale);
            return;
        }
        Span<Vector2> c = stackalloc Vector2[4];
        p.Corners(local, c);
        Painter.FillPolygon(c, color);
    }

    /// <summary>Draws part <paramref name="uv"/> of a texture into a local rectangle, mirrored if the scale is negative.</summary>
    public void DrawTexture(in UiPlacement p, Texture texture, RectF local, RectF uv, Color tint)
    {
        if (tint.A <= 0f || local.Width <= 0 || local.Height <= 0) return;
        if (p.IsAxisAligned)
        {
            var u = uv;
            if (p.ToCanvas.M11 < 0) u = new RectF(u.Right, u.Y, -u.Width, u.Height);
            if (p.ToCanvas.M22 < 0) u = new RectF(u.X, u.Bottom, u.Width, -u.Height);
            Painter.DrawTexture(texture, p.WindowRect(local), u, tint);
            return;
        }
        Span<Vector2> c = stackalloc Vector2[4];
        p.Corners(local, c);
        Span<Vector2> t = stackalloc Vector2[]
        {
            new(uv.X, uv.Y), new(uv.Right, uv.Y), new(uv.Right, uv.Bottom), new(uv.X, uv.Bottom),
        };
        Painter.FillTexturedPolygon(texture, c, t, tint);
    }

    /// <summary>A convex polygon given in local points, optionally textured with matching texture coordinates.</summary>
    public void FillLocalPolygon(in UiPlacement p, ReadOnlySpan<Vector2> local, Texture? texture, ReadOnlySpan<Vector2> uvs, Color color)
    {
        if (color.A <= 0f || local.Length < 3) return;
        Span<Vector2> w = stackalloc Vector2[local.Length];
        for (var i = 0; i < local.Length; i++) w[i] = p.ToWindow(local[i]);
        if (texture is null) Painter.FillPolygon(w, color);
        else Painter.FillTexturedPolygon(texture, w, uvs, color);
    }
}
