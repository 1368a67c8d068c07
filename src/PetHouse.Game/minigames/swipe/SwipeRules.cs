using System.Numerics;

namespace PetHouse.Game.Minigames.Swipe;

/// <summary>The swipe shooter's rules, apart from any scene: how a swipe is classified and how a shot is shaped.</summary>
public static class SwipeRules
{
    /// <summary>
    /// The classification of a swipe of <paramref name="pixels"/> (last press minus first): None when shorter than
    /// <paramref name="minLength"/>; Left or Right when its normalised vertical share lies strictly inside
    /// ±<paramref name="tweak"/>; otherwise null, which leaves the last classification as it was.
    /// </summary>
    public static MoveeRigidBody.Swipe? Classify(Vector2 pixels, float minLength, float tweak)
    {
        if (pixels.Length() < minLength) return MoveeRigidBody.Swipe.None;
        var n = Vector2.Normalize(pixels);
        if (n.Y > -tweak && n.Y < tweak)
        {
            if (n.X < 0f) return MoveeRigidBody.Swipe.Left;
            if (n.X > 0f) return MoveeRigidBody.Swipe.Right;
        }
        return null;
    }

    /// <summary>The shot's speed factor from the swipe's speed: fast swipes are held back, slow ones helped.</summary>
    public static float ShapeSpeed(float speed)
    {
        if (speed >= 6f) return 3.6f;
        if (speed >= 3f) return speed * 0.6f;
        if (speed <= 2f) return speed / 0.4f;
        return speed;
    }

    /// <summary>The shot's force, its depth push at most 5 and its lift at most 3.</summary>
    public static Vector3 CapForce(Vector3 force)
    {
        if (force.Z >= 5f) force.Z = 5f;
        if (force.Y >= 3f) force.Y = 3f;
        return force;
    }

    /// <summary>
    /// The swipe's force and speed from its world points and duration: the force is the move with its depth
    /// replaced by the move's whole length, all over the time; the speed is the flat length over the time. A
    /// swipe of no duration has no measure.
    /// </summary>
    public static (Vector3 Force, float Speed)? Measure(Vector3 start, Vector3 end, float seconds)
    {
        if (!(seconds > 0f) || !float.IsFinite(seconds)) return null;
        var d = end - start;
        var speed = new Vector2(d.X, d.Y).Length() / seconds;
        var force = new Vector3(d.X, d.Y, d.Length()) / seconds;
        return (force, speed);
    }
}
