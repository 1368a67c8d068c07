using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Game.House;
using PetHouse.Game.Pet;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Pet;

using Core = PetHouse.Game.Core;

/// <summary>
/// The real house with the pet awake in the living room and the needs still, a mouse aimed at the pet's parts,
/// and a record of the states the pet's base layer enters. Rooms and panels are "shown" by giving the room
/// manager a fresh active object for that field, so the living-room camera keeps seeing the pet.
/// </summary>
internal sealed class PetStage : IDisposable
{
    public const float Frame = 0.05f;
    private const float Never = 1e7f;

    public PetStage(bool awake = true, float play = 50f, float eat = 50f, float wc = 50f, float sleep = 50f)
    {
        CharacterSoundPlayer.Brojac = 0;
        CharacterSoundPlayer.udaracPada = 0;
        CharacterSoundPlayer.kliknuto = false;
        House = new TestHouse(TestHouse.Saved(play, eat, wc, sleep, awake: true));
        House.DecaySpeeds(Never, Never, Never, Never);
        // Past the listening pause of the room that opens at the start.
        House.Run(5.5f, Frame);
        // From the start of the idle, so no idle variant has an arm in front of a part.
        House.Player.anim!.Play("Idle", 0, 0f);
        House.Frames(1, Frame);
        Mouse = new ScriptedMouse(House.Engine);
        House.Player.isAwake = awake;
        Anim.StateEntered += (layer, state) =>
        {
            if (layer == 0) Entered.Add(state);
        };
    }

    public TestHouse House { get; }
    public ScriptedMouse Mouse { get; }
    public List<string> Entered { get; } = new();

    public RoomManager Room => House.Room;
    public AnimationController Anim => House.Player.anim!;
    public SceneObject Pet => Room.Character!;
    public CharacterSoundPlayer Sounds => Pet.GetComponent<CharacterSoundPlayer>()!;
    public AudioSource Voice => Pet.GetComponents<AudioSource>()[0];
    public AudioSource SecondVoice => Pet.GetComponents<AudioSource>()[1];

    public SceneObject Part(string name) =>
        (Pet.Transform.Find("Model/" + name) ?? Pet.Transform.Find("Model/Figure/" + name) ?? Pet.Transform.Find("Model/Figure/Head/" + name) ?? Pet.Transform.Find("Model/Figure/Body/" + name)
            ?? Pet.Transform.Find("Model/Figure/ArmLeft/" + name) ?? Pet.Transform.Find("Model/Figure/ArmRight/" + name)
            ?? Pet.Transform.Find("Model/Figure/LegLeft/" + name) ?? Pet.Transform.Find("Model/Figure/LegRight/" + name))?.Owner
        ?? throw new ArgumentException($"the pet has no part {name}", nameof(name));

    /// <summary>
    /// Makes a room, a panel or a mode count as shown: a room manager field, "child" for child mode, "arrangement",
    /// "wardrobe" or "buy" for the customisation modes, "levelup" for the level-up splash.
    /// </summary>
    public void Show(string what)
    {
        var scene = House.Engine.Scenes.Active;
        switch (what)
        {
            case "": return;
            case "child": Room.Age1 = 1; return;
            case "arrangement": Core.Managers.Arrangement!.isActiveArrangment = true; return;
            case "wardrobe": Core.Managers.Wardrobe!.isActiveWarderobe = true; return;
            case "buy": Core.Managers.Arrangement!.BuyNowPanel = scene.CreateObject("BuyNow"); return;
            case "levelup": House.Level.levelUpCanvas = scene.CreateObject("LevelUp"); return;
            case "numberTwo": House.Wc.numberTwo = true; return;
            case "foam":
                var foam = scene.CreateObject("foam");
                foam.Tag = RoomManager.FoamTag;
                foam.AddComponent<PetHouse.Engine.Rendering.MeshRenderer>();
                PetHouse.Game.Care.Bath.Soap.KOlkoBalonceta = 1;
                return;
        }
        var field = typeof(RoomManager).GetField(what) ?? throw new ArgumentException($"RoomManager has no field {what}", nameof(what));
        field.SetValue(Room, scene.CreateObject(what));
    }

    /// <summary>Puts the pointer over the middle of a part's collider.</summary>
    public void Aim(string part)
    {
        var o = Part(part);
        var collider = o.GetComponent<Collider>() ?? throw new InvalidOperationException($"{part} has no collider");
        // The belly covers the body's middle: the body is reached at its side.
        Mouse.Over(o.Transform.TransformPoint(part == "Body" ? new Vector3(0.45f, 0.1f, 0f) : collider.Center));
    }

    /// <summary>A tap on a part: down for one frame, up the next.</summary>
    public void Tap(string part)
    {
        Aim(part);
        Mouse.Down = true;
        House.Frames(1, Frame);
        Mouse.Down = false;
        House.Frames(1, Frame);
    }

    public void Run(float seconds) => House.Run(seconds, Frame);

    public void Dispose() => House.Dispose();
}
