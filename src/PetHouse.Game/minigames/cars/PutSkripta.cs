using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>
/// The road: while the game is on, its texture slides down with the game time. The offset comes from the total
/// game time, so a change of <see cref="Speed"/> shows at once.
/// </summary>
public class PutSkripta : Component
{
    /// <summary>The road texture's scroll speed, texture lengths per second.</summary>
    public static float Speed = 0.5f;

    public MeshRenderer? Road;

    protected override void OnCreate() => Road ??= GetComponent<MeshRenderer>();

    protected override void OnFrame()
    {
        if (!CarControl.CanPlay || Road is null) return;
        Road.Material.TextureOffset = new Vector2(0f, -(float)(Engine.Time.Time * Speed));
    }
}
