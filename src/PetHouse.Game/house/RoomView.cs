using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House;

/// <summary>
/// Lets one pan on the camera rig run only while its room shows. Each time the room comes up, or something else
/// poses the rig (a room entry, the gym's close-up), the pan is put at rest where the rig now stands, so the next
/// entry shows its room's pose and not the last pan's target. Sits on the rig just before its pan, so it runs
/// first in the frame.
/// </summary>
public class RoomView : Component
{
    /// <summary>The room's root: the pan runs while it is active in the scene.</summary>
    public SceneObject? Room;

    /// <summary>The pan this view lets run.</summary>
    public Component? Pan;

    private Vector3 _left;

    protected override void OnFrame()
    {
        if (Pan is null) return;
        var shown = Room is not null && RoomManager.IsShown(Room);
        if (!shown)
        {
            if (Pan.Enabled) Pan.Enabled = false;
            return;
        }
        if (!Pan.Enabled || Transform.Position != _left)
        {
            Pan.Enabled = true;
            (Pan as IRoomPan)?.Rest();
            _left = Transform.Position;
        }
    }

    protected override void OnAfterFrame() => _left = Transform.Position;
}
