/*
 * Assembles bathroom props from the primitive shapes of an ArtKit. Each method makes an empty root
 * with kit.Group, hangs the drawn pieces under it at poses local to that root, and returns the
 * root, so moving or scaling the returned object carries the whole prop. The class keeps no state;
 * meshes are cached inside ArtKit. The toilet, bath, shower head and sponge also get one collider
 * on the root, while the sink, hose, duck and towel get none, so a caller that wants those tapped
 * must add it.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

/// <summary>
/// Toilet, bath, sink, shower head, sponge and a rubber duck. Each stands on (or, for wall pieces, hangs with
/// its back at) its object's origin and faces −Z, towards the viewer.
/// </summary>
public static class BathroomKit
{
    /// <summary>Height of the toilet seat above the floor, for seating the pet.</summary>
    public const float ToiletSeatHeight = 1.05f;

    /// <summary>Height of the bath's rim above the floor.</summary>
    public const float BathRimHeight = 1.45f;

    /// <summary>A round little toilet with its tank against the wall and the lid up.</summary>
    public static SceneObject Toilet(ArtKit kit, SceneObject parent, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        var porcelain = ArtKit.Glossy(Palette.Porcelain);
        // The profile starts and ends at distance 0 from the axis, which closes the foot at the
        // bottom and at the top, 0.8 up.
        kit.Lathe(root, "Pedestal", new Vector3(0, 0, 0.1f), "toilet-foot", [new(0f, 0f), new(0.45f, 0f), new(0.36f, 0.2f), new(0.3f, 0.6f), new(0.42f, 0.8f), new(0f, 0.8f)], porcelain);
        kit.Ball(root, "Bowl", new Vector3(0, 0.85f, -0.05f), new Vector3(1.1f, 0.5f, 1.3f), porcelain);
        // The ring is 1.06 across, (0.42 + 0.11) * 2, and the scale flattens it and stretches it
        // to 1.27 along z to follow the 1.1 by 1.3 bowl. The scale goes on this object's transform
        // because the mesh is shared. ToiletSeatHeight is the middle of the tube; its top is 0.066
        // higher.
        kit.Ring(root, "Seat", new Vector3(0, ToiletSeatHeight, -0.05f), 0.42f, 0.11f, ArtKit.Satin(Palette.SkyBlue), null).Transform.LocalScale = new Vector3(1f, 0.6f, 1.2f);
        kit.Box(root, "Lid", new Vector3(0, 1.6f, 0.52f), new Vector3(0.95f, 1.1f, 0.12f), ArtKit.Satin(Palette.SkyBlue), 0.06f, new Vector3(-8, 0, 0));
        kit.Box(root, "Tank", new Vector3(0, 1.75f, 0.8f), new Vector3(1.25f, 1.35f, 0.55f), porcelain, 0.18f);
        // Spans 2.41 to 2.53, so it sinks slightly into the tank, whose top is at 2.425, and
        // leaves no gap.
        kit.Box(root, "TankLid", new Vector3(0, 2.47f, 0.8f), new Vector3(1.35f, 0.12f, 0.62f), porcelain, 0.05f);
        kit.Cylinder(root, "Flush", new Vector3(0.35f, 2.55f, 0.8f), 0.1f, 0.06f, ArtKit.Glossy(Palette.Chrome), segments: 16);
        // One box on the root stands for the whole toilet: centre 1.3 with height 2.6 puts its
        // bottom on the floor.
        ArtKit.Collide(root, new Vector3(1.3f, 2.6f, 1.7f), new Vector3(0, 1.3f, 0.2f));
        return root;
    }

    /// <summary>A claw-foot bath <paramref name="length"/> long, full of water with a few bubbles.</summary>
    public static SceneObject Bath(ArtKit kit, SceneObject parent, string name, Vector3 position, float length, Color outside)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        // feet + h must equal BathRimHeight (0.3 + 1.15 = 1.45): the tub is placed from these two,
        // but the rim, bubbles, spout and collider from the constant.
        const float d = 1.6f, h = 1.15f, feet = 0.3f;
        kit.Box(root, "Tub", new Vector3(0, feet + h / 2f, 0), new Vector3(length, h, d), ArtKit.Glossy(outside), 0.45f);
        kit.Box(root, "Rim", new Vector3(0, BathRimHeight - 0.06f, 0), new Vector3(length + 0.12f, 0.14f, d + 0.12f), ArtKit.Glossy(Palette.Porcelain), 0.07f);
        kit.Sheet(root, "Water", new Vector3(0, BathRimHeight - 0.02f, 0), new Vector2(length - 0.25f, d - 0.25f), ArtKit.Glossy(Color.FromHex("#9ED8F5")));
        var foam = ArtKit.Satin(Color.White);
        // The fixed seed gives the same bubbles on every build. Each bubble draws its size, then
        // x, then z, so an added or reordered draw changes the ones after it.
        var rng = new Random(3);
        for (var i = 0; i < 9; i++)
        {
            var s = 0.25f + (float)rng.NextDouble() * 0.25f;
            // Centres stay 0.4 from the ends and within 0.45 of the middle in z. The widest bubble
            // has a radius of 0.25, so it stays inside the tub's outline; this needs a length
            // above 0.8.
            kit.Ball(root, "Bubble", new Vector3(-length / 2f + 0.4f + (float)rng.NextDouble() * (length - 0.8f), BathRimHeight + 0.02f, -d / 2f + 0.35f + (float)rng.NextDouble() * 0.9f), new Vector3(s, s * 0.7f, s), foam);
        }
        foreach (var x in new[] { -length / 2f + 0.35f, length / 2f - 0.35f })
        {
            foreach (var z in new[] { -d / 2f + 0.3f, d / 2f - 0.3f })
            {
                // As tall as feet and centred at half of it, the ball reaches from the floor to
                // the height of the tub's base.
                kit.Ball(root, "Foot", new Vector3(x, feet / 2f, z), new Vector3(0.28f, feet, 0.28f), ArtKit.Glossy(Palette.Brass));
            }
        }
        kit.Cylinder(root, "Spout", new Vector3(-length / 2f + 0.25f, BathRimHeight + 0.3f, 0.55f), 0.07f, 0.6f, ArtKit.Glossy(Palette.Chrome), segments: 12);
        // Turned to lie along x, it runs from 0.175 to 0.625 in from the left end, so it starts
        // over the upright pipe at 0.25 and reaches out over the bath.
        kit.Capsule(root, "SpoutArm", new Vector3(-length / 2f + 0.4f, BathRimHeight + 0.58f, 0.55f), 0.07f, 0.45f, ArtKit.Glossy(Palette.Chrome), new Vector3(0, 0, -90));
        ArtKit.Collide(root, new Vector3(length, BathRimHeight, d), new Vector3(0, BathRimHeight / 2f, 0));
        return root;
    }

    /// <summary>A pedestal sink with a tap and a round mirror above it.</summary>
    public static SceneObject Sink(ArtKit kit, SceneObject parent, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        var porcelain = ArtKit.Glossy(Palette.Porcelain);
        kit.Lathe(root, "Pedestal", new Vector3(0, 0, 0.25f), "sink-foot", [new(0f, 0f), new(0.34f, 0f), new(0.2f, 0.3f), new(0.18f, 1.3f), new(0f, 1.3f)], porcelain);
        // After the lip at 0.44 the profile turns back inwards and down to 0.2, which makes a
        // hollow bowl with a wall instead of a solid lump.
        kit.Lathe(root, "Basin", new Vector3(0, 1.25f, 0.1f), "sink-basin", [new(0f, 0f), new(0.3f, 0f), new(0.62f, 0.3f), new(0.66f, 0.42f), new(0.58f, 0.44f), new(0.4f, 0.2f), new(0f, 0.2f)], porcelain);
        kit.Cylinder(root, "Tap", new Vector3(0, 1.85f, 0.55f), 0.06f, 0.4f, ArtKit.Glossy(Palette.Chrome), segments: 12);
        kit.Capsule(root, "TapArm", new Vector3(0, 2.02f, 0.42f), 0.06f, 0.35f, ArtKit.Glossy(Palette.Chrome), new Vector3(90, 0, 0));
        // Rings and cylinders are built round local Y, so a quarter turn about x makes them face
        // the viewer. The rim's inner radius is 0.53 and the glass has 0.58, which hides the
        // glass's edge inside the rim.
        kit.Ring(root, "MirrorRim", new Vector3(0, 3.1f, 0.64f), 0.62f, 0.09f, ArtKit.Satin(Palette.Coral), new Vector3(-90, 0, 0));
        kit.Cylinder(root, "Mirror", new Vector3(0, 3.1f, 0.66f), 0.58f, 0.06f, ArtKit.Glossy(Color.FromHex("#D8F0FA")), new Vector3(-90, 0, 0));
        // Sits at z 0.6, just before the glass front at 0.63, so it isn't buried in it; being
        // unlit, it shines whatever the lighting.
        kit.Ball(root, "MirrorShine", new Vector3(-0.2f, 3.3f, 0.6f), new Vector3(0.22f, 0.1f, 0.02f), ArtKit.Glow(Color.White.WithAlpha(1f)), new Vector3(0, 0, 30));
        kit.Cylinder(root, "Cup", new Vector3(0.45f, 1.78f, 0.35f), 0.12f, 0.3f, ArtKit.Satin(Palette.Mustard), segments: 14);
        kit.Capsule(root, "Toothbrush", new Vector3(0.48f, 2.0f, 0.35f), 0.03f, 0.55f, ArtKit.Satin(Palette.Teal), new Vector3(0, 0, -12));
        return root;
    }

    /// <summary>A hand shower head on a short handle, hanging from a wall hook, with its own collider for dragging.</summary>
    public static SceneObject ShowerHead(ArtKit kit, SceneObject parent, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(kit);
        // The 25 degree lean is on the root, so the positions below are in the leaning frame and
        // the pieces stay lined up.
        var root = kit.Group(parent, name, position, new Vector3(0, 0, 25));
        var chrome = ArtKit.Glossy(Palette.Chrome);
        kit.Capsule(root, "Handle", new Vector3(0, -0.5f, 0), 0.12f, 1.1f, chrome);
        kit.Cylinder(root, "Head", new Vector3(0, 0.15f, -0.08f), 0.42f, 0.2f, chrome, new Vector3(-60, 0, 0));
        // Has the head's tilt and lies 0.11 from its centre, against a half thickness of 0.1, so
        // it shows as a thin raised plate.
        kit.Cylinder(root, "Nozzles", new Vector3(0, 0.2f, -0.18f), 0.34f, 0.05f, ArtKit.Satin(Palette.SkyBlue), new Vector3(-60, 0, 0));
        for (var i = 0; i < 3; i++)
        {
            // The remainder is taken before the multiplication, so the heights are -0.05, -0.15
            // and -0.05: the middle drop hangs lower.
            kit.Ball(root, "Drop", new Vector3(-0.15f + i * 0.15f, -0.05f - i % 2 * 0.1f, -0.35f), new Vector3(0.08f, 0.12f, 0.08f), ArtKit.Glossy(Palette.SkyBlue));
        }
        // The sphere is centred on the root and takes in the head and the upper handle; the
        // handle's last 0.35 is outside it.
        root.AddComponent<SphereCollider>().Radius = 0.7f;
        return root;
    }

    /// <summary>A shower hose sagging from <paramref name="from"/> to <paramref name="to"/> (parent's units).</summary>
    public static SceneObject Hose(ArtKit kit, SceneObject parent, string name, Vector3 from, Vector3 to, float sag)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, Vector3.Zero);
        var chrome = ArtKit.Glossy(Palette.Chrome);
        // This is the curve's control point, not a point on it: the hose passes halfway to it, so
        // a sag of 1 lowers the middle by 0.5.
        var mid = (from + to) / 2f - new Vector3(0, sag, 0);
        const int pieces = 10;
        // A quadratic Bézier curve, which starts exactly at from (t = 0) and ends exactly at to (t
        // = 1).
        Vector3 At(float t) => (1 - t) * (1 - t) * from + 2 * (1 - t) * t * mid + t * t * to;
        for (var i = 0; i < pieces; i++)
        {
            var a = At(i / (float)pieces);
            var b = At((i + 1) / (float)pieces);
            // The extra 0.1 is twice the radius, so the round ends are centred on the joints and
            // neighbours overlap without gaps. The length is part of the mesh's cache key and
            // ArtKit drops no cached mesh, so rebuilding a hose with ever new ends keeps adding
            // meshes.
            var piece = kit.Capsule(root, "Piece", (a + b) / 2f, 0.05f, Vector3.Distance(a, b) + 0.1f, chrome);
            // A capsule's length is its local Y, so the piece's direction is given as the up
            // argument. Neighbouring points must differ, because normalising a zero vector gives
            // NaN; from equal to to with no sag would do that.
            piece.Transform.LocalRotation = Transform.LookRotation(Vector3.UnitZ, Vector3.Normalize(b - a));
        }
        return root;
    }

    /// <summary>A soft yellow sponge with holes, collider included.</summary>
    public static SceneObject Sponge(ArtKit kit, SceneObject parent, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, 12, 0));
        var holes = SurfaceTextures.DottedWallpaper(kit.Resources, "sponge", Color.FromHex("#FFD84D"), Color.FromHex("#E8B830"), 11f);
        kit.Box(root, "Foam", new Vector3(0, 0.2f, 0), new Vector3(0.8f, 0.4f, 0.5f), ArtKit.Matte(Color.White, holes, new Vector2(1, 1)), 0.12f);
        kit.Box(root, "Scrub", new Vector3(0, 0.43f, 0), new Vector3(0.8f, 0.08f, 0.5f), ArtKit.Matte(Palette.Leaf), 0.03f);
        // Reaches 0.1 past the sponge on each side in x and z, which makes a small thing easier to
        // hit, and turns with the root.
        ArtKit.Collide(root, new Vector3(1.0f, 0.7f, 0.7f), new Vector3(0, 0.25f, 0));
        return root;
    }

    /// <summary>A rubber duck.</summary>
    public static SceneObject Duck(ArtKit kit, SceneObject parent, string name, Vector3 position, float yaw = -20f)
    {
        ArgumentNullException.ThrowIfNull(kit);
        // The duck is modelled looking along −X, so at yaw 0 the viewer sees it from the side.
        var root = kit.Group(parent, name, position, new Vector3(0, yaw, 0));
        var yellow = ArtKit.Glossy(Color.FromHex("#FFD93B"));
        kit.Ball(root, "Body", new Vector3(0, 0.2f, 0), new Vector3(0.6f, 0.42f, 0.45f), yellow);
        kit.Ball(root, "Head", new Vector3(-0.18f, 0.5f, 0), new Vector3(0.32f), yellow);
        kit.Ball(root, "Beak", new Vector3(-0.36f, 0.47f, 0), new Vector3(0.18f, 0.08f, 0.14f), ArtKit.Satin(Palette.Pumpkin));
        // There is one eye, on the −Z side; a yaw near 180 would show the side without it.
        kit.Ball(root, "Eye", new Vector3(-0.26f, 0.56f, -0.12f), new Vector3(0.06f), ArtKit.Glossy(Palette.Ink));
        return root;
    }

    /// <summary>A towel hanging from a round hook.</summary>
    public static SceneObject Towel(ArtKit kit, SceneObject parent, string name, Vector3 position, Color color)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        // The origin is the point on the wall: a ball of radius 0.08 centred 0.08 before it just
        // touches the wall, and the cloth hangs down from there to -1.4.
        kit.Ball(root, "Hook", new Vector3(0, 0, -0.08f), new Vector3(0.16f), ArtKit.Glossy(Palette.Chrome));
        var stripes = SurfaceTextures.Fabric(kit.Resources, "towel", Color.White);
        kit.Box(root, "Cloth", new Vector3(0, -0.7f, -0.1f), new Vector3(0.8f, 1.4f, 0.1f), ArtKit.Matte(color, stripes), 0.05f);
        // Slightly wider than the cloth and 0.03 proud of its front, so the two surfaces don't
        // coincide.
        kit.Box(root, "Band", new Vector3(0, -1.15f, -0.16f), new Vector3(0.82f, 0.12f, 0.04f), ArtKit.Matte(Palette.Cream), 0.02f);
        return root;
    }
}
