using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Core;

/// <summary>
/// What the four needs share: a value 0..100 shown on a bar and as "NN %", a decay of one point per
/// <see cref="decSpeed"/> seconds and restores of one point per step, each step worth one experience point.
/// The needs' load, save and time-away step work through this.
/// </summary>
public abstract class NeedMeter : Component
{
    public UiSlider? slid;
    public UiText? percentageText;

    /// <summary>The need, 0..100 after loading; a step can leave it just outside.</summary>
    public float value;

    /// <summary>Seconds between two decay points; also divides the time away.</summary>
    public float decSpeed = 100f;

    public bool incValueCoroutineIsRunning;
    public bool decValueCoroutineIsRunning;

    /// <summary>The animator int that shows how urgent this need is.</summary>
    protected abstract string UrgencyParameter { get; }

    public void SetPercentageText()
    {
        if (percentageText is not null) percentageText.Text = NeedText.Percent(value);
    }

    /// <summary>Sets the bar to the value and refreshes the percentage text.</summary>
    public void ShowValue()
    {
        if (slid is not null) slid.Value = value;
        SetPercentageText();
    }

    protected override void OnFrame() => Managers.Player?.ShowUrgency(UrgencyParameter, value);

    /// <summary>
    /// Restore steps: counts from 0 to the amount inclusive (read at every test, so a caller may steer a running
    /// restore) while the value is under <paramref name="ceiling"/>; one point and one experience point a step.
    /// </summary>
    protected IEnumerator RestoreSteps(Func<float> amount, float ceiling, Func<float> stepSeconds)
    {
        for (var i = 0; i <= amount() && value < ceiling; i++)
        {
            value += 1f;
            ShowValue();
            Managers.Level?.addXp(1f);
            yield return Wait.Seconds(stepSeconds());
        }
    }

    /// <summary>
    /// Decay steps while the value is above 0: a point each <see cref="decSpeed"/> seconds when
    /// <paramref name="takesPoint"/> allows it; a skipped step refreshes the bar and text only with
    /// <paramref name="showWhenSkipped"/>. An unusable interval stops the decay with an error.
    /// </summary>
    protected IEnumerator DecaySteps(Func<bool> takesPoint, bool saveEachPoint = false, bool showWhenSkipped = false)
    {
        if (!NeedText.IsUsableInterval(decSpeed))
        {
            Log.Error($"{GetType().Name}: decSpeed {decSpeed} is not a usable interval; the need does not decay.");
            yield break;
        }
        decValueCoroutineIsRunning = true;
        while (value > 0f)
        {
            if (takesPoint())
            {
                value -= 1f;
                ShowValue();
                if (saveEachPoint) Engine.Prefs.Save();
            }
            else if (showWhenSkipped)
            {
                ShowValue();
            }
            yield return Wait.Seconds(decSpeed);
        }
        decValueCoroutineIsRunning = false;
    }
}
