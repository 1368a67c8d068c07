using System.Collections;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care;

/// <summary>
/// The hunger need (100 = full): falls one point per <see cref="NeedMeter.decSpeed"/> seconds while the app runs,
/// rises one point per <see cref="incSpeed"/> seconds while the pet eats, each point worth one experience point.
/// <see cref="PlayerManager"/> loads and saves the value.
/// </summary>
public class EatManager : NeedMeter
{
    public const string HungryParameter = "Hungry";

    /// <summary>Points of the restore under way (the sum of the amounts fed); 0 once a restore ends.</summary>
    public float incValue;

    /// <summary>Seconds between two restore points.</summary>
    public float incSpeed = 0.1f;

    /// <summary>The last restore started by <see cref="IncEatValue"/>; kept after it ends by itself.</summary>
    public Routine? incValueCoroutine;

    /// <summary>A food is held by the player's finger: the decay skips its steps.</summary>
    public bool daljede;

    public EatManager() => decSpeed = 120f;

    protected override string UrgencyParameter => HungryParameter;

    /// <summary>Starts or tops up a restore of <paramref name="incVal"/> points (n gives n + 1), then the decay.</summary>
    public void IncEatValue(int incVal)
    {
        if (incValueCoroutine is not null)
        {
            // A top-up restarts the count from 0 with the whole amount; past 100 points more food changes nothing.
            if (incValue <= 100f)
            {
                incValue += incVal;
                StopRoutine(incValueCoroutine);
                incValueCoroutine = null;
                incValueCoroutine = StartRoutine(IncValue());
            }
        }
        else
        {
            incValue = incVal;
            incValueCoroutine = StartRoutine(IncValue());
        }
        if (!decValueCoroutineIsRunning) DecEatValue();
    }

    /// <summary>Shows the value and makes sure the decay runs.</summary>
    public void DecEatValue()
    {
        ShowValue();
        if (!decValueCoroutineIsRunning) StartRoutine(DecValue());
    }

    /// <summary>The restore routine, unstarted.</summary>
    public IEnumerator IncValue()
    {
        incValueCoroutineIsRunning = true;
        for (var steps = RestoreSteps(() => incValue, NeedText.Max, () => incSpeed); steps.MoveNext();) yield return steps.Current;
        incValue = 0f;
        incValueCoroutineIsRunning = false;
    }

    /// <summary>The decay routine, unstarted.</summary>
    public IEnumerator DecValue()
    {
        for (var steps = DecaySteps(() => !daljede); steps.MoveNext();) yield return steps.Current;
    }
}
