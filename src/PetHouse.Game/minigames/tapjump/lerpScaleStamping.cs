using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>
/// Stamps an object in: it starts at <see cref="ScaleRation"/> times its size and settles to its size, fast at
/// first. Worked out from the time since it started, so it looks the same at any frame rate.
/// </summary>
public class lerpScaleStamping : Component
{
    public float ScaleRation = 3f;
    public float scaleSpeed = 3f;

    /// <summary>How far it has come, 0 to 1.</summary>
    public float increment;

    private Vector3 _scale;
    private Vector3 _stamped;
    private float _elapsed;

    protected override void OnFirstFrame()
    {
        _scale = Transform.LocalScale;
        _stamped = _scale * ScaleRation;
        Transform.LocalScale = _stamped;
    }

    protected override void OnFrame()
    {
        if (increment >= 1f) return;
        _elapsed += Engine.Time.DeltaTime;
        increment = MathF.Min(1f, scaleSpeed * _elapsed);
        var k = 1f - MathF.Pow(1f - increment, 3f);
        Transform.LocalScale = Vector3.Lerp(_stamped, _scale, k);
    }
}
