using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care;

/// <summary>
/// The gym corner: a run on the treadmill (5 s) or a set with the dumbbells (9 s). A workout pays experience
/// and a play point and costs 30 points of sleep; a pet too tired or too hungry is shown the max-potion hint
/// instead. One workout per visit: the icons stay hidden after it.
/// </summary>
public class GymWorkOut : Component
{
    public const float Threshold = 30f;
    public const float SleepCost = 30f;
    public const float RunSeconds = 5f;
    public const float LiftSeconds = 9f;
    public const float HintSeconds = 2f;
    public const string RunState = "traka";
    public const string LiftState = "DizeTegove";
    public const string IdleState = "1_Idle";

    public SceneObject? TrakaIcon, TegIcon;
    public SceneObject? MaxPotion;
    public SceneObject? Character;
    public SceneObject? CameraGym;
    public Vector3 CameraGymPositionRun, CameraGymRotatioRun;
    public Vector3 GymRun, GymRunRotation;
    public SceneObject? Tegovi1, Tegovi2;

    protected override void OnCreate()
    {
        Tegovi1?.SetActive(false);
        Tegovi2?.SetActive(false);
    }

    public void Run() => Start(nameof(RunRoutine));

    public void PressTegici() => Start(nameof(LiftRoutine));

    /// <summary>Whether the pet has the strength: sleep and hunger both above 30.</summary>
    public static bool CanTrain(PlayerManager? player) =>
        player is { sleep: { } sleep, eat: { } eat } && sleep.value > Threshold && eat.value > Threshold;

    private void Start(string routine)
    {
        var player = Managers.Player;
        if (!CanTrain(player))
        {
            StartRoutine(nameof(Potion), HintSeconds);
            return;
        }
        Managers.Level?.addXp(3f);
        StartRoutine(routine);
    }

    public IEnumerator Potion(float seconds)
    {
        MaxPotion?.SetActive(true);
        yield return Wait.Seconds(seconds);
        MaxPotion?.SetActive(false);
    }

    public IEnumerator RunRoutine()
    {
        HideIcons();
        if (Character is not null)
        {
            Character.Transform.Position = GymRun;
            Character.Transform.EulerAngles = GymRunRotation;
        }
        if (CameraGym is not null)
        {
            CameraGym.Transform.EulerAngles = CameraGymRotatioRun;
            CameraGym.Transform.Position = CameraGymPositionRun;
        }
        Managers.Level?.addXp(7f);
        Managers.Player?.anim?.Play(RunState);
        Managers.Player?.play?.IncPlayValue();
        Tire();
        yield return Wait.Seconds(RunSeconds);
        Managers.Level?.addXp(7f);
        Managers.Player?.anim?.Play(IdleState);
    }

    public IEnumerator LiftRoutine()
    {
        HideIcons();
        Tegovi1?.SetActive(true);
        Tegovi2?.SetActive(true);
        Managers.Level?.addXp(3f);
        Managers.Player?.play?.IncPlayValue();
        Tire();
        Managers.Player?.anim?.Play(LiftState);
        yield return Wait.Seconds(LiftSeconds);
        Managers.Level?.addXp(7f);
        Tegovi1?.SetActive(false);
        Tegovi2?.SetActive(false);
    }

    private void HideIcons()
    {
        TegIcon?.SetActive(false);
        TrakaIcon?.SetActive(false);
    }

    // The workout's cost in sleep, on the value, the bar and its label at once, saved with the other needs.
    private static void Tire()
    {
        if (Managers.Player is not { } player) return;
        if (player.sleep is { } sleep)
        {
            sleep.value = MathF.Max(0f, sleep.value - SleepCost);
            if (sleep.slid is not null) sleep.slid.Value = MathF.Max(0f, sleep.slid.Value - SleepCost);
            sleep.SetPercentageText();
        }
        player.AutoSavePlayerPrefs();
    }
}
