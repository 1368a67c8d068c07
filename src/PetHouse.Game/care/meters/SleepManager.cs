using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care;

/// <summary>
/// The sleep need (100 = rested): rises while the pet sleeps; while it is awake it falls only from 20 down.
/// Restore and decay alternate, decided by the routine handles alone.
/// </summary>
public class SleepManager : NeedMeter
{
    public const string SleepParameter = "Sleep";

    /// <summary>Restore interval set when the component starts.</summary>
    public const float RestoreInterval = 15f;

    /// <summary>Only at or below this does sleep fall while the app runs.</summary>
    public const float DecayFrom = 20f;

    /// <summary>Ceiling of a restore started before the first launch is over.</summary>
    public const float FirstLaunchCeiling = 50f;

    /// <summary>Points of one restore (n gives n + 1).</summary>
    public float incValue = 100f;

    public float incSpeed = RestoreInterval;

    public Routine? IncValueCorutine;
    public Routine? DecValueCorutine;

    public SleepManager() => decSpeed = 150f;

    protected override string UrgencyParameter => SleepParameter;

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

    /// <summary>The restore routine, unstarted.</summary>
    public IEnumerator IncValue()
    {
        incValueCoroutineIsRunning = true;
        // The ceiling is fixed once, when the restore starts.
        var ceiling = Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey) ? NeedText.Max : FirstLaunchCeiling;
        for (var steps = RestoreSteps(() => incValue, ceiling, () => incSpeed); steps.MoveNext();) yield return steps.Current;
        incValueCoroutineIsRunning = false;
    }

    /// <summary>The decay routine, unstarted: only at 20 or below, and only while the pet is awake.</summary>
    public IEnumerator DecValue()
    {
        // Sleep refreshes its bar and text even on the steps that take no point.
        for (var steps = DecaySteps(() => value <= DecayFrom && (Managers.Player?.isAwake ?? true), showWhenSkipped: true); steps.MoveNext();)
            yield return steps.Current;
    }

    protected override void OnCreate() => incSpeed = RestoreInterval;
}
