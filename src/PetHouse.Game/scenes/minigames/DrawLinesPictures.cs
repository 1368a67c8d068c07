/*
 * Paints the minigame's textures from simple shapes in code. Each public method hands Make a name,
 * a pixel size and a painting action; Make asks the resource library for that name and supplies
 * the action as the way to create the texture. The name is the key, so whatever changes a picture
 * (colour, row and column, board size, on or off) has to be part of it. Colours and Deep are
 * indexed by the LineColour value and must keep its order. Picture Y grows downwards, while board
 * rows count upwards.
 */
using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.Minigames.DrawLines;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Draw lines' pictures, painted in code: framed cream cells, glossy balls and chunky arrows in blue, red and
/// green, soft colour fills, the rim pieces that frame the balls' 3 × 3 area, and the interface's icons.
/// </summary>
public static class DrawLinesPictures
{
    /// <summary>
    /// The rectangles in Cell and Fill are written out for a 128-pixel square, so a new size here
    /// needs new numbers there too.
    /// </summary>
    public const int CellPixels = 128;
    public const int BallPixels = 160;
    public const int ArrowLength = 208, ArrowThickness = 80;

    /// <summary>
    /// Indexed by the LineColour value: blue, red, green. Deep holds the darker rim shades in the
    /// same order, so a change to one array needs the same change in the other.
    /// </summary>
    public static readonly Color[] Colours = [Color.FromHex("#3B82F6"), Color.FromHex("#EF4444"), Color.FromHex("#22C55E")];
    private static readonly Color[] Deep = [Color.FromHex("#1E4FB8"), Color.FromHex("#A61B1B"), Color.FromHex("#137A3A")];
    public static readonly Color Paper = Color.FromHex("#FFF8EC");
    public static readonly Color Frame = Color.FromHex("#D9C7A8");
    public static readonly Color Rim = Color.FromHex("#C9A227").WithAlpha(0.75f);
    public static readonly Color Ink = Color.FromHex("#3D3128");

    /// <summary>
    /// The frame covers pixels 3 to 125 and the paper 9 to 119, which leaves a 6-pixel border of
    /// frame colour and a 3-pixel clear margin.
    /// </summary>
    public static Texture Cell(ResourceLibrary res) => Make(res, "cell", CellPixels, CellPixels, p => p
        .RoundedRect(new RectF(3, 3, 122, 122), 18, Frame)
        .RoundedRect(new RectF(9, 9, 110, 110), 14, Paper));

    /// <summary>
    /// Uses the same rectangle as the paper in Cell, so the tint stays inside the frame, and at
    /// 0.42 alpha the cream shows through.
    /// </summary>
    public static Texture Fill(ResourceLibrary res, LineColour colour) => Make(res, "fill-" + colour, CellPixels, CellPixels, p => p
        .RoundedRect(new RectF(9, 9, 110, 110), 14, Colours[(int)colour].WithAlpha(0.42f)));

    /// <summary>The rim piece of the area's cell in row <paramref name="row"/> (2 the top) and column <paramref name="col"/>.</summary>
    public static Texture Border(ResourceLibrary res, int row, int col) =>
        Make(res, "border-" + row.ToString(CultureInfo.InvariantCulture) + col.ToString(CultureInfo.InvariantCulture), CellPixels, CellPixels, p =>
        {
            // Row 2 is the top of the area but Y runs down the picture, so row 2 draws at y = 2
            // and row 0 at y = 126. A corner such as row 2, column 0 gets two strokes, the middle
            // of a side gets one, and the centre cell gets a small dot.
            const float w = 7f;
            if (row == 2) p.Line(new Vector2(0, 2), new Vector2(CellPixels, 2), w, Rim);
            if (row == 0) p.Line(new Vector2(0, CellPixels - 2), new Vector2(CellPixels, CellPixels - 2), w, Rim);
            if (col == 0) p.Line(new Vector2(2, 0), new Vector2(2, CellPixels), w, Rim);
            if (col == 2) p.Line(new Vector2(CellPixels - 2, 0), new Vector2(CellPixels - 2, CellPixels), w, Rim);
            if (row == 1 && col == 1) p.Circle(new Vector2(CellPixels / 2f), 3f, Frame);
        });

