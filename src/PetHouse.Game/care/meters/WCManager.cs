using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care;

/// <summary>
/// The hygiene need, which doubles as the toilet need (low = the pet needs the toilet). Restore and decay run
/// side by side; a restore that ends while the pet sits on the toilet flushes and takes it off.
/// </summary>
public class WCManager : Component, INeedMeter
{
    public const string WcParameter = "WC";
    public const float RestoreInterval = 0.125f;
    public const float FirstLaunchRestoreInterval = 0.065f;

    public UiSlider? slid;
    public UiText? percentageText;
    public float value;

    /// <summary>The last amount asked for; replaced, never added to.</summary>
    public float incValue;

    public float incSpeed = RestoreInterval;
    public float decSpeed = 100f;
    public bool incValueCoroutineIsRunning;
    public bool decValueCoroutineIsRunning;

    /// <summary>The pet sits on the toilet; level-ups and most touches wait until it gets up.</summary>
    public bool numberTwo;

    /// <summary>Restores <paramref name="val"/> (+1) points unless a restore runs, which then steers by the new amount.</summary>
    public void IncWCValue(float val)
    {
        incValue = val;
        if (!incValueCoroutineIsRunning) StartRoutine(IncValue());
        SetPercentageText();
        if (!decValueCoroutineIsRunning) DecWCValue();
    }

    /// <summary>Shows the value and makes sure the decay runs.</summary>
    public void DecWCValue()
    {
        ShowValue();
        if (!decValueCoroutineIsRunning) StartRoutine(DecValue());
    }

    public void SetPercentageText()
    {
        if (percentageText is not null) percentageText.Text = NeedText.Percent(value);
    }

    /// <summary>Clears the running mark and stops the restore (bound in a scene, if at all).</summary>
    public void Stopiraj()
    {
        incValueCoroutineIsRunning = false;
        StopRoutine(nameof(IncValue));
        Log.Debug("STOPIRAJJJJJ");
    }

    /// <summary>The restore routine, unstarted.</summary>
    public IEnumerator IncValue()
    {
        incValueCoroutineIsRunning = true;
        var room = Managers.Room;
        if (numberTwo && room?.Character is { } pet) pet.Transform.Position = room.CharacterWCPostionToilet;
        // The amount is read at every test: a caller may shorten or lengthen a running restore.
        for (var i = 0; i <= incValue && value < NeedText.Max; i++)
        {
            value += 1f;
            ShowValue();
            Managers.Level?.addXp(1f);
            yield return Wait.Seconds(incSpeed);
        }
        if (numberTwo) ToiletExit();
        incValueCoroutineIsRunning = false;
    }

    /// <summary>The decay routine, unstarted.</summary>
    public IEnumerator DecValue()
    {
        if (!NeedText.IsUsableInterval(decSpeed))
        {
            Log.Error($"WCManager: decSpeed {decSpeed} is not a usable interval; hygiene does not decay.");
            yield break;
        }
        decValueCoroutineIsRunning = true;
        while (value > 0f)
        {
            value -= 1f;
            ShowValue();
            yield return Wait.Seconds(decSpeed);
        }
        decValueCoroutineIsRunning = false;
    }

    protected override void OnCreate() =>
        incSpeed = Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey) ? RestoreInterval : FirstLaunchRestoreInterval;

    protected override void OnFrame() => Managers.Player?.ShowUrgency(WcParameter, value);

    private void ToiletExit()
    {
        numberTwo = false;
        var room = Managers.Room;
        if (room is null)
        {
            Log.Warning("WCManager: no room manager to take the pet off the toilet.");
            return;
        }
        room.PlayInterfaceSound(room.toiletFlush);
        room.goToWC();
    }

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
