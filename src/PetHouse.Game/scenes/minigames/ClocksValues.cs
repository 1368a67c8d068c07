using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Clocks;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Every value the clocks scene sets, in one place: the camera, the clocks' size and speeds, the point, the
/// survival lattice, the level select's pages, the colours, and each level's time limit.
/// </summary>
public static class ClocksValues
{
    public const int BuildIndex = 5;

    /// <summary>The camera's vertical half-extent, world units; the camera sits on the origin.</summary>
    public const float CameraSize = 5.4f;

    public const float CameraDepth = -10f;

    /// <summary>Where the pills at the top of the screen end, world units: clocks stay below.</summary>
    public const float HudBottom = CameraSize - 1.1f;

    /// <summary>A clock's radius at scale 1, world units.</summary>
    public const float ClockRadius = 0.8f;

    /// <summary>Base hand speed, degrees per second, and the range of each clock's factor on it.</summary>
    public const float HandSpeed = 4f;

    public static readonly Vector2 HandSpeedFactor = new(15f, 30f);

    /// <summary>Point speed, world units per second, and the radius of its trigger.</summary>
    public const float PointSpeed = 8f;

    public const float PointRadius = 0.18f;

    /// <summary>The home clock's turn, degrees per second.</summary>
    public const float HomeClockSpeed = 120f;

    /// <summary>Survival: nine clocks on a 6 × 4 lattice of steps of 2.3 units, under the pills, sized around 0.8.</summary>
    public const int SurvivalClocks = 9;

    public const float SurvivalStepDivisor = CameraSize / 2.3f;
    public const float SurvivalJitter = 0.1f;
    public static readonly Vector2 SurvivalSizeFactor = new(0.85f, 1.1f);
    public static readonly Vector3 SurvivalBaseScale = new(0.8f, 0.8f, 2f);

    /// <summary>Level select: page width in interface units and the snap's speed.</summary>
    public const int PageWidth = 800;

    public const float ScrollSpeed = 12f;

    /// <summary>Seconds each level gives, level 1 first; one entry per level file.</summary>
    public static readonly int[] TimeLevel =
    [
        12, 12, 14, 14, 14, 16, 18, 18, 20, 18,
        20, 20, 20, 22, 22, 22, 28, 24, 26, 26,
        28, 26, 26, 28, 30, 28, 30, 30, 30, 32,
        30, 34, 32, 32, 32, 32, 34, 32, 32, 32,
        36, 34, 34, 34, 36, 34, 34, 34, 34, 34,
    ];

    public static readonly Color ClockColor = Color.FromHex("#FFF8E7");
    public static readonly Color ActiveClockColor = Color.FromHex("#FFC93C");

    /// <summary>The levels' background colours, taken in turn.</summary>
    public static readonly Color[] Backgrounds =
    [
        Color.FromHex("#2E86AB"), Color.FromHex("#7B4FA0"), Color.FromHex("#2A9D8F"), Color.FromHex("#D1495B"),
        Color.FromHex("#3D5A80"), Color.FromHex("#E07A2F"), Color.FromHex("#5C8001"), Color.FromHex("#8E44AD"),
    ];

    public static readonly Color LockedButton = Color.FromHex("#B9B7C9");
    public static readonly Color OpenButton = Color.FromHex("#FFFFFF");
    public static readonly Color ActiveButton = Color.FromHex("#FFC93C");

    /// <summary>A fresh shared record with the scene's values.</summary>
    public static GameManagerData NewData() => new()
    {
        Clock = ClockColor, ActiveClock = ActiveClockColor, BackGround = Backgrounds, timeLevel = TimeLevel,
        colorUiLock = LockedButton, colorUiUnlock = OpenButton, colorUiActive = ActiveButton,
        pointClip = ClocksSounds.Shot(), clockClip = ClocksSounds.Hit(), winClip = ClocksSounds.Win(), gameoverClup = ClocksSounds.GameOver(),
    };
}
