using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Every placement value of the match-three scene in one place: world units for the board and camera, canvas
/// units (1080 × 1920, Y up) for the interface, and its colours.
/// </summary>
public static class Match3Values
{
    // Board: cell [0, 0] and the step between cells.
    public static readonly Vector2 BottomRight = new(-1.83f, -2.76f);
    public static readonly Vector2 CandySize = new(0.7f, 0.7f);

    /// <summary>The candy's touch box, a little short of a cell so a drag across the gap finds no candy.</summary>
    public static readonly Vector2 TouchSize = new(0.66f, 0.66f);

    // Camera: centred over the board with room above it for the counters.
    public static readonly Vector3 CameraPosition = new(-0.08f, 0.22f, -10f);
    public const float CameraSize = 4.75f;

    // Background and tray, behind the candies.
    public static readonly Vector3 BackgroundPosition = new(-0.08f, 0.22f, 2f);
    public const float BackgroundPixelsPerUnit = 270f / 5.6f;
    public static readonly Vector3 TrayPosition = new(-0.08f, -0.31f, 1f);
    public const int TrayCellPixels = 96;
    public const float TrayPixelsPerUnit = TrayCellPixels / 0.7f;

    // Drawing order among the sprites.
    public const int BackgroundOrder = -20;
    public const int TrayOrder = -10;
    public const int SelectionOrder = -1;
    public const int BurstOrder = 5;

    // Interface.
    public static readonly Vector2 HomeSize = new(230f, 110f);
    public static readonly Vector2 HomePosition = new(36f, -40f);
    public static readonly Vector2 TitleSize = new(560f, 120f);
    public static readonly Vector2 TitlePosition = new(110f, -36f);
    public static readonly Vector2 CounterSize = new(320f, 130f);
    public const float CounterTop = -186f;
    public const float CounterMargin = 36f;
    public static readonly Vector2 CounterIconSize = new(92f, 92f);
    public static readonly Vector2 HintSize = new(940f, 96f);
    public static readonly Vector2 HintPosition = new(0f, 70f);
    public static readonly Vector2 CardSize = new(880f, 820f);
    public static readonly Vector2 SmallCardSize = new(840f, 560f);
    public static readonly Vector2 PanelButtonSize = new(360f, 130f);
    public static readonly Vector2 PlayButtonSize = new(480f, 160f);
    public static readonly Vector2 DebugSize = new(1040f, 600f);

    public const float TitleFont = 66f;
    public const float CounterFont = 64f;
    public const float CounterLabelFont = 30f;
    public const float HintFont = 40f;
    public const float HeadingFont = 72f;
    public const float ButtonFont = 50f;

    public static readonly Color Ink = Color.FromHex("#4A1D4F");
    public static readonly Color Card = Color.FromHex("#FFF6FB");
    public static readonly Color Tag = Color.FromHex("#FFF0F7");
    public static readonly Color Berry = Color.FromHex("#D6336C");
    public static readonly Color Grape = Color.FromHex("#7048B6");
    public static readonly Color Mint = Color.FromHex("#1F9E74");
    public static readonly Color Cream = Color.FromHex("#FFFDF7");
    public static readonly Color Veil = new(0.25f, 0.08f, 0.25f, 0.55f);
}
