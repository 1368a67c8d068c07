using System.Globalization;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// 2048's pictures, painted in code: a rounded tile per rank whose colour deepens with its value (2, 4, 8, ...),
/// and the board behind them with its empty slots. Numbers are dark on the light and yellow tiles, light on the
/// deep ones, so they always read.
/// </summary>
public static class Game2048Pictures
{
    /// <summary>Ranks 0..16: every value a 4 × 4 board can reach (2 to 131072).</summary>
    public const int Ranks = 17;

    /// <summary>Texture pixels per world unit; a cell is one unit.</summary>
    public const float PixelsPerUnit = 200f;

    public const int TilePixels = 180;
    public const int BoardPixels = 840;

    public static readonly Color Background = Color.FromHex("#FAF8EF");
    public static readonly Color BoardColor = Color.FromHex("#BBADA0");
    public static readonly Color SlotColor = Color.FromHex("#CDC1B4");
    public static readonly Color DarkNumber = Color.FromHex("#5E5248");
    public static readonly Color LightNumber = Color.FromHex("#FFFDF7");

    private static readonly string[] Faces =
    [
        "#EEE4DA", "#EDE0C8", "#F2B179", "#F59563", "#F67C5F", "#F65E3B", "#EDCF72", "#EDCC61", "#EDC850", "#EDC53F",
        "#EDC22E", "#B784D9", "#9A5CC9", "#7A3FB0", "#5A2D8C", "#3F2A5E", "#2E2440",
    ];

    /// <summary>The face colour of <paramref name="rank"/>.</summary>
    public static Color Face(int rank) => Color.FromHex(Faces[Math.Clamp(rank, 0, Faces.Length - 1)]);

    /// <summary>The number's colour on <paramref name="rank"/>: dark on the light and yellow faces.</summary>
    public static Color Number(int rank) => rank is <= 1 or (>= 6 and <= 10) ? DarkNumber : LightNumber;

    /// <summary>The value a tile of <paramref name="rank"/> shows.</summary>
    public static long Value(int rank) => 2L << rank;

    public static Texture[] Tiles(ResourceLibrary res)
    {
        ArgumentNullException.ThrowIfNull(res);
        var font = res.DefaultFont;
        if (font is null) Log.Warning("2048: no font for the tile numbers; the tiles show colours only.");
        var tiles = new Texture[Ranks];
        for (var rank = 0; rank < Ranks; rank++)
        {
            var r = rank;
            var name = "minigames/2048/tile-" + r.ToString(CultureInfo.InvariantCulture);
            tiles[r] = res.GetOrCreateTexture(name, () =>
            {
                var p = TexturePainter.Create(name, TilePixels, TilePixels)
                    .RoundedRect(new RectF(0, 4, TilePixels, TilePixels - 4), 22, Face(r) * new Color(0.86f, 0.86f, 0.86f))
                    .RoundedRect(new RectF(0, 0, TilePixels, TilePixels - 6), 22, Face(r));
                if (font is not null)
                {
                    var text = Value(r).ToString(CultureInfo.InvariantCulture);
                    // Sizes of the font's own atlases, so the glyphs are copied, not resampled.
                    var size = text.Length switch { <= 2 => 96f, 3 => 80f, 4 => 64f, 5 => 48f, _ => 40f };
                    p.Text(font, text, new Vector2(TilePixels / 2f, (TilePixels - 6) / 2f - size * 0.62f), size, Number(r), HorizontalAlign.Center);
                }
                return p.Done();
            });
        }
        return tiles;
    }

    public static Texture Board(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/2048/board", () =>
        {
            var p = TexturePainter.Create("minigames/2048/board", BoardPixels, BoardPixels)
                .RoundedRect(new RectF(0, 0, BoardPixels, BoardPixels), 36, BoardColor);
            for (var y = 0; y < 4; y++)
                for (var x = 0; x < 4; x++)
                    p.RoundedRect(new RectF(30 + x * 200, 30 + y * 200, TilePixels, TilePixels), 22, SlotColor);
            return p.Done();
        });

    /// <summary>A coin for the counter: a gold disc with a rim and a shine.</summary>
    public static Texture Coin(ResourceLibrary res) =>
        res.GetOrCreateTexture("minigames/2048/coin", () => TexturePainter.Create("minigames/2048/coin", 96, 96)
            .Circle(new Vector2(48, 48), 46, Color.FromHex("#C98A12"))
            .Circle(new Vector2(48, 48), 38, Color.FromHex("#FFCF3F"))
            .Ring(new Vector2(48, 48), 28, 5, Color.FromHex("#E8A91C"))
            .Ellipse(new Vector2(36, 34), new Vector2(10, 6), Color.White.WithAlpha(0.7f))
            .Done());
}
