using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>
/// The clocks game's shared record: levels, stars and the best score of this run, its colours, time limits and
/// sounds. One instance lives as long as the app (<see cref="Shared"/>); the scene fills it the first time it is
/// built and every component of the scene points to it. Nothing here is saved except the best score, which the
/// interface keeps under its own key.
/// </summary>
public sealed class GameManagerData
{
    /// <summary>The record of this run, or null before the clocks scene was first built.</summary>
    public static GameManagerData? Shared { get; set; }

    /// <summary>Back to a fresh app's: no record yet, so the next scene makes a new one.</summary>
    public static void ResetStatics() => Shared = null;

    /// <summary>The highest level the level select offers; nothing raises it.</summary>
    public int levelUnlock = 1;

    /// <summary>The level to play.</summary>
    public int currenLevel = 1;

    public int highScore;

    /// <summary>Stars won, less the stars paid for retries; may go below zero.</summary>
    public int star;

    /// <summary>Face colour of a waiting clock; hand colour of the current one.</summary>
    public Color Clock = Color.White;

    /// <summary>Face colour of the current clock.</summary>
    public Color ActiveClock = Color.Yellow;

    public float Alpha = 1f;

    public Color colorUiLock = Color.Gray, colorUiUnlock = Color.White, colorUiActive = Color.Yellow;

    /// <summary>Background colours, taken in turn by level number.</summary>
    public Color[] BackGround = [Color.Blue];

    /// <summary>Time limit of level n in whole seconds (0 to 60), at index n − 1; one entry per level file.</summary>
    public int[] timeLevel = [];

    /// <summary>Sound effects on.</summary>
    public bool sound = true;

    public AudioClip? pointClip, clockClip, winClip, gameoverClup;

    /// <summary>The number of levels: one per entry of <see cref="timeLevel"/>.</summary>
    public int LevelCount => timeLevel.Length;

    /// <summary>The background colour of <paramref name="level"/> (1-based).</summary>
    public Color BackgroundOf(int level) =>
        BackGround.Length == 0 ? Color.Black : BackGround[(((level - 1) % BackGround.Length) + BackGround.Length) % BackGround.Length];
}