    public static Texture Ball(ResourceLibrary res, LineColour colour) => Make(res, "ball-" + colour, BallPixels, BallPixels, p =>
    {
        // Layers go from back to front: a shadow 6 pixels lower, the dark disc, then a smaller
        // bright disc moved up and left so that the dark rim is thickest at the lower right, and
        // last the two highlights. The shadow's lowest point is 80 + 6 + 62 = 148, inside the
        // 160-pixel picture.
        var c = new Vector2(BallPixels / 2f);
        p.Circle(c + new Vector2(0, 6), 62, new Color(0.2f, 0.14f, 0.1f, 0.25f))
            .Circle(c, 62, Deep[(int)colour])
            .Circle(c - new Vector2(3, 4), 55, Colours[(int)colour])
            .Ellipse(c - new Vector2(20, 24), new Vector2(20, 13), Color.White.WithAlpha(0.55f))
            .Circle(c - new Vector2(26, 28), 6, Color.White.WithAlpha(0.9f));
    });

    /// <summary>An arrow pointing left: a rounded shaft and a head.</summary>
    public static Texture Arrow(ResourceLibrary res, LineColour colour) => Make(res, "arrow-" + colour, ArrowLength, ArrowThickness, p =>
    {
        var mid = ArrowThickness / 2f;
        var col = Colours[(int)colour];
        // Each part is stroked in the dark shade first and then more narrowly in the bright one;
        // on the shaft 26 against 18 leaves a 4-pixel rim. The head comes after the shaft, so its
        // strokes cover the shaft's left end. The tip lies near x = 14, which makes the arrow
        // point left.
        p.Line(new Vector2(40, mid), new Vector2(ArrowLength - 16, mid), 26, Deep[(int)colour])
            .Line(new Vector2(40, mid), new Vector2(ArrowLength - 18, mid), 18, col)
            .Line(new Vector2(14, mid), new Vector2(52, 8), 20, Deep[(int)colour])
            .Line(new Vector2(14, mid), new Vector2(52, ArrowThickness - 8), 20, Deep[(int)colour])
            .Line(new Vector2(16, mid), new Vector2(50, 10), 12, col)
            .Line(new Vector2(16, mid), new Vector2(50, ArrowThickness - 10), 12, col);
    });

