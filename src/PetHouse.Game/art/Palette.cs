/*
 * Parses the shared colours once from hex strings and keeps them in read-only static fields, so
 * the models and the painted pictures draw on the same values. PetFigureBuilder wraps them in
 * materials, while PictureTextures paints with them, so an edit to a fur colour changes both the
 * pet's body and its portrait on the wall. Code that needs transparency takes a colour and applies
 * WithAlpha where it is used. Many entries form sets, a base with its grain, stripe or deeper
 * shade, and should be retuned together to keep their contrast.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

/// <summary>
/// The house's colours: warm, soft and a little sugary, picked to stay readable under the rooms' warm lights
/// with the ambient at 0.73 (brighter bases wash out).
/// </summary>
public static class Palette
{
    // ----- woods -----
    public static readonly Color WoodHoney = Color.FromHex("#D99A5B");
    /// <summary>
    /// Lower than WoodHoney in each channel, so the grain reads as darker lines on the plank.
    /// </summary>
    public static readonly Color WoodHoneyGrain = Color.FromHex("#B9773F");
    /// <summary>
    /// Also the pet's nose, on the figure and in the portrait, and the tree trunk in the landscape,
    /// so a change made for furniture shows there too.
    /// </summary>
    public static readonly Color WoodWalnut = Color.FromHex("#8E5A3A");
    public static readonly Color WoodWalnutGrain = Color.FromHex("#6E4029");
    public static readonly Color WoodPale = Color.FromHex("#E8C49A");
    public static readonly Color WoodPaleGrain = Color.FromHex("#CFA57A");
    public static readonly Color WoodCherry = Color.FromHex("#B0603F");

    // ----- walls -----
    public static readonly Color WallPeach = Color.FromHex("#F7C9A9");
    public static readonly Color WallPeachStripe = Color.FromHex("#F2B796");
    public static readonly Color WallMint = Color.FromHex("#BFE6D2");
    /// <summary>
    /// Lighter than its wall, where the peach stripe is darker than its own.
    /// </summary>
    public static readonly Color WallMintDot = Color.FromHex("#E8F7EE");
    public static readonly Color WallSky = Color.FromHex("#BFDDF2");
    public static readonly Color WallLavender = Color.FromHex("#C9B8E8");
    public static readonly Color WallLavenderStar = Color.FromHex("#F3E9A6");
    public static readonly Color WallButter = Color.FromHex("#F7E3A3");
    public static readonly Color WallRose = Color.FromHex("#F4BFC8");
    public static readonly Color WallNight = Color.FromHex("#5B4A8A");

    // ----- soft furnishings -----
    public static readonly Color Coral = Color.FromHex("#EE7D6B");
    /// <summary>
    /// About 28 steps below Coral in each channel (EE to D2 is 238 to 210), which darkens it while
    /// nearly keeping the hue.
    /// </summary>
    public static readonly Color CoralDeep = Color.FromHex("#D2604F");
    public static readonly Color Teal = Color.FromHex("#3FA7A0");
    public static readonly Color TealDeep = Color.FromHex("#2C827D");
    public static readonly Color Mustard = Color.FromHex("#F0B53C");
    public static readonly Color Rose = Color.FromHex("#F08AA6");
    public static readonly Color RoseDeep = Color.FromHex("#D86A8A");
    public static readonly Color Lilac = Color.FromHex("#A88ED8");
    public static readonly Color SkyBlue = Color.FromHex("#7CC4EC");
    public static readonly Color Navy = Color.FromHex("#3C4A7A");
    public static readonly Color Leaf = Color.FromHex("#6CBF5B");
    public static readonly Color LeafDeep = Color.FromHex("#3F9A4B");
    public static readonly Color Cream = Color.FromHex("#FFF4E2");
    public static readonly Color Linen = Color.FromHex("#F4E6D0");

    // ----- hard surfaces -----
    public static readonly Color Porcelain = Color.FromHex("#F8FBFF");
    public static readonly Color PorcelainShade = Color.FromHex("#DCE8F2");
    public static readonly Color Chrome = Color.FromHex("#C9D3DE");
    /// <summary>
    /// A violet-tinged dark used in place of pure black for the pet's pupils and lashes and the
    /// clock's hands and dots.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("#3A2E3F");
    public static readonly Color Screen = Color.FromHex("#2E3550");
    public static readonly Color Terracotta = Color.FromHex("#D9825B");
    public static readonly Color Brass = Color.FromHex("#E2B85A");

    // ----- seasonal -----
    public static readonly Color Pumpkin = Color.FromHex("#F28A2E");
    public static readonly Color PumpkinDeep = Color.FromHex("#D96A1C");
    public static readonly Color Bone = Color.FromHex("#F4EEDC");
    public static readonly Color Candle = Color.FromHex("#FFE08A");

    // ----- the pet's fur -----
    public static readonly Color Fur = Color.FromHex("#F9B27A");
    /// <summary>
    /// Used for the ear tips and soles, to set them off from the main fur.
    /// </summary>
    public static readonly Color FurShade = Color.FromHex("#E9965C");
    public static readonly Color BellyFur = Color.FromHex("#FFE9CF");
    public static readonly Color EarInner = Color.FromHex("#F89AA4");
    /// <summary>
    /// The figure's cheeks use it opaque; the portrait lays it on at 0.7 alpha so the fur shows
    /// through.
    /// </summary>
    public static readonly Color Blush = Color.FromHex("#FF8E9E");

    // ----- lights -----
    public static readonly Color SunWarm = Color.FromHex("#FFF0DA");
    public static readonly Color LampGlow = Color.FromHex("#FFD9A0");
    public static readonly Color MoonCool = Color.FromHex("#9FB2FF");
    public static readonly Color AmbientWarm = Color.FromHex("#FFF2E6");
    /// <summary>
    /// Mirrors AmbientWarm: here blue is full and red is lowest, while there red is full and blue
    /// is lowest.
    /// </summary>
    public static readonly Color AmbientCool = Color.FromHex("#E8F0FF");
    public static readonly Color AmbientDusk = Color.FromHex("#E9D6FF");
}
