/*
 * Runs a tic-tac-toe board for one player against the device or for two people. SetStartingSide
 * fixes the sides and opens the board; after that every mark must be followed by EndTurn, which
 * ends the game through GameOver or passes the turn through ChangeSides. The device moves from
 * OnFrame, when playerMove is false and its delay has run out. The labels' texts are the board
 * itself, so they must be written before EndTurn and cleared only once the result is known.
 * RestartAndClose prepares the next game and keeps the tallies and coins.
 */
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;

namespace PetHouse.Game.Minigames.TicTacToe;

/// <summary>
/// Tic-tac-toe's controller: the player picks X or O and plays the device, which answers with a random free
/// cell about 0.7 s later, or two people share the board. A win pays 2 coins, a loss to the device costs 1; the
/// visit's coins are <see cref="Pare1"/>, which the hand-over reads.
/// </summary>
public class GameCont : Component
{
    public const int ReturnScene = 9;

    /// <summary>The device's thinking counter after every mark; it moves once the counter doubles.</summary>
    public const float DelayStart = 10f;
    public const float DelayMove = 20f;

    public const int WinCoins = 2;
    public const int LossCoins = 1;
    public const float MusicVolume = 0.3f;

    /// <summary>Coins of the visit; can go below zero (the wallet floors the total).</summary>
    public static int Pare1;

    public AudioSource? Muzika;
    public UiToggle? isSoundOn;
    public SceneObject? OnePlayer1, TwoPlayer1;

    /// <summary>The cells' labels in reading order.</summary>
    public UiText[] buttonList = [];

    /// <summary>
    /// Against the device this stays the player's own mark; with two people it is the mark of
    /// whoever moves next and changes every turn.
    /// </summary>
    public string playerSide = "";
    public string computerSide = "";
    /// <summary>
    /// Matters only against the device: false means the device is to move. A two-person game leaves
    /// it alone.
    /// </summary>
    public bool playerMove;
    public float delay;
    public int value;
    public bool playerOne;
    public float WinX, WinO, Draw;
    public UiText? Winx, Wino, DrawT, Pare;
    public SceneObject? novcic;
    public SceneObject? gameOverPanel;
    public UiText? gameOverText;
    public int moveCount;
    public Player playerX = new(), playerO = new();
    public PlayerColor activePlayerColor = new(), inactivePlayerColor = new();
    public AudioClip? Pozadina, BackSound, Pobedio;
    public SceneObject? startInfo;
    public AudioMixer? mixer;

    /// <summary>The device's choices; tests hand in a seeded one.</summary>
    public Random Randomness = GameRandom.Create();

    public static void ResetStatics() => Pare1 = 0;

    protected override void OnCreate()
    {
        Engine.Screen.Orientation = ScreenOrientation.Portrait;
        // Each label sits under its cell, so the GridSpace is looked up on the label's parent; a
        // label without one is passed over.
        foreach (var label in buttonList)
            label.Owner.Transform.Parent?.Owner.GetComponent<GridSpace>()?.SetGameControllerReference(this);
        gameOverPanel?.SetActive(false);
        moveCount = 0;
        playerMove = true;
        // The saved master switch, so a visit never starts loud when the player turned sound off.
        var off = Engine.Prefs.GetFloat(PlayerManager.SoundKey, 0f) == GameMiniMAnager.SoundOffSetting;
        (mixer ?? Engine.Audio.Mixer).SetParameter(AudioMixer.MasterVolume,
            off ? GameMiniMAnager.SoundOffDecibels : GameMiniMAnager.SoundOnDecibels);
    }

    protected override void OnFirstFrame()
    {
        playerOne = true;
        // The count is static, so without this a new visit would start from the coins of the last
        // one.
        Pare1 = 0;
        if (Pare is not null) Pare.Text = "0";
    }

