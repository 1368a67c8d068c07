using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using PetHouse.Game.Scenes.House;
using P = PetHouse.Game.Scenes.House.HousePlacement;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// Builds the pet ("Character"), standing in the living room as the first launch shows it. It stands at the
/// scene's root, so its poses relative to its parent are scene poses and a spot set is the spot read back. With
/// it: the figure, its animator, its feet shadows, the mouth that feeding aims at, the sound trigger over it,
/// its two voices and the belly to stroke.
/// </summary>
internal static class HousePet
{
    public sealed record Pet(
        SceneObject Character, PetFigureParts Parts, AnimationController Anim,
        SceneObject ShadowLeft, SceneObject ShadowRight, SceneObject MouthTarget, SceneObject SoundTrigger,
        AudioSource Voice, AudioSource SecondVoice, Play Belly);

    public static Pet Build(Scene scene)
    {
        var parts = PetFigureBuilder.Build(scene);
        var character = parts.Root;
        character.Transform.Position = P.CharacterLivingRoomPostion;
        character.Transform.EulerAngles = P.CharacterLivingRoomRotation;
        character.Transform.LocalScale = P.NormalScale;

        var kit = new ArtKit(scene);
        var shadowLeft = Shadow(kit, character, "SenkaLevo", V.ShadowLeftPosition);
        var shadowRight = Shadow(kit, character, "SenkaDesno", V.ShadowRightPosition);

        var mouth = scene.CreateObject("eatCollider", parts.Head);
        mouth.Transform.Position = parts.Mouth.Transform.Position;
        mouth.AddComponent<SphereCollider>().Radius = V.MouthTargetRadius;
        mouth.SetActive(false);

        var trigger = scene.CreateObject("ZvukKolajder", character);
        var box = trigger.AddComponent<BoxCollider>();
        box.Size = V.SoundTriggerSize;
        box.Center = V.SoundTriggerCenter;
        box.IsTrigger = true;
        trigger.SetActive(false);

        var voice = character.AddComponent<AudioSource>();
        var secondVoice = character.AddComponent<AudioSource>();
        var belly = parts.Belly.AddComponent<Play>();
        belly.Igrac = secondVoice;

        var anim = character.AddComponent<AnimationController>();
        anim.Setup = PetAnimator.Create(parts);
        return new Pet(character, parts, anim, shadowLeft, shadowRight, mouth, trigger, voice, secondVoice, belly);
    }

    private static SceneObject Shadow(ArtKit kit, SceneObject pet, string name, System.Numerics.Vector3 position)
    {
        var shadow = kit.Cylinder(pet, name, position, V.ShadowRadius, 0.01f, ArtKit.Clear(V.ShadowColor), segments: 24);
        shadow.Transform.LocalScale = V.ShadowScale;
        return shadow.Owner;
    }
}
