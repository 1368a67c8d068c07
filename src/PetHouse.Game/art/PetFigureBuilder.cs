using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;

namespace PetHouse.Game.Art;

/// <summary>
/// The cartoon pet of spheres and capsules: a pear-shaped body with a pale belly, a big head with shiny eyes whose
/// pupils move and whose lids close, a mouth that opens, floppy-tipped ears, stubby arms with round hands, two
/// feet and a curl of tail that peeks out at the side. It stands on its object's origin, faces −Z and is
/// <see cref="Height"/> units tall at scale 1; the rooms scale it by their pet scales. Under the root: the two
/// feet shadows (they stay on the floor) and the model, which holds the figure pivot the clips move.
/// </summary>
public static class PetFigureBuilder
{
    /// <summary>Height from the feet to the ear tips at scale 1.</summary>
    public const float Height = 2.4f;

    public const float BellyRadius = 0.42f;
    public const float HeadRadius = 0.6f;
    public const float BodyRadius = 0.56f;
    public const float HandRadius = 0.2f;
    public const float FootRadius = 0.24f;
    public const float TailRadius = 0.2f;

    public const string ShadowLeftName = "SenkaLevo";
    public const string ShadowRightName = "SenkaDesno";

    public static readonly Vector3 ShadowLeftPosition = new(-0.3f, 0.015f, -0.12f);
    public static readonly Vector3 ShadowRightPosition = new(0.3f, 0.015f, -0.12f);
    public static readonly Vector3 ShadowScale = new(1f, 1f, 0.8f);
    public const float ShadowRadius = 0.3f;
    public static readonly Color ShadowColor = new(0.23f, 0.18f, 0.25f, 0.28f);

    public static PetFigureParts Build(Scene scene, SceneObject? parent = null, string name = "Character")
    {
        ArgumentNullException.ThrowIfNull(scene);
        // The rooms show the pet at three times its own size, larger than their props: it gets finer meshes.
        var kit = new ArtKit(scene) { PixelsPerUnit = ArtKit.RoomPixelsPerUnit * 3f };
        var root = kit.Group(parent, name, Vector3.Zero);
        var fur = ArtKit.Satin(Palette.Fur);
        fur.Gloss = 0.12f;
        Material Fur() => fur.Clone();

        Shadow(kit, root, ShadowLeftName, ShadowLeftPosition);
        Shadow(kit, root, ShadowRightName, ShadowRightPosition);
        var model = kit.Group(root, "Model", Vector3.Zero);
        var figure = kit.Group(model, "Figure", Vector3.Zero);

        var body = kit.Group(figure, "Body", new Vector3(0, 0.72f, 0));
        kit.Ball(body, "Torso", Vector3.Zero, new Vector3(1.2f, 1.1f, 1.0f), Fur());
        var bodyCollider = body.AddComponent<SphereCollider>();
        bodyCollider.Radius = BodyRadius;
        var clothes = kit.Group(body, "ClothesPoint", new Vector3(0, 0.05f, 0));
        var belly = kit.Group(body, "Belly", new Vector3(0, -0.1f, -0.3f));
        kit.Ball(belly, "Patch", Vector3.Zero, new Vector3(0.78f, 0.74f, 0.42f), ArtKit.Satin(Palette.BellyFur));
        var bellyCollider = belly.AddComponent<SphereCollider>();
        bellyCollider.Radius = BellyRadius;

        var head = kit.Group(figure, "Head", new Vector3(0, 1.5f, -0.04f));
        kit.Ball(head, "Skull", Vector3.Zero, new Vector3(1.28f, 1.08f, 1.1f), Fur());
        var headCollider = head.AddComponent<SphereCollider>();
        headCollider.Radius = HeadRadius;
        kit.Ball(head, "Muzzle", new Vector3(0, -0.2f, -0.42f), new Vector3(0.56f, 0.36f, 0.3f), ArtKit.Satin(Palette.BellyFur));
        kit.Ball(head, "Nose", new Vector3(0, -0.1f, -0.57f), new Vector3(0.16f, 0.11f, 0.09f), ArtKit.Glossy(Palette.WoodWalnut));
        var mouth = Mouth(kit, head);
        var eyeTexture = PictureTextures.Eye(kit.Resources, FrontUv(Mesh.Primitive(PrimitiveShape.Sphere)));
        var eyeLeft = Eye(kit, head, "EyeLeft", new Vector3(-0.25f, 0.08f, -0.44f), eyeTexture);
        var eyeRight = Eye(kit, head, "EyeRight", new Vector3(0.25f, 0.08f, -0.44f), eyeTexture);
        var lidLeft = Lid(kit, head, "LidLeft", new Vector3(-0.25f, 0.08f, -0.44f), Fur());
        var lidRight = Lid(kit, head, "LidRight", new Vector3(0.25f, 0.08f, -0.44f), Fur());
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Ball(head, side < 0 ? "CheekLeft" : "CheekRight", new Vector3(side * 0.4f, -0.14f, -0.38f), new Vector3(0.2f, 0.11f, 0.06f), ArtKit.Satin(Palette.Blush.WithAlpha(1f)));
        }
        var earLeft = Ear(kit, head, "EarLeft", -1f, Fur());
        var earRight = Ear(kit, head, "EarRight", 1f, Fur());
        var hat = kit.Group(head, "HatPoint", new Vector3(0, 0.5f, 0));
        var glasses = kit.Group(head, "GlassesPoint", new Vector3(0, 0.08f, -0.56f));
        var eyes = kit.Group(head, "EyesPoint", new Vector3(0, 0.08f, -0.44f));
        var dream = DreamBubble(kit, head);

