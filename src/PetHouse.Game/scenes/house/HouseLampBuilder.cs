using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.House;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// Builds "lamp", the bedroom's bedside lamp, outside every room root so it stays active: the rooms that wake the
/// pet send it "Toggle" from wherever they are, and a hidden object would never hear it. It stands on the
/// bedroom nightstand, where only the bedroom camera sees it: the other rooms' walls and floors hide it and stop
/// taps aimed through them, and the rooms with cameras of their own draw over the rig.
///
/// Its light is the house's one light. The engine lights everything with the first enabled light, and the lamp
/// is created with the scene, before any room is first shown; a light of its own in each room would lose to it
/// anyway. So the rooms tint this light with their ambient, and the bedroom's moon takes over while it is off.
/// </summary>
public static class HouseLampBuilder
{
    public const string LampName = "lamp";
    public const float Intensity = 0.5f;

    public static HouseLamp Build(Scene scene, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var kit = new ArtKit(scene);
        var lamp = scene.CreateObject(LampName, parent);
        lamp.Transform.Position = P.HouseLampPosition;
        var aim = Transform.LookRotation(Vector3.Transform(Vector3.Normalize(P.HouseLightDirection), P.RoomRotation), Vector3.UnitY);
        lamp.Transform.Rotation = aim;
        lamp.Transform.LocalScale = new Vector3(P.RoomScale / (parent?.Transform.LossyScale.X ?? 1f));
        var light = lamp.AddComponent<Light>();
        light.Color = Palette.SunWarm;
        light.Intensity = Intensity;

        // The lamp is turned to aim its light; its model is turned back to stand upright in the room.
        var upright = Quaternion.Inverse(aim) * P.RoomRotation;
        var model = DecorKit.TableLamp(kit, lamp, "LampModel", Vector3.Zero, Palette.Rose, 0.95f);
        model.Transform.LocalRotation = upright;
        var collider = lamp.AddComponent<SphereCollider>();
        collider.Radius = 0.75f;
        collider.Center = Vector3.Transform(new Vector3(0, 0.75f, 0), upright);
        var toggle = lamp.AddComponent<LightTogglelampa>();
        toggle.lightToToggle = light;
        toggle.Vatra = model.Transform.Find("Bulb")?.Owner;
        var click = lamp.AddComponent<AudioSource>();
        click.Clip = HouseSounds.Click();
        toggle.toogleSound = click;
        return new HouseLamp { Lamp = lamp, Light = light, Toggle = toggle };
    }

    /// <summary>
    /// Hands the lamp the bedroom's dark veil and the bedroom interface's light switch, and makes the wall switch
    /// a switch for the lamp. The interface switch is also the one the pet presses in its own animations.
    /// </summary>
    public static void Wire(Scene scene, HouseLamp lamp, BedRoomProps bedroom, RoomManager room)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(lamp);
        ArgumentNullException.ThrowIfNull(bedroom);
        ArgumentNullException.ThrowIfNull(room);
        lamp.Toggle.BlackScreen = bedroom.BlackScreen;
        bedroom.Switch.AddComponent<palilampu>();
        if (room.BedRoomUi is not { } ui) return;
        var prekidac = HouseLampSwitch.Build(scene, ui);
        prekidac.ValueChanged.Add(_ => lamp.Toggle.Toggle1());
        lamp.Toggle.Prekidac = prekidac;
        room.PrekidacSpavaca = prekidac;
    }
}
