using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Archery;

/// <summary>The archery field has a gravity of its own; when the scene goes, the engine's comes back.</summary>
public class GravityKeeper : Component
{
    public Vector3 Restore = new(0f, -9.81f, 0f);

    protected override void OnDestroy() => Engine.Physics.Gravity = Restore;
}
