using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;

namespace PetHouse.Game.Art;

/// <summary>
/// A cute round stand-in pet of spheres and capsules: a pear-shaped body with a pale belly, a big head with
/// shiny eyes, floppy-tipped ears, stubby arms and legs and a curl of tail. It stands on its object's origin,
/// faces −Z and is <see cref="Height"/> units tall at scale 1; the rooms scale it by their pet scales.
/// </summary>
public static class PetFigureBuilder
{
    /// <summary>Height from the feet to the ear tips at scale 1.</summary>
    public const float Height = 2.4f;

    public const float BellyRadius = 0.42f;

    public static PetFigureParts Build(Scene scene, SceneObject? parent = null, string name = "Character")
    {
        ArgumentNullException.ThrowIfNull(scene);
        // The rooms show the pet at three times its own size, larger than their props: it gets finer meshes.
        var kit = new ArtKit(scene) { PixelsPerUnit = ArtKit.RoomPixelsPerUnit * 3f };
        var root = kit.Group(parent, name, Vector3.Zero);
        var fur = ArtKit.Satin(Palette.Fur);
        fur.Gloss = 0.12f;
        Material Fur() => fur.Clone();

        var shadow = kit.Cylinder(root, "Shadow", new Vector3(0, 0.01f, 0), 0.62f, 0.01f, ArtKit.Clear(Palette.Ink.WithAlpha(0.22f)), segments: 32);
        shadow.Transform.LocalScale = new Vector3(1.15f, 1f, 0.9f);

        var body = kit.Group(root, "Body", new Vector3(0, 0.72f, 0));
        kit.Ball(body, "Torso", Vector3.Zero, new Vector3(1.2f, 1.1f, 1.0f), Fur());
        var belly = kit.Group(root, "Belly", new Vector3(0, 0.62f, -0.3f));
        kit.Ball(belly, "Patch", Vector3.Zero, new Vector3(0.78f, 0.74f, 0.42f), ArtKit.Satin(Palette.BellyFur));
        var bellyCollider = belly.AddComponent<SphereCollider>();
        bellyCollider.Radius = BellyRadius;

        var head = kit.Group(root, "Head", new Vector3(0, 1.5f, -0.04f));
        kit.Ball(head, "Skull", Vector3.Zero, new Vector3(1.28f, 1.08f, 1.1f), Fur());
        kit.Ball(head, "Muzzle", new Vector3(0, -0.2f, -0.42f), new Vector3(0.56f, 0.36f, 0.3f), ArtKit.Satin(Palette.BellyFur));
        kit.Ball(head, "Nose", new Vector3(0, -0.1f, -0.57f), new Vector3(0.16f, 0.11f, 0.09f), ArtKit.Glossy(Palette.WoodWalnut));
        var mouth = kit.Ball(head, "Mouth", new Vector3(0, -0.25f, -0.56f), new Vector3(0.14f, 0.07f, 0.05f), ArtKit.Satin(Color.FromHex("#8A3B4A"))).Owner;
        var eyeTexture = PictureTextures.Eye(kit.Resources, FrontUv(Mesh.Primitive(PrimitiveShape.Sphere)));
        var eyeLeft = Eye(kit, head, "EyeLeft", new Vector3(-0.25f, 0.08f, -0.44f), eyeTexture);
        var eyeRight = Eye(kit, head, "EyeRight", new Vector3(0.25f, 0.08f, -0.44f), eyeTexture);
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Ball(head, side < 0 ? "CheekLeft" : "CheekRight", new Vector3(side * 0.4f, -0.14f, -0.38f), new Vector3(0.2f, 0.11f, 0.06f), ArtKit.Satin(Palette.Blush.WithAlpha(1f)));
        }
        var earLeft = Ear(kit, head, "EarLeft", -1f, Fur());
        var earRight = Ear(kit, head, "EarRight", 1f, Fur());

