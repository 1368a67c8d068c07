/*
 * Builds the pet as a tree of scene objects under one "Character" root and hands back the root,
 * its animation controller and the component that sits on the belly. Build places the body, limbs
 * and an empty head pivot, then hangs the face on that pivot. Ear and Eye each add a pair of
 * meshes, and every mesh goes through Part, which creates the object, places it and gives it a
 * renderer. Positions, sizes and colours come from the shared scene values.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Core;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>Builds the pet: a round, soft figure of primitive meshes, its animator and its belly to stroke.</summary>
internal static class PetFigure
{
    /// <summary>The pet object, its animator and the belly's petting component.</summary>
    public static (SceneObject Pet, AnimationController Anim, Play Belly) Build(Scene scene)
    {
        var pet = scene.CreateObject("Character");
        pet.Transform.Position = V.CharacterLivingRoomPostion;

        Part(scene, "Body", pet, PrimitiveShape.Sphere, V.FurColor, V.BodyPosition, V.BodyScale);
        Part(scene, "BellyPatch", pet, PrimitiveShape.Sphere, V.BellyColor, V.BellyPosition, V.BellyScale);

        // The collider and Play sit on an object of their own at the patch's position, so
        // BellyScale, which stretches the visible patch, is not applied to them.
        var belly = scene.CreateObject("Belly", pet);
        belly.Transform.LocalPosition = V.BellyPosition;
        belly.AddComponent<SphereCollider>().Radius = V.BellyColliderRadius;
        var play = belly.AddComponent<Play>();

        // Everything on the face hangs under one root, so the head's sway carries the ears and eyes along.
        var head = scene.CreateObject("Head", pet);
        head.Transform.LocalPosition = V.HeadPosition;
        // Face positions are measured from the pet, like the head's own, so subtracting h makes
        // them local to the head: an eye at height 1.5 with the head at 1.2 would get 0.3.
        // HeadScale goes on the skull alone, because on the head it would stretch every face part.
        var h = V.HeadPosition;
        Part(scene, "Skull", head, PrimitiveShape.Sphere, V.FurColor, Vector3.Zero, V.HeadScale);
        Ear(scene, "EarLeft", head, V.EarLeftPosition - h);
        Ear(scene, "EarRight", head, V.EarRightPosition - h);
        Eye(scene, "EyeLeft", head, V.EyeLeftPosition - h);
        Eye(scene, "EyeRight", head, V.EyeRightPosition - h);
        Part(scene, "Nose", head, PrimitiveShape.Sphere, V.NoseColor, V.NosePosition - h, V.NoseScale);
        Part(scene, "CheekLeft", head, PrimitiveShape.Sphere, V.CheekColor, V.CheekLeftPosition - h, V.CheekScale);
        Part(scene, "CheekRight", head, PrimitiveShape.Sphere, V.CheekColor, V.CheekRightPosition - h, V.CheekScale);
        Part(scene, "ArmLeft", pet, PrimitiveShape.Capsule, V.FurColor, V.ArmLeftPosition, V.ArmScale);
        Part(scene, "ArmRight", pet, PrimitiveShape.Capsule, V.FurColor, V.ArmRightPosition, V.ArmScale);
        Part(scene, "FootLeft", pet, PrimitiveShape.Sphere, V.FurColor, V.FootLeftPosition, V.FootScale);
        Part(scene, "FootRight", pet, PrimitiveShape.Sphere, V.FurColor, V.FootRightPosition, V.FootScale);

        var anim = pet.AddComponent<AnimationController>();
        anim.Setup = PetAnimator.Create();
        return (pet, anim, play);
    }

    private static void Ear(Scene scene, string name, SceneObject head, Vector3 position)
    {
        Part(scene, name, head, PrimitiveShape.Sphere, V.FurColor, position, V.EarScale);
        // The inner ear is a sibling of the outer one, so its offset is not multiplied by
        // EarScale, but moving the outer ear alone would leave it behind.
        Part(scene, name + "Inner", head, PrimitiveShape.Sphere, V.EarInnerColor, position + V.EarInnerOffset, V.EarInnerScale);
    }

    private static void Eye(Scene scene, string name, SceneObject head, Vector3 position)
    {
        Part(scene, name, head, PrimitiveShape.Sphere, V.EyeColor, position, V.EyeScale);
        var shine = Part(scene, name + "Shine", head, PrimitiveShape.Sphere, V.EyeShineColor, position + V.EyeShineOffset, V.EyeShineScale);
        // Part makes a new material for each mesh, so this leaves the eye and other parts lit.
        shine.GetComponent<MeshRenderer>()!.Material.Unlit = true;
    }

    private static SceneObject Part(Scene scene, string name, SceneObject parent, PrimitiveShape shape, Color color, Vector3 localPosition, Vector3 localScale)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        o.Transform.LocalScale = localScale;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Primitive(shape);
        r.Material = new Material(color) { Gloss = 0.15f };
        return o;
    }
}
