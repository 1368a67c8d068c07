using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using PetHouse.Game.Pet;
using P = PetHouse.Game.Scenes.House.HousePlacement;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// Builds the pet ("Character"), standing in the living room as the first launch shows it. It stands at the
/// scene's root, so its poses relative to its parent are scene poses and a spot set is the spot read back. With
/// it: the figure and its touchable parts, its animator and sound player, its feet shadows, the mouth that
/// feeding aims at, the sound trigger over it, its two voices, the belly to stroke and the scratch marks a hand
/// tap leaves on the screen.
/// </summary>
internal static class HousePet
{
    public sealed record Pet(
        SceneObject Character, PetFigureParts Parts, AnimationController Anim, CharacterSoundPlayer Sounds,
        SceneObject ShadowLeft, SceneObject ShadowRight, SceneObject MouthTarget, SceneObject SoundTrigger,
        AudioSource Voice, AudioSource SecondVoice, Play Belly, HeadTouch Head, HandTouch[] Hands, touchFoot FootLeft, foottouchl FootRight,
        rep Tail, ZubboSmrdi Model);

    public const string ScratchCanvasName = "GrebanjeCanvas";

    public static Pet Build(Scene scene)
    {
        var parts = PetFigureBuilder.Build(scene);
        var character = parts.Root;
        character.Transform.Position = P.CharacterLivingRoomPostion;
        character.Transform.EulerAngles = P.CharacterLivingRoomRotation;
        character.Transform.LocalScale = P.NormalScale;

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

        // The first source is the sound player's; the second carries the petting and the body's laugh.
        var voice = character.AddComponent<AudioSource>();
        var secondVoice = character.AddComponent<AudioSource>();
        var sounds = character.AddComponent<CharacterSoundPlayer>();
        PetSounds.Fill(sounds);

        var anim = character.AddComponent<AnimationController>();
        anim.Setup = PetAnimator.Create(parts, character);
        var idle = character.AddComponent<PetRoomIdle>();
        idle.anim = anim;
        idle.MoodLayer = PetAnimator.MoodLayer;
        var eyes = character.AddComponent<PetEyes>();
        (eyes.left, eyes.right) = (parts.EyeLeftMaterial, parts.EyeRightMaterial);

        var belly = parts.Belly.AddComponent<Play>();
        belly.Igrac = secondVoice;
        belly.None1 = PetSounds.Petting();
        parts.Model.AddComponent<MeckaSkalaza>(g =>
        {
            (g.Mecka, g.anim) = (parts.Model, anim);
            (g.MeckaMala, g.MackaVelia) = (MeckaSkalazaSizes.SmallScale, MeckaSkalazaSizes.BigScale);
            (g.MackaPozicijaMala, g.mackaPozicijaVelika) = (MeckaSkalazaSizes.SmallPosition, MeckaSkalazaSizes.BigPosition);
        });
        var model = parts.Body.AddComponent<ZubboSmrdi>();
        (model.MusicLive, model.Anim_1, model._anim) = (secondVoice, sounds.Anim_1, anim);

        return new Pet(character, parts, anim, sounds,
            character.Transform.Find(PetFigureBuilder.ShadowLeftName)!.Owner, character.Transform.Find(PetFigureBuilder.ShadowRightName)!.Owner,
            mouth, trigger, voice, secondVoice, belly, parts.Head.AddComponent<HeadTouch>(),
            new[] { parts.HandLeft.AddComponent<HandTouch>(), parts.HandRight.AddComponent<HandTouch>() },
            parts.FootLeft.AddComponent<touchFoot>(), parts.FootRight.AddComponent<foottouchl>(), parts.Tail.AddComponent<rep>(), model);
    }

    /// <summary>
    /// The scratch marks over the screen's middle, where the hands' reaction puts them, hidden until then, on a
    /// canvas of their own above the rooms' interfaces.
    /// </summary>
    public static SceneObject ScratchMarks(Scene scene, Pet pet)
    {
        var canvas = UiBuild.Canvas(scene, ScratchCanvasName, sortingOrder: 40);
        var rect = UiBuild.At(scene, "Grebe", canvas, UiBuild.Center, new Vector2(-170f, -280f), new Vector2(420f, 420f));
        var image = rect.Owner.AddComponent<UiImage>();
        image.Texture = ScratchTexture(scene);
        image.ReceivesPointer = false;
        var remover = canvas.AddComponent<NovoGrebanje>();
        remover.Grebe = rect.Owner;
        var marks = rect.Owner.AddComponent<ScratchMarks>();
        (marks.image, marks.remover) = (image, remover);
        foreach (var hand in pet.Hands) hand.Grebe = rect.Owner;
        return rect.Owner;
    }

    // Three claw strokes, dark red in a pale outline, so they read over any room.
    private static Texture ScratchTexture(Scene scene) => scene.Engine.Resources.GetOrCreateTexture("pet/scratch", () =>
    {
        var p = TexturePainter.Create("pet/scratch", 256, 256);
        p.Fill(Color.White.WithAlpha(0f));
        for (var i = 0; i < 3; i++)
        {
            var from = new Vector2(70 + i * 48, 40 + i * 10);
            var to = new Vector2(120 + i * 48, 216 - i * 6);
            p.Line(from, to, 22, Color.White.WithAlpha(0.85f));
            p.Line(from, to, 12, Color.FromHex("#B0283A"));
        }
        return p.Done();
    });
}