        var armLeft = Limb(kit, root, "ArmLeft", new Vector3(-0.5f, 0.98f, -0.12f), new Vector3(0, 0, -28), 0.15f, 0.55f, Fur());
        var armRight = Limb(kit, root, "ArmRight", new Vector3(0.5f, 0.98f, -0.12f), new Vector3(0, 0, 28), 0.15f, 0.55f, Fur());
        var legLeft = Leg(kit, root, "LegLeft", -1f, Fur());
        var legRight = Leg(kit, root, "LegRight", 1f, Fur());

        var tail = kit.Group(root, "Tail", new Vector3(0, 0.5f, 0.48f), new Vector3(-40, 0, 0));
        kit.Capsule(tail, "TailBase", new Vector3(0, 0.18f, 0), 0.1f, 0.45f, Fur());
        kit.Ball(tail, "TailTip", new Vector3(0, 0.42f, 0), new Vector3(0.26f), ArtKit.Satin(Palette.BellyFur));

        return new PetFigureParts
        {
            Root = root, Body = body, Belly = belly, BellyCollider = bellyCollider, Head = head,
            EyeLeft = eyeLeft.Owner, EyeRight = eyeRight.Owner, EarLeft = earLeft, EarRight = earRight,
            ArmLeft = armLeft, ArmRight = armRight, LegLeft = legLeft, LegRight = legRight, Tail = tail,
            Mouth = mouth, Shadow = shadow.Owner, EyeLeftMaterial = eyeLeft.Material, EyeRightMaterial = eyeRight.Material,
        };
    }

    private static MeshRenderer Eye(ArtKit kit, SceneObject head, string name, Vector3 position, Texture texture)
    {
        return kit.Ball(head, name, position, new Vector3(0.27f, 0.34f, 0.2f), new Material(Color.White, texture) { Gloss = 0.8f });
    }

    /// <summary>The texture point of the vertex furthest towards −Z: where the eye's pupil must be painted.</summary>
    internal static Vector2 FrontUv(Mesh sphere)
    {
        var best = 0;
        for (var i = 1; i < sphere.VertexCount; i++)
        {
            if (sphere.Positions[i].Z < sphere.Positions[best].Z) best = i;
        }
        return sphere.Uvs[best];
    }

    private static SceneObject Ear(ArtKit kit, SceneObject head, string name, float side, Material fur)
    {
        var ear = kit.Group(head, name, new Vector3(side * 0.36f, 0.4f, 0.02f), new Vector3(0, 0, side * -22));
        kit.Ball(ear, "Outer", new Vector3(0, 0.24f, 0), new Vector3(0.3f, 0.5f, 0.16f), fur);
        kit.Ball(ear, "Inner", new Vector3(0, 0.22f, -0.05f), new Vector3(0.17f, 0.32f, 0.08f), ArtKit.Satin(Palette.EarInner));
        kit.Ball(ear, "Tip", new Vector3(side * 0.05f, 0.5f, 0), new Vector3(0.16f), ArtKit.Satin(Palette.FurShade));
        return ear;
    }

    private static SceneObject Limb(ArtKit kit, SceneObject root, string name, Vector3 joint, Vector3 euler, float radius, float length, Material fur)
    {
        var limb = kit.Group(root, name, joint, euler);
        kit.Capsule(limb, "Arm", new Vector3(0, -length / 2f + radius, 0), radius, length, fur);
        kit.Ball(limb, "Paw", new Vector3(0, -length + radius * 1.2f, -0.02f), new Vector3(radius * 2.3f), ArtKit.Satin(Palette.BellyFur));
        return limb;
    }

    private static SceneObject Leg(ArtKit kit, SceneObject root, string name, float side, Material fur)
    {
        var leg = kit.Group(root, name, new Vector3(side * 0.3f, 0.42f, -0.05f));
        kit.Capsule(leg, "Thigh", new Vector3(0, -0.14f, 0), 0.17f, 0.45f, fur);
        kit.Ball(leg, "Foot", new Vector3(side * 0.03f, -0.34f, -0.14f), new Vector3(0.42f, 0.2f, 0.52f), ArtKit.Satin(Palette.FurShade));
        kit.Ball(leg, "Pad", new Vector3(side * 0.03f, -0.33f, -0.36f), new Vector3(0.22f, 0.11f, 0.08f), ArtKit.Satin(Palette.EarInner));
        return leg;
    }
}
