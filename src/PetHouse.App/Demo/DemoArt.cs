/*
 * Paints four textures on request, each under a fixed name that serves as its key in the resource
 * library, so later callers share the one already painted. Inside each callback the painter's
 * calls run in order and later shapes cover earlier ones, which makes their order part of the
 * picture. DemoScene uses the eye, rug and sun, and DemoPanel the badge.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.App.Demo;

/// <summary>The demonstration's textures, painted in code and cached by name in the resource library.</summary>
public static class DemoArt
{
    public static Texture Eye(ResourceLibrary resources) => resources.GetOrCreateTexture("demo/eye", () =>
        TexturePainter.Create("demo/eye", 128, 128)
            .Fill(Color.White)
            .Circle(new Vector2(64, 64), 30, Color.FromHex("#3A2A22"))
            .Circle(new Vector2(64, 64), 18, Color.FromHex("#120C0A"))
            .Circle(new Vector2(54, 52), 8, Color.White)
            .Done());

    public static Texture Rug(ResourceLibrary resources) => resources.GetOrCreateTexture("demo/rug", () =>
    {
        var p = TexturePainter.Create("demo/rug", 256, 256)
            .Fill(Color.FromHex("#F4D9B0"))
            .Stripes(16, Color.FromHex("#F4D9B0"), Color.FromHex("#EBC291"), 0)
            .Noise(Color.FromHex("#C9A27A"), 0.3f, 24, 7)
            .Speckle(Color.FromHex("#FFFFFF").WithAlpha(0.5f), 60, 1, 2.5f, 3)
            .Ring(new Vector2(128, 128), 100, 10, Color.FromHex("#E58FB0"));
        // The rug lies flat and recedes from the camera; mipmaps keep its fine stripes and specks
        // from shimmering where they shrink.
        p.Target.Mipmaps = true;
        return p.Done();
    });

    public static Texture Sun(ResourceLibrary resources) => resources.GetOrCreateTexture("demo/sun", () =>
    {
        var c = new Vector2(64, 64);
        var p = TexturePainter.Create("demo/sun", 128, 128)
            .RadialGradient(c, 64, Color.FromHex("#FFE98A").WithAlpha(0.9f), Color.FromHex("#FFE98A").WithAlpha(0f));
        // Twelve rays, 30 degrees apart, run from radius 34 to 56, starting just outside the disc
        // of radius 30. For i = 3 the direction is (0, 1), so the ray goes from (64, 98) to (64,
        // 120), still inside the 128-pixel texture.
        for (var i = 0; i < 12; i++)
        {
            var a = MathF.Tau * i / 12f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.Line(c + d * 34, c + d * 56, 6, Color.FromHex("#FFB23F"));
        }
        return p.Circle(c, 30, Color.FromHex("#FFC93F"))
            .Circle(c + new Vector2(-9, -6), 4, Color.FromHex("#5A3A1A"))
            .Circle(c + new Vector2(9, -6), 4, Color.FromHex("#5A3A1A"))
            .Ring(c + new Vector2(0, 2), 11, 3, Color.FromHex("#5A3A1A").WithAlpha(0.9f))
            .FillRect(new RectF(40, 50, 48, 12), Color.FromHex("#FFC93F"))
            .Done();
    });

    public static Texture Badge(ResourceLibrary resources) => resources.GetOrCreateTexture("demo/badge", () =>
    {
        var p = TexturePainter.Create("demo/badge", 256, 96)
            .RoundedRect(new RectF(0, 0, 256, 96), 28, Color.FromHex("#7C5CFF"))
            .LinearGradient(new Vector2(0, 0), new Vector2(0, 96), Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0f));
        // Without a default font the badge is painted with no words, and it is cached that way, so
        // the font has to be set before the first call.
        if (resources.DefaultFont is { } font)
        {
            p.Text(font, "Ćao, Đorđe!", new Vector2(128, 26), 40, Color.White, HorizontalAlign.Center);
        }
        return p.Done();
    });
}
