using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Runner;

/// <summary>
/// On each maze piece: it comes down the track at the controller's speed, grows in as it appears, ends the run
/// when the player's hit box meets its wall, and is removed once behind the camera.
/// </summary>
public class MazeMover : Component
{
    /// <summary>The piece's wall and openings.</summary>
    public MazeTemplate? Shape;

    /// <summary>Track units a second for each unit of the controller's speed.</summary>
    public float SpeedFactor = 2.3f;

    /// <summary>The wall's depth along the track.</summary>
    public float Depth = 0.35f;

    /// <summary>Behind the camera: the piece is removed.</summary>
    public float GoneAtZ = -6f;

    private const float GrowSeconds = 0.15f;
    private PlayerSteer? _player;
    private float _age;

    protected override void OnFirstFrame()
    {
        _player = Engine.FindFirst<PlayerSteer>();
        Transform.LocalScale = new System.Numerics.Vector3(1f, 0.05f, 1f);
    }

    protected override void OnFrame()
    {
        if (GameController1.gameOver) return;
        var dt = Engine.Time.DeltaTime;
        _age += dt;
        Transform.LocalScale = new System.Numerics.Vector3(1f, Math.Clamp(_age / GrowSeconds, 0.05f, 1f), 1f);
        var p = Transform.Position;
        var z = p.Z - GameController1.moveSpeed * SpeedFactor * dt;
        Transform.Position = p with { Z = z };
        if (_player is not null && Shape is not null && Touches(p.Z, z) && RunnerTrack.Hits(Shape, p.X, _player.Transform.Position.X, _player.HalfWidth))
            GameController1.gameOver = true;
        if (z < GoneAtZ) Engine.Destroy(Owner);
    }

    // Swept along the frame's move, so a fast piece cannot jump over the player between two frames.
    private bool Touches(float fromZ, float toZ)
    {
        var pz = _player!.Transform.Position.Z;
        return toZ - Depth / 2f <= pz + _player.HalfDepth && fromZ + Depth / 2f >= pz - _player.HalfDepth;
    }
}
