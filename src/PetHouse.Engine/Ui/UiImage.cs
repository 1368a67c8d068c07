using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// A coloured rectangle, or a texture tinted by the colour, in its object's rectangle; optionally only a filled
/// part of it (loading bars, need bars, timers). Images take the pointer unless told not to.
/// </summary>
public sealed class UiImage : UiGraphic
{
    private float _fillAmount = 1f;
    private RectF _uv = new(0, 0, 1, 1);

    /// <summary>The texture drawn; null draws a plain rectangle in <see cref="UiGraphic.Color"/>.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture drawn, 0..1 of its width and height from the top-left.</summary>
    public RectF TextureRegion
    {
        get => _uv;
        set => _uv = value.Width > 0 && value.Height > 0 ? value : new RectF(0, 0, 1, 1);
    }

    /// <summary>Fit the texture inside the rectangle keeping its proportions, centred.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Rounded corners for a plain rectangle, canvas units.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Which part shows by <see cref="FillAmount"/>; none shows the whole image.</summary>
    public ImageFill Fill { get; set; } = ImageFill.None;

    /// <summary>The fraction shown when <see cref="Fill"/> is set, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : _fillAmount;
    }

    /// <summary>Horizontal fills start at the right edge, vertical ones at the top.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Where a radial fill starts, degrees clockwise from the top (90 is the right-hand side).</summary>
    public float RadialStart { get; set; }

    /// <summary>A radial fill sweeps clockwise (else counter-clockwise).</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Sets the rectangle's size to the texture region's size in pixels (one pixel per canvas unit).</summary>
    public void SetNativeSize()
    {
        if (Texture is null || GetComponent<UiRectangle>() is not { } rect) return;
        rect.SetSize(new Vector2(Texture.Width * _uv.Width, Texture.Height * _uv.Height));
    }

    internal override void Draw(UiDrawContext ctx, in UiPlacement p)
    {
        var color = DrawColor(p);
        if (color.A <= 0f) return;
        var area = DrawnArea(p.Local);
        if (Fill == ImageFill.None || _fillAmount >= 1f)
        {
            Whole(ctx, p, area, _uv, color);
            return;
        }
        if (_fillAmount <= 0f) return;
        switch (Fill)
        {
            case ImageFill.Horizontal:
            {
                var w = area.Width * _fillAmount;
                var uw = _uv.Width * _fillAmount;
                var part = FillReversed ? new RectF(area.Right - w, area.Y, w, area.Height) : area with { Width = w };
                var uv = FillReversed ? new RectF(_uv.Right - uw, _uv.Y, uw, _uv.Height) : _uv with { Width = uw };
                Whole(ctx, p, part, uv, color);
                break;
            }
            case ImageFill.Vertical:
            {
                var h = area.Height * _fillAmount;
                var uh = _uv.Height * _fillAmount;
                // Local space is Y down: an unreversed fill grows up from the bottom edge.
                var part = FillReversed ? area with { Height = h } : new RectF(area.X, area.Bottom - h, area.Width, h);
                var uv = FillReversed ? _uv with { Height = uh } : new RectF(_uv.X, _uv.Bottom - uh, _uv.Width, uh);
                Whole(ctx, p, part, uv, color);
                break;
            }
            default:
                Radial(ctx, p, area, color);
                break;
        }
    }

    private void Whole(UiDrawContext ctx, in UiPlacement p, RectF local, RectF uv, Color color)
    {
        if (Texture is null) ctx.FillRect(p, local, color, CornerRadius);
        else ctx.DrawTexture(p, Texture, local, uv, color);
    }

    /// <summary>The local rectangle actually covered: the whole rectangle, or the fitted texture.</summary>
    private RectF DrawnArea(RectF local)
    {
        if (!PreserveAspect || Texture is null || local.Width <= 0 || local.Height <= 0) return local;
        var aspect = Texture.Width * _uv.Width / (Texture.Height * _uv.Height);
        if (local.Width / local.Height > aspect)
        {
            var w = local.Height * aspect;
            return new RectF(local.X + (local.Width - w) / 2f, local.Y, w, local.Height);
        }
        var h = local.Width / aspect;
        return new RectF(local.X, local.Y + (local.Height - h) / 2f, local.Width, h);
    }

    /// <summary>
    /// The swept wedge as triangles from the centre. Each triangle spans part of one edge only, so the corners of
    /// the rectangle are break points of the sweep.
    /// </summary>
    private void Radial(UiDrawContext ctx, in UiPlacement p, RectF area, Color color)
    {
        var sweep = 360f * _fillAmount;
        var dir = FillClockwise ? 1f : -1f;
        var center = area.Center;
        var hw = area.Width / 2f;
        var hh = area.Height / 2f;
        var cornerAngle = MathF.Atan2(hw, hh) * 180f / MathF.PI;
        Span<float> corners = stackalloc float[] { cornerAngle, 180f - cornerAngle, 180f + cornerAngle, 360f - cornerAngle };
        var angles = new List<float> { 0f };
        foreach (var c in corners)
        {
            // Offset of this corner from the start, measured in the sweep's direction.
            var off = ((c - RadialStart) * dir % 360f + 360f) % 360f;
            if (off > 0f && off < sweep) angles.Add(off);
        }
        angles.Add(sweep);
        angles.Sort();

        Span<Vector2> tri = stackalloc Vector2[3];
        Span<Vector2> uvs = stackalloc Vector2[3];
        for (var i = 0; i + 1 < angles.Count; i++)
        {
            if (angles[i + 1] - angles[i] < 1e-4f) continue;
            tri[0] = center;
            tri[1] = EdgePoint(center, hw, hh, RadialStart + dir * angles[i]);
            tri[2] = EdgePoint(center, hw, hh, RadialStart + dir * angles[i + 1]);
            for (var k = 0; k < 3; k++) uvs[k] = UvAt(area, tri[k]);
            ctx.FillLocalPolygon(p, tri, Texture, uvs, color);
        }
    }

    /// <summary>Where a ray from the centre at a clockwise angle from the top leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Vector2 center, float hw, float hh, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Sin(rad), -MathF.Cos(rad));
        var tx = MathF.Abs(d.X) > 1e-6f ? hw / MathF.Abs(d.X) : float.PositiveInfinity;
        var ty = MathF.Abs(d.Y) > 1e-6f ? hh / MathF.Abs(d.Y) : float.PositiveInfinity;
        return center + d * MathF.Min(tx, ty);
    }

    private Vector2 UvAt(RectF area, Vector2 local) =>
        new(_uv.X + (local.X - area.X) / area.Width * _uv.Width, _uv.Y + (local.Y - area.Y) / area.Height * _uv.Height);
}
