using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The bricks scene's values in one place: the field (world units, seen by an orthographic camera 12.8 units
/// tall), the bricks and their rows, the ball, the paddle, the colours, and the interface (canvas units,
/// 1080×1920, Y up).
/// </summary>
public static class BricksValues
{
    public const float CameraSize = 6.4f;
    public static readonly Vector3 CameraPosition = new(0f, 0f, -10f);

    // The field: walls at ±WallX and a ceiling at CeilingY (their inner faces), the HUD above it.
    public const float WallX = 3.35f;
    public const float CeilingY = 5.0f;
    public const float WallThickness = 0.3f;

    // Bricks: seven to a line, two lines to a row; rows step down RowStep every RowEvery seconds of play.
    public const int Columns = 7;
    public const float BrickWidth = 0.88f;
    public const float BrickHeight = 0.48f;
    public const float LineGap = 0.56f;
    public const float RowStep = 1.2f;
    public const float RowEvery = 5f;
    public static readonly Vector3 Pozicija = new(0f, 4.3f, 0f);

    /// <summary>The rows the scene starts with, as local heights under the rows' parent.</summary>
    public static readonly float[] StartRows = [4.3f, 3.1f];

    // The bottom line the bricks must not reach, and the trigger under the paddle that catches the ball.
    public const float BottomLineY = -3.5f;
    public const float DeadY = -6.1f;
    public const float BottomZone = 5f;

    // Ball and paddle.
    public const float BallRadius = 0.17f;
    public const float BallSpeed = 11f;
    public const float ServeAngle = 25f;
    public const float MinAngle = 15f;
    public static readonly Vector3 BallStart = new(0f, -4.1f, 0f);
    public const float PaddleY = -4.6f;
    public const float PaddleWidth = 1.6f;
    public const float PaddleHeight = 0.32f;
    public static readonly Vector3 PaddleStart = new(0f, PaddleY, 0f);
    public const float PaddleMaxX = WallX - PaddleWidth / 2f - 0.02f;

    public const float PixelsPerUnit = 200f;

    // Colours: a deep night field, bright candy bricks.
    public static readonly Color Sky = Color.FromHex("#1B1F4B");
    public static readonly Color SkyLow = Color.FromHex("#3A1E5C");
    public static readonly Color Rail = Color.FromHex("#7C87D8");
    public static readonly Color BottomLine = Color.FromHex("#FF6B8B");
    public static readonly Color[] BrickColors =
    [
        Color.FromHex("#FF5E7E"), Color.FromHex("#FFA24C"), Color.FromHex("#FFD93D"), Color.FromHex("#6BCB77"),
        Color.FromHex("#4D96FF"), Color.FromHex("#9B6BFF"),
    ];

    // Interface.
    public static readonly Color Ink = Color.FromHex("#2A2350");
    public static readonly Color Cream = Color.FromHex("#FFF8EC");
    public static readonly Color CardColor = Color.FromHex("#FFF6E8");
    public static readonly Color Veil = new(0.05f, 0.04f, 0.15f, 0.62f);
    public static readonly Color PlayColor = Color.FromHex("#3FB37F");
    public static readonly Color VideoColor = Color.FromHex("#4D96FF");
    public static readonly Color HomeColor = Color.FromHex("#7A6E9E");
    public static readonly Color HudBack = new(0.1f, 0.08f, 0.28f, 0.85f);
    public static readonly Vector2 CoinsPosition = new(40f, -40f);
    public static readonly Vector2 CoinsSize = new(300f, 120f);
    public static readonly Vector2 CardSize = new(860f, 820f);
    public static readonly Vector2 OfferSize = new(860f, 300f);
    public static readonly Vector2 ButtonSize = new(340f, 130f);
    public static readonly Vector2 WideButton = new(560f, 150f);
}