        var armLeft = Limb(kit, figure, "ArmLeft", "HandLeft", new Vector3(-0.5f, 0.98f, -0.12f), new Vector3(0, 0, -28), 0.15f, 0.55f, Fur());
        var armRight = Limb(kit, figure, "ArmRight", "HandRight", new Vector3(0.5f, 0.98f, -0.12f), new Vector3(0, 0, 28), 0.15f, 0.55f, Fur());
        var legLeft = Leg(kit, figure, "LegLeft", "FootLeft", -1f, Fur());
        var legRight = Leg(kit, figure, "LegRight", "FootRight", 1f, Fur());

        // The tail curls out to the pet's side, so a finger can reach it from the front.
        var tail = kit.Group(figure, "Tail", new Vector3(0.42f, 0.3f, 0.3f), new Vector3(-10, 0, -96));
        kit.Capsule(tail, "TailBase", new Vector3(0, 0.18f, 0), 0.1f, 0.45f, Fur());
        kit.Ball(tail, "TailTip", new Vector3(0, 0.42f, 0), new Vector3(0.28f), ArtKit.Satin(Palette.BellyFur));
        var tailCollider = tail.AddComponent<SphereCollider>();
        tailCollider.Radius = TailRadius;
        tailCollider.Center = new Vector3(0, 0.36f, 0);

