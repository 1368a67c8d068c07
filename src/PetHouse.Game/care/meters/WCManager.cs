using System.Collections;
using PetHouse.Engine;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care;

/// <summary>
/// The hygiene need, which doubles as the toilet need (low = the pet needs the toilet). Restore and decay run
/// side by side; a restore that ends while the pet sits on the toilet flushes and takes it off.
/// </summary>
public class WCManager : NeedMeter
{
    public const string WcParameter = "WC";
    public const float RestoreInterval = 0.125f;
    public const float FirstLaunchRestoreInterval = 0.065f;

    /// <summary>The last amount asked for; replaced, never added to.</summary>
    public float incValue;

    public float incSpeed = RestoreInterval;

    /// <summary>The pet sits on the toilet; level-ups and most touches wait until it gets up.</summary>
    public bool numberTwo;

    protected override string UrgencyParameter => WcParameter;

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
        for (var steps = RestoreSteps(() => incValue, NeedText.Max, () => incSpeed); steps.MoveNext();) yield return steps.Current;
        if (numberTwo) ToiletExit();
        incValueCoroutineIsRunning = false;
    }

    /// <summary>The decay routine, unstarted.</summary>
    public IEnumerator DecValue()
    {
        for (var steps = DecaySteps(() => true); steps.MoveNext();) yield return steps.Current;
    }

    protected override void OnCreate() =>
        incSpeed = Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey) ? RestoreInterval : FirstLaunchRestoreInterval;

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
}
