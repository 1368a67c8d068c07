using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The lane cars scene's values in one place: the road (world units, an orthographic camera 9.5 units tall over a
/// 9:16 view), the lanes, where road objects come from, the lines that call and remove them, and the interface
/// (canvas units, 1080×1920, Y up).
/// </summary>
public static class CarsValues
{
    public const int BuildIndex = PetHouse.Game.Minigames.Cars.CarControl.ThisScene;

    public const float CameraSize = 4.75f;
    public static readonly Vector3 CameraPosition = new(0f, 1.45f, -10f);
    public const float ViewWidth = 2f * CameraSize * 9f / 16f;

    // Three lanes; the car sits low, the road objects come from above the top of the view.
    public static readonly Vector2[] Pozicija = [new(-1.45f, -1.15f), new(0f, -1.15f), new(1.45f, -1.15f)];
    public static readonly Vector2[] ProtivniciPozicija = [new(-1.45f, 7.1f), new(0f, 7.1f), new(1.45f, 7.1f)];

    /// <summary>The car's lane-change speed, units a second.</summary>
    public const float Speed = 14f;

    // The line above the car: an object crossing it calls the next one a good way before it reaches the car.
    public const float UdaracY = 0.35f;

    // The line that removes objects: its top stays above y −3, where the objects stop, so every one reaches it.
    public const float Unisti1Y = -3.4f;
    public const float Unisti1Height = 0.3f;

    // Sizes: the player's car and the trigger it drives with; the oncoming cars, coins and diamonds.
    public static readonly Vector2 CarSize = new(1.0f, 1.7f);
    public static readonly Vector2 CarTrigger = new(0.78f, 1.3f);
    public static readonly Vector2 OncomingSize = new(1.0f, 1.6f);
    public static readonly Vector2 OncomingCollider = new(0.8f, 1.0f);
    public const float CoinRadius = 0.36f;
    public const float CoinCollider = 0.3f;

    /// <summary>How far ahead of its object (down the road) the "+1" strip rides, and its height.</summary>
    public const float StripAhead = -1.1f;
    public const float StripHeight = 0.12f;

    public const float RoadWidth = 4.4f;

    /// <summary>Texture repeats over the road's height (flipped, so a falling offset slides it down): a scroll speed of 0.5 then slides the road about as fast as the first objects come.</summary>
    public const float RoadRepeat = 1.6f;
    public const float PixelsPerUnit = 100f;

    // Colours.
    public static readonly Color Sky = Color.FromHex("#6CC26A");
    public static readonly Color Asphalt = Color.FromHex("#585E6E");
    public static readonly Color Grass = Color.FromHex("#7BCB5B");
    public static readonly Color PlayerCar = Color.FromHex("#FFC23D");
    public static readonly Color[] OncomingColors = [Color.FromHex("#EF5B5B"), Color.FromHex("#4D8DFF"), Color.FromHex("#9B6BFF")];

    // Interface.
    public static readonly Color Ink = Color.FromHex("#2A2350");
    public static readonly Color Cream = Color.FromHex("#FFF8EC");
    public static readonly Color CardColor = Color.FromHex("#FFF6E8");
    public static readonly Color Veil = new(0.08f, 0.06f, 0.16f, 0.6f);
    public static readonly Color PlayColor = Color.FromHex("#3FB37F");
    public static readonly Color VideoColor = Color.FromHex("#4D96FF");
    public static readonly Color HomeColor = Color.FromHex("#7A6E9E");
    public static readonly Color HudBack = new(0.12f, 0.1f, 0.26f, 0.85f);
    public static readonly Color Dashboard = Color.FromHex("#3B3357");
    public static readonly Color SteerColor = Color.FromHex("#FF8A4C");
    public const float DashboardHeight = 240f;
    public static readonly Vector2 SteerSize = new(330f, 190f);
    public static readonly Vector2 CounterSize = new(300f, 120f);
    public static readonly Vector2 CardSize = new(860f, 860f);
    public static readonly Vector2 OfferSize = new(860f, 640f);
    public static readonly Vector2 ButtonSize = new(340f, 130f);
    public static readonly Vector2 WideButton = new(560f, 150f);
}
