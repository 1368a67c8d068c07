using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The archery scene's values in one place: the field seen from the side by a perspective camera 6.32 units in
/// front of the bow's plane (z −3), the catchers round the field, the target, gravity, and the interface (canvas
/// units, 1920×1080 landscape, Y up).
/// </summary>
public static class ArcheryValues
{
    public const int BuildIndex = PetHouse.Game.Minigames.Archery.bowAndArrow.ThisScene;

    public const float FieldOfView = 80f;
    public const float PlaneZ = -3f;

    /// <summary>
    /// Gravity of the field: a shot at 45° flies about 18 units at full pull and 4.5 at half, so the nearest target
    /// takes about half the pull and the farthest nearly all of it.
    /// </summary>
    public static readonly Vector3 Gravity = new(0f, -35f, 0f);

    // The catchers, all named "Cube": the ground, a ceiling, and a wall at each end, so every miss lands.
    public const float GroundTop = -3.55f;
    public const float FieldLeft = -16f;
    public const float FieldRight = 36f;
    public const float FieldTop = 28f;
    public const float FieldBottom = -12f;

    // The target: a board of the ring bands' height (about ±1.49), hanging from balloons.
    public static readonly Vector3 TargetStart = new(4f, 0f, PlaneZ);
    public static readonly Vector3 TargetCollider = new(0.3f, 2.97f, 1.2f);
    public const float BoardWidth = 0.55f;
    public const float BoardHeight = 3.0f;

    // The arrow: 2.3 long, its tail on the string at rest; the tip's small sphere meets things first.
    public const float ArrowLength = 2.3f;
    public const float TipRadius = 0.06f;

    public const float PixelsPerUnit = 100f;

    public static readonly Color SkyTop = Color.FromHex("#6EC6FF");
    public static readonly Color SkyLow = Color.FromHex("#D9F2FF");
    public static readonly Color Grass = Color.FromHex("#6CC24A");
    public static readonly Color[] BandColors =
    [
        Color.FromHex("#FFD23F"), Color.FromHex("#EF476F"), Color.FromHex("#3A86FF"), Color.FromHex("#2B2D42"), Color.FromHex("#F8F9FA"),
    ];

    // Interface.
    public static readonly Color Ink = Color.FromHex("#2A2350");
    public static readonly Color Cream = Color.FromHex("#FFF8EC");
    public static readonly Color CardColor = Color.FromHex("#FFF6E8");
    public static readonly Color Veil = new(0.08f, 0.06f, 0.16f, 0.55f);
    public static readonly Color PlayColor = Color.FromHex("#3FB37F");
    public static readonly Color InfoColor = Color.FromHex("#4D96FF");
    public static readonly Color HomeColor = Color.FromHex("#7A6E9E");
    public static readonly Color HudBack = new(0.12f, 0.1f, 0.26f, 0.85f);
    public static readonly Vector2 CardSize = new(1000f, 760f);
    public static readonly Vector2 ButtonSize = new(420f, 130f);
    public static readonly Vector2 HudSize = new(360f, 110f);
}
