using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The house scene's tuning and placement values in one place. Decay speeds are chosen so a full need empties
/// over three to four hours of play; restores are quick enough to watch.
/// </summary>
public static class HouseSceneValues
{
    // ----- needs: seconds per point -----
    public const float PlayDecSpeed = 110f;
    public const float EatDecSpeed = 120f;
    public const float WcDecSpeed = 140f;
    public const float SleepDecSpeed = 150f;

    /// <summary>Seconds per point while the pet eats.</summary>
    public const float EatIncSpeed = 0.1f;

    /// <summary>Points a night's sleep restores (one per 15 s).</summary>
    public const float SleepIncValue = 100f;

    // ----- the pet's spots (world units; the camera looks down +Z at the living room) -----
    public static readonly Vector3 CharacterLivingRoomPostion = new(0f, 0f, 0f);
    public static readonly Vector3 PausePosition = new(-1.6f, 0f, 0.6f);
    public static readonly Vector3 CharacterWCPostion = new(0.8f, 0f, 0f);
    public static readonly Vector3 CharacterWCPostionToilet = new(0.8f, 0.35f, 0.3f);
    public static readonly Vector3 CharacterWCRotation = new(0f, 180f, 0f);
    public static readonly Vector3 CharacterWCRotationToilet = new(0f, 180f, 0f);

    // ----- camera and light -----
    public static readonly Vector3 CameraPosition = new(0f, 1.6f, -6.8f);
    public static readonly Vector3 CameraTarget = new(0f, 0.75f, 0f);
    public const float CameraFieldOfView = 45f;
    public static readonly Color SkyColor = new(0.98f, 0.89f, 0.80f);
    public static readonly Vector3 LightEuler = new(50f, -30f, 0f);
    public const float LightIntensity = 0.65f;

    // ----- the room -----
    public static readonly Color FloorColor = new(0.62f, 0.42f, 0.30f);
    public static readonly Color WallColor = new(0.80f, 0.62f, 0.62f);
    public static readonly Vector3 FloorPosition = new(0f, 0f, -2f);
    public static readonly Vector3 FloorScale = new(2f, 1f, 2f);
    public static readonly Vector3 WallPosition = new(0f, 2.5f, 3f);
    public static readonly Vector3 WallScale = new(10f, 5f, 1f);

    // ----- the pet figure (relative to the pet object; it faces the camera, -Z) -----
    public static readonly Color FurColor = new(0.95f, 0.55f, 0.22f);
    public static readonly Color BellyColor = new(0.98f, 0.86f, 0.70f);
    public static readonly Color EarInnerColor = new(1.00f, 0.62f, 0.66f);
    public static readonly Color EyeColor = new(0.12f, 0.10f, 0.12f);
    public static readonly Color EyeShineColor = Color.White;
    public static readonly Color NoseColor = new(0.40f, 0.22f, 0.20f);
    public static readonly Color CheekColor = new(1.00f, 0.55f, 0.60f);

    public static readonly Vector3 BodyPosition = new(0f, 0.62f, 0f);
    public static readonly Vector3 BodyScale = new(1.05f, 1.0f, 0.9f);
    public static readonly Vector3 BellyPosition = new(0f, 0.55f, -0.36f);
    public static readonly Vector3 BellyScale = new(0.62f, 0.6f, 0.25f);
    public const float BellyColliderRadius = 0.5f;
    public static readonly Vector3 HeadPosition = new(0f, 1.42f, -0.05f);
    public static readonly Vector3 HeadScale = new(0.95f, 0.85f, 0.85f);
    public static readonly Vector3 EarLeftPosition = new(-0.3f, 1.85f, 0f);
    public static readonly Vector3 EarRightPosition = new(0.3f, 1.85f, 0f);
    public static readonly Vector3 EarScale = new(0.22f, 0.3f, 0.12f);
    public static readonly Vector3 EarInnerOffset = new(0f, -0.05f, -0.05f);
    public static readonly Vector3 EarInnerScale = new(0.12f, 0.18f, 0.06f);
    public static readonly Vector3 EyeLeftPosition = new(-0.18f, 1.5f, -0.42f);
    public static readonly Vector3 EyeRightPosition = new(0.18f, 1.5f, -0.42f);
    public static readonly Vector3 EyeScale = new(0.13f, 0.17f, 0.06f);
    public static readonly Vector3 EyeShineOffset = new(0.03f, 0.04f, -0.03f);
    public static readonly Vector3 EyeShineScale = new(0.045f, 0.045f, 0.02f);
    public static readonly Vector3 NosePosition = new(0f, 1.36f, -0.47f);
    public static readonly Vector3 NoseScale = new(0.09f, 0.06f, 0.05f);
    public static readonly Vector3 CheekLeftPosition = new(-0.3f, 1.3f, -0.36f);
    public static readonly Vector3 CheekRightPosition = new(0.3f, 1.3f, -0.36f);
    public static readonly Vector3 CheekScale = new(0.12f, 0.07f, 0.04f);
    public static readonly Vector3 FootLeftPosition = new(-0.3f, 0.1f, -0.2f);
    public static readonly Vector3 FootRightPosition = new(0.3f, 0.1f, -0.2f);
    public static readonly Vector3 FootScale = new(0.3f, 0.18f, 0.38f);
    public static readonly Vector3 ArmLeftPosition = new(-0.55f, 0.75f, -0.15f);
    public static readonly Vector3 ArmRightPosition = new(0.55f, 0.75f, -0.15f);
    public static readonly Vector3 ArmScale = new(0.2f, 0.32f, 0.2f);

    // ----- the need bars (canvas units, 1080×1920 reference, top-left column) -----
    public static readonly Vector2 BarSize = new(420f, 46f);
    public const float BarLeft = 60f;
    public const float BarTop = 150f;
    public const float BarSpacing = 96f;
    public const float LabelWidth = 170f;
    public const float PercentWidth = 150f;
    public const float BarFontSize = 38f;
    public static readonly Color BarBackColor = new(1f, 1f, 1f, 0.75f);
    public static readonly Color PlayBarColor = new(0.98f, 0.78f, 0.20f);
    public static readonly Color EatBarColor = new(0.95f, 0.45f, 0.30f);
    public static readonly Color SleepBarColor = new(0.45f, 0.55f, 0.95f);
    public static readonly Color WcBarColor = new(0.35f, 0.78f, 0.75f);
    public static readonly Color TextColor = new(0.30f, 0.20f, 0.18f);

    // ----- wallet and level, top right -----
    public static readonly Vector2 CoinTextSize = new(300f, 70f);
    public static readonly Vector2 CoinTextPosition = new(-60f, -60f);
    public static readonly Vector2 LevelTextPosition = new(-60f, -140f);
    public static readonly Vector2 XpTextPosition = new(-60f, -210f);
    public static readonly Vector2 CoinIconSize = new(64f, 64f);
    public static readonly Vector2 CoinIconPosition = new(-300f, -63f);
    public static readonly Vector2 CoinAmountSize = new(230f, 70f);
    public static readonly Color CoinColor = new(1.00f, 0.80f, 0.20f);
    public static readonly Vector2 LevelLabelPosition = new(-200f, -140f);
    public static readonly Vector2 LevelLabelSize = new(200f, 70f);

    // ----- start images -----
    public static readonly Color SplashColor = new(1.00f, 0.80f, 0.55f);
    public const float SplashFontSize = 120f;
}
