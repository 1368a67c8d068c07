using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.Customisation;

namespace PetHouse.Game.Art;

/// <summary>
/// The wheel of fortune's pictures: the disc of twelve coloured sectors with its rim and hub, the gold frame
/// the lights sit on, a light bulb, the pointer pin, the heart of the full-needs prize and the amounts written
/// on the sectors. Painted once, cached under "wheel/…".
/// </summary>
public static class WheelPictures
{
    public const int DiscPixels = 512;

    /// <summary>The sector colours, by sector number; neighbours always differ.</summary>
    public static readonly Color[] SectorColors =
    [
        Color.FromHex("#F26D6D"), Color.FromHex("#FFC94A"), Color.FromHex("#4FC3B5"), Color.FromHex("#9A7BE0"),
        Color.FromHex("#5DB3F0"), Color.FromHex("#FF9A4D"), Color.FromHex("#F27BB5"), Color.FromHex("#FFC94A"),
        Color.FromHex("#7ACB5A"), Color.FromHex("#5DB3F0"), Color.FromHex("#9A7BE0"), Color.FromHex("#4FC3B5"),
    ];

    private const float Rim = 250f, RimInner = 232f, Hub = 44f;
    private static readonly Color Outline = Palette.Ink;

    /// <summary>The disc, sector 1 straight up and the others clockwise after it, as <see cref="WheelSectors"/> lays them.</summary>
    public static Texture Disc(ResourceLibrary resources) => Make(resources, "disc", DiscPixels, DiscPixels, t =>
    {
        var c = DiscPixels / 2f;
        for (var y = 0; y < DiscPixels; y++)
        {
            for (var x = 0; x < DiscPixels; x++)
            {
                var d = new Vector2(x + 0.5f - c, c - (y + 0.5f));
                var r = d.Length();
                if (r > Rim + 1f) continue;
                var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
                var color = DiscColor(r, angle);
                // A soft one-pixel edge on the outside.
                var cover = Math.Clamp(Rim + 1f - r, 0f, 1f);
                t.SetPixel(x, y, color.WithAlpha(color.A * cover));
            }
        }
        t.MarkChanged();
    });

