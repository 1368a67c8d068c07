using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care;

/// <summary>
/// The hunger need (100 = full): falls one point per <see cref="decSpeed"/> seconds while the app runs, rises one
/// point per <see cref="incSpeed"/> seconds while the pet eats, each point worth one experience point.
/// <see cref="PlayerManager"/> loads and saves the value.
/// </summary>
public class EatManager : Component, INeedMeter
{
    public const string HungryParameter = "Hungry";

    public UiSlider? slid;
    public UiText? percentageText;

    /// <summary>The need, 0..100 after loading; a step can leave it just outside.</summary>
    public float value;

    /// <summary>Points of the restore under way (the sum of the amounts fed); 0 once a restore ends.</summary>
    public float incValue;

    /// <summary>Seconds between two restore points.</summary>
    public float incSpeed = 0.1f;

    /// <summary>Seconds between two decay points; also divides the time away.</summary>
    public float decSpeed = 120f;

    public bool incValueCoroutineIsRunning;
    public bool decValueCoroutineIsRunning;

    /// <summary>The last restore started by <see cref="IncEatValue"/>; kept after it ends by itself.</summary>
    public Routine? incValueCoroutine;

    /// <summary>A food is held by the player's finger: the decay skips its steps.</summary>
    public bool daljede;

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

    public void SetPercentageText()
    {
        if (percentageText is not null) percentageText.Text = NeedText.Percent(value);
    }

    /// <summary>The restore routine, unstarted.</summary>
    public IEnumerator IncValue()
    {
        incValueCoroutineIsRunning = true;
        for (var i = 0; i <= incValue && value < NeedText.Max; i++)
        {
            value += 1f;
            ShowValue();
            Managers.Level?.addXp(1f);
            yield return Wait.Seconds(incSpeed);
        }
        incValue = 0f;
        incValueCoroutineIsRunning = false;
    }

    /// <summary>The decay routine, unstarted.</summary>
    public IEnumerator DecValue()
    {
        if (!NeedText.IsUsableInterval(decSpeed))
        {
            Log.Error($"EatManager: decSpeed {decSpeed} is not a usable interval; hunger does not decay.");
            yield break;
        }
        decValueCoroutineIsRunning = true;
        while (value > 0f)
        {
            if (!daljede)
            {
                value -= 1f;
                ShowValue();
            }
            yield return Wait.Seconds(decSpeed);
        }
        decValueCoroutineIsRunning = false;
    }

    protected override void OnFrame() => Managers.Player?.ShowUrgency(HungryParameter, value);

    float INeedMeter.Value
    {
        get => value;
        set => this.value = value;
    }

    float INeedMeter.DecaySeconds => decSpeed;

    void INeedMeter.ShowValue() => ShowValue();

    private void ShowValue()
    {
        if (slid is not null) slid.Value = value;
        SetPercentageText();
    }
}
