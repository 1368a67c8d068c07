/*
 * Each picture is painted once per library key and then reused by both tic-tac-toe boards. Shadows
 * are painted before the marks they belong to, and highlights last. Smooth switches mipmaps on
 * inside the creating lambda, so the texture already has the setting when the library receives it.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Tic-tac-toe's pictures, painted in code: a chalky X in coral and a ring O in teal, each with a soft shadow,
/// and a lavender background scattered with faint marks, so the game reads at a glance.
/// </summary>
public static class TicTacToePictures
{
    public static readonly Color XColor = Color.FromHex("#F25F5C");
    public static readonly Color OColor = Color.FromHex("#2BA59A");
    public static readonly Color Shadow = new(0.18f, 0.10f, 0.30f, 0.22f);
    private const int MarkPixels = 220;

    public static Texture X(ResourceLibrary res) => res.GetOrCreateTexture("minigames/xox/x", () =>
    {
        var p = TexturePainter.Create("minigames/xox/x", MarkPixels, MarkPixels);
        // The same cross shifted by 7 pixels, painted first so that the coral one covers all but
        // its edge.
        Cross(p, new Vector2(0f, 7f), Shadow);
        Cross(p, Vector2.Zero, XColor);
        var shine = Color.White.WithAlpha(0.35f);
        p.Line(new Vector2(52, 46), new Vector2(96, 90), 9, shine);
        return Smooth(p.Done());
    });

    public static Texture O(ResourceLibrary res) => res.GetOrCreateTexture("minigames/xox/o", () =>
    {
        var c = new Vector2(MarkPixels / 2f);
        var p = TexturePainter.Create("minigames/xox/o", MarkPixels, MarkPixels)
            .Ring(c + new Vector2(0f, 7f), 74, 34, Shadow)
            .Ring(c, 74, 34, OColor)
            .Ring(c + new Vector2(-10f, -10f), 74, 6, Color.White.WithAlpha(0.3f));
        return Smooth(p.Done());
    });

    public static Texture Background(ResourceLibrary res) => res.GetOrCreateTexture("minigames/xox/background", () =>
    {
        var p = TexturePainter.Create("minigames/xox/background", 540, 960)
            .VerticalGradient(Color.FromHex("#CDB8F0"), Color.FromHex("#F4D9E8"));
        // The fixed seed makes the scatter identical each time it is painted. Position and radius
        // are drawn in a set order, so an added or moved Next call rearranges the marks that
        // follow.
        var random = new Random(10);
        var faint = new Color(1f, 1f, 1f, 0.28f);
        for (var i = 0; i < 34; i++)
        {
            var at = new Vector2(random.Next(20, 520), random.Next(20, 940));
            // The upper bound is exclusive: radii run from 12 to 23. Even turns paint a cross and
            // odd ones a ring, 17 of each.
            var r = random.Next(12, 24);
            if (i % 2 == 0)
            {
                p.Line(at - new Vector2(r, r), at + new Vector2(r, r), 6, faint);
                p.Line(at + new Vector2(-r, r), at + new Vector2(r, -r), 6, faint);
            }
            else p.Ring(at, r, 6, faint);
        }
        return Smooth(p.Done());
    });

    private static void Cross(TexturePainter p, Vector2 offset, Color color)
    {
        // On the 220-pixel canvas the strokes run between 42 and 178, which leaves room for their
        // thickness and for the shadow's shift.
        const float inset = 42f, thickness = 40f;
        p.Line(new Vector2(inset, inset) + offset, new Vector2(MarkPixels - inset, MarkPixels - inset) + offset, thickness, color);
        p.Line(new Vector2(MarkPixels - inset, inset) + offset, new Vector2(inset, MarkPixels - inset) + offset, thickness, color);
    }

    /// <summary>
    /// Changes the texture it is given and returns that same object, so it can close a painting
    /// chain.
    /// </summary>
    private static Texture Smooth(Texture t)
    {
        t.Mipmaps = true;
        return t;
    }
}
