using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Game.Minigames.Runner;

/// <summary>
/// The runner's figure: it slides sideways while the left button is held and dragged (towards the pointer) or
/// an arrow key is held, never faster than <see cref="SteerSpeed"/>, and stays on the track.
/// </summary>
public class PlayerSteer : Component
{
    /// <summary>Track units a second.</summary>
    public float SteerSpeed = 12f;

    /// <summary>How far the player may go from the middle.</summary>
    public float TrackHalf = 2f;

    /// <summary>The hit box, smaller than the figure: half its width and half its depth.</summary>
    public float HalfWidth = 0.25f, HalfDepth = 0.15f;

    /// <summary>The pointer's sideways reach across the window, in track units from the middle.</summary>
    public float PointerReach = 2.4f;

    protected override void OnFrame()
    {
        if (GameController1.gameOver) return;
        var input = Engine.Input;
        var x = Transform.Position.X;
        var step = SteerSpeed * Engine.Time.DeltaTime;
        var target = x;
        if (input.IsKeyDown(Key.Left) || input.IsKeyDown(Key.A)) target = x - step;
        else if (input.IsKeyDown(Key.Right) || input.IsKeyDown(Key.D)) target = x + step;
        else if (input.PointerDown && !input.PressOverUi && input.WindowSize.X > 0f)
            target = (input.PointerPosition.X / input.WindowSize.X - 0.5f) * 2f * PointerReach;
        var moved = x + Math.Clamp(target - x, -step, step);
        Transform.Position = Transform.Position with { X = Math.Clamp(moved, -TrackHalf, TrackHalf) };
    }
}
