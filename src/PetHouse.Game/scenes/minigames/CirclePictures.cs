using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The colour circle's pictures, made in code: the ring's quarters as meshes shaded from the inside out, the
/// starry night behind them, the picker's drop and a coin for the counters.
/// </summary>
public static class CirclePictures
{
    public const float PixelsPerUnit = 100f;

    public static readonly Color Night = Color.FromHex("#1B1740");
    public static readonly Color NightGlow = Color.FromHex("#3A2F7A");
    public static readonly Color Hub = Color.FromHex("#120F2E");
    public static readonly Color Rim = Color.FromHex("#2C2560");

    /// <summary>
    /// A quarter of the ring from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (counter-clockwise
    /// from +X), between the two radii, on the XY plane facing the camera; the inner edge a shade darker.
    /// </summary>
    public static Mesh Sector(string name, float inner, float outer, float fromDegrees, float toDegrees, Color color, int steps = 24)
    {
        var positions = new List<Vector3>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        var dark = Color.Lerp(color, Color.Black, 0.22f);
        var light = Color.Lerp(color, Color.White, 0.12f);
        for (var i = 0; i <= steps; i++)
        {
            var a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            positions.Add(dir * inner);
            colors.Add(dark);
            positions.Add(dir * outer);
            colors.Add(light);
            if (i == 0) continue;
            var k = i * 2;
            triangles.AddRange([k - 2, k, k - 1, k - 1, k, k + 1]);
        }
        var normals = Enumerable.Repeat(-Vector3.UnitZ, positions.Count).ToArray();
        var uvs = positions.Select(p => new Vector2(p.X, p.Y)).ToArray();
        return new Mesh(name, positions.ToArray(), triangles.ToArray(), normals, uvs, colors.ToArray());
    }

    /// <summary>The outline of the same quarter, for its collider.</summary>
    public static Vector2[] SectorOutline(float inner, float outer, float fromDegrees, float toDegrees, int steps = 6)
    {
        var points = new List<Vector2>();
        for (var i = 0; i <= steps; i++) points.Add(Polar(outer, fromDegrees + (toDegrees - fromDegrees) * i / steps));
        for (var i = steps; i >= 0; i--) points.Add(Polar(inner, fromDegrees + (toDegrees - fromDegrees) * i / steps));
        return points.ToArray();
    }

    /// <summary>A full disc on the XY plane facing the camera.</summary>
    public static Mesh Disc(string name, float radius, Color centre, Color edge, int steps = 64)
    {
        var positions = new List<Vector3> { Vector3.Zero };
        var colors = new List<Color> { centre };
        var triangles = new List<int>();
        for (var i = 0; i <= steps; i++)
        {
            var a = 2f * MathF.PI * i / steps;
            positions.Add(new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * radius);
            colors.Add(edge);
            if (i > 0) triangles.AddRange([0, i + 1, i]);
        }
        var normals = Enumerable.Repeat(-Vector3.UnitZ, positions.Count).ToArray();
        var uvs = positions.Select(p => new Vector2(p.X, p.Y)).ToArray();
        return new Mesh(name, positions.ToArray(), triangles.ToArray(), normals, uvs, colors.ToArray());
    }

    /// <summary>The night sky: a glow in the middle and scattered stars.</summary>
    public static Texture Sky(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/circle/sky", () => TexturePainter.Create("minigames/circle/sky", 360, 640)
            .Fill(Night)
            .RadialGradient(new Vector2(180, 300), 330, NightGlow, Night)
            .Speckle(Color.White.WithAlpha(0.55f), 70, 0.8f, 2.2f, 17)
            .Speckle(Color.FromHex("#FFE68A").WithAlpha(0.7f), 18, 1.5f, 3f, 29)
            .Done());

    /// <summary>The picker: a white drop pointing up, tinted with the target colour, with a shine.</summary>
    public static Texture Drop(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/circle/drop", () =>
            Teardrop(TexturePainter.Create("minigames/circle/drop", 64, 80), new Vector2(32, 52), 24, 44, Color.White)
                .Ellipse(new Vector2(24, 50), new Vector2(6, 9), Color.FromHex("#FFFFFF").WithAlpha(0.9f))
                .Done());

    /// <summary>The picker's rim, drawn under the drop so it reads on every colour.</summary>
    public static Texture DropRim(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/circle/droprim", () =>
            Teardrop(TexturePainter.Create("minigames/circle/droprim", 76, 92), new Vector2(38, 58), 30, 52, Hub.WithAlpha(0.95f)).Done());

    // A round bottom narrowing to a point straight above it, from stacked circles.
    private static TexturePainter Teardrop(TexturePainter p, Vector2 bottom, float radius, float height, Color color)
    {
        const int steps = 40;
        for (var i = 0; i <= steps; i++)
        {
            var k = (float)i / steps;
            p.Circle(bottom - new Vector2(0f, height * k), MathF.Max(1.2f, radius * (1f - k) * MathF.Sqrt(1f - 0.5f * k)), color);
        }
        return p;
    }

    /// <summary>A coin for the counters: a gold disc with a rim and a shine.</summary>
    public static Texture Coin(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/arcade/coin", () => TexturePainter.Create("minigames/arcade/coin", 96, 96)
            .Circle(new Vector2(48, 48), 46, Color.FromHex("#B87A0E"))
            .Circle(new Vector2(48, 48), 38, Color.FromHex("#FFCF3F"))
            .Ring(new Vector2(48, 48), 28, 5, Color.FromHex("#E8A91C"))
            .Ellipse(new Vector2(36, 34), new Vector2(10, 6), Color.White.WithAlpha(0.7f))
            .Done());

    private static Vector2 Polar(float r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
    }
}
