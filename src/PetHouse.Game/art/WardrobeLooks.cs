using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Scenes;

namespace PetHouse.Game.Art;

/// <summary>
/// The pet's wardrobe, one look per catalogue item, all made in code: hats built on the hat point at the top of the
/// head, glasses on the glasses point in front of the eyes, clothes on the clothes point in the middle of the
/// body (so they bend with it), each a template the outfit containers copy; and the eye pictures, painted like the
/// pet's own eye round the sphere's front so a shifted texture still moves the pupil. The lists run in catalogue
/// order; the first of each is what the pet wears before anything is chosen.
/// </summary>
public static partial class WardrobeLooks
{
    /// <summary>How many looks each list has: as many as the catalogue's wardrobe lists.</summary>
    public const int HatCount = 9, GlassesCount = 8, EyesCount = 8, ClothesCount = 10;

    private static readonly Color Gold = Color.FromHex("#F2C230");
    private static readonly Color White = Color.FromHex("#FAF7F2");
    private static readonly Color Black = Color.FromHex("#2B2730");

    /// <summary>The hats, each a template made of parts around the hat point (front towards −Z).</summary>
    public static IReadOnlyList<SceneObject> Hats(Scene scene) => Templates(scene, "Hat", HatBuilders);

    public static IReadOnlyList<SceneObject> Glasses(Scene scene) => Templates(scene, "Glasses", GlassesBuilders);

    public static IReadOnlyList<SceneObject> Clothes(Scene scene) => Templates(scene, "Clothes", ClothesBuilders);

    private static IReadOnlyList<SceneObject> Templates(Scene scene, string kind, Action<ArtKit, SceneObject>[] builders)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // Worn at the pet's size: as finely cut as the pet figure.
        var kit = new ArtKit(scene) { PixelsPerUnit = ArtKit.RoomPixelsPerUnit * 3f };
        var list = new List<SceneObject>(builders.Length);
        for (var i = 0; i < builders.Length; i++)
        {
            var root = scene.Engine.CreateTemplate($"{kind}{i + 1}");
            builders[i](kit, root);
            list.Add(root);
        }
        return list;
    }

    private static Material Satin(Color c) => ArtKit.Satin(c);

    private static Material Glossy(Color c) => ArtKit.Glossy(c);

    private static Material Lens(Color c, float alpha) => ArtKit.Clear(c.WithAlpha(alpha));

    /// <summary>A picture painted once per name, on a worker thread.</summary>
    private static Texture Painted(ResourceLibrary res, string name, int width, int height, Action<TexturePainter> paint, bool clamp = false) =>
        res.GetOrCreateTexture("wardrobe/" + name, () =>
        {
            var t = Texture.PaintInBackground("wardrobe/" + name, width, height, paint);
            t.Mipmaps = true;
            if (clamp) t.Repeat = false;
            return t;
        });

    /// <summary>A flat cut-out shape standing in front of the wearer: heart or star lenses, an emblem.</summary>
    private static MeshRenderer Cutout(ArtKit kit, SceneObject parent, string name, Vector3 position, Vector2 size, Texture picture, Vector3? euler = null) =>
        kit.Panel(parent, name, position, size, ArtKit.Cutout(picture), euler);
}
