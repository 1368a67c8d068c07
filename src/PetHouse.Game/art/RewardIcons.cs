/*
 * Paints the reward and progress pictures in code, with no image files. Each public method passes
 * a name, a size and a painting callback to Make, which runs the callback when the resource
 * library has no texture under that name. Tile picks one of the private painters by item name. The
 * painters work in fixed pixel coordinates with y growing downwards and rely on order, since later
 * shapes cover earlier ones: a dark silhouette usually goes down first and a slightly smaller
 * coloured shape on top leaves the border. Grow makes that silhouette for polygons, and StarPoints
 * supplies the star corners.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Art;

/// <summary>
/// The little pictures of rewards and progress: the diamond, the level star, the sunburst behind the level-up
/// badge, and one icon per kind of unlocked item for the level-up tiles. Painted once, cached under "rewards/…".
/// </summary>
public static class RewardIcons
{
    /// <summary>
    /// The tile painters use fixed coordinates for a 96 pixel square, so another value here would
    /// crop the pictures or leave empty space, not scale them.
    /// </summary>
    public const int IconSize = 96;

    /// <summary>The tile pictures by the name the level-up splash knows them by.</summary>
    public static readonly string[] TileNames =
    [
        "eyes", "clothes", "Wall", "Carpet", "Ograde", "Stolovi", "fotelje", "Kape", "Pod", "Window", "Lamp",
        "Posteljina", "Glasses", "Tiles", "Krevet", "Fridge1", "Curtain", "kada", "Toilet", "Lamp1", "KofaImage", "Plocke",
    ];

    /// <summary>
    /// Besides borders, this colour fills solid details such as pupils, table legs and fridge
    /// handles.
    /// </summary>
    private static readonly Color Outline = Palette.Ink;

    /// <summary>
    /// The whole gem is filled first and the facets cover parts of it: a darker lower part from y
    /// 22 down, a bright triangle at the top and a light sliver left of the middle. The upper
    /// corners keep the base colour.
    /// </summary>
    public static Texture Gem(ResourceLibrary resources) => Make(resources, "gem", 64, 64, p =>
    {
        var outline = new[] { V(14, 22), V(24, 10), V(40, 10), V(50, 22), V(32, 56) };
        Poly(p, Grow(outline, 3f), Outline);
        Poly(p, outline, Color.FromHex("#5FD3F0"));
        Poly(p, [V(14, 22), V(50, 22), V(32, 56)], Color.FromHex("#3AA9D8"));
        Poly(p, [V(24, 10), V(32, 22), V(40, 10)], Color.FromHex("#B8F1FF"));
        Poly(p, [V(24, 22), V(32, 22), V(32, 56)], Color.FromHex("#8FE4F8"));
        p.Circle(V(22, 17), 2.5f, Color.White);
    });

    /// <summary>A plump five-pointed star with a dark outline and a shine.</summary>
    public static Texture Star(ResourceLibrary resources) => Make(resources, "star", 128, 128, p =>
    {
        // The centre is at y 68, below the middle, because a five-pointed star reaches 60 up but
        // only 60 × cos 36° ≈ 48.5 down; it therefore spans y 8 to 116.5, with room for the 4
        // pixel border.
        var star = StarPoints(V(64, 68), 60, 27, 5);
        Poly(p, Grow(star, 4f), Outline);
        Poly(p, star, Palette.Mustard);
        Poly(p, StarPoints(V(64, 68), 46, 21, 5), Color.FromHex("#FFD65E"));
        p.Ellipse(V(48, 46), new Vector2(9, 5), Color.White.WithAlpha(0.8f));
    });

    /// <summary>A soft round glow, bright in the middle and fading to nothing at the edge.</summary>
    public static Texture Glow(ResourceLibrary resources) => Make(resources, "glow", 128, 128, p =>
    {
        // The outer colour is white at zero alpha, so only the opacity changes across the fade and
        // not the hue. The ring then lays a brighter band over it at radius 52.
        p.RadialGradient(V(64, 64), 64, Color.White, Color.White.WithAlpha(0f));
        p.Ring(V(64, 64), 52, 6, Color.White.WithAlpha(0.8f));
    });

    /// <summary>A fat white arrow with a dark edge, pointing left or right, for the plates' paging buttons.</summary>
    public static Texture Arrow(ResourceLibrary resources, bool left) => Make(resources, left ? "arrow-left" : "arrow-right", 64, 64, p =>
    {
        // Mirrors x across the 64 pixel canvas for the left arrow, so one point list serves both:
        // the tip at (54, 32) becomes (10, 32). The two directions have separate names and so
        // separate textures.
        Vector2 X(float x, float y) => left ? V(64 - x, y) : V(x, y);
        var arrow = new[] { X(14, 24), X(32, 24), X(32, 12), X(54, 32), X(32, 52), X(32, 40), X(14, 40) };
        Poly(p, Grow(arrow, 3f), Outline);
        Poly(p, arrow, Color.White);
    });

    /// <summary>A shiny coin with a star stamped on it.</summary>
    public static Texture Coin(ResourceLibrary resources) => Make(resources, "coin", 64, 64, p =>
    {
        // Discs of radius 29, 26 and 19 are stacked largest first, leaving a 3 pixel dark rim and
        // a 7 pixel band around the stamped middle.
        p.Circle(V(32, 32), 29, Color.FromHex("#B7811E"));
        p.Circle(V(32, 32), 26, Palette.Mustard);
        p.Circle(V(32, 32), 19, Color.FromHex("#FFD65E"));
        Poly(p, StarPoints(V(32, 33), 13, 6, 5), Color.FromHex("#E3A21F"));
        p.Ellipse(V(22, 20), new Vector2(6, 3), Color.White.WithAlpha(0.8f));
    });

    /// <summary>The tile picture for <paramref name="name"/> (one of <see cref="TileNames"/>); a gift box for any other.</summary>
    public static Texture Tile(ResourceLibrary resources, string name) => Make(resources, "tile-" + name, IconSize, IconSize, p =>
    {
        // Matching is exact and case-sensitive, and several names do not describe their picture:
        // "fotelje" draws a plant and "Ograde" a television. A name added to TileNames without a
        // case here gets the gift box, and each unknown name caches its own copy, because the name
        // is part of the key.
        switch (name)
        {
            case "eyes": Eyes(p); break;
            case "clothes": Shirt(p); break;
            case "Wall": Wall(p); break;
            case "Carpet": Rug(p); break;
            case "Ograde": Tv(p); break;
            case "Stolovi": Table(p); break;
            case "fotelje": Plant(p); break;
            case "Kape": Hat(p); break;
            case "Pod": Floor(p); break;
            case "Window": Window(p); break;
            case "Lamp": Lamp(p); break;
            case "Posteljina": Pillow(p); break;
            case "Glasses": Glasses(p); break;
            case "Tiles": TileGrid(p, Palette.SkyBlue, Palette.Porcelain); break;
            case "Krevet": Bed(p); break;
            case "Fridge1": Fridge(p); break;
            case "Curtain": Curtain(p); break;
            case "kada": Bathtub(p); break;
            case "Toilet": Toilet(p); break;
            case "Lamp1": WallLamp(p); break;
            case "KofaImage": Bucket(p); break;
            case "Plocke": TileGrid(p, Palette.Terracotta, Palette.Linen); break;
            default: Gift(p); break;
        }
    });

    // ----- the tile pictures, each on a 96-pixel square, outlined so they read on any tile colour -----

    private static void Eyes(TexturePainter p)
    {
        foreach (var x in new[] { 30f, 66f })
        {
            p.Ellipse(V(x, 48), new Vector2(17, 22), Outline);
            p.Ellipse(V(x, 48), new Vector2(14, 19), Color.White);
            // Both pupils shift the same way, 2 right and 4 down, so the eyes look in one
            // direction; mirroring the shift would cross them or turn them apart.
            p.Circle(V(x + 2, 52), 9, Color.FromHex("#6A4BB0"));
            p.Circle(V(x + 2, 52), 5, Outline);
            p.Circle(V(x - 1, 48), 2.5f, Color.White);
        }
    }

    private static void Shirt(TexturePainter p)
    {
        var shirt = new[] { V(30, 16), V(40, 20), V(56, 20), V(66, 16), V(86, 32), V(76, 44), V(68, 38), V(68, 84), V(28, 84), V(28, 38), V(20, 44), V(10, 32) };
        Poly(p, Grow(shirt, 3f), Outline);
        Poly(p, shirt, Palette.Coral);
        // Stripes fall at y 40, 52, 64 and 76, the last ending at 81, inside the hem at 84. They
        // span x 28 to 68, just the torso, so the sleeves stay plain.
        for (var y = 40; y < 84; y += 12) p.FillRect(new RectF(28, y, 40, 5), Palette.Cream);
        p.Ellipse(V(48, 21), new Vector2(8, 5), Outline);
    }

    private static void Wall(TexturePainter p)
    {
        p.RoundedRect(new RectF(14, 10, 68, 76), 6, Outline);
        p.RoundedRect(new RectF(17, 13, 62, 70), 4, Palette.WallPeach);
        for (var x = 22; x < 78; x += 14) p.FillRect(new RectF(x, 13, 6, 70), Palette.WallPeachStripe);
        // The remainder gives the column and the integer division the row: flower 4 has column 1
        // and row 1, so it lands at (48, 64).
        for (var i = 0; i < 6; i++) SurfaceTextures.Flower(p, V(26 + (i % 3) * 22, 30 + (i / 3) * 34), 4f, Palette.Rose);
    }

    private static void Rug(TexturePainter p)
    {
        p.Ellipse(V(48, 52), new Vector2(42, 28), Outline);
        p.Ellipse(V(48, 52), new Vector2(39, 25), Palette.Coral);
        p.Ellipse(V(48, 52), new Vector2(29, 17), Palette.Mustard);
        p.Ellipse(V(48, 52), new Vector2(17, 9), Palette.Teal);
    }

    private static void Tv(TexturePainter p)
    {
        // The aerials come before the case, which then covers the foot where they meet at (48,
        // 24).
        p.Line(V(38, 14), V(48, 24), 3, Outline);
        p.Line(V(60, 12), V(48, 24), 3, Outline);
        p.RoundedRect(new RectF(10, 24, 76, 54), 10, Outline);
        p.RoundedRect(new RectF(13, 27, 70, 48), 8, Palette.WoodHoney);
        p.RoundedRect(new RectF(19, 32, 48, 38), 6, Palette.Screen);
        p.Ellipse(V(36, 44), new Vector2(8, 4), Palette.SkyBlue.WithAlpha(0.7f));
        p.Circle(V(75, 40), 4, Outline);
        p.Circle(V(75, 56), 4, Outline);
        p.FillRect(new RectF(20, 78, 8, 8), Outline);
        p.FillRect(new RectF(68, 78, 8, 8), Outline);
    }

    private static void Table(TexturePainter p)
    {
        p.RoundedRect(new RectF(8, 30, 80, 14), 5, Outline);
        p.RoundedRect(new RectF(11, 33, 74, 8), 3, Palette.WoodHoney);
        p.FillRect(new RectF(16, 44, 8, 40), Outline);
        p.FillRect(new RectF(72, 44, 8, 40), Outline);
        // The inner strip starts 2 pixels in and ends 2 pixels early, so the dark leg shows as a
        // border on three sides.
        p.FillRect(new RectF(18, 44, 4, 38), Palette.WoodHoneyGrain);
        p.FillRect(new RectF(74, 44, 4, 38), Palette.WoodHoneyGrain);
        p.Ellipse(V(48, 26), new Vector2(14, 5), Palette.Porcelain);
        p.Circle(V(48, 20), 6, Palette.CoralDeep);
    }

    private static void Plant(TexturePainter p)
    {
        var pot = new[] { V(28, 56), V(68, 56), V(62, 88), V(34, 88) };
        Poly(p, Grow(pot, 3f), Outline);
        Poly(p, pot, Palette.Terracotta);
        // The foliage reaches down to y 60, past the pot's rim at 56, and is drawn after the pot
        // so that it hangs over the edge.
        p.Ellipse(V(48, 36), new Vector2(13, 24), Outline);
        p.Ellipse(V(48, 36), new Vector2(10, 21), Palette.Leaf);
        p.Ellipse(V(30, 40), new Vector2(8, 12), Palette.LeafDeep);
        p.Ellipse(V(66, 40), new Vector2(8, 12), Palette.LeafDeep);
        p.Circle(V(48, 14), 5, Palette.Rose);
    }

    private static void Hat(TexturePainter p)
    {
        p.Ellipse(V(48, 66), new Vector2(42, 12), Outline);
        p.Ellipse(V(48, 66), new Vector2(39, 9), Palette.CoralDeep);
        p.Ellipse(V(48, 48), new Vector2(25, 24), Outline);
        p.Ellipse(V(48, 48), new Vector2(22, 21), Palette.Coral);
        // Squares off the lower crown by covering the ellipse's side borders between y 56 and 66;
        // the band goes over it next.
        p.FillRect(new RectF(23, 56, 50, 10), Palette.Coral);
        p.FillRect(new RectF(26, 52, 44, 7), Palette.Mustard);
        p.Circle(V(48, 26), 5, Palette.Cream);
    }

    private static void Floor(TexturePainter p)
    {
        p.RoundedRect(new RectF(10, 10, 76, 76), 6, Outline);
        for (var row = 0; row < 5; row++)
        {
            var y = 13 + row * 14;
            // Odd rows move by 17, half the 34 pixel plank pitch, so the joints are staggered as
            // in a real floor.
            var shift = row % 2 == 0 ? 0 : 17;
            for (var x = -17 + shift; x < 83; x += 34)
            {
                // Cuts each plank to the inner square from 13 to 83, less a pixel at each end for
                // a dark seam. In row 0 the plank at x -17 runs from 13 to 16, a 3 pixel end
                // piece, and the one at 51 is cut from 84 to 83.
                var left = Math.Max(13, x + 1);
                var right = Math.Min(83, x + 33);
                if (right > left) p.FillRect(new RectF(left, y + 1, right - left, 12), row % 2 == 0 ? Palette.WoodHoney : Palette.WoodPale);
            }
        }
    }

    private static void Window(TexturePainter p)
    {
        p.RoundedRect(new RectF(14, 12, 68, 72), 8, Outline);
        p.RoundedRect(new RectF(18, 16, 60, 64), 5, Palette.Cream);
        // Four panes over the cream leave the crossbars showing: 6 pixels between the columns (45
        // to 51) and 4 between the rows (46 to 50).
        p.FillRect(new RectF(23, 21, 22, 25), Palette.SkyBlue);
        p.FillRect(new RectF(51, 21, 22, 25), Palette.SkyBlue);
        p.FillRect(new RectF(23, 50, 22, 25), Palette.SkyBlue);
        p.FillRect(new RectF(51, 50, 22, 25), Palette.SkyBlue);
        p.Circle(V(62, 30), 6, Palette.Mustard);
        p.Ellipse(V(32, 64), new Vector2(8, 4), Color.White);
    }

    private static void Lamp(TexturePainter p)
    {
        var shade = new[] { V(32, 14), V(64, 14), V(78, 44), V(18, 44) };
        Poly(p, Grow(shade, 3f), Outline);
        Poly(p, shade, Palette.Mustard);
        p.FillRect(new RectF(45, 44, 6, 32), Outline);
        p.Ellipse(V(48, 82), new Vector2(20, 6), Outline);
        p.Ellipse(V(48, 81), new Vector2(17, 4), Palette.WoodWalnut);
        // Drawn last so that the translucent light falls across the top of the pole just under the
        // shade.
        p.Ellipse(V(48, 50), new Vector2(14, 4), Color.FromHex("#FFF3B0").WithAlpha(0.8f));
    }

    private static void Pillow(TexturePainter p)
    {
        p.RoundedRect(new RectF(8, 24, 80, 52), 22, Outline);
        p.RoundedRect(new RectF(11, 27, 74, 46), 20, Palette.SkyBlue);
        // The remainder alternates the height between 40 and 56, giving a zigzag: (24, 40), (36,
        // 56), (48, 40), (60, 56), (72, 40).
        for (var i = 0; i < 5; i++) Poly(p, StarPoints(V(24 + i * 12, 40 + (i % 2) * 16), 6, 2.5f, 5), Palette.Cream);
    }

    private static void Glasses(TexturePainter p)
    {
        foreach (var x in new[] { 28f, 68f })
        {
            p.Circle(V(x, 50), 18, Outline);
            p.Circle(V(x, 50), 13, Palette.SkyBlue.WithAlpha(0.8f));
            p.Ellipse(V(x - 5, 44), new Vector2(4, 2.5f), Color.White);
        }
        // The bridge runs 4 pixels into each rim, which end at x 46 and 50, so no gap shows
        // between the parts.
        p.Line(V(42, 46), V(54, 46), 4, Outline);
        p.Line(V(10, 44), V(4, 38), 4, Outline);
        p.Line(V(86, 44), V(92, 38), 4, Outline);
    }

    /// <summary>
    /// Serves two item names with different colours. Tiles are 20 pixels on a pitch of 23, which
    /// leaves 3 pixel joints; the last ends at 81, so 2 pixels of grout remain at each edge. Where
    /// row plus column is odd, the tile is 35% lighter, making a checkerboard.
    /// </summary>
    private static void TileGrid(TexturePainter p, Color tile, Color grout)
    {
        p.RoundedRect(new RectF(10, 10, 76, 76), 6, Outline);
        p.FillRect(new RectF(13, 13, 70, 70), grout);
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
            p.RoundedRect(new RectF(15 + col * 23, 15 + row * 23, 20, 20), 3, (row + col) % 2 == 0 ? tile : Color.Lerp(tile, Color.White, 0.35f));
    }

    private static void Bed(TexturePainter p)
    {
        p.RoundedRect(new RectF(8, 22, 16, 62), 5, Outline);
        p.RoundedRect(new RectF(11, 25, 10, 56), 3, Palette.WoodHoney);
        // The mattress starts at x 20, inside the headboard's 8 to 24, and is drawn later so that
        // it overlaps it; the pillow then covers the mattress's top edge.
        p.RoundedRect(new RectF(20, 48, 70, 28), 6, Outline);
        p.RoundedRect(new RectF(23, 51, 64, 22), 4, Palette.Rose);
        p.RoundedRect(new RectF(24, 38, 24, 14), 6, Outline);
        p.RoundedRect(new RectF(26, 40, 20, 10), 5, Palette.Cream);
        p.FillRect(new RectF(80, 76, 8, 10), Outline);
    }

    private static void Fridge(TexturePainter p)
    {
        p.RoundedRect(new RectF(24, 8, 48, 82), 10, Outline);
        p.RoundedRect(new RectF(27, 11, 42, 76), 8, Color.FromHex("#FFB7A6"));
        // This bar splits the body into two doors, and the handles below sit one on each side of
        // it.
        p.FillRect(new RectF(27, 38, 42, 3), Outline);
        p.FillRect(new RectF(60, 18, 4, 14), Outline);
        p.FillRect(new RectF(60, 46, 4, 20), Outline);
        p.Circle(V(38, 56), 4, Palette.Mustard);
        p.Circle(V(44, 66), 3, Palette.Teal);
    }

    private static void Curtain(TexturePainter p)
    {
        p.FillRect(new RectF(8, 10, 80, 6), Outline);
        var left = new[] { V(12, 16), V(46, 16), V(40, 86), V(12, 86) };
        var right = new[] { V(50, 16), V(84, 16), V(84, 86), V(56, 86) };
        // Both borders go down before either fill, so a border widened across the 4 pixel gap at
        // the top could not cover the other curtain's colour.
        Poly(p, Grow(left, 2.5f), Outline);
        Poly(p, Grow(right, 2.5f), Outline);
        Poly(p, left, Palette.Teal);
        Poly(p, right, Palette.Teal);
        foreach (var x in new[] { 20f, 30f, 62f, 74f }) p.FillRect(new RectF(x, 18, 3, 66), Palette.TealDeep);
    }

    private static void Bathtub(TexturePainter p)
    {
        p.Line(V(74, 16), V(74, 40), 4, Outline);
        p.Line(V(74, 16), V(64, 16), 4, Outline);
        // The bubbles reach from y 30 to 46 and come before the tub, whose edge at 42 hides their
        // lower part, so they seem to rise from the water.
        foreach (var x in new[] { 26f, 40f, 56f }) p.Circle(V(x, 38), 8, Color.White.WithAlpha(0.9f));
        p.RoundedRect(new RectF(6, 42, 84, 34), 14, Outline);
        p.RoundedRect(new RectF(9, 45, 78, 28), 12, Palette.Porcelain);
        p.FillRect(new RectF(9, 45, 78, 6), Palette.SkyBlue);
        p.FillRect(new RectF(18, 76, 8, 10), Outline);
        p.FillRect(new RectF(70, 76, 8, 10), Outline);
    }

    private static void Toilet(TexturePainter p)
    {
        p.RoundedRect(new RectF(52, 10, 32, 40), 6, Outline);
        p.RoundedRect(new RectF(55, 13, 26, 34), 4, Palette.Porcelain);
        // The bowl is drawn after the cistern and covers its foot, which reaches down to y 50
        // while the bowl starts at 46.
        var bowl = new[] { V(14, 46), V(84, 46), V(74, 66), V(62, 70), V(62, 86), V(32, 86), V(32, 70), V(20, 64) };
        Poly(p, Grow(bowl, 3f), Outline);
        Poly(p, bowl, Palette.Porcelain);
        p.FillRect(new RectF(14, 46, 70, 6), Palette.PorcelainShade);
        p.FillRect(new RectF(64, 20, 10, 4), Outline);
    }

    /// <summary>
    /// Paints a framed scene on a short stem: a pale blue panel with a leaf-coloured mound and a
    /// yellow disc. Tile reaches it by the name "Lamp1".
    /// </summary>
    private static void WallLamp(TexturePainter p)
    {
        p.RoundedRect(new RectF(10, 12, 76, 64), 6, Outline);
        p.RoundedRect(new RectF(14, 16, 68, 56), 3, Palette.WoodHoney);
        p.FillRect(new RectF(20, 22, 56, 44), Color.FromHex("#BFE6F6"));
        p.Ellipse(V(36, 60), new Vector2(22, 12), Palette.Leaf);
        p.Circle(V(62, 36), 7, Palette.Mustard);
        p.Line(V(48, 76), V(48, 88), 3, Outline);
    }

    private static void Bucket(TexturePainter p)
    {
        // A full ring is enough for the handle, because the body and mouth drawn next cover its
        // lower half from y 36 down.
        p.Ring(V(48, 36), 24, 4, Outline);
        var body = new[] { V(18, 36), V(78, 36), V(70, 88), V(26, 88) };
        Poly(p, Grow(body, 3f), Outline);
        Poly(p, body, Palette.SkyBlue);
        p.FillRect(new RectF(20, 48, 56, 6), Palette.Cream);
        p.Ellipse(V(48, 36), new Vector2(30, 6), Outline);
        p.Ellipse(V(48, 36), new Vector2(27, 4), Color.FromHex("#6FB4DE"));
    }

    private static void Gift(TexturePainter p)
    {
        p.RoundedRect(new RectF(14, 36, 68, 50), 6, Outline);
        p.RoundedRect(new RectF(17, 39, 62, 44), 4, Palette.Lilac);
        p.RoundedRect(new RectF(10, 26, 76, 16), 5, Outline);
        p.RoundedRect(new RectF(13, 29, 70, 10), 3, Palette.Rose);
        // The ribbon runs from y 26 to 86 over both lid and box, so it must follow them; the two
        // bow loops then sit above the lid.
        p.FillRect(new RectF(43, 26, 10, 60), Palette.Mustard);
        p.Ellipse(V(38, 20), new Vector2(10, 7), Palette.Mustard);
        p.Ellipse(V(58, 20), new Vector2(10, 7), Palette.Mustard);
    }

    // ----- helpers -----

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Takes radians and gives a unit vector; with y pointing down, growing angles turn clockwise
    /// on the picture.
    /// </summary>
    private static Vector2 Dir(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>
    /// Returns two corners per point, alternating between the outer and inner radius, in drawing
    /// order around the centre.
    /// </summary>
    private static Vector2[] StarPoints(Vector2 centre, float outer, float inner, int points)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            // Starting at -90 degrees puts the first tip straight up. With 5 points the step is 36
            // degrees, so corner 0 is an outer tip at -90 and corner 1 an inner notch at -54.
            var angle = -MathF.PI / 2f + i * MathF.PI / points;
            result[i] = centre + Dir(angle) * (i % 2 == 0 ? outer : inner);
        }
        return result;
    }

    // The same outline pushed out from its centre by about <paramref name="by"/> pixels: a cheap border.
    private static Vector2[] Grow(Vector2[] points, float by)
    {
        // The centre is the average of the corners, not of the area. For the gem it is (32, 24),
        // so with a push of 3 the bottom corner (32, 56) moves to (32, 59).
        var centre = points.Aggregate(Vector2.Zero, (a, b) => a + b) / points.Length;
        return points.Select(q =>
        {
            var d = q - centre;
            var length = d.Length();
            // A corner almost on the centre has no direction to move in, and dividing by its
            // length would blow up, so it stays put. The result is a new array, which leaves the
            // caller's points unchanged for the fill that follows.
            return length < 1e-3f ? q : q + d / length * by;
        }).ToArray();
    }

    private static void Poly(TexturePainter p, Vector2[] points, Color color) => p.Polygon(points, color);

    /// <summary>
    /// The name alone identifies the texture: a later call with the same name but another size or
    /// painter gets the picture already made.
    /// </summary>
    private static Texture Make(ResourceLibrary resources, string name, int width, int height, Action<TexturePainter> paint)
    {
        ArgumentNullException.ThrowIfNull(resources);
        return resources.GetOrCreateTexture("rewards/" + name, () =>
        {
            var p = TexturePainter.Create("rewards/" + name, width, height);
            paint(p);
            var t = p.Done();
            // Mipmaps keep the icons smooth when they are shown smaller than they were painted;
            // the flag is set before the texture is handed to the library.
            t.Mipmaps = true;
            return t;
        });
    }
}
