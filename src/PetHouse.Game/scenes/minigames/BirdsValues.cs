using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>The birds scenes' values in one place: build indexes, the camera, the bird's flight, the spikes, the layout.</summary>
public static class BirdsValues
{
    // Build indexes: the hub opens 15, the splash; the others load by name inside the game.
    public const int SplashIndex = 15;
    public const int MenuIndex = 16;
    public const int PlayIndex = 20;
    public const int ShopIndex = 21;
    public const int ShopMenuIndex = 22;
    public const string SplashName = "Birds";

    // Every scene: an orthographic camera 10 units tall, at the origin's height.
    public const float CameraSize = 5f;
    public static readonly Vector3 CameraPosition = new(0f, 0f, -10f);
    public static readonly Color SkyColor = Color.FromHex("#8ED6FF");
    public const float SkyPixelsPerUnit = 64f;

    // The bird: a flap sets it moving 3 units a second sideways (across the field in about 1.5 s) and 4.5 up.
    public static readonly Vector3 BirdStart = new(0f, 0.1f, 0f);
    public const float BirdMass = 0.667f;
    public const float JumpHeight = 150f;
    public const float BirdRadius = 0.24f;
    public const float BirdPixelsPerUnit = 250f;

    // Spikes: 0.58 units square; the side ones slide 0.5 out along x and hold (speed above the stop threshold).
    public const float SpikePixelsPerUnit = 200f;
    public static readonly Vector3 MoveVector = new(1f, 0f, 0f);
    public const float MoveRange = 0.5f;
    public const float MoveSpeed = 4f;

    // Walls bounce the bird straight back; nothing rubs.
    public const float WallBounce = 1f;

    // Items and their effects.
    public const float ItemPixelsPerUnit = 250f;
    public const float CandyRadius = 0.28f;
    public const float IconPixelsPerUnit = 340f;
    public const float SparkleSeconds = 0.45f;
    public const float PlusOneFade = 3f;
    public const float PlusOneDrag = 4f;

    // Layout of the play field (world units) and its counters (canvas units, 1080×1920, y up).
    public static readonly Vector3 ScorePosition = new(0f, 2.1f, 2f);
    public const float ScoreSize = 1.9f;
    public static readonly Vector3 StartCardPosition = new(0f, -1.6f, -1f);
    public static readonly Vector3 GameOverPosition = new(0f, -0.9f, -3f);
    public static readonly Vector2 CandyPillPosition = new(-140f, -40f);
    public static readonly Vector2 DiamondPillPosition = new(145f, -40f);
    public static readonly Vector2 PillSize = new(150f, 84f);

    // Menus: the buttons' places (world units).
    public static readonly Vector3 PlayButton = new(0f, -0.6f, 0f);
    public static readonly Vector3 ShopButton = new(-1.3f, -2.3f, 0f);
    public static readonly Vector3 SoundButton = new(1.3f, -2.3f, 0f);
    public static readonly Vector3 ShareButton = new(-1.6f, -3.9f, 0f);
    public static readonly Vector3 MoreButton = new(0f, -3.9f, 0f);
    public static readonly Vector3 QuitButton = new(1.6f, -3.9f, 0f);
    public const float ButtonPixelsPerUnit = 190f;

    // The shop: its camera looks a little higher, so the six card rows sit between its two panel buttons.
    public static readonly Vector3 ShopCameraPosition = new(0f, 1.21f, -10f);
    public const float CardPixelsPerUnit = 200f;
}
