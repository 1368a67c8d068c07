using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Text;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Scenes;

namespace PetHouse.Game.Art;

/// <summary>
/// Makes the named, posed, drawn objects the rooms are built from: rounded boxes, balls, tubes, turned shapes,
/// flat panels and labels, each under a parent at a local pose. Sizes are local units of the parent. Round
/// shapes get the detail their size on screen needs; meshes of the same shape, size and detail are made once
/// and shared by every kit, since props repeat across rooms.
/// </summary>
public sealed class ArtKit
{
    /// <summary>Screen pixels per scene unit where the house's rooms are seen (the pet stands about 430 pixels tall).</summary>
    public const float RoomPixelsPerUnit = 80f;

    // Shared by all kits and engines: the meshes are never changed once made.
    private static readonly ConcurrentDictionary<string, Mesh> SharedMeshes = new(StringComparer.Ordinal);

    public ArtKit(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Scene = scene;
    }

    public Scene Scene { get; }

    /// <summary>
    /// Screen pixels per scene unit where this kit's objects are seen; with the parent's scale it sets how finely
    /// round shapes are cut. Kits for things drawn larger than a room's props (the pet) raise it.
    /// </summary>
    public float PixelsPerUnit { get; set; } = RoomPixelsPerUnit;

    public ResourceLibrary Resources => Scene.Engine.Resources;

    /// <summary>An empty object that holds others.</summary>
    public SceneObject Group(SceneObject? parent, string name, Vector3 localPosition, Vector3? euler = null, float scale = 1f)
    {
        var o = Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        if (euler is { } e) o.Transform.LocalEulerAngles = e;
        if (scale != 1f) o.Transform.LocalScale = new Vector3(scale);
        return o;
    }

