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

    public static void Wire(KitchenProps kitchen, SceneObject mouth, PetFigureParts pet)
    {
        var lowest = kitchen.Root.Transform.Position.Y + 0.08f;
        foreach (var plate in kitchen.Plates) plate.Food.AddComponent<DragFood>().lowestY = lowest;

        if (mouth.GetComponent<SphereCollider>() is { } collider) collider.IsTrigger = true;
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
