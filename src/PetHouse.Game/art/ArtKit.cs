using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Scenes;

namespace PetHouse.Game.Art;

/// <summary>
/// Makes the named, posed, drawn objects the rooms are built from: rounded boxes, balls, tubes, turned shapes,
/// flat panels and labels, each under a parent at a local pose. Sizes are local units of the parent; meshes of
/// the same shape and size are made once per kit and shared.
/// </summary>
public sealed class ArtKit
{
    private readonly Dictionary<string, Mesh> _meshes = new(StringComparer.Ordinal);

    public ArtKit(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Scene = scene;
    }

    public Scene Scene { get; }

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
        var key = $"box {size.X:0.###} {size.Y:0.###} {size.Z:0.###} {corner:0.###}";
        var mesh = Cached(key, () => corner > 0f ? MeshShapes.RoundedBox(size, corner, 3) : MeshShapes.Box(size));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A sphere squashed to <paramref name="size"/> (its diameters along x, y and z).</summary>
    public MeshRenderer Ball(SceneObject parent, string name, Vector3 position, Vector3 size, Material material, Vector3? euler = null)
    {
        var r = Draw(parent, name, position, Mesh.Primitive(PrimitiveShape.Sphere), material, euler);
        r.Transform.LocalScale = size;
        return r;
    }

    /// <summary>A round-ended tube along local Y.</summary>
    public MeshRenderer Capsule(SceneObject parent, string name, Vector3 position, float radius, float height, Material material, Vector3? euler = null)
    {
        var mesh = Cached($"capsule {radius:0.###} {height:0.###}", () => MeshShapes.Capsule(radius, MathF.Max(height, radius * 2f), 24, 8));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A flat-capped tube along local Y; its caps carry a whole texture, centred.</summary>
    public MeshRenderer Cylinder(SceneObject parent, string name, Vector3 position, float radius, float height, Material material, Vector3? euler = null, int segments = 32)
    {
        var mesh = Cached($"cylinder {radius:0.###} {height:0.###} {segments}", () => MeshShapes.Cylinder(radius, height, segments));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A cone along local Y, point up.</summary>
    public MeshRenderer Cone(SceneObject parent, string name, Vector3 position, float radius, float height, Material material, Vector3? euler = null)
    {
        var mesh = Cached($"cone {radius:0.###} {height:0.###}", () => MeshShapes.Cone(radius, height, 24));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A ring around local Y.</summary>
    public MeshRenderer Ring(SceneObject parent, string name, Vector3 position, float radius, float tube, Material material, Vector3? euler = null)
    {
        var mesh = Cached($"torus {radius:0.###} {tube:0.###}", () => MeshShapes.Torus(radius, tube, 32, 12));
        return Draw(parent, name, position, mesh, material, euler);
    }

    /// <summary>A shape turned round local Y from (distance from the axis, height) points, bottom to top.</summary>
    public MeshRenderer Lathe(SceneObject parent, string name, Vector3 position, string shapeName, IReadOnlyList<Vector2> profile, Material material, Vector3? euler = null)
    {
        var mesh = Cached("lathe " + shapeName, () => MeshShapes.Lathe(profile, 32));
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

    private Mesh Cached(string key, Func<Mesh> make)
    {
        if (!_meshes.TryGetValue(key, out var mesh))
        {
            mesh = make();
            _meshes[key] = mesh;
        }
        return mesh;
    }
}
