using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Care.Bath;

namespace PetHouse.Game.Care.Toilet;

/// <summary>The WC's pocket door in the back wall's right corner: it slides into the side wall to open.</summary>
public static class ToiletDoorBuilder
{
    public const string Name = "WcDoor";

    /// <summary>The door's track, in the WC's frame: the closed door stands here.</summary>
    public static readonly Vector3 Track = new(2.9f, 0f, 14.9f);

    /// <summary>
    /// The track is drawn at half size, so its local units put the door's range at 0..3.2: the slide sound's
    /// timing wants an open door's x between 1 and about 14.7.
    /// </summary>
    public const float TrackScale = 0.5f;

    // In the track's units.
    public const float Width = 3f;
    public const float Height = 7f;

    /// <summary>How far the door slides (1.6 room units); latched it leaves its handle edge in view.</summary>
    public const float Travel = 3.2f;

    public static DragHor Build(ArtKit kit, SceneObject room)
    {
        var track = kit.Group(room, "WcDoorTrack", Track, scale: TrackScale);
        kit.Box(track, "Rail", new Vector3(Travel / 2f, Height + 0.16f, -0.1f), new Vector3(Width + Travel + 0.4f, 0.16f, 0.2f), ArtKit.Satin(Palette.WoodWalnut), 0.02f);
        var door = kit.Group(track, Name, Vector3.Zero);
        var wood = ArtKit.Satin(Palette.WoodHoney);
        kit.Box(door, "Leaf", new Vector3(0f, Height / 2f, 0f), new Vector3(Width, Height, 0.16f), wood, 0.08f);
        kit.Box(door, "PanelTop", new Vector3(0f, Height * 0.7f, -0.1f), new Vector3(Width * 0.7f, Height * 0.35f, 0.06f), ArtKit.Satin(Palette.WoodPale), 0.06f);
        kit.Box(door, "PanelLow", new Vector3(0f, Height * 0.25f, -0.1f), new Vector3(Width * 0.7f, Height * 0.3f, 0.06f), ArtKit.Satin(Palette.WoodPale), 0.06f);
        kit.Capsule(door, "Handle", new Vector3(-Width / 2f + 0.32f, Height * 0.48f, -0.18f), 0.1f, 0.9f, ArtKit.Glossy(Palette.Mustard));
        ArtKit.Collide(door, new Vector3(Width, Height, 0.6f), new Vector3(0f, Height / 2f, 0f));
        var source = door.AddComponent<AudioSource>();
        source.Clip = BathSounds.DoorSlide();
        return door.AddComponent<DragHor>(d =>
        {
            d.XlockMin = 0f;
            d.XlockMax = Travel;
            d.doorSrc = source;
            d.doorClick = BathSounds.DoorClick();
            d.zakacenSnd = BathSounds.DoorLatched();
        });
    }
}
