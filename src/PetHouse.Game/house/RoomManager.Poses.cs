using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Scenes.House;

namespace PetHouse.Game.House;

public partial class RoomManager
{
    /// <summary>The camera the rig carries.</summary>
    public Camera? RigCamera => CameraPosition?.GetComponent<Camera>();

    /// <summary>Poses the rig under its parent, sets its camera's field of view and shows it.</summary>
    private void PoseRig(RigPose pose, bool perspective = false)
    {
        if (CameraPosition is not { } rig) return;
        rig.Transform.LocalPosition = pose.LocalPosition;
        rig.Transform.LocalEulerAngles = pose.EulerAngles;
        rig.Transform.LocalScale = new Vector3(pose.Scale);
        if (RigCamera is { } camera)
        {
            camera.FieldOfView = pose.FieldOfView;
            if (perspective) camera.Orthographic = false;
        }
        rig.SetActive(true);
    }

    /// <summary>The pet's scene position and Euler angles.</summary>
    private void PetAt(Vector3 position, Vector3 euler)
    {
        if (Character is null) return;
        Character.Transform.Position = position;
        Character.Transform.EulerAngles = euler;
    }

    private void PetAtScene(Vector3 position)
    {
        if (Character is not null) Character.Transform.Position = position;
    }

    private void PetScale(Vector3 scale)
    {
        if (Character is not null) Character.Transform.LocalScale = scale;
    }

    /// <summary>The dressing room's pose, relative to the pet's parent; the menu and the age screen share it.</summary>
    private void PetDressingPose()
    {
        if (Character is null) return;
        Character.Transform.LocalScale = CharacterPresvlacenjeScala;
        Character.Transform.LocalPosition = CharacterPresvlacenjePos;
        Character.Transform.LocalEulerAngles = CharacterPresvlacenjeRot;
    }

    /// <summary>Wakes the pet on entering a room: it stands up and the lamp goes back on.</summary>
    private void WakeUp()
    {
        PlayPet("Idle");
        if (Managers.Player is { } player) player.isAwake = true;
        if (Engine.Find(LampObject) is { } lamp) lamp.SendMessage("Toggle");
        else Engine.LogOnce(LogLevel.Warning, "room-lamp", $"RoomManager: no active \"{LampObject}\" to switch on for the waking pet.");
    }

    /// <summary>Shows one room interface and hides the five others.</summary>
    private void InterfaceOnly(SceneObject? shown)
    {
        foreach (var ui in new[] { livingroomUi, kitchenUi, wcUi, BedRoomUi, PresvlacenjeUi, HaloweenUi })
            Show(ui, ReferenceEquals(ui, shown));
    }

    private void HighlightOnly(SceneObject? shown)
    {
        foreach (var h in new[] { playHighLight, eatHighLight, wcHighLight, sleepHighLight })
            Show(h, ReferenceEquals(h, shown));
    }

    private void PercentButtonOnly(SceneObject? shown)
    {
        foreach (var b in new[] { playPercentButton, eatPercentButton, wcPercentButton, sleepPercentButton })
            Show(b, ReferenceEquals(b, shown));
    }

    /// <summary>Which need buttons can be pressed: the one of the room shown cannot.</summary>
    private void NeedButtons(bool play, bool sleep, bool wc, bool eat)
    {
        Interactable(PlayButton, play);
        Interactable(SleepButton, sleep);
        Interactable(WcButton, wc);
        Interactable(EatButton, eat);
    }

    private static void Interactable(UiButton? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }

    /// <summary>The banner stays down while the promo panel, the level-up screen or the reward panel covers the room.</summary>
    private void BannerRule()
    {
        if (IsShown(InterStitial) || IsShown(Managers.Level?.levelUpCanvas) || IsShown(OdgledaoVideoPanel)) adsVexo.HideBanner();
        else adsVexo.ShowBanner();
    }

    // Leaving the customisation modes on a room change.
    private static void LeaveWardrobeMode() => Managers.Wardrobe?.WardrobeMode(false);

    private void LeaveArrangementMode()
    {
        if (Managers.Arrangement is { } arrangement) arrangement.ArrangementMode(false);
        else Show(currentArrangementCanvas, false);
    }
}
