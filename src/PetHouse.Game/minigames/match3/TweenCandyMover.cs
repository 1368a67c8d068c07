using System.Numerics;
using PetHouse.Engine.Animation;

namespace PetHouse.Game.Minigames.Match3;

/// <summary>Glides candies with linear tweens, and waits the moves' own time.</summary>
public sealed class TweenCandyMover : ICandyMover
{
    public void Move(Shape candy, Vector3 target, float seconds)
    {
        ArgumentNullException.ThrowIfNull(candy);
        if (candy.IsDestroyed) return;
        // A new move replaces one still under way, so two never pull a candy apart.
        candy.Engine.Animation.KillTweens(candy.Owner);
        if (seconds <= 0f)
        {
            candy.Transform.Position = target;
            return;
        }
        Tween.Move(candy.Transform, target, seconds);
    }

    public object? Wait(float seconds) => PetHouse.Engine.Routines.Wait.Seconds(seconds);
}
