using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The tap-and-jump scene's values in one place: the column and its ball (world units, an orthographic camera
/// 10 units tall), the push and the gravity, the bars and their swing, the group spacing, the colours, and the
/// interface (canvas units, 1080×1920, Y up).
/// </summary>
public static class TapJumpValues
{
    public const float CameraSize = 5f;
    public const float CameraStartY = 1f;
    public const float CameraLerp = 0.1f;

    // The ball: a press adds 100 × Push newtons for one step (+6 units/s on a 1 kg ball); gravity 1.6 g.
    public const float BallRadius = 0.3f;
    public static readonly Vector3 BallStart = new(0f, -3.1f, 0f);
    public const float Push = 3f;
    public const float GravityScale = 1.6f;
    public const float FloorY = -3.6f;

    // Bars: each pair leaves an opening round the column that closes and opens with the swing; the ball gets
    // through while the opening is wider than the ball.
    public const float Opening = 1.5f;
    public const float BarLength = 3.2f;
    public const float BarThickness = 0.36f;
    public const float Speed = 2f;
    public const float DistanceDivider = 1.45f;

    // Groups: the first in the scene, low enough to be seen from the start; the rest one every 6 units, each
    // placed 8 units above the ball as it climbs, so none appears in view.
    public const float FirstGroupY = 4.5f;
    public const float GroupSpacing = 6f;
    public const int FirstPlacedGroup = 2;
    public const float GroupX = -3f;

    public const float PixelsPerUnit = 200f;

    /// <summary>Sky colours; every one can be drawn.</summary>
    public static readonly Color[] Skies =
    [
        Color.FromHex("#2E86AB"), Color.FromHex("#6C4AB6"), Color.FromHex("#1B998B"), Color.FromHex("#3C8D5B"),
        Color.FromHex("#3D5A80"),
    ];

    public static readonly Color BarColor = Color.FromHex("#FFC93C");
    public static readonly Color BarEdge = Color.FromHex("#E07A1F");
    public static readonly Color ColumnTint = new(1f, 1f, 1f, 0.12f);

    // Interface.
    public static readonly Color Ink = Color.FromHex("#23304A");
    public static readonly Color Cream = Color.FromHex("#FFF8EC");
    public static readonly Color CardColor = Color.FromHex("#FFF6E8");
    public static readonly Color Veil = new(0.04f, 0.05f, 0.12f, 0.55f);
    public static readonly Color PlayColor = Color.FromHex("#2FB380");
    public static readonly Color VideoColor = Color.FromHex("#4D7CFF");
    public static readonly Color HomeColor = Color.FromHex("#6E6A94");
    public static readonly Color QuitColor = Color.FromHex("#D9534F");
    public static readonly Color HudBack = new(0.08f, 0.1f, 0.2f, 0.7f);
    public static readonly Vector2 CardSize = new(860f, 900f);
    public static readonly Vector2 SmallCard = new(820f, 560f);
    public static readonly Vector2 ButtonSize = new(340f, 130f);
    public static readonly Vector2 WideButton = new(560f, 160f);
}
