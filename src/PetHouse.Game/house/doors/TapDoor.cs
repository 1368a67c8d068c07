using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>
/// A door that opens its room on a tap: the press samples the moving camera's x, and the release of that press,
/// wherever the finger is then, opens the room only if the main camera is still exactly there. Any camera motion
/// in between, however small, means the touch was a pan.
/// </summary>
public abstract class TapDoor : Component
{
    /// <summary>Only x is used: the world x of <see cref="CameraMrda"/> when the press began.</summary>
    public Vector3 mainCam;

    /// <summary>The moving camera, expected to be the main camera or to share its x.</summary>
    public SceneObject? CameraMrda;

    /// <summary>The room entry the door leads to.</summary>
    protected abstract void Enter(RoomManager room);

    protected override void OnPointerDown(PointerEvent e)
    {
        // A door whose camera the scene left unset watches the main camera.
        var watched = CameraMrda?.Transform ?? Camera.Main(Engine)?.Transform;
        if (watched is not null) mainCam.X = watched.Position.X;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        // A finger lost without a lift (the window lost focus, say) tapped nothing.
        if (Engine.Input.PointerCanceled) return;
        var camera = Camera.Main(Engine);
        if (camera is null || mainCam.X != camera.Transform.Position.X) return;
        Log.Debug("Kliknuto");
        if (Managers.Room is { } room) Enter(room);
    }
}