    protected override void OnFrame()
    {
        if (Engine.Input.BackPressed)
        {
            GoTOLoading();
            // Stops here so the device makes no move in the frame that leaves the scene.
            return;
        }
        OnePlayer1?.SetActive(playerOne);
        TwoPlayer1?.SetActive(!playerOne);
        if (!playerOne || playerMove) return;

        // Grows by its own share each frame, so going from 10 to 20 takes about ln 2, or 0.69 s,
        // at ordinary frame rates. It must start above zero, since zero would never grow.
        delay += delay * Engine.Time.DeltaTime;
        if (delay < DelayMove || buttonList.Length < XoxLines.Cells) return;
        // Draws from the whole board, not just the free cells. A taken cell ends this frame's try,
        // and as delay is still past its limit the next frame draws again until a free one comes
        // up. After a lost game the locked buttons turn every draw away.
        value = Randomness.Next(0, XoxLines.Cells);
        var cell = Cell(value);
        if (cell?.button is not { Interactable: true } button) return;
        // The mark must be in the label before EndTurn, which looks for lines in the texts; the
        // disabled button keeps the cell from being drawn again.
        buttonList[value].Text = GetComputerSide();
        button.Interactable = false;
        EndTurn();
    }

    public void SetStartingSide(string side)
    {
        playerSide = side;
        if (playerOne) computerSide = XoxLines.Other(side);
        if (side == "X") SetPlayerColors(playerX, playerO);
        else SetPlayerColors(playerO, playerX);
        StartGame();
    }

    /// <summary>
    /// The side selectors lock while a game runs; GameOver and RestartAndClose unlock them.
    /// </summary>
    public void StartGame()
    {
        PlayMusic(Pozadina, loop: true);
        SetBoardInteractable(true);
        SetPlayerButtons(false);
        startInfo?.SetActive(false);
    }

    /// <summary>
    /// Blanks every label whichever way the buttons are switched, so the marks are gone as soon as
    /// this runs.
    /// </summary>
    public void SetBoardInteractable(bool toggle)
    {
        foreach (var label in buttonList)
        {
            if (label.Owner.Transform.Parent?.Owner.GetComponent<UiButton>() is { } b) b.Interactable = toggle;
            label.Text = "";
        }
    }

    public void SetPlayerButtons(bool toggle)
    {
        if (playerX.button is not null) playerX.button.Interactable = toggle;
        if (playerO.button is not null) playerO.button.Interactable = toggle;
    }

    public void SetPlayerColors(Player newPlayer, Player oldPlayer)
    {
        Paint(newPlayer, activePlayerColor);
        Paint(oldPlayer, inactivePlayerColor);
    }

    public void SetPlayerColorsInactive()
    {
        Paint(playerX, inactivePlayerColor);
        Paint(playerO, inactivePlayerColor);
    }

    /// <summary>After every mark: a line for the mover or the other side ends the game, a full board is a draw.</summary>
    public void EndTurn()
    {
        // Lines are checked before the count, so a ninth mark that completes a line is a win and
        // not a draw. The labels are copied first because GameOver wipes the board.
        moveCount++;
        var labels = Labels();
        if (XoxLines.Wins(labels, playerSide)) GameOver(playerSide);
        else if (XoxLines.Wins(labels, computerSide)) GameOver(computerSide);
        else if (moveCount >= XoxLines.Cells) GameOver("draw");
        else ChangeSides();
        // Starts the device's wait afresh after the player's mark; without it the device would
        // answer in the very next frame.
        delay = DelayStart;
    }

    /// <summary>
    /// Against the device the marks stay put and playerMove flips; between two people playerSide
    /// itself passes from X to O and back.
    /// </summary>
    public void ChangeSides()
    {
        if (playerOne)
        {
            playerMove = !playerMove;
            // The selector of the side to move lights up.
            var toMove = playerMove ? playerSide : computerSide;
            Highlight(toMove);
        }
        else
        {
            playerSide = XoxLines.Other(playerSide);
            Highlight(playerSide);
        }
    }

