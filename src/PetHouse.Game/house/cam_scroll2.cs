using System.Numerics;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>The gift chest's pan: it runs only while the living room is shown; a tap on the gift chest opens its offer.</summary>
public class cam_scroll2 : InertialPan
{
    /// <summary>Where the pan object is put, relative to its parent, each time the pan is switched on.</summary>
    public static readonly Vector3 EnabledLocalPosition = new(0.0956974f, 6.885f, -23.6775f);

    public static readonly Vector3 Home = new(-0.05f, 22.2f, -5.40004f);

    public cam_scroll2()
    {
        kolikoWPJeScenaSiroka = 22f;
        Scena_ZonaIvice = 18f;
    }

    public override float CameraFollow => 0.15f;

    public override Vector3 HomePosition => Home;

    protected override bool RunsNow => RoomManager.IsShown(Managers.Room?.livingRoom);

    protected override void OnEnable() => Transform.LocalPosition = EnabledLocalPosition;

    protected override void OnTap(string hitName)
    {
        if (hitName == "Chest") Engine.Find("Chest")?.SendMessage("Otvori", "");
    }
}
