using System.Numerics;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>The pan of the view with the doors: taps on them open the WC and the bedroom, a tap on the treasure chest its offer.</summary>
public class cam_scroll3 : InertialPan
{
    public static readonly Vector3 Home = new(-0.05000051f, 22.2f, -5.40004f);

    public cam_scroll3()
    {
        kolikoWPJeScenaSiroka = 32f;
        Scena_ZonaIvice = 30f;
    }

    public override float CameraFollow => 0.1f;

    public override Vector3 HomePosition => Home;

    // The entries and the chest's offer make their own checks; the pan adds none.
    protected override void OnTap(string hitName)
    {
        switch (hitName)
        {
            case "vrata-wc":
                Managers.Room?.goToWC();
                break;
            case "vrata1":
                Managers.Room?.goToBedRoom();
                break;
            case "LivingChest":
                Engine.Find("LivingChest")?.SendMessage("Otvori", "");
                break;
        }
    }
}