    /// <summary>
    /// Takes "X", "O" or "draw". The tallies count wins by mark, while the coins depend on whether
    /// the winner is playerSide.
    /// </summary>
    public void GameOver(string winningPlayer)
    {
        SetBoardInteractable(false);
        if (winningPlayer == "draw")
        {
            Draw++;
            if (DrawT is not null) DrawT.Text = Count(Draw);
            SetGameOverText(TextManager.GetText("DRAW") ?? "DRAW");
            SetPlayerColorsInactive();
        }
        else
        {
            string suffix;
            // Between two people playerSide is still the one who just moved, because ChangeSides
            // has not run, so a win there pays too. Against the device, one win and two losses
            // come to 2 - 1 - 1 = 0.
            if (winningPlayer == playerSide)
            {
                Pare1 += WinCoins;
                PlayMusic(Pobedio, loop: false);
                suffix = "! + 2";
            }
            else
            {
                PlayMusic(BackSound, loop: false);
                Pare1 -= LossCoins;
                suffix = "! - 1";
            }
            var wins = TextManager.GetText("WINS") ?? "WINS";
            if (playerOne)
            {
                SetGameOverText(winningPlayer + " " + wins + suffix);
                novcic?.SetActive(true);
            }
            if (winningPlayer == "X")
            {
                WinX++;
                if (Winx is not null) Winx.Text = Count(WinX);
            }
            else
            {
                WinO++;
                if (Wino is not null) Wino.Text = Count(WinO);
            }
            if (!playerOne)
            {
                SetGameOverText(winningPlayer + wins + "!");
                // Hidden because an earlier win or loss against the device may have left it
                // showing.
                novcic?.SetActive(false);
            }
        }
        if (Pare is not null) Pare.Text = Pare1.ToString(CultureInfo.InvariantCulture);
        SetPlayerButtons(true);
    }

    public void SetGameOverText(string text)
    {
        gameOverPanel?.SetActive(true);
        if (gameOverText is not null) gameOverText.Text = text;
    }

    /// <summary>
    /// Gives the first move back to the player and clears the count; without that, marks of the
    /// last game would bring a draw too early. WinX, WinO, Draw and Pare1 are kept.
    /// </summary>
    public void RestartAndClose()
    {
        PlayMusic(Pozadina, loop: true);
        moveCount = 0;
        gameOverPanel?.SetActive(false);
        SetPlayerColorsInactive();
        playerMove = true;
        delay = DelayStart;
        SetBoardInteractable(true);
        SetPlayerButtons(true);
    }

    /// <summary>
    /// Changing the mode drops any game in progress, as the whole board is cleared.
    /// </summary>
    public void PlayerOne()
    {
        playerOne = true;
        RestartAndClose();
    }

    public void PlayerTwo()
    {
        playerOne = false;
        RestartAndClose();
    }

    public void ToogleSound()
    {
        if (Muzika is null) return;
        // Only the volume changes, so the clip plays on unheard and is picked up where it has got
        // to. A missing toggle counts as off.
        Muzika.Volume = isSoundOn is { IsOn: true } ? MusicVolume : 0f;
    }

    public void GoTOLoading() => Engine.Scenes.Load(ReturnScene);

    public string GetPlayerSide() => playerSide;

    public string GetComputerSide() => computerSide;

    /// <summary>
    /// The index must lie within buttonList; OnFrame checks the length before it draws one.
    /// </summary>
    private GridSpace? Cell(int index) => buttonList[index].Owner.Transform.Parent?.Owner.GetComponent<GridSpace>();

    /// <summary>
    /// A snapshot in buttonList order, so the order of that list decides which cells form a line.
    /// </summary>
    private string[] Labels() => buttonList.Select(l => l.Text).ToArray();

    private void Highlight(string side)
    {
        if (side == "O") SetPlayerColors(playerO, playerX);
        else SetPlayerColors(playerX, playerO);
    }

    private void PlayMusic(AudioClip? clip, bool loop)
    {
        if (Muzika is null) return;
        Muzika.Stop();
        Muzika.Loop = loop;
        Muzika.Clip = clip;
        // A null clip leaves the source stopped, so a missing tune means silence and not the
        // previous one.
        if (clip is not null) Muzika.Play();
    }

    private static void Paint(Player player, PlayerColor colors)
    {
        if (player.panel is not null) player.panel.Color = colors.panelColor;
        if (player.text is not null) player.text.Color = colors.textColor;
    }

    /// <summary>
    /// The tallies are floats; F0 shows them whole, so 3 wins read as "3".
    /// </summary>
    private static string Count(float count) => count.ToString("F0", CultureInfo.InvariantCulture);
}
