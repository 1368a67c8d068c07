using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

using PetHouse.Game.Core;

namespace PetHouse.Game.Pet;

/// <summary>
/// Keeps the pupils alive: every few seconds the pet glances a little aside and back, by shifting the eyes'
/// texture (the left eye mirrored). Whatever else sets the offsets later in the frame (following food) wins.
/// </summary>
public class PetEyes : Component
{
    /// <summary>Largest glance, in texture widths and heights.</summary>
    public static readonly Vector2 Reach = new(0.09f, 0.04f);

    public Material? left, right;

    /// <summary>Seconds between glances, at the least and the most.</summary>
    public float minPause = 1.5f, maxPause = 4f;

    public Random Randomness { get; set; } = GameRandom.Create();

    private Vector2 _look, _target;
    private float _next;

    protected override void OnFrame()
    {
        var dt = Engine.Time.DeltaTime;
        _next -= dt;
        if (_next <= 0f)
        {
            var glance = Randomness.NextDouble() < 0.4;
            _target = glance ? new Vector2((float)(Randomness.NextDouble() * 2 - 1) * Reach.X, (float)(Randomness.NextDouble() * 2 - 1) * Reach.Y) : Vector2.Zero;
            _next = minPause + (float)Randomness.NextDouble() * (maxPause - minPause);
        }
        _look = Vector2.Lerp(_look, _target, MathF.Min(1f, dt * 10f));
        if (right is not null) right.TextureOffset = _look;
        if (left is not null) left.TextureOffset = new Vector2(-_look.X, _look.Y);
    }
}
