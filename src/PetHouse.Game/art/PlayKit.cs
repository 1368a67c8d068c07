/*
 * Builds the play corner and gym props from primitive shapes and paints the small textures they
 * wear. Each model method makes a group under the given parent, hangs the parts on it in local
 * coordinates and returns it, so the caller can handle the model as one piece; the xylophone also
 * hands back its bars. Icon textures go through Disc, which paints a common backing and leaves the
 * symbol to a callback; the result can be passed to Icon as its picture. Painted textures are kept
 * by name in the resource library.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Art;

/// <summary>The play corner's things: a toy xylophone, a colouring book, a treadmill, dumbbells and the gym's icons.</summary>
public static class PlayKit
{
    /// <summary>The xylophone's bars, low C on the left to high C on the right, in rainbow order.</summary>
    public static readonly Color[] BarColours =
    [
        Color.FromHex("#E8453C"), Color.FromHex("#F28C28"), Color.FromHex("#F6CF2F"), Color.FromHex("#6CC04A"),
        Color.FromHex("#2FB7A5"), Color.FromHex("#3B8FE0"), Color.FromHex("#6B5BD6"), Color.FromHex("#C25BC9"),
    ];

    /// <summary>
    /// Distance between bar centres in the root's own units; the root is scaled by 1.4, so
    /// neighbours end up 0.364 apart in the parent's space.
    /// </summary>
    public const float BarStep = 0.26f;

    /// <summary>A xylophone on a wooden frame; returns the root and its eight bars, each with a collider.</summary>
    public static (SceneObject Root, SceneObject[] Bars) Xylophone(ArtKit kit, SceneObject parent, string name, Vector3 position, float yaw)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, yaw, 0), 1.4f);
        // The colour table sets the number of bars: 8 colours give 8 × 0.26 = 2.08, and the rails,
        // wheels and bar positions follow from that.
        var width = BarStep * BarColours.Length;
        var wood = ArtKit.Satin(Palette.WoodWalnut);
        kit.Box(root, "RailBack", new Vector3(0, 0.16f, 0.36f), new Vector3(width + 0.2f, 0.12f, 0.1f), wood, 0.04f, new Vector3(0, 6f, 0));
        kit.Box(root, "RailFront", new Vector3(0, 0.16f, -0.3f), new Vector3(width + 0.2f, 0.12f, 0.1f), wood, 0.04f, new Vector3(0, -6f, 0));
        foreach (var (x, z) in new[] { (-1f, 1f), (1f, 1f), (-1f, -1f), (1f, -1f) })
            kit.Ball(root, "Wheel", new Vector3(x * (width / 2f + 0.05f), 0.08f, z * 0.33f), new Vector3(0.16f), ArtKit.Glossy(Palette.Mustard));
        var bars = new SceneObject[BarColours.Length];
        for (var i = 0; i < bars.Length; i++)
        {
            // The half step centres the row on the root: bar 0 sits at -1.04 + 0.13 = -0.91 and
            // bar 7 at +0.91.
            var x = -width / 2f + BarStep * (i + 0.5f);
            // Lengths fall from 0.92 to 0.535 for the eighth bar; with 18 or more colours the last
            // would drop below zero.
            var length = 0.92f - 0.055f * i;
            var bar = kit.Group(root, $"Bar{i}", new Vector3(x, 0.25f, 0.03f));
            kit.Box(bar, "Face", Vector3.Zero, new Vector3(BarStep - 0.04f, 0.07f, length), ArtKit.Glossy(BarColours[i]), 0.03f);
            kit.Ball(bar, "NailBack", new Vector3(0, 0.04f, length / 2f - 0.08f), new Vector3(0.05f), ArtKit.Satin(Palette.Chrome));
            kit.Ball(bar, "NailFront", new Vector3(0, 0.04f, -length / 2f + 0.08f), new Vector3(0.05f), ArtKit.Satin(Palette.Chrome));
            // The collider is 0.24 wide against a step of 0.26, so neighbouring bars do not
            // overlap and a tap belongs to one of them. It is much taller than the 0.07 face,
            // which makes the thin slab easier to hit.
            ArtKit.Collide(bar, new Vector3(BarStep - 0.02f, 0.3f, length), new Vector3(0, 0.08f, 0));
            // The index is both the bar's place from the left and its entry in BarColours.
            bars[i] = bar;
        }
        // Two mallets resting across the front rail.
        foreach (var side in new[] { -1f, 1f })
        {
            // The 90 degree roll lays the stick flat, as it is built along local Y; the side
            // factor mirrors the second mallet.
            var mallet = kit.Group(root, "Mallet", new Vector3(side * 0.55f, 0.26f, -0.52f), new Vector3(0, side * 20f, 90f));
            kit.Cylinder(mallet, "Stick", Vector3.Zero, 0.025f, 0.7f, ArtKit.Satin(Palette.WoodPale));
            kit.Ball(mallet, "Head", new Vector3(0, 0.36f, 0), new Vector3(0.14f), ArtKit.Glossy(Palette.Coral));
        }
        return (root, bars);
    }

    /// <summary>A closed colouring book lying on the floor, a crayon beside it; it has a collider.</summary>
    public static SceneObject ColouringBook(ArtKit kit, SceneObject parent, string name, Vector3 position, float yaw)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, yaw, 0));
        kit.Box(root, "Pages", new Vector3(0, 0.06f, 0), new Vector3(1.0f, 0.1f, 1.3f), ArtKit.Matte(Palette.Porcelain), 0.02f);
        kit.Box(root, "Cover", new Vector3(0, 0.125f, 0), new Vector3(1.04f, 0.03f, 1.34f), ArtKit.Satin(Palette.Teal), 0.02f);
        // The sheet lies 0.005 above the cover's top at 0.14, because two surfaces at the same
        // height would flicker through each other.
        kit.Sheet(root, "Picture", new Vector3(0, 0.145f, 0), new Vector2(0.86f, 1.14f), ArtKit.Matte(Color.White, Cover(kit.Resources)), new Vector3(0, 180f, 0));
        var crayon = kit.Group(root, "Crayon", new Vector3(0.72f, 0.05f, 0.1f), new Vector3(90f, 0, 15f));
        kit.Cylinder(crayon, "Body", Vector3.Zero, 0.045f, 0.6f, ArtKit.Glossy(Palette.Coral), segments: 6);
        kit.Cone(crayon, "Tip", new Vector3(0, 0.36f, 0), 0.045f, 0.12f, ArtKit.Glossy(Palette.Coral));
        // One box serves both book and crayon: shifted by 0.15, it spans x from -0.6 to 0.9 and so
        // takes in the crayon centred at 0.72.
        ArtKit.Collide(root, new Vector3(1.5f, 0.6f, 1.5f), new Vector3(0.15f, 0.2f, 0));
        return root;
    }

    /// <summary>A treadmill: a grey belt on a low deck, two uprights and a console; the pet runs on the belt.</summary>
    public static SceneObject Treadmill(ArtKit kit, SceneObject parent, string name, Vector3 position, float yaw)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, yaw, 0));
        kit.Box(root, "Deck", new Vector3(0, 0.18f, 0), new Vector3(1.3f, 0.3f, 2.6f), ArtKit.Satin(Palette.Navy), 0.1f);
        // The belt's top is at 0.36, which is 0.03 above the deck and the height for anything
        // standing on it.
        kit.Box(root, "Belt", new Vector3(0, 0.34f, 0.05f), new Vector3(1.0f, 0.04f, 2.3f), ArtKit.Matte(Palette.Ink), 0.02f);
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Box(root, "Upright", new Vector3(side * 0.6f, 0.75f, 1.15f), new Vector3(0.1f, 1.0f, 0.1f), ArtKit.Satin(Palette.Chrome), 0.04f);
            kit.Box(root, "Handle", new Vector3(side * 0.6f, 1.05f, 0.8f), new Vector3(0.09f, 0.09f, 0.7f), ArtKit.Glossy(Palette.Coral), 0.04f);
        }
        kit.Box(root, "Console", new Vector3(0, 1.3f, 1.15f), new Vector3(1.3f, 0.3f, 0.16f), ArtKit.Satin(Palette.Navy), 0.06f, new Vector3(-20f, 0, 0));
        kit.Panel(root, "Display", new Vector3(0, 1.31f, 1.24f), new Vector2(0.6f, 0.18f), ArtKit.Glow(Palette.Teal), new Vector3(20f, 0f, 0));
        return root;
    }

    /// <summary>A dumbbell: a grip between two round weights.</summary>
    public static SceneObject Dumbbell(ArtKit kit, SceneObject parent, string name, Vector3 position, float scale, Color weight)
    {
        ArgumentNullException.ThrowIfNull(kit);
        // The 90 degree roll turns local Y sideways, so the parts called top and bottom end up
        // side by side. A caller that replaces the root's rotation stands the dumbbell on end.
        var root = kit.Group(parent, name, position, new Vector3(0, 0, 90f), scale);
        kit.Cylinder(root, "Grip", Vector3.Zero, 0.06f, 0.7f, ArtKit.Satin(Palette.Chrome));
        kit.Cylinder(root, "WeightTop", new Vector3(0, 0.3f, 0), 0.2f, 0.16f, ArtKit.Glossy(weight));
        kit.Cylinder(root, "WeightBottom", new Vector3(0, -0.3f, 0), 0.2f, 0.16f, ArtKit.Glossy(weight));
        return root;
    }

    /// <summary>A round icon floating over a machine, with a collider: a tap starts its workout.</summary>
    public static SceneObject Icon(ArtKit kit, SceneObject parent, string name, Vector3 position, Texture picture)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        kit.Panel(root, "Face", Vector3.Zero, new Vector2(0.65f, 0.65f), ArtKit.Cutout(picture), new Vector3(0, 180f, 0));
        // The box reaches 0.05 past the face on each side, so a near miss still hits it.
        ArtKit.Collide(root, new Vector3(0.75f, 0.75f, 0.3f));
        return root;
    }

    /// <summary>The treadmill's icon: a running shoe on a coral disc.</summary>
    public static Texture ShoeIcon(ResourceLibrary resources) => Disc(resources, "gym-shoe", Palette.Coral, p =>
    {
        p.RoundedRect(new RectF(30, 60, 70, 28), 12, Color.White);
        p.Ellipse(new Vector2(44, 58), new Vector2(16, 16), Color.White);
        // Later shapes cover earlier ones: the sole goes over the white upper, and the laces, in
        // the disc's own coral, look like cuts in it.
        p.FillRect(new RectF(30, 84, 74, 8), Palette.Navy);
        p.Line(new Vector2(46, 50), new Vector2(56, 60), 4, Palette.Coral).Line(new Vector2(56, 48), new Vector2(64, 58), 4, Palette.Coral);
    });

    /// <summary>The dumbbells' icon: a dumbbell on a teal disc.</summary>
    public static Texture DumbbellIcon(ResourceLibrary resources) => Disc(resources, "gym-dumbbell", Palette.Teal, p =>
    {
        p.FillRect(new RectF(38, 60, 52, 8), Color.White);
        p.RoundedRect(new RectF(24, 42, 16, 44), 5, Color.White).RoundedRect(new RectF(88, 42, 16, 44), 5, Color.White);
        p.RoundedRect(new RectF(16, 50, 10, 28), 4, Color.White).RoundedRect(new RectF(102, 50, 10, 28), 4, Color.White);
    });

    /// <summary>
    /// The name is the cache key, so each icon needs its own: a second icon under a used name would
    /// get the first picture, whatever colour or glyph it passed.
    /// </summary>
    private static Texture Disc(ResourceLibrary resources, string name, Color colour, Action<TexturePainter> glyph) =>
        resources.GetOrCreateTexture("play/" + name, () =>
        {
            var p = TexturePainter.Create("play/" + name, 128, 128);
            // A translucent dark disc 2 pixels lower forms the shadow; white at radius 60 under
            // the colour at 53 then leaves a 7 pixel rim.
            p.Fill(Color.Clear).Circle(new Vector2(64, 66), 60, new Color(0.1f, 0.08f, 0.12f, 0.35f)).Circle(new Vector2(64, 64), 60, Color.White)
                .Circle(new Vector2(64, 64), 53, colour);
            glyph(p);
            return p.Done();
        });

    // The book's cover: a sun, a rainbow and a crayon scribble on cream.
    private static Texture Cover(ResourceLibrary resources) => resources.GetOrCreateTexture("play/book-cover", () =>
    {
        var p = TexturePainter.Create("play/book-cover", 128, 168);
        p.Fill(Palette.Cream);
        // The radii are 52, 43, 34 and 25, and the colours are entries 0, 2, 4 and 6, so
        // BarColours must keep at least seven entries.
        for (var i = 0; i < 4; i++) p.Ring(new Vector2(64, 120), 52 - i * 9, 8, BarColours[i * 2]);
        // Hides the rings below their centre line at y 120, which leaves arches. The scribble must
        // come after this, since it lies in the same area.
        p.FillRect(new RectF(0, 120, 128, 48), Palette.Cream);
        p.Circle(new Vector2(100, 30), 14, Palette.Mustard);
        p.Line(new Vector2(20, 140), new Vector2(50, 150), 5, Palette.Coral).Line(new Vector2(50, 150), new Vector2(80, 138), 5, Palette.Coral)
            .Line(new Vector2(80, 138), new Vector2(108, 150), 5, Palette.Coral);
        return p.Done();
    });
}