    /// <summary>The gold ring round the disc that carries the lights.</summary>
    public static Texture Frame(ResourceLibrary resources) => Make(resources, "frame", DiscPixels, DiscPixels, t =>
    {
        var p = new TexturePainter(t);
        var c = new Vector2(DiscPixels / 2f);
        p.Circle(c, 255f, Outline);
        p.Circle(c, 250f, Color.FromHex("#C98A1E"));
        p.Circle(c, 243f, Color.FromHex("#F2B93B"));
        p.Ring(c, 232f, 4f, Color.FromHex("#FFE08A"));
        p.Circle(c, 222f, Outline);
        // The middle stays open: the disc turns in it.
        for (var y = 0; y < DiscPixels; y++)
        {
            for (var x = 0; x < DiscPixels; x++)
            {
                if (Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), c) < 219f) t.SetPixel(x, y, Color.Clear);
            }
        }
        t.MarkChanged();
    });

    /// <summary>A round light bulb, white so the lights' colour tints it.</summary>
    public static Texture Bulb(ResourceLibrary resources) => Make(resources, "bulb", 64, 64, t =>
    {
        new TexturePainter(t)
            .Circle(new Vector2(32f), 30f, new Color(0.25f, 0.2f, 0.3f))
            .RadialGradient(new Vector2(32f), 26f, Color.White, new Color(0.82f, 0.82f, 0.82f))
            .Ellipse(new Vector2(24f, 22f), new Vector2(7f, 5f), Color.White);
    });

    /// <summary>The pointer: a red pin hanging from a gold knob, its tip at the bottom.</summary>
    public static Texture Pointer(ResourceLibrary resources) => Make(resources, "pointer", 96, 128, t =>
    {
        var p = new TexturePainter(t);
        var pin = new[] { V(14, 40), V(82, 40), V(48, 124) };
        Poly(t, Grow(pin, 5f), Outline);
        Poly(t, pin, Color.FromHex("#E8434F"));
        Poly(t, [V(48, 40), V(66, 40), V(48, 112)], Color.FromHex("#B92F3B"));
        p.Circle(V(48, 36), 30f, Outline);
        p.Circle(V(48, 36), 25f, Color.FromHex("#F2B93B"));
        p.Circle(V(48, 36), 12f, Color.FromHex("#C98A1E"));
        p.Ellipse(V(40, 26), new Vector2(7f, 4f), Color.White.WithAlpha(0.85f));
    });

    /// <summary>A plump red heart: every need full.</summary>
    public static Texture Heart(ResourceLibrary resources) => Make(resources, "heart", 64, 64, t =>
    {
        var outline = HeartPoints(V(32, 34), 27f);
        Poly(t, Grow(outline, 3f), Outline);
        Poly(t, outline, Color.FromHex("#F2455A"));
        new TexturePainter(t).Ellipse(V(21, 22), new Vector2(6f, 4f), Color.White.WithAlpha(0.85f));
    });

    /// <summary>The amount a sector shows, in dark letters with a white edge so it reads on every sector colour.</summary>
    public static Texture Amount(ResourceLibrary resources, WheelSector sector) => Make(resources, "amount-" + sector.Name, 160, 72, t =>
    {
        if (resources.DefaultFont is not { } font) return;
        var p = new TexturePainter(t);
        var text = AmountText(sector);
        var size = text.Length >= 4 ? 48f : 64f;
        var at = new Vector2(80f, 36f - size * 0.62f);
        for (var dx = -3; dx <= 3; dx += 3)
        {
            for (var dy = -3; dy <= 3; dy += 3)
            {
                if (dx != 0 || dy != 0) p.Text(font, text, at + new Vector2(dx, dy), size, Color.White, HorizontalAlign.Center);
            }
        }
        p.Text(font, text, at, size, Outline, HorizontalAlign.Center);
    });

    /// <summary>The amount as the sector writes it: the number, or "MAX" for the full needs.</summary>
    public static string AmountText(WheelSector sector) =>
        sector.Kind == PrizeKind.FullNeeds ? "MAX" : sector.Amount.ToString(CultureInfo.InvariantCulture);

    private static Color DiscColor(float r, float angle)
    {
        if (r >= RimInner) return r < RimInner + 3f || r > Rim - 3f ? Outline : Color.FromHex("#3B3566");
        if (r <= Hub) return r > Hub - 5f ? Outline : r < Hub * 0.45f ? Color.FromHex("#FFE08A") : Color.FromHex("#F2B93B");
        var number = WheelSectors.UnderPointer(90f - angle);
        // Offset from the nearest sector edge, in pixels along the arc: a white line between sectors.
        var within = ((angle - WheelSectors.CentreAngle(number)) % 360f + 540f) % 360f - 180f;
        var toEdge = (WheelSectors.Span / 2f - MathF.Abs(within)) * MathF.PI / 180f * r;
        if (toEdge < 2.2f) return Color.White;
        var face = SectorColors[number - 1];
        // A lighter band near the rim gives the sectors some depth.
        return r > RimInner - 14f ? Color.Lerp(face, Color.White, 0.25f) : face;
    }

    private static Vector2[] HeartPoints(Vector2 centre, float size)
    {
        var points = new Vector2[48];
        for (var i = 0; i < points.Length; i++)
        {
            var a = i * 2f * MathF.PI / points.Length;
            var x = 16f * MathF.Pow(MathF.Sin(a), 3f);
            var y = 13f * MathF.Cos(a) - 5f * MathF.Cos(2f * a) - 2f * MathF.Cos(3f * a) - MathF.Cos(4f * a);
            points[i] = centre + new Vector2(x, -y) * (size / 16f);
        }
        return points;
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static Vector2[] Grow(Vector2[] points, float by)
    {
        var centre = points.Aggregate(Vector2.Zero, (a, b) => a + b) / points.Length;
        return points.Select(q =>
        {
            var d = q - centre;
            var length = d.Length();
            return length < 1e-3f ? q : q + d / length * by;
        }).ToArray();
    }

    private static void Poly(Texture t, Vector2[] points, Color color) => new TexturePainter(t).Polygon(points, color);

    private static Texture Make(ResourceLibrary resources, string name, int width, int height, Action<Texture> paint)
    {
        ArgumentNullException.ThrowIfNull(resources);
        return resources.GetOrCreateTexture("wheel/" + name, () =>
        {
            var t = new Texture("wheel/" + name, width, height);
            paint(t);
            t.MarkChanged();
            t.Mipmaps = true;
            return t;
        });
    }
}