        return new PetFigureParts
        {
            Root = root, Model = model, Figure = figure, Body = body, BodyCollider = bodyCollider, Belly = belly, BellyCollider = bellyCollider,
            Head = head, HeadCollider = headCollider, EyeLeft = eyeLeft.Owner, EyeRight = eyeRight.Owner, LidLeft = lidLeft, LidRight = lidRight,
            EarLeft = earLeft, EarRight = earRight, ArmLeft = armLeft.Pivot, ArmRight = armRight.Pivot, HandLeft = armLeft.Hand, HandRight = armRight.Hand,
            LegLeft = legLeft.Pivot, LegRight = legRight.Pivot, FootLeft = legLeft.Foot, FootRight = legRight.Foot, Tail = tail, Mouth = mouth,
            Dream = dream, HatPoint = hat, GlassesPoint = glasses, EyesPoint = eyes, ClothesPoint = clothes,
            EyeLeftMaterial = eyeLeft.Material, EyeRightMaterial = eyeRight.Material,
        };
    }

    private static void Shadow(ArtKit kit, SceneObject root, string name, Vector3 position)
    {
        var shadow = kit.Cylinder(root, name, position, ShadowRadius, 0.01f, ArtKit.Clear(ShadowColor), segments: 24);
        shadow.Transform.LocalScale = ShadowScale;
    }

    private static MeshRenderer Eye(ArtKit kit, SceneObject head, string name, Vector3 position, Texture texture)
    {
        return kit.Ball(head, name, position, new Vector3(0.27f, 0.34f, 0.2f), new Material(Color.White, texture) { Gloss = 0.8f });
    }

    // A fur-coloured shell a little larger than the eye, hung from the eye's top: its pivot's Y scale is how far
    // it has come down (1 shut, with a dark lash line along its lower edge); open, it shrinks to nothing.
    private static SceneObject Lid(ArtKit kit, SceneObject head, string name, Vector3 eye, Material fur)
    {
        const float halfHeight = 0.17f;
        var lid = kit.Group(head, name, eye + new Vector3(0, halfHeight, -0.012f));
        kit.Ball(lid, "Shell", new Vector3(0, -halfHeight, -0.004f), new Vector3(0.31f, 0.36f, 0.22f), fur);
        kit.Ball(lid, "Lash", new Vector3(0, -halfHeight * 2f + 0.02f, -0.095f), new Vector3(0.24f, 0.035f, 0.03f), ArtKit.Satin(Palette.Ink));
        lid.Transform.LocalScale = new Vector3(0f, 0.002f, 0f);
        return lid;
    }

    // A dark oval with a tongue in it; at a small Y scale it reads as a closed smile.
    private static SceneObject Mouth(ArtKit kit, SceneObject head)
    {
        var mouth = kit.Group(head, "Mouth", new Vector3(0, -0.27f, -0.56f));
        kit.Ball(mouth, "Inside", Vector3.Zero, new Vector3(0.19f, 0.17f, 0.05f), ArtKit.Satin(Color.FromHex("#7A2E40")));
        kit.Ball(mouth, "Tongue", new Vector3(0, -0.045f, -0.012f), new Vector3(0.11f, 0.07f, 0.035f), ArtKit.Satin(Color.FromHex("#F47C8A")));
        mouth.Transform.LocalScale = new Vector3(1f, 0.3f, 1f);
        return mouth;
    }

    // A small cloud with "z Z" in it over the head's right side; the sleeping clips grow it from nothing.
    private static SceneObject DreamBubble(ArtKit kit, SceneObject head)
    {
        var dream = kit.Group(head, "Dream", new Vector3(0.62f, 0.62f, -0.2f));
        kit.Ball(dream, "Cloud", Vector3.Zero, new Vector3(0.62f, 0.42f, 0.08f), ArtKit.Satin(Color.White));
        kit.Ball(dream, "Puff", new Vector3(-0.24f, -0.22f, 0), new Vector3(0.14f, 0.12f, 0.05f), ArtKit.Satin(Color.White));
        kit.Label(dream, "Zzz", new Vector3(0, -0.01f, -0.06f), "z Z", 0.26f, Color.FromHex("#4B3C8F"), sortingOrder: 2);
        dream.Transform.LocalScale = Vector3.Zero;
        return dream;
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

    private static (SceneObject Pivot, SceneObject Hand) Limb(ArtKit kit, SceneObject parent, string name, string handName, Vector3 joint, Vector3 euler,
        float radius, float length, Material fur)
    {
        var limb = kit.Group(parent, name, joint, euler);
        kit.Capsule(limb, "Arm", new Vector3(0, -length / 2f + radius, 0), radius, length, fur);
        var hand = kit.Group(limb, handName, new Vector3(0, -length + radius * 1.2f, -0.02f));
        kit.Ball(hand, "Paw", Vector3.Zero, new Vector3(radius * 2.3f), ArtKit.Satin(Palette.BellyFur));
        hand.AddComponent<SphereCollider>().Radius = HandRadius;
        return (limb, hand);
    }

    private static (SceneObject Pivot, SceneObject Foot) Leg(ArtKit kit, SceneObject parent, string name, string footName, float side, Material fur)
    {
        var leg = kit.Group(parent, name, new Vector3(side * 0.3f, 0.42f, -0.05f));
        kit.Capsule(leg, "Thigh", new Vector3(0, -0.14f, 0), 0.17f, 0.45f, fur);
        var foot = kit.Group(leg, footName, new Vector3(side * 0.03f, -0.34f, -0.14f));
        kit.Ball(foot, "Sole", Vector3.Zero, new Vector3(0.42f, 0.2f, 0.52f), ArtKit.Satin(Palette.FurShade));
        kit.Ball(foot, "Pad", new Vector3(0, 0.01f, -0.22f), new Vector3(0.22f, 0.11f, 0.08f), ArtKit.Satin(Palette.EarInner));
        var collider = foot.AddComponent<SphereCollider>();
        collider.Radius = FootRadius;
        // Over the ankle as well as the sole, so a finger reaches it above the room bar.
        collider.Center = new Vector3(0, 0.12f, -0.06f);
        return (leg, foot);
    }
}
