using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Core;

/// <summary>
/// The play need, the pet's happiness: falls one point per <see cref="decSpeed"/> seconds and rises one point per
/// 0.2 s step while the pet is petted or plays, each step worth one experience point. Steps asked for during a
/// step are dropped.
/// </summary>
public class PlayManager : NeedMeter
{
    public const string PlayParameter = "Play";

    /// <summary>Length of one step; asks during it are dropped, not queued.</summary>
    public const float StepSeconds = 0.2f;

    /// <summary>The running play gain a mini-game leaves; the house only clears it.</summary>
    public const string GameGainKey = "valuePlay";

    /// <summary>The stored mini-game gain, from its reading at the first frame until it is cleared.</summary>
    public float addHapienesGame;

    /// <summary>One step up unless one is under way; then makes sure the decay runs.</summary>
    public void IncPlayValue()
    {
        if (!incValueCoroutineIsRunning) StartRoutine(IncValue());
        if (!decValueCoroutineIsRunning) DecPlayValue();
    }

    /// <summary>Refreshes the text, starts the decay unless it runs, and flushes the store.</summary>
    public void DecPlayValue()
    {
        SetPercentageText();
        if (!decValueCoroutineIsRunning) StartRoutine(DecValue());
        Engine.Prefs.Save();
    }

    /// <summary>Clears the mini-game gain at once, then waits.</summary>
    public IEnumerator WaithforHapp(float seconds)
    {
        addHapienesGame = 0f;
        Engine.Prefs.SetFloat(GameGainKey, 0f);
        yield return Wait.Seconds(seconds);
    }

    /// <summary>One step: a point (never above 100), one experience point, then the lock for 0.2 s.</summary>
    public IEnumerator IncValue()
    {
        incValueCoroutineIsRunning = true;
        value = Math.Min(value + 1f, NeedText.Max);
        ShowValue();
        Engine.Prefs.Save();
        Managers.Level?.addXp(1f);
        yield return Wait.Seconds(StepSeconds);
        incValueCoroutineIsRunning = false;
    }

    /// <summary>The decay: the first point goes at once, then one per <see cref="NeedMeter.decSpeed"/>.</summary>
    public IEnumerator DecValue()
    {
        for (var steps = DecaySteps(() => true, saveEachPoint: true); steps.MoveNext();) yield return steps.Current;
    }

    protected override string UrgencyParameter => PlayParameter;

    protected override void OnFirstFrame()
    {
        addHapienesGame = Engine.Prefs.GetFloat(GameGainKey, addHapienesGame);
        DecPlayValue();
        StartRoutine(nameof(WaithforHapp), 0.5f);
    }
}
