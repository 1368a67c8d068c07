using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Care.Bath;

/// <summary>Removes its object a while after it starts: a water drop lasts 1.5 s.</summary>
public sealed class destroyz : Component
{
    public const float Life = 1.5f;

    protected override void OnFirstFrame() => StartRoutine(Destroys(Life));

    public IEnumerator Destroys(float delay)
    {
        yield return Wait.Seconds(delay);
        Engine.Destroy(Owner);
    }
}
