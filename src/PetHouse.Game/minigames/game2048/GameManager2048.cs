using System.Collections;
using System.Globalization;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Game2048;

/// <summary>
/// The 2048 scene's controller on "GameManager": it makes the 4 × 4 board, turns swipes and arrow keys into
/// moves, shows the visit's coins, opens the end panel once no move is left, and pays the coins of the current
/// board again when the doubling video was watched (the message "Odgledano").
/// </summary>
public class GameManager2048 : Component
{
    public const int Size = 4;

    /// <summary>Shortest swipe, in screen pixels.</summary>
    public const float MinSwipeDistance = 10f;

    /// <summary>The reward key of the doubling video.</summary>
    public const string RewardKey = "DupliCoins2048";

    public const string RewardEvent = "DoubleCoins_2048";

    /// <summary>Seconds after the video request until the thanks panel shows, reward or not.</summary>
    public const float ThanksDelay = 2.7f;

    public const int ReturnScene = 9;

    public static readonly Vector3 CameraPosition = new(1.5f, 1.5f, -20.8f);

    public Texture[] TileSprites = [];
    public Camera? MainCamera;
    public SceneObject? GridCanvas;
    public SceneObject? GameOverPanel, WatchVideo, AreYouSure, ThanksForWatching;

    /// <summary>Shows the visit's coins.</summary>
    public UiText? Novcici;

    /// <summary>Shows the visit's coins on the game-over panel.</summary>
    public UiText? EndCoins;

    /// <summary>Shows what a doubling video would add, on the video offer.</summary>
    public UiText? DoublingAmount;

    /// <summary>The end panel has been opened for the current stuck board.</summary>
    public bool pozvanPanel;

    /// <summary>Shows the moves; optional.</summary>
    public TileAnimator? Animator;

    private Vector2 _touchStartPosition;
    private Grid? _grid;

    /// <summary>The board, once the component has started.</summary>
    public Grid? Board => _grid;

    protected override void OnFirstFrame()
    {
        Grid.Nema = 0;
        Grid.NovacZarada = 0;
        if (MainCamera is not null) MainCamera.Transform.Position = CameraPosition;
        if (GridCanvas is null || TileSprites.Length == 0)
        {
            Log.Error("GameManager2048: the scene gave no tile pictures or no grid canvas; no board.");
            return;
        }
        _grid = new Grid(Size, TileSprites, GridCanvas);
    }

    protected override void OnFrame()
    {
        if (_grid is null) return;
        InputEvents();
        TouchEvents();
        _grid.Update();
        var coins = Grid.NovacZarada.ToString(CultureInfo.InvariantCulture);
        if (Novcici is not null) Novcici.Text = coins;
        if (EndCoins is not null) EndCoins.Text = coins;
        if (DoublingAmount is not null) DoublingAmount.Text = "+" + Grid.dupliNovac.ToString(CultureInfo.InvariantCulture);
        if (Grid.Nema > 4 && !pozvanPanel)
        {
            pozvanPanel = true;
            ZoviPanel();
            Log.Debug("Pozvao panel");
        }
    }

    public void InputEvents()
    {
        var input = Engine.Input;
        if (input.BackPressed)
        {
            GoToMain();
            return;
        }
        if (input.WasKeyPressed(Key.R))
        {
            _grid!.Reset();
            Animator?.Settle();
        }
        if (input.WasKeyPressed(Key.Left)) Play(Direction.Left);
        else if (input.WasKeyPressed(Key.Right)) Play(Direction.Right);
        if (input.WasKeyPressed(Key.Down)) Play(Direction.Down);
        else if (input.WasKeyPressed(Key.Up)) Play(Direction.Up);
    }

    public void TouchEvents()
    {
        var touches = Engine.Input.Touches;
        if (touches.Count == 0) return;
        var touch = touches[0];
        if (touch.Phase == TouchPhase.Began) _touchStartPosition = touch.Position;
        if (touch.Phase != TouchPhase.Ended) return;
        // Screen pixels grow downwards; a swipe up has a positive y here.
        var swipe = touch.Position - _touchStartPosition;
        if (Classify(new Vector2(swipe.X, -swipe.Y)) is { } direction) Play(direction);
    }

    /// <summary>
    /// The direction of a swipe (y up), or null: shorter than <see cref="MinSwipeDistance"/>, or more than 30
    /// degrees away from every axis.
    /// </summary>
    public static Direction? Classify(Vector2 swipe)
    {
        if (!(swipe.Length() >= MinSwipeDistance)) return null;
        var u = Vector2.Normalize(swipe);
        if (u.Y > 0 && u.X > -0.5f && u.X < 0.5f) return Direction.Up;
        if (u.Y < 0 && u.X > -0.5f && u.X < 0.5f) return Direction.Down;
        if (u.X > 0 && u.Y > -0.5f && u.Y < 0.5f) return Direction.Right;
        if (u.X < 0 && u.Y > -0.5f && u.Y < 0.5f) return Direction.Left;
        return null;
    }

    /// <summary>One move and the stuck check after it, whether or not the move changed the board.</summary>
    public void Play(Direction direction)
    {
        if (_grid is null) return;
        var moves = _grid.RealMoves;
        _grid.MakeMove(direction);
        _grid.CheckFinal();
        if (_grid.RealMoves != moves) Animator?.Play(_grid);
    }

    /// <summary>The video offer when a video is ready, else the game-over panel.</summary>
    public void ZoviPanel()
    {
        if (adsVexo.IMA_rewardVideo) WatchVideo?.SetActive(true);
        else GameOverPanel?.SetActive(true);
    }

    /// <summary>The interstitial between games.</summary>
    public void ZoviReklamu() => adsVexo.ShowInterstitial(AdPlacements.Adv2048);

    /// <summary>Takes the video offer: asks for the doubling video and thanks the player shortly after.</summary>
    public void gledajVideoZaDupliCoins()
    {
        WatchVideo?.SetActive(false);
        GameOverPanel?.SetActive(false);
        adsVexo.ShowRewardVide0(RewardKey);
        pozvanPanel = false;
        StartRoutine(nameof(izbaciPanel));
    }

    public IEnumerator izbaciPanel()
    {
        yield return Wait.Seconds(ThanksDelay);
        ThanksForWatching?.SetActive(true);
    }

    /// <summary>The doubling video was watched: the current board's coins are paid again and a new board starts.</summary>
    public void Odgledano()
    {
        Grid.NovacZarada += Grid.dupliNovac;
        WatchVideo?.SetActive(false);
        GameOverPanel?.SetActive(false);
        AreYouSure?.SetActive(false);
        ThanksForWatching?.SetActive(true);
        ResetLevel();
        Engine.Host.Call(HostMethods.AnalyticsEvent, RewardEvent);
    }

    /// <summary>A new board; the visit's coins stay, the stuck counter and the doubling amount start again.</summary>
    public void ResetLevel()
    {
        _grid?.Reset();
        Animator?.Settle();
        pozvanPanel = false;
        Grid.Nema = 0;
        GameOverPanel?.SetActive(false);
        Grid.dupliNovac = 0;
    }

    /// <summary>Leaves through the return scene, which brings the house back.</summary>
    public void GoToMain() => Engine.Scenes.Load(ReturnScene);
}
