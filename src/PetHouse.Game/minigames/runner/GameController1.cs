using System.Collections;
using System.Globalization;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;

using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Runner;

/// <summary>
/// The dodge runner's controller: maze pieces come one every <see cref="cloneInterval"/> seconds at depth 7 with
/// a random sideways offset; every <see cref="levelJump"/> seconds survived is a level (to 10) that pays 10 coins,
/// speeds the pieces up, brings them closer together and turns the track redder. A hit ends the run.
/// </summary>
public class GameController1 : Component
{
    public const string CoinsKey = "CircleCoins";
    public const string GameModeKey = "GameMode";
    public const int BuildIndex = 4;
    public const int ReturnScene = 9;
    public const int MaxLevel = 10;
    public const int CoinsPerLevel = 10;
    public const float StartSpeed = 1.2f, SpeedPerLevel = 0.6f;
    public const float StartInterval = 1f, IntervalPerLevel = 0.18f, MinInterval = 0.3f;
    public static readonly Vector3 SpawnAt = new(0f, 0.5f, 7f);
    public const float SpawnSpread = 1f;

    public static int gameMode;
    public static float moveSpeed = StartSpeed;
    public static float cloneInterval = StartInterval;
    public static int currentLevel = 1;
    public static bool gameOver;

    /// <summary>The coins of this visit; the hand-over copies it.</summary>
    public static int CoinsNumber;

    public float levelJump = 10f;
    public Vector3 startPoint;
    public float levelPassedTime, levelStartTime;
    public bool gameOverFlag;
    public AudioClip? levelAdvanceSfx, gameoverSfx;
    public bool createMaze, createEnemyBall;
    public SceneObject[] maze = [];
    public SceneObject? gameOverPlane;
    public SceneObject? player;

    /// <summary>Shows the level in its material's colour: white at the start, red at the top.</summary>
    public MeshRenderer? mainBackground;

    public UiText? CoinsText;

    /// <summary>Offsets and picks the pieces; a test may seed it.</summary>
    public Random Rng = GameRandom.Create();

    /// <summary>Seconds since the scene loaded; a test may stand in for the engine's.</summary>
    public Func<float>? SceneClock;

    private AudioSource? _source;

    protected override void OnFirstFrame()
    {
        var prefs = Engine.Prefs;
        // A launch starts the visit's coins at 0, even before the house has cleared the last visit's; only a
        // reload from this scene (Play again) carries them on.
        if (Engine.Scenes.PreviousIndex != Engine.Scenes.ActiveIndex)
        {
            CoinsNumber = 0;
            prefs.SetInt(CoinsKey, 0);
        }
        CoinsNumber = prefs.GetInt(CoinsKey, CoinsNumber);
        gameOverPlane?.SetActive(false);
        SetBackground(Color.White);
        gameMode = prefs.GetInt(GameModeKey, 0);
        if (gameMode != 0) Log.Warning($"GameController1: \"{GameModeKey}\" is {gameMode}; only the maze mode exists, so the maze runs.");
        createMaze = createEnemyBall = true;
        currentLevel = 1;
        levelPassedTime = levelStartTime = 0f;
        moveSpeed = StartSpeed;
        cloneInterval = StartInterval;
        gameOver = false;
        gameOverFlag = false;
        _source = GetComponent<AudioSource>();
    }

    protected override void OnFrame()
    {
        if (CoinsText is not null) CoinsText.Text = CoinsNumber.ToString(CultureInfo.InvariantCulture);
        if (Engine.Input.BackPressed)
        {
            ExitToMenu();
            return;
        }
        if (gameOver)
        {
            if (gameOverFlag) return;
            gameOverFlag = true;
            playSfx(gameoverSfx);
            processGameover();
            return;
        }
        if (createMaze) cloneMaze();
        modifyLevelDifficulty();
    }

    public void ExitToMenu() => Engine.Scenes.Load(ReturnScene);

    /// <summary>Plays the run again: the scene reloads and the visit's coins carry on.</summary>
    public void PlayAgain() => Engine.Scenes.Load(BuildIndex);

    public void playSfx(AudioClip? _sfx)
    {
        if (_sfx is null || _source is null || _source.IsPlaying) return;
        _source.Clip = _sfx;
        _source.Play();
    }

    public void processGameover() => gameOverPlane?.SetActive(true);

    public void cloneMaze()
    {
        createMaze = false;
        if (maze.Length == 0) return;
        startPoint = SpawnAt with { X = -SpawnSpread + (float)Rng.NextDouble() * 2f * SpawnSpread };
        Engine.Instantiate(maze[Rng.Next(0, maze.Length)], position: startPoint, rotation: Quaternion.Identity);
        StartRoutine(nameof(reactiveMazeCreation), cloneInterval);
    }

    public IEnumerator reactiveMazeCreation(float seconds)
    {
        yield return Wait.Seconds(seconds);
        createMaze = true;
    }

    public void modifyLevelDifficulty()
    {
        levelPassedTime = SceneClock?.Invoke() ?? Engine.Scenes.TimeSinceLoad;
        if (!(levelPassedTime > levelStartTime + levelJump) || currentLevel > MaxLevel - 1) return;
        currentLevel++;
        CoinsNumber += CoinsPerLevel;
        Engine.Prefs.SetInt(CoinsKey, CoinsNumber);
        Log.Debug("Coins: " + CoinsNumber.ToString(CultureInfo.InvariantCulture));
        playSfx(levelAdvanceSfx);
        moveSpeed += SpeedPerLevel;
        cloneInterval -= IntervalPerLevel;
        Log.Debug("cloneInterval: " + cloneInterval.ToString(CultureInfo.InvariantCulture));
        if (cloneInterval < MinInterval) cloneInterval = MinInterval;
        levelStartTime += levelJump;
        var fade = 1f - currentLevel / 10f;
        SetBackground(new Color(1f, fade, fade));
    }

    private void SetBackground(Color color)
    {
        if (mainBackground is not null) mainBackground.Material.Color = color;
    }
}
