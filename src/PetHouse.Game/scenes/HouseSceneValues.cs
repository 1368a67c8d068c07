using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The house scene's tuning values and its interface layout in one place; where things stand in the rooms is in
/// the house placement table. Decay speeds are chosen so a full need empties over three to four hours of play;
/// restores are quick enough to watch.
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

    // ----- the pet's mouth and sound trigger (pet units); its shadows are the figure's -----
    public const float MouthTargetRadius = 0.3f;
    public static readonly Vector3 SoundTriggerSize = new(1.6f, 2.4f, 1.2f);
    public static readonly Vector3 SoundTriggerCenter = new(0f, 1.2f, 0f);

    // ----- interface colours -----
    public static readonly Color TextColor = new(0.30f, 0.20f, 0.18f);
    public static readonly Color LightText = new(1f, 0.98f, 0.94f);
    public static readonly Color BarBackColor = new(1f, 1f, 1f, 0.75f);
    public static readonly Color PlayBarColor = new(0.98f, 0.78f, 0.20f);
    public static readonly Color EatBarColor = new(0.95f, 0.45f, 0.30f);
    public static readonly Color SleepBarColor = new(0.45f, 0.55f, 0.95f);
    public static readonly Color WcBarColor = new(0.35f, 0.78f, 0.75f);
    public static readonly Color HighlightColor = new(1f, 0.97f, 0.55f, 0.9f);
    public static readonly Color CoinColor = new(1.00f, 0.80f, 0.20f);
    public static readonly Color BarTrayColor = new(1f, 0.96f, 0.9f, 0.82f);
    public static readonly Color PanelVeil = new(0.12f, 0.08f, 0.16f, 0.55f);
    public static readonly Color CardColor = new(1f, 0.97f, 0.92f);
    public static readonly Color AccentColor = new(0.93f, 0.49f, 0.42f);
    public static readonly Color CloseColor = new(0.85f, 0.33f, 0.38f);
    public static readonly Color NightVeil = new(0.02f, 0.02f, 0.06f, 1f);
    public static readonly Color SplashColor = new(1.00f, 0.80f, 0.55f);

    // ----- the need rows (canvas units, 1080×1920 reference, top-left) -----
    public const float RowLeft = 28f;
    public const float RowTop = 36f;
    public const float RowSpacing = 112f;
    public static readonly Vector2 NeedButtonSize = new(96f, 96f);
    public static readonly Vector2 HighlightSize = new(124f, 124f);
    public static readonly Vector2 BarSize = new(340f, 48f);
    public const float BarGap = 22f;
    public const float PercentWidth = 150f;
    public const float BarFontSize = 36f;
    public const float NeedButtonFontSize = 24f;
    public const float BarNameFontSize = 30f;
    public const float BarNameInset = 18f;
    public const float IconRim = 5f;

    // ----- the cards under the display, so it reads over any room -----
    public static readonly Color CardBackColor = new(1f, 0.97f, 0.92f, 0.88f);
    public static readonly Color CardBorderColor = new(0.30f, 0.20f, 0.18f, 0.28f);
    public const float CardCorner = 36f;
    public static readonly Vector2 NeedsCardPosition = new(10f, -14f);
    public static readonly Vector2 NeedsCardSize = new(650f, 468f);
    public static readonly Vector2 CoinsCardPosition = new(-24f, -26f);
    public static readonly Vector2 CoinsCardSize = new(364f, 90f);
    public static readonly Vector2 LevelCardPosition = new(-24f, -126f);
    public static readonly Vector2 LevelCardSize = new(400f, 140f);

    // ----- wallet, level and the display icons, top right -----
    public static readonly Vector2 CoinIconSize = new(64f, 64f);
    public static readonly Vector2 CoinIconPosition = new(-300f, -50f);
    public static readonly Vector2 CoinAmountSize = new(230f, 70f);
    public static readonly Vector2 CoinTextPosition = new(-60f, -46f);
    public static readonly Vector2 LevelLabelPosition = new(-200f, -130f);
    public static readonly Vector2 LevelLabelSize = new(200f, 70f);
    public static readonly Vector2 LevelTextPosition = new(-60f, -130f);
    public static readonly Vector2 LevelTextSize = new(120f, 70f);
    public static readonly Vector2 XpTextPosition = new(-60f, -200f);
    public static readonly Vector2 XpTextSize = new(300f, 60f);
    public static readonly Vector2 DisplayIconSize = new(76f, 76f);
    public static readonly Vector2 MicIconPosition = new(-60f, -280f);
    public static readonly Vector2 VolumeIconPosition = new(-150f, -280f);

    // ----- the room bar, bottom, above the advert banner's strip -----
    public const float BannerClearance = 100f;
    public const float RoomBarHeight = 176f;
    public static readonly Vector2 RoomButtonSize = new(126f, 150f);
    public const float RoomButtonGap = 8f;
    public const float RoomButtonFontSize = 30f;
    public const float RoomLabelMinSize = 20f;
    public static readonly Vector2 RoomIconSize = new(78f, 78f);
    public const float RoomIconTop = 4f;
    public const float RoomTagHeight = 64f;
    public const float RoomTagInset = 3f;
    public static readonly Vector2 RoomExtraButtonSize = new(180f, 110f);
    public static readonly Vector2 PromoButtonPosition = new(-30f, -360f);
    public static readonly Vector2 SeasonalButtonPosition = new(-30f, -490f);
    public static readonly Vector2 PercentButtonSize = new(92f, 92f);
    public static readonly Vector2 PercentButtonPosition = new(40f, 310f);

    // ----- panels and side-room screens -----
    public static readonly Vector2 PromoCardSize = new(900f, 1080f);
    public static readonly Vector2 PromoPictureSize = new(760f, 640f);
    public static readonly Vector2 CloseButtonSize = new(110f, 110f);
    public static readonly Vector2 WideButtonSize = new(520f, 130f);
    public static readonly Vector2 BackButtonSize = new(220f, 110f);
    public static readonly Vector2 BackButtonPosition = new(30f, -550f);
    public static readonly Vector2 ShopBackButtonPosition = new(30f, -170f);
    public static readonly Vector2 ShopArrowSize = new(120f, 120f);
    public static readonly Vector2 PanelCardSize = new(860f, 760f);
    public static readonly Vector2 SettingsRowSize = new(760f, 120f);
    public const float SettingsRowTop = 700f;
    public const float SettingsRowSpacing = 150f;
    public static readonly Vector2 MenuViewportSize = new(900f, 720f);
    public static readonly Vector2 MenuViewportPosition = new(0f, -300f);
    public static readonly Vector2 TitlePosition = new(0f, -560f);
    public static readonly Vector2 TitleSize = new(560f, 120f);
    public static readonly Vector2 MenuTileSize = new(400f, 230f);
    public const float MenuTileGap = 30f;
    public static readonly Vector2 ChooserSize = new(1040f, 120f);
    public const float TitleFontSize = 64f;
    public const float BodyFontSize = 40f;
    public const float SplashFontSize = 120f;

    /// <summary>Seconds the black overlay takes to lift when the house comes up on a sleeping pet.</summary>
    public const float NightVeilFade = 1.5f;
}
