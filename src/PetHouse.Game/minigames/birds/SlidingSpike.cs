using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// A spike that slides out along <see cref="MoveVector"/> on a sine when told to expand and snaps back to its
/// resting place (taken when it starts) when told to retract. With <see cref="MoveSpeed"/> above the stop threshold it slides out and
/// holds; below it, it swings out and back through its resting place until retracted.
/// </summary>
public abstract class SlidingSpike : Component
{
    public bool Expand;
    public bool Retract;
    public bool work;
    public Vector3 MoveVector = new(0f, 1f, 0f);
    public float MoveRange = 2f;
    public float MoveSpeed = 0.5f;

    /// <summary>Seconds of game time when the current slide began.</summary>
    public float time;

    public Vector3 startPosition;

    /// <summary>+1 slides along <see cref="MoveVector"/>, −1 against it.</summary>
    protected virtual float Sign => 1f;

    /// <summary>The slide stops once this holds for the time since it began.</summary>
    protected virtual bool Stops(float elapsed) => MathF.Sin(elapsed) * MoveSpeed > 0.97f;

    protected virtual bool RetractClearsExpand => true;

    public void StartExpand() => Expand = true;

    public void StartRetract() => Retract = true;

    protected override void OnFirstFrame() => startPosition = Transform.LocalPosition;

    protected override void OnFrame()
    {
        var now = (float)Engine.Time.Time;
        if (Expand)
        {
            if (!work)
            {
                // Every slide starts from the resting place taken at start: one that began from where a held or
                // swinging spike happened to be would move the resting place out, and the spike would never go back.
                work = true;
                Transform.LocalPosition = startPosition;
                time = now;
            }
            Transform.LocalPosition = startPosition + Sign * MoveVector * (MoveRange * MathF.Sin((now - time) * MoveSpeed));
        }
        if (Stops(now - time))
        {
            Expand = false;
            work = false;
        }
        if (Retract)
        {
            if (RetractClearsExpand) Expand = false;
            Retract = false;
            work = false;
            Transform.LocalPosition = startPosition;
        }
    }
}