    /// <summary>A box of <paramref name="size"/> with edges rounded by <paramref name="corner"/> (0: sharp).</summary>
    public MeshRenderer Box(SceneObject parent, string name, Vector3 position, Vector3 size, Material material, float corner = 0.06f, Vector3? euler = null)
    {
        var steps = MeshDetail.CornerSteps(corner * Pixels(parent), 3);
        var key = $"box {size.X:0.###} {size.Y:0.###} {size.Z:0.###} {corner:0.###} {steps}";
        var mesh = Cached(key, () => corner > 0f ? MeshShapes.RoundedBox(size, corner, steps) : MeshShapes.Box(size));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A sphere squashed to <paramref name="size"/> (its diameters along x, y and z).</summary>
    public MeshRenderer Ball(SceneObject parent, string name, Vector3 position, Vector3 size, Material material, Vector3? euler = null)
    {
        var n = MeshDetail.RoundSegments(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * 0.5f * Pixels(parent));
        var mesh = Cached($"sphere {n}", () => MeshShapes.Sphere(0.5f, n / 2, n));
        var r = Draw(parent, name, position, mesh, material, euler);
        r.Transform.LocalScale = size;
        return r;
    }

    /// <summary>A round-ended tube along local Y.</summary>
    public MeshRenderer Capsule(SceneObject parent, string name, Vector3 position, float radius, float height, Material material, Vector3? euler = null)
    {
        var n = MeshDetail.RoundSegments(radius * Pixels(parent), 24);
        var mesh = Cached($"capsule {radius:0.###} {height:0.###} {n}", () => MeshShapes.Capsule(radius, MathF.Max(height, radius * 2f), n, Math.Max(2, n / 3)));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A flat-capped tube along local Y; its caps carry a whole texture, centred.</summary>
    public MeshRenderer Cylinder(SceneObject parent, string name, Vector3 position, float radius, float height, Material material, Vector3? euler = null, int segments = 32)
    {
        // A caller's low count is a look (a hexagon); only round ones are cut to their size.
        var n = segments < MeshDetail.MinSegments ? segments : Math.Min(segments, MeshDetail.RoundSegments(radius * Pixels(parent), segments));
        var mesh = Cached($"cylinder {radius:0.###} {height:0.###} {n}", () => MeshShapes.Cylinder(radius, height, n));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A cone along local Y, point up.</summary>
    public MeshRenderer Cone(SceneObject parent, string name, Vector3 position, float radius, float height, Material material, Vector3? euler = null)
    {
        var n = MeshDetail.RoundSegments(radius * Pixels(parent), 24);
        var mesh = Cached($"cone {radius:0.###} {height:0.###} {n}", () => MeshShapes.Cone(radius, height, n));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A ring around local Y.</summary>
    public MeshRenderer Ring(SceneObject parent, string name, Vector3 position, float radius, float tube, Material material, Vector3? euler = null)
    {
        var pixels = Pixels(parent);
        var n = MeshDetail.RoundSegments((radius + tube) * pixels);
        var t = Math.Min(12, MeshDetail.RoundSegments(tube * pixels, 12));
        var mesh = Cached($"torus {radius:0.###} {tube:0.###} {n} {t}", () => MeshShapes.Torus(radius, tube, n, t));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A shape turned round local Y from (distance from the axis, height) points, bottom to top.</summary>
    public MeshRenderer Lathe(SceneObject parent, string name, Vector3 position, string shapeName, IReadOnlyList<Vector2> profile, Material material, Vector3? euler = null)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var widest = 0f;
        var points = new StringBuilder();
        foreach (var p in profile)
        {
            widest = MathF.Max(widest, MathF.Abs(p.X));
            points.Append(CultureInfo.InvariantCulture, $" {p.X:0.####},{p.Y:0.####}");
        }
        var n = MeshDetail.RoundSegments(widest * Pixels(parent));
        // The points are part of the key: two rooms may give different shapes the same name.
        var mesh = Cached($"lathe {shapeName} {n}{points}", () => MeshShapes.Lathe(profile, n));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A flat rectangle on local XY facing −Z: pictures, screens, signs, windows.</summary>
    public MeshRenderer Panel(SceneObject parent, string name, Vector3 position, Vector2 size, Material material, Vector3? euler = null)
    {
        var mesh = Cached($"quad {size.X:0.###} {size.Y:0.###}", () => MeshShapes.Quad(size));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A flat rectangle on local XZ facing +Y: floors, rugs, table cloths.</summary>
    public MeshRenderer Sheet(SceneObject parent, string name, Vector3 position, Vector2 size, Material material, Vector3? euler = null)
    {
        var mesh = Cached($"plane {size.X:0.###} {size.Y:0.###}", () => MeshShapes.Plane(size, 4));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>Text standing on local XY, reading along +X, facing −Z.</summary>
    public WorldText Label(SceneObject parent, string name, Vector3 position, string text, float size, Color color, int sortingOrder = 0)
    {
        var o = Group(parent, name, position);
        var t = o.AddComponent<WorldText>();
        t.Text = text;
        t.Size = size;
        t.Color = color;
        t.SortingOrder = sortingOrder;
        return t;
    }

    /// <summary>A box collider fitted to a local box, for taps and ray casts.</summary>
    public static BoxCollider Collide(SceneObject target, Vector3 size, Vector3? center = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        var c = target.AddComponent<BoxCollider>();
        c.Size = size;
        c.Center = center ?? Vector3.Zero;
        return c;
    }

    // ----- materials: a new one per call, since renderers own theirs -----

    /// <summary>Flat, chalky paint or fabric.</summary>
    public static Material Matte(Color color, Texture? texture = null, Vector2? repeat = null) =>
        new(color, texture) { Gloss = 0.04f, TextureScale = repeat ?? Vector2.One };

    /// <summary>Painted wood, plastic, soft sheen.</summary>
    public static Material Satin(Color color, Texture? texture = null, Vector2? repeat = null) =>
        new(color, texture) { Gloss = 0.22f, TextureScale = repeat ?? Vector2.One };

    /// <summary>Porcelain, glass, screens, metal.</summary>
    public static Material Glossy(Color color, Texture? texture = null) => new(color, texture) { Gloss = 0.7f };

    /// <summary>Something that shines by itself: bulbs, screens, candle flames, the moon.</summary>
    public static Material Glow(Color color, Texture? texture = null) => new(color, texture) { Unlit = true };

    /// <summary>A flat picture with transparent parts cut out (leaves, lace, stickers).</summary>
    public static Material Cutout(Texture texture, Color? tint = null) =>
        new(tint ?? Color.White, texture) { Surface = SurfaceMode.Cutout, Gloss = 0.05f, DoubleSided = true };

    /// <summary>See-through glass or a soft shadow.</summary>
    public static Material Clear(Color color) => new(color) { Surface = SurfaceMode.Transparent, Gloss = 0.5f };

    private MeshRenderer Draw(SceneObject parent, string name, Vector3 position, Mesh mesh, Material material, Vector3? euler)
    {
        var o = Group(parent, name, position, euler);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return r;
    }

    private static Mesh Cached(string key, Func<Mesh> make) => SharedMeshes.GetOrAdd(key, _ => make());

    // Screen pixels per local unit of a new child of the parent.
    private float Pixels(SceneObject? parent)
    {
        var s = parent?.Transform.LossyScale ?? Vector3.One;
        return PixelsPerUnit * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
    }
}
