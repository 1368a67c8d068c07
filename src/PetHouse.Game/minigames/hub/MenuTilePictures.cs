/*
 * Draws a small square emblem per game and hands it out as a texture. Each public method passes a
 * cache name and a drawing callback to Paint, which asks the resource library for the texture and
 * runs the callback only when the library has to create it. Within a callback, later shapes cover
 * earlier ones, so the order of the calls matters: white shapes go down first and smaller coloured
 * ones on top, which leaves a white rim. The class keeps no textures itself; they live in the
 * library passed in.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>
/// The menu tiles' pictures, painted once per resource library: a small white-outlined emblem of each game on a
/// transparent ground, so it reads over any tile colour.
/// </summary>
public static class MenuTilePictures
{
    /// <summary>
    /// Side of the square canvas in pixels. Most coordinates below are absolute numbers laid out
    /// for 128, so changing this alone moves Mid but does not scale the emblems.
    /// </summary>
    public const int Size = 128;

    private static readonly Color Ink = Color.FromHex("#3A2E5C");
    private static readonly Color White = Color.White;
    private static readonly Vector2 Mid = new(Size / 2f, Size / 2f);

    public static Texture G2048(ResourceLibrary res) => Paint(res, "2048", p =>
    {
        Color[] tiles = [Color.FromHex("#EEE4DA"), Color.FromHex("#F2B179"), Color.FromHex("#F59563"), Color.FromHex("#EDC53F")];
        p.RoundedRect(new RectF(10, 10, 108, 108), 20, White);
        // Column is i % 2 and row is i / 2, with a step of 48 for 44-wide cells, leaving gaps of
        // 4. For i = 3 the cell starts at (66, 66) and ends at 110, 8 short of the plate's edge at
        // 118.
        for (var i = 0; i < 4; i++)
            p.RoundedRect(new RectF(18 + (i % 2) * 48, 18 + (i / 2) * 48, 44, 44), 10, tiles[i]);
    });

    /// <summary>
    /// The small red disc comes last to cover the joint where both hands start.
    /// </summary>
    public static Texture Clocks(ResourceLibrary res) => Paint(res, "clocks", p => p
        .Circle(Mid, 54, White).Circle(Mid, 46, Color.FromHex("#FFF6E0"))
        .Line(Mid, Mid + new Vector2(0, 34), 7, Ink).Line(Mid, Mid + new Vector2(24, 0), 7, Ink).Circle(Mid, 7, Color.FromHex("#E0524B")));

    public static Texture Match(ResourceLibrary res) => Paint(res, "match", p => p
        .Circle(new Vector2(40, 44), 28, White).Circle(new Vector2(40, 44), 22, Color.FromHex("#FF6FA8"))
        .Circle(new Vector2(88, 44), 28, White).Circle(new Vector2(88, 44), 22, Color.FromHex("#6FC8FF"))
        .Circle(new Vector2(64, 88), 28, White).Circle(new Vector2(64, 88), 22, Color.FromHex("#FFD25C")));

    /// <summary>
    /// Both white strokes come before the coloured ones; otherwise the second white stroke would
    /// cut across the first coloured one at the corner (24, 100). Widths 16 and 9 leave a rim of
    /// 3.5 on each side.
    /// </summary>
    public static Texture Lines(ResourceLibrary res) => Paint(res, "lines", p => p
        .Line(new Vector2(24, 28), new Vector2(24, 100), 16, White).Line(new Vector2(24, 100), new Vector2(104, 100), 16, White)
        .Line(new Vector2(24, 28), new Vector2(24, 100), 9, Color.FromHex("#FF7A59")).Line(new Vector2(24, 100), new Vector2(104, 100), 9, Color.FromHex("#FF7A59"))
        .Circle(new Vector2(24, 28), 14, White).Circle(new Vector2(24, 28), 10, Color.FromHex("#FF7A59"))
        .Circle(new Vector2(104, 100), 14, White).Circle(new Vector2(104, 100), 10, Color.FromHex("#FF7A59")));

    public static Texture TicTacToe(ResourceLibrary res) => Paint(res, "tictactoe", p => p
        .Line(new Vector2(18, 18), new Vector2(58, 58), 14, White).Line(new Vector2(58, 18), new Vector2(18, 58), 14, White)
        .Ring(new Vector2(90, 90), 22, 12, White).Line(new Vector2(64, 10), new Vector2(64, 118), 5, White).Line(new Vector2(10, 64), new Vector2(118, 64), 5, White));

    public static Texture Bricks(ResourceLibrary res) => Paint(res, "bricks", p =>
    {
        Color[] row = [Color.FromHex("#FF6B6B"), Color.FromHex("#FFD93D"), Color.FromHex("#6BCB77")];
        // The row index counts towards smaller y: row 0 starts at 70, row 2 at 26, so row[0]
        // colours the bricks nearest the ball. Each coloured brick is inset by 3 on every side,
        // hence 28 by 12 inside 34 by 18.
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
                p.RoundedRect(new RectF(8 + x * 38, 70 - y * 22, 34, 18), 5, White).RoundedRect(new RectF(11 + x * 38, 73 - y * 22, 28, 12), 4, row[y]);
        p.Circle(new Vector2(64, 106), 10, White).RoundedRect(new RectF(36, 118, 56, 8), 4, White);
    });

    /// <summary>
    /// The ball's centre lies 44 from Mid, the same as the ring's radius, so it sits on the track.
    /// </summary>
    public static Texture Circle(ResourceLibrary res) => Paint(res, "circle", p => p
        .Ring(Mid, 44, 18, White).Ring(Mid, 44, 10, Color.FromHex("#9B7BFF")).Circle(Mid + new Vector2(0, -44), 12, Color.FromHex("#FFD25C")));

    public static Texture Runner(ResourceLibrary res) => Paint(res, "runner", p => p
        .Circle(new Vector2(64, 34), 18, White).Ellipse(new Vector2(64, 74), new Vector2(22, 28), White)
        .Line(new Vector2(50, 96), new Vector2(34, 118), 10, White).Line(new Vector2(78, 96), new Vector2(96, 112), 10, White)
        .Line(new Vector2(10, 60), new Vector2(34, 60), 5, White).Line(new Vector2(14, 78), new Vector2(36, 78), 5, White));

    /// <summary>
    /// The cabin reaches down to y = 60 and the body starts at 50, so the two white shapes merge
    /// into one outline.
    /// </summary>
    public static Texture Cars(ResourceLibrary res) => Paint(res, "cars", p => p
        .RoundedRect(new RectF(14, 50, 100, 40), 14, White).RoundedRect(new RectF(34, 30, 60, 30), 12, White)
        .RoundedRect(new RectF(40, 36, 48, 20), 8, Color.FromHex("#8EC9FF"))
        .Circle(new Vector2(38, 92), 14, Ink).Circle(new Vector2(90, 92), 14, Ink).Circle(new Vector2(38, 92), 6, White).Circle(new Vector2(90, 92), 6, White));

    public static Texture Donut(ResourceLibrary res) => Paint(res, "donut", p => p
        .Ring(Mid, 38, 30, White).Ring(Mid, 36, 22, Color.FromHex("#FF8FC8"))
        .Speckle(Color.FromHex("#FFF3A0"), 10, 2, 4, 7));

    /// <summary>
    /// Discs shrink from 50 to 18, each leaving a band of the one beneath; reversing the order
    /// would hide all but the largest.
    /// </summary>
    public static Texture Archery(ResourceLibrary res) => Paint(res, "archery", p => p
        .Circle(Mid, 50, White).Circle(Mid, 42, Color.FromHex("#E0524B")).Circle(Mid, 30, White).Circle(Mid, 18, Color.FromHex("#E0524B"))
        .Line(new Vector2(118, 10), Mid, 6, Ink).Line(new Vector2(118, 10), new Vector2(104, 12), 5, Ink).Line(new Vector2(118, 10), new Vector2(116, 24), 5, Ink));

    public static Texture Jump(ResourceLibrary res) => Paint(res, "jump", p => p
        .RoundedRect(new RectF(14, 100, 100, 16), 8, White).Circle(new Vector2(64, 40), 22, White).Circle(new Vector2(64, 40), 15, Color.FromHex("#6BCB77"))
        .Line(new Vector2(46, 80), new Vector2(64, 66), 5, White).Line(new Vector2(82, 80), new Vector2(64, 66), 5, White));

    public static Texture Birds(ResourceLibrary res) => Paint(res, "birds", p => p
        .Ellipse(new Vector2(60, 68), new Vector2(40, 34), White).Ellipse(new Vector2(60, 68), new Vector2(33, 27), Color.FromHex("#FFD25C"))
        .Circle(new Vector2(74, 58), 7, Ink).Line(new Vector2(92, 66), new Vector2(112, 70), 9, Color.FromHex("#FF8A3D"))
        .Ellipse(new Vector2(46, 78), new Vector2(16, 9), Color.FromHex("#FFB53D")));

    // Painted once per library: it keeps the first texture made under a name.
    private static Texture Paint(ResourceLibrary res, string name, Action<TexturePainter> draw)
    {
        ArgumentNullException.ThrowIfNull(res);
        // The name must be unique among the emblems: a second method using "cars" would get
        // whichever picture was made first.
        var path = "minigames/menu/" + name;
        return res.GetOrCreateTexture(path, () =>
        {
            var p = TexturePainter.Create(path, Size, Size);
            draw(p);
            return p.Done();
        });
    }
}
