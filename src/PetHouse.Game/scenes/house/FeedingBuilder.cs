using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Game.Art;
using PetHouse.Game.Care;
using PetHouse.Game.Pet;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// Feeding's parts of the house: the plate foods carried by the finger, the mouth that eats them, and the head,
/// eyes and body that follow a carried food.
/// </summary>
internal static class FeedingBuilder
{
    /// <summary>How far in front of the pet, towards the kitchen camera, the head and body aim their looks.</summary>
    public const float LookAhead = 6f;

    /// <summary>The mouth's trigger, in the head's units: a little wider than the mouth and deep towards the camera.</summary>
    public static readonly Vector3 MouthReach = new(0.7f, 0.6f, 5f);

    public static void Wire(KitchenProps kitchen, SceneObject mouth, PetFigureParts pet)
    {
        var lowest = kitchen.Root.Transform.Position.Y + 0.08f;
        foreach (var plate in kitchen.Plates) plate.Food.AddComponent<DragFood>().lowestY = lowest;

        if (mouth.GetComponent<SphereCollider>() is { } collider) collider.IsTrigger = true;
        // The mouth reaches out towards the camera (the face is the head's −Z side), so a food held in front of
        // the mouth, at the plates' depth, is in it.
        var reach = mouth.AddComponent<BoxCollider>();
        (reach.Size, reach.Center, reach.IsTrigger) = (MouthReach, new Vector3(0f, 0f, -MouthReach.Z / 2f), true);
        mouth.AddComponent<EatFood>();

        // The kitchen camera looks down −Z at the pet, so the looks aim at a plane nearer the camera.
        var depth = P.CharacterKitchenPostion.Z + LookAhead;
        var centre = pet.Root.Transform;
        var head = pet.Head.AddComponent<Rotateaj>();
        (head.lookingObj, head.centre, head.lookDepth) = (pet.Head.Transform, centre, depth);
        var body = pet.Body.AddComponent<rotateTelo>();
        (body.lookingObj, body.centre, body.lookDepth) = (pet.Body.Transform, centre, depth);
        var right = pet.EyeRight.AddComponent<Rotatedesno>();
        (right.materijal, right.centre) = (pet.EyeRightMaterial, centre);
        var left = pet.EyeLeft.AddComponent<Rotatelevo>();
        (left.materijal, left.centre) = (pet.EyeLeftMaterial, centre);
    }
}
