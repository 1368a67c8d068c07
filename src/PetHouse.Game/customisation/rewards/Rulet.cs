using System.Collections;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Customisation;

/// <summary>
/// The wheel of fortune in the house's reward panel. A spin turns the disc at 340 to 540 degrees a second for
/// half a second, then slows it by 80 degrees a second each second until it stops; the sector last entered under
/// the pointer wins. Half a second after the stop the lights blink and that sector's prize panel and the collect
/// control show. Collecting pays the prize once and hides the control.
/// </summary>
public partial class Rulet : Component
{
    public const float SpeedMin = 17f;
    public const float SpeedMax = 27f;

    /// <summary>Degrees a second the disc turns per unit of <see cref="DirectionZ"/>.</summary>
    public const float DegreesPerUnit = 20f;

    /// <summary>How much <see cref="DirectionZ"/> drops each second while the wheel slows.</summary>
    public const float SlowDown = 4f;

    /// <summary>Seconds a spin keeps its full speed.</summary>
    public const float FullSpeedSeconds = 0.5f;

    public const float PetAsideDelay = 0.23f;
    public const float LightsDelay = 0.2f;
    public const float PrizeDelay = 0.3f;
    public const float RearmDelay = 0.15f;

    /// <summary>The lights' blinking state.</summary>
    public const string LightsState = "Blinka";

    /// <summary>The pet's state while the wheel shows.</summary>
    public const string PetState = "Settings";

    /// <summary>The wheel disc, turned about its z axis.</summary>
    public SceneObject? Circle;

    public AudioSource? Zvuk;
    public AudioClip? SpinZ;

    /// <summary>The wheel's speed: the disc turns by 20 × this degrees a second.</summary>
    public float DirectionZ;

    /// <summary>The spin control; not interactable while a spin runs.</summary>
    public UiButton? SpinButton;

    /// <summary>Set while the wheel does not slow down (at rest); cleared half a second into a spin.</summary>
    public bool OkreceSe = true;

    /// <summary>A spin was started and its result not yet shown.</summary>
    public static bool pretisnutodugme;

    /// <summary>Number (1 to 12) of the last sector that entered under the pointer; 0 for none.</summary>
    public int StaJeStao;

    /// <summary>A spin runs.</summary>
    public bool vrtiSe;

    /// <summary>The prize panels, one per sector number.</summary>
    public SceneObject? _Prefab1, _Prefab2, _Prefab3, _Prefab4, _Prefab5, _Prefab6, _Prefab7, _Prefab8, _Prefab9, _Prefab10, _Prefab11, _Prefab12;

    /// <summary>The collect control.</summary>
    public SceneObject? _Button1;

    /// <summary>The wheel's lights.</summary>
    public AnimationController? Svetla;

    /// <summary>The pointer, told of every sector that passes under it.</summary>
    public triggerArrow? Strelica;

    /// <summary>Picks each spin's speed; a test sets a seeded one.</summary>
    public Random Random = GameRandom.Create();

    // The result on show and not yet collected: collecting pays it once.
    private bool _unpaid;

    /// <summary>The prize panels in sector order.</summary>
    public SceneObject?[] Prefabs => [_Prefab1, _Prefab2, _Prefab3, _Prefab4, _Prefab5, _Prefab6, _Prefab7, _Prefab8, _Prefab9, _Prefab10, _Prefab11, _Prefab12];

    /// <summary>The prize panel of sector <paramref name="number"/> (1 to 12), or null.</summary>
    public SceneObject? Prefab(int number) => number is >= 1 and <= WheelSectors.Count ? Prefabs[number - 1] : null;

    /// <summary>The disc's turn, degrees counter-clockwise, 0 to 360.</summary>
    public float DiscAngle
    {
        get
        {
            if (Circle is null) return 0f;
            var x = Vector3.Transform(Vector3.UnitX, Circle.Transform.LocalRotation);
            var a = MathF.Atan2(x.Y, x.X) * 180f / MathF.PI;
            return a < 0f ? a + 360f : a;
        }
        set
        {
            if (Circle is not null) Circle.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180f);
        }
    }

    protected override void OnEnable() => ResetWheel();

    /// <summary>The reset of the wheel's enabling, with the pet put aside at once.</summary>
    public void OdgledaoVideo()
    {
        ResetWheel();
        PetAside();
    }

    protected override void OnFrame()
    {
        var dt = Engine.Time.DeltaTime;
        if (StaJeStao == 0) Show(_Button1, false);
        Turn(DirectionZ * dt * DegreesPerUnit);
        if (!OkreceSe) DirectionZ -= SlowDown * dt;
        if (DirectionZ < 0f)
        {
            DirectionZ = 0f;
            OkreceSe = true;
        }
        if (pretisnutodugme && DirectionZ == 0f)
        {
            pretisnutodugme = false;
            StartRoutine(nameof(Sacekaj));
        }
    }

    /// <summary>The spin control: one spin, the control inactive until the wheel is re-armed.</summary>
    public void Spin()
    {
        if (vrtiSe || pretisnutodugme) return;
        vrtiSe = true;
        triggerArrow.noZvuk = false;
        pretisnutodugme = true;
        SetSpinButton(false);
        StartRoutine(nameof(Okrecese));
    }

    public IEnumerator Okrecese()
    {
        if (Zvuk is not null && SpinZ is not null)
        {
            Zvuk.Clip = SpinZ;
            Zvuk.Play();
        }
        DirectionZ = SpeedMin + (SpeedMax - SpeedMin) * (float)Random.NextDouble();
        yield return Wait.Seconds(FullSpeedSeconds);
        OkreceSe = false;
    }

    /// <summary>Sector detection: a sector's object named <paramref name="sectorName"/> entered under the pointer.</summary>
    public void OnSectorEnter(string sectorName)
    {
        if (WheelSectors.Named(sectorName) is not { } sector) return;
        Log.Debug(sectorName);
        StaJeStao = sector.Number;
    }

    /// <summary>The stop's result, half a second after the wheel stopped.</summary>
    public IEnumerator Sacekaj()
    {
        vrtiSe = false;
        yield return Wait.Seconds(LightsDelay);
        Svetla?.Play(LightsState, 0, 0f);
        Log.Debug("Ovde poziva ende");
        yield return Wait.Seconds(PrizeDelay);
        OpenNagrada();
    }

    /// <summary>Shows the prize panel of the sector the wheel stopped on and the collect control; with none, neither.</summary>
    public void OpenNagrada()
    {
        if (WheelSectors.Number(StaJeStao) is not null)
        {
            Prefab(StaJeStao)?.SetActive(true);
            Show(_Button1, true);
            _unpaid = true;
        }
        else
        {
            Show(_Button1, false);
        }
    }

    /// <summary>Hides the collect control.</summary>
    public void UgasiStrelicu() => Show(_Button1, false);

    private void Turn(float degrees)
    {
        if (degrees == 0f || !float.IsFinite(degrees)) return;
        var from = DiscAngle;
        var to = from + degrees;
        DiscAngle = to % 360f;
        foreach (var sector in WheelSectors.Entering(from, to))
        {
            OnSectorEnter(sector.Name);
            Strelica?.OnSectorEnter(sector.Name);
        }
    }

    private void SetSpinButton(bool interactable)
    {
        if (SpinButton is not null) SpinButton.Interactable = interactable;
    }

    private static void Show(SceneObject? o, bool shown)
    {
        if (o is not null && o.ActiveSelf != shown) o.SetActive(shown);
    }
}