    public static Texture Marker(ResourceLibrary res) => Make(res, "marker", 96, 96, p => p
        .RadialGradient(new Vector2(48), 46, Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0f))
        .Ring(new Vector2(48), 22, 5, Color.FromHex("#FFD166")));

    public static Texture Background(ResourceLibrary res) => Make(res, "background", 270, 480, p =>
    {
        p.VerticalGradient(Color.FromHex("#BFE9F5"), Color.FromHex("#FCE7C8"));
        // The fixed seed gives the same scatter of strokes each time the picture is painted. The
        // Next calls are drawn in sequence, so adding or reordering one changes the strokes after
        // it.
        var r = new Random(18);
        for (var i = 0; i < 26; i++)
        {
            var a = new Vector2(r.Next(0, 270), r.Next(0, 480));
            // The end point can fall up to 40 pixels outside the picture, because it is offset
            // from a start that may lie at the edge.
            var b = a + new Vector2(r.Next(-40, 40), r.Next(-40, 40));
            p.Line(a, b, 5, Colours[i % 3].WithAlpha(0.16f));
            p.Circle(b, 7, Colours[i % 3].WithAlpha(0.2f));
        }
    });

    /// <summary>The board's frame behind the cells.</summary>
    public static Texture BoardBack(ResourceLibrary res) => Make(res, "board", 256, 256, p => p
        .RoundedRect(new RectF(0, 6, 256, 250), 28, new Color(0.35f, 0.25f, 0.15f, 0.3f))
        .RoundedRect(new RectF(0, 0, 256, 248), 28, Color.FromHex("#B08E6A"))
        .RoundedRect(new RectF(8, 8, 240, 232), 22, Color.FromHex("#E9DCC4")));

    /// <summary>A small board of <paramref name="size"/> cells with three short lines, for the size picker.</summary>
    public static Texture Preview(ResourceLibrary res, int size) => Make(res, "preview-" + size.ToString(CultureInfo.InvariantCulture), 360, 360, p =>
    {
        p.RoundedRect(new RectF(0, 0, 360, 360), 30, Color.FromHex("#B08E6A"));
        // A margin of 10 pixels on both sides leaves 340 for the cells. With size 4 a cell is 85
        // pixels and its tile 79, after a 3-pixel gap on every side.
        var cell = 340f / size;
        for (var x = 0; x < size; x++)
            for (var y = 0; y < size; y++)
                p.RoundedRect(new RectF(10 + x * cell + 3, 10 + y * cell + 3, cell - 6, cell - 6), 10, Paper);
        // Gives the centre of a cell, with y = 0 as the top row here, unlike the board's rows. For
        // size 4, At(0, 3) is (52.5, 307.5).
        Vector2 At(int x, int y) => new(10 + (x + 0.5f) * cell, 10 + (y + 0.5f) * cell);
        for (var c = 0; c < 3; c++)
        {
            // Fills rows from the bottom up: blue in the lowest, then red, then green. The lines
            // stop at column 2, so the 4 and 5 boards show empty cells above and to the right.
            var row = size - 1 - c;
            p.Line(At(0, row), At(2, row), cell * 0.22f, Colours[c].WithAlpha(0.7f));
            p.Circle(At(0, row), cell * 0.3f, Colours[c]);
            p.Circle(At(2, row), cell * 0.3f, Colours[c]);
        }
    });

    public static Texture PauseIcon(ResourceLibrary res) => Make(res, "pause", 96, 96, p => p
        .RoundedRect(new RectF(24, 18, 16, 60), 6, Color.White)
        .RoundedRect(new RectF(56, 18, 16, 60), 6, Color.White));

    public static Texture RestartIcon(ResourceLibrary res) => Make(res, "restart", 96, 96, p =>
    {
        // The arc sweeps 255 degrees and leaves a gap at the upper right. Its start, at -40
        // degrees, lies near (68, 35), where the two strokes below meet to form the arrowhead;
        // move them together.
        Arc(p, new Vector2(48, 52), 26, -40f, 215f, 10f, Color.White);
        p.Line(new Vector2(70, 36), new Vector2(72, 14), 10, Color.White);
        p.Line(new Vector2(70, 36), new Vector2(50, 30), 10, Color.White);
    });

    public static Texture Sound(ResourceLibrary res, bool on) => Make(res, on ? "sound-on" : "sound-off", 96, 96, p =>
    {
        // The speaker is built from overlapping white shapes: a box, two thick strokes that flare
        // to the right, and a bar that closes the front. Waves or a cross follow, depending on the
        // state.
        p.FillRect(new RectF(14, 36, 18, 24), Color.White);
        p.Line(new Vector2(24, 48), new Vector2(50, 22), 16, Color.White);
        p.Line(new Vector2(24, 48), new Vector2(50, 74), 16, Color.White);
        p.FillRect(new RectF(38, 22, 12, 52), Color.White);
        if (on)
        {
            Arc(p, new Vector2(50, 48), 18, -50f, 50f, 6f, Color.White);
            Arc(p, new Vector2(50, 48), 32, -50f, 50f, 6f, Color.White);
        }
        else
        {
            p.Line(new Vector2(60, 34), new Vector2(84, 62), 8, Color.White);
            p.Line(new Vector2(84, 34), new Vector2(60, 62), 8, Color.White);
        }
    });

    // An arc from one angle to another (degrees, 0 to the right, clockwise on the picture), as short strokes.
    private static void Arc(TexturePainter p, Vector2 centre, float radius, float from, float to, float thickness, Color color)
    {
        // Sixteen straight strokes stand in for the curve; a 255-degree arc gets about 16 degrees
        // a stroke. Neighbouring strokes share an end point, so the line has no gaps.
        const int steps = 16;
        for (var i = 0; i < steps; i++)
        {
            var a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            var b = (from + (to - from) * (i + 1) / steps) * MathF.PI / 180f;
            p.Line(centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)), centre + radius * new Vector2(MathF.Cos(b), MathF.Sin(b)), thickness, color);
        }
    }

    public static Texture ClockIcon(ResourceLibrary res) => Make(res, "clock", 96, 96, p => p
        .Circle(new Vector2(48), 40, Color.FromHex("#3D3128"))
        .Circle(new Vector2(48), 33, Color.White)
        .Line(new Vector2(48, 48), new Vector2(48, 26), 6, Color.FromHex("#3D3128"))
        .Line(new Vector2(48, 48), new Vector2(64, 56), 6, Color.FromHex("#EF4444")));

    private static Texture Make(ResourceLibrary res, string name, int w, int h, Action<TexturePainter> paint)
    {
        ArgumentNullException.ThrowIfNull(res);
        // The prefix keeps these short names, such as "cell" or "pause", apart from other textures
        // in the shared library.
        var full = "minigames/drawlines/" + name;
        return res.GetOrCreateTexture(full, () =>
        {
            var p = TexturePainter.Create(full, w, h);
            paint(p);
            var t = p.Done();
            // Set before the texture is handed to the library, so whoever receives it gets it with
            // mipmaps turned on.
            t.Mipmaps = true;
            return t;
        });
    }
}
