/*
 * Dresses a figure in one of ten outfits by hanging balls, boxes, rings, cones and other simple
 * shapes on the scene object c. Every entry of ClothesBuilders puts a Shell over the torso first,
 * usually adds Sleeves, then sets its own details on top. Flat patterns come from Fabric, which
 * paints a 256×128 picture and hands the painter the pixel ShellFront finds, so a motif lands on
 * the chest. Coordinates are relative to the clothes point, with negative z towards the viewer:
 * chest details need a z beyond the shell's front, hoods and capes a positive one.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Art;

public static partial class WardrobeLooks
{
    // Around the clothes point: the torso's round is centred at (0, −0.05, 0) with radii 0.6, 0.55 and 0.5, the
    // belly in front of it reaching z −0.51, the shoulders at (±0.5, 0.21) and the neck under the head at y 0.3.
    private static readonly Vector3 ShellCentre = new(0, -0.14f, -0.03f);
    /// <summary>
    /// Full widths, not radii. Half of 1.2 from a centre at z −0.03 puts the front at −0.63, clear
    /// of the belly at −0.51. Details placed by hand below rely on that surface, so a change here
    /// can bury them or leave them floating.
    /// </summary>
    private static readonly Vector3 ShellSize = new(1.3f, 1.1f, 1.2f);

    /// <summary>
    /// A look is known here only by its position, so inserting or reordering entries shifts the
    /// index of those after it.
    /// </summary>
    private static readonly Action<ArtKit, SceneObject>[] ClothesBuilders =
    {
        StripedShirt, ComfyHoodie, DenimOveralls, YellowRaincoat, SailorSuit, SuperheroCape, AstronautSuit, FancyTuxedo, PrincessDress, DinoCostume,
    };

    /// <summary>Where the sphere's texture faces the viewer, in painter pixels of a 256×128 picture.</summary>
    private static Vector2 ShellFront()
    {
        // Measured on the same sphere primitive the eye pictures use, so the result follows the
        // mesh's own texture layout instead of a fixed number.
        var uv = PetFigureBuilder.FrontUv(Mesh.Primitive(PrimitiveShape.Sphere));
        // Texture v runs upwards but painter rows run downwards, hence the 1 − v: a uv of (0.25,
        // 0.75) becomes pixel (64, 32).
        return new Vector2(uv.X * 256f, (1f - uv.Y) * 128f);
    }

    /// <summary>
    /// The 256×128 here must match the factors in ShellFront, or every motif placed from the front
    /// point drifts off the chest.
    /// </summary>
    private static Texture Fabric(ResourceLibrary res, string name, Action<TexturePainter, Vector2> paint) =>
        Painted(res, "clothes-" + name, 256, 128, p => paint(p, ShellFront()));

    /// <summary>
    /// The defaults are nullable because a static Vector3 cannot be a default argument; leaving one
    /// out falls back to the shared centre or size.
    /// </summary>
    private static void Shell(ArtKit kit, SceneObject c, Material m, Vector3? centre = null, Vector3? size = null) =>
        kit.Ball(c, "Shell", centre ?? ShellCentre, size ?? ShellSize, m);

    /// <summary>
    /// One ball per shoulder, mirrored in x and a tenth flatter than wide: the default 0.38 gives a
    /// height of 0.342.
    /// </summary>
    private static void Sleeves(ArtKit kit, SceneObject c, Material m, float size = 0.38f)
    {
        foreach (var side in new[] { -1f, 1f })
            kit.Ball(c, side < 0 ? "SleeveLeft" : "SleeveRight", new Vector3(side * 0.5f, 0.16f, -0.04f), new Vector3(size, size * 0.9f, size), m);
    }

    private static void StripedShirt(ArtKit kit, SceneObject c)
    {
        // The stripes run all round, so the front point is ignored. The material stays white
        // because the colours come from the picture.
        var stripes = ArtKit.Matte(Color.White, Fabric(kit.Resources, "stripes", (p, _) => p.Stripes(9, White, Palette.Navy, 90f)));
        Shell(kit, c, stripes);
        Sleeves(kit, c, stripes);
        kit.Ring(c, "Collar", new Vector3(0, 0.34f, -0.02f), 0.27f, 0.045f, ArtKit.Matte(Palette.CoralDeep));
    }

    private static void ComfyHoodie(ArtKit kit, SceneObject c)
    {
        var fleece = ArtKit.Matte(Palette.Lilac);
        Shell(kit, c, fleece);
        Sleeves(kit, c, fleece, 0.42f);
        kit.Ball(c, "Hood", new Vector3(0, 0.36f, 0.36f), new Vector3(0.92f, 0.5f, 0.46f), ArtKit.Matte(Color.Lerp(Palette.Lilac, Palette.Ink, 0.12f)));
        kit.Box(c, "Pocket", new Vector3(0, -0.3f, -0.6f), new Vector3(0.52f, 0.2f, 0.06f), ArtKit.Matte(Color.Lerp(Palette.Lilac, Palette.Ink, 0.08f)), 0.05f, new Vector3(-22, 0, 0));
        foreach (var side in new[] { -1f, 1f })
        {
            // Half the 0.24 length below y 0.14 comes to about 0.02, which is where the tip's ball
            // sits; move or lengthen the string and the tip must follow.
            kit.Capsule(c, "String", new Vector3(side * 0.09f, 0.14f, -0.57f), 0.016f, 0.24f, ArtKit.Matte(White), new Vector3(-20, 0, 0));
            kit.Ball(c, "Tip", new Vector3(side * 0.09f, 0.02f, -0.62f), new Vector3(0.045f), ArtKit.Matte(White));
        }
    }

    private static void DenimOveralls(ArtKit kit, SceneObject c)
    {
        var denim = ArtKit.Matte(Color.White, Fabric(kit.Resources, "denim", (p, _) =>
        {
            p.Fill(Color.FromHex("#4A6FA5"));
            p.Stripes(2, Color.FromHex("#4A6FA5"), Color.FromHex("#3F6196"), 45f);
        }));
        // Lower and shorter than the usual shell: it ends at y −0.3 + 0.38 = 0.08, leaving the
        // chest to the bib, which rises to about 0.2.
        Shell(kit, c, denim, new Vector3(0, -0.3f, 0), new Vector3(1.3f, 0.76f, 1.12f));
        kit.Box(c, "Bib", new Vector3(0, 0.0f, -0.49f), new Vector3(0.52f, 0.4f, 0.07f), denim, 0.05f, new Vector3(-14, 0, 0));
        kit.Box(c, "BibPocket", new Vector3(0, -0.02f, -0.54f), new Vector3(0.24f, 0.14f, 0.03f), ArtKit.Matte(Color.FromHex("#3A5A8C")), 0.03f, new Vector3(-14, 0, 0));
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Capsule(c, "Strap", new Vector3(side * 0.22f, 0.22f, -0.2f), 0.045f, 0.62f, denim, new Vector3(-62, 0, side * 6f));
            kit.Ball(c, "Button", new Vector3(side * 0.2f, 0.17f, -0.53f), new Vector3(0.08f, 0.08f, 0.04f), Glossy(Palette.Brass));
        }
    }

    private static void YellowRaincoat(ArtKit kit, SceneObject c)
    {
        var coat = Glossy(Color.FromHex("#FFD23F"));
        Shell(kit, c, coat, new Vector3(0, -0.14f, 0), new Vector3(1.32f, 1.12f, 1.14f));
        Sleeves(kit, c, coat, 0.42f);
        kit.Ball(c, "Hood", new Vector3(0, 0.36f, 0.36f), new Vector3(0.9f, 0.48f, 0.44f), coat);
        kit.Box(c, "Placket", new Vector3(0, -0.12f, -0.6f), new Vector3(0.05f, 0.7f, 0.03f), Satin(Color.FromHex("#E0AE1C")), 0.02f);
        for (var k = 0; k < 3; k++)
            kit.Ball(c, "Button", new Vector3(0.09f, 0.12f - k * 0.22f, -0.56f + k * k * 0.012f), new Vector3(0.07f, 0.07f, 0.04f), Satin(Palette.Navy));
    }

    private static void SailorSuit(ArtKit kit, SceneObject c)
    {
        var suit = ArtKit.Matte(Color.White, Fabric(kit.Resources, "sailor", (p, f) =>
        {
            p.Fill(White);
            // The collar's V opens down the front; two thin white stripes run along its edge.
            for (var side = -1; side <= 1; side += 2)
            {
                // Offsets are in painter pixels, so negative y is up. Both sides finish at the
                // same point, 4 pixels above the front, which closes the V.
                p.Line(f + new Vector2(side * 26, -34), f + new Vector2(0, -4), 14, Palette.Navy);
                // Must follow the navy stroke of its side, which would otherwise cover it.
                p.Line(f + new Vector2(side * 30, -36), f + new Vector2(side * 3, -10), 2, White);
            }
            p.FillRect(new RectF(0, 118, 256, 10), Palette.Navy);
        }));
        Shell(kit, c, suit);
        Sleeves(kit, c, suit);
        // The painted collar exists only at the front, so a tilted box carries it on behind the
        // shoulders.
        kit.Box(c, "CollarBack", new Vector3(0, 0.24f, 0.44f), new Vector3(0.72f, 0.34f, 0.04f), Satin(Palette.Navy), 0.03f, new Vector3(24, 0, 0));
        kit.Cone(c, "Kerchief", new Vector3(0, 0.14f, -0.58f), 0.1f, 0.22f, Satin(Palette.CoralDeep), new Vector3(170, 0, 0));
        kit.Ball(c, "Knot", new Vector3(0, 0.24f, -0.54f), new Vector3(0.09f), Satin(Palette.CoralDeep));
    }

    private static void SuperheroCape(ArtKit kit, SceneObject c)
    {
        Shell(kit, c, Satin(Color.FromHex("#2F5DD8")));
        Sleeves(kit, c, Satin(Color.FromHex("#2F5DD8")));
        var emblem = Painted(kit.Resources, "hero-emblem", 128, 128, p =>
        {
            // Clears the square to transparent first, so that only the disc shows and not its
            // corners.
            p.Fill(Color.White.WithAlpha(0f));
            p.Circle(new Vector2(64, 64), 60, Color.FromHex("#B71C1C"));
            // A radius 8 pixels smaller than the disc beneath leaves that much red as a rim.
            p.Circle(new Vector2(64, 64), 52, Color.FromHex("#FFD23F"));
            // Three strokes joined end to end, each starting where the last one stopped, make the
            // zigzag.
            p.Line(new Vector2(76, 22), new Vector2(50, 68), 14, Color.FromHex("#D32F2F"));
            p.Line(new Vector2(50, 68), new Vector2(78, 62), 14, Color.FromHex("#D32F2F"));
            p.Line(new Vector2(78, 62), new Vector2(52, 106), 14, Color.FromHex("#D32F2F"));
        }, clamp: true);
        // Slightly in front of the shell's foremost point at z −0.63, so the flat picture is not
        // swallowed by the curve.
        Cutout(kit, c, "Emblem", new Vector3(0, 0.02f, -0.665f), new Vector2(0.36f, 0.36f), emblem, new Vector3(-8, 0, 0));
        var cape = Satin(Color.FromHex("#D32F2F"));
        kit.Box(c, "Cape", new Vector3(0, -0.32f, 0.56f), new Vector3(1.5f, 1.2f, 0.04f), cape, 0.1f, new Vector3(8, 0, 0));
        kit.Ring(c, "Collar", new Vector3(0, 0.3f, 0.02f), 0.32f, 0.06f, cape);
        foreach (var side in new[] { -1f, 1f })
            kit.Ball(c, "Clasp", new Vector3(side * 0.26f, 0.27f, -0.42f), new Vector3(0.1f), Glossy(Gold));
    }

    private static void AstronautSuit(ArtKit kit, SceneObject c)
    {
        var suit = Satin(Color.FromHex("#ECEFF3"));
        Shell(kit, c, suit);
        Sleeves(kit, c, suit, 0.42f);
        var grey = Glossy(Color.FromHex("#9AA4B2"));
        kit.Ring(c, "NeckRing", new Vector3(0, 0.32f, 0.0f), 0.3f, 0.07f, grey);
        // Squashed in depth to follow the shell, which is narrower front to back: at y −0.32 it
        // measures about 0.61 by 0.57, and the belt becomes 0.63 by 0.567.
        kit.Ring(c, "Belt", new Vector3(0, -0.32f, -0.03f), 0.63f, 0.045f, grey).Transform.LocalScale = new Vector3(1f, 1f, 0.9f);
        kit.Box(c, "Panel", new Vector3(0, -0.04f, -0.62f), new Vector3(0.36f, 0.22f, 0.08f), grey, 0.04f, new Vector3(-6, 0, 0));
        // The loop below runs to a fixed 3, so it has to change along with this list.
        var lights = new[] { Palette.CoralDeep, Palette.Leaf, Palette.SkyBlue };
        for (var k = 0; k < 3; k++)
            kit.Ball(c, "Light", new Vector3(-0.1f + k * 0.1f, -0.03f, -0.665f), new Vector3(0.06f, 0.06f, 0.03f), ArtKit.Glow(lights[k]));
        foreach (var side in new[] { -1f, 1f })
            kit.Ring(c, "Cuff", new Vector3(side * 0.5f, 0.07f, -0.04f), 0.16f, 0.03f, Satin(Palette.Pumpkin));
    }

    private static void FancyTuxedo(ArtKit kit, SceneObject c)
    {
        var tux = ArtKit.Satin(Color.White, Fabric(kit.Resources, "tuxedo", (p, f) =>
        {
            p.Fill(Black);
            // The white shirt front between the lapels, its studs down the middle.
            for (var i = 0; i <= 12; i++)
            {
                // Thirteen strips widen from a half-width of 4 to 23.2 pixels. Each is 3.6 tall
                // but only 3.2 below the last, and the overlap keeps black lines from showing
                // between them.
                var half = 4 + i * 1.6f;
                p.FillRect(new RectF(f.X - half, f.Y - 44 + i * 3.2f, half * 2, 3.6f), White);
            }
            // Carries on from the last strip, which starts 5.6 pixels above the front point, at
            // nearly the same width.
            p.FillRect(new RectF(f.X - 24, f.Y - 6, 48, 22), White);
            // Painted after the white, or it would hide them; they sit at −20, −9 and 2 pixels
            // from the front point.
            for (var k = 0; k < 3; k++) p.Circle(new Vector2(f.X, f.Y - 20 + k * 11), 2.2f, Black);
            p.Line(f + new Vector2(-25, -44), f + new Vector2(-10, 16), 3, Color.FromHex("#4A4452"));
            p.Line(f + new Vector2(25, -44), f + new Vector2(10, 16), 3, Color.FromHex("#4A4452"));
        }));
        Shell(kit, c, tux);
        // Plain black, since the suit's picture would repeat the shirt front on each sleeve ball.
        Sleeves(kit, c, Satin(Black));
        var bow = Satin(Palette.CoralDeep);
        // The two cones take opposite quarter turns and mirror each other about x 0, where the
        // knot covers the join.
        kit.Cone(c, "BowLeft", new Vector3(-0.07f, 0.26f, -0.46f), 0.07f, 0.14f, bow, new Vector3(0, 0, -90));
        kit.Cone(c, "BowRight", new Vector3(0.07f, 0.26f, -0.46f), 0.07f, 0.14f, bow, new Vector3(0, 0, 90));
        kit.Ball(c, "Knot", new Vector3(0, 0.26f, -0.48f), new Vector3(0.06f), bow);
        kit.Box(c, "PocketSquare", new Vector3(0.3f, 0.06f, -0.46f), new Vector3(0.1f, 0.06f, 0.03f), ArtKit.Matte(White), 0.01f, new Vector3(-20, -30, 0));
    }

    private static void PrincessDress(ArtKit kit, SceneObject c)
    {
        var pink = Satin(Color.FromHex("#F48FB1"));
        Shell(kit, c, pink, new Vector3(0, -0.02f, 0), new Vector3(1.26f, 0.84f, 1.08f));
        Sleeves(kit, c, Satin(Color.FromHex("#F8BBD0")), 0.44f);
        // The profile pairs a radius with a height above y −0.78. It begins and ends at radius
        // 0.02 to close the skirt below and above, and its top at y −0.06 overlaps the bodice,
        // which reaches down to −0.44, so no gap opens at the waist.
        kit.Lathe(c, "Skirt", new Vector3(0, -0.78f, 0), "princess-skirt",
            [new(0.02f, 0f), new(0.86f, 0f), new(0.9f, 0.05f), new(0.8f, 0.24f), new(0.66f, 0.5f), new(0.58f, 0.7f), new(0.02f, 0.72f)],
            ArtKit.Satin(Color.White, Fabric(kit.Resources, "skirt", (p, _) => p.Stripes(16, Color.FromHex("#F48FB1"), Color.FromHex("#F06292"), 0f))));
        // Sits 0.03 above the skirt's bottom edge, close to its radius there; a new profile needs
        // a new hem.
        kit.Ring(c, "Hem", new Vector3(0, -0.75f, 0), 0.87f, 0.04f, Satin(Color.FromHex("#FCE4EC")));
        kit.Ring(c, "Sash", new Vector3(0, -0.14f, 0), 0.6f, 0.045f, Satin(Color.FromHex("#AD1457"))).Transform.LocalScale = new Vector3(1f, 1f, 0.9f);
        kit.Ball(c, "Gem", new Vector3(0, 0.12f, -0.53f), new Vector3(0.1f, 0.1f, 0.05f), Glossy(Color.FromHex("#80DEEA")));
    }

    private static void DinoCostume(ArtKit kit, SceneObject c)
    {
        var scales = ArtKit.Satin(Color.White, Fabric(kit.Resources, "dino", (p, f) =>
        {
            p.Fill(Color.FromHex("#5DBB63"));
            p.Speckle(Color.FromHex("#3E9A48"), 26, 3, 7, 23);
            // Goes over the speckles to leave the belly plain.
            p.Ellipse(f + new Vector2(0, 8), new Vector2(30, 40), Color.FromHex("#CDEB8B"));
            // Bands at −10, 4, 18 and 32 pixels from the front point, short enough to stay inside
            // the belly's ellipse.
            for (var k = 0; k < 4; k++) p.Line(f + new Vector2(-22, -10 + k * 14), f + new Vector2(22, -10 + k * 14), 2, Color.FromHex("#A9CF6A"));
        }));
        Shell(kit, c, scales);
        Sleeves(kit, c, scales);
        var spike = Satin(Palette.Pumpkin);
        for (var k = 0; k < 5; k++)
        {
            // Angles run −30, 0, 30, 60 and 90 degrees, from low on the back up to the top.
            var a = (-30f + k * 30f) * MathF.PI / 180f;
            // Points on an arc in the plane x 0: angle 0 gives (0, −0.1, 0.55) at the back, 90
            // gives (0, 0.4, 0) on top.
            var at = new Vector3(0, -0.1f + MathF.Sin(a) * 0.5f, MathF.Cos(a) * 0.55f);
            // Tilting by 90 minus the angle makes each spike point outwards: level at angle 0,
            // upright at 90. The angle is repeated in degrees here, so it must change together
            // with the one above.
            kit.Cone(c, "Spike", at, 0.09f, 0.22f, spike, new Vector3(90 - (-30f + k * 30f), 0, 0));
        }
    }
}
