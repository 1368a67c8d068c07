using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care;

/// <summary>
/// The sleep need (100 = rested): rises while the pet sleeps; while it is awake it falls only from 20 down.
/// Restore and decay alternate, decided by the routine handles alone.
/// </summary>
public class SleepManager : Component, INeedMeter
{
    public const string SleepParameter = "Sleep";

    /// <summary>Restore interval set when the component starts.</summary>
    public const float RestoreInterval = 15f;

    /// <summary>Only at or below this does sleep fall while the app runs.</summary>
    public const float DecayFrom = 20f;

    /// <summary>Ceiling of a restore started before the first launch is over.</summary>
    public const float FirstLaunchCeiling = 50f;

    public UiSlider? slid;
    public UiText? percentageText;
    public float value;

    /// <summary>Points of one restore (n gives n + 1).</summary>
    public float incValue = 100f;

    public float incSpeed = RestoreInterval;

    /// <summary>Seconds between two decay points; also divides the time away, awake or asleep.</summary>
    public float decSpeed = 150f;

    public bool incValueCoroutineIsRunning;
    public bool decValueCoroutineIsRunning;
    public Routine? IncValueCorutine;
    public Routine? DecValueCorutine;

    /// <summary>The pet fell asleep: the decay stops and a restore starts unless one was started before.</summary>
    public void IncSleepValue()
    {
        if (DecValueCorutine is not null)
        {
            StopRoutine(DecValueCorutine);
            DecValueCorutine = null;
        }
        if (IncValueCorutine is null) IncValueCorutine = StartRoutine(IncValue());
    }

    /// <summary>The pet woke: the restore stops and the decay starts unless one was started before.</summary>
    public void DecSleepValue()
    {
        ShowValue();
        if (IncValueCorutine is not null)
        {
            StopRoutine(IncValueCorutine);
            IncValueCorutine = null;
        }
        if (DecValueCorutine is null) DecValueCorutine = StartRoutine(DecValue());
    }

    /// <summary>Restores while the pet sleeps, decays while it is awake, and stores the awake flag (no flush).</summary>
    public void IncDecSleepValue()
    {
        SetPercentageText();
        var player = Managers.Player;
        var awake = player?.isAwake ?? true;
        if (!awake)
        {
            Log.Debug("Spava");
            IncSleepValue();
        }
        else
        {
            DecSleepValue();
        }
        PrefsManager.SetBool(PlayerManager.IsAwakeKey, awake);
    }

    public void SetPercentageText()
    {
        if (percentageText is not null) percentageText.Text = NeedText.Percent(value);
    }

    /// <summary>The restore routine, unstarted.</summary>
    public IEnumerator IncValue()
    {
        incValueCoroutineIsRunning = true;
        // The ceiling is fixed once, when the restore starts.
        var ceiling = Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey) ? NeedText.Max : FirstLaunchCeiling;
        for (var i = 0; i <= incValue && value < ceiling; i++)
        {
            value += 1f;
            ShowValue();
            Managers.Level?.addXp(1f);
            yield return Wait.Seconds(incSpeed);
        }
        incValueCoroutineIsRunning = false;
    }

    /// <summary>The decay routine, unstarted.</summary>
    public IEnumerator DecValue()
    {
        if (!NeedText.IsUsableInterval(decSpeed))
        {
            Log.Error($"SleepManager: decSpeed {decSpeed} is not a usable interval; sleep does not decay.");
            yield break;
        }
        decValueCoroutineIsRunning = true;
        while (value > 0f)
        {
            if (value <= DecayFrom && (Managers.Player?.isAwake ?? true)) value -= 1f;
            ShowValue();
            yield return Wait.Seconds(decSpeed);
        }
        decValueCoroutineIsRunning = false;
    }

    protected override void OnCreate() => incSpeed = RestoreInterval;

    protected override void OnFrame() => Managers.Player?.ShowUrgency(SleepParameter, value);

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
