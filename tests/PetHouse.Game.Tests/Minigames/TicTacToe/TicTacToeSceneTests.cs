/*
 * Plays tic-tac-toe through its real buttons, against a scripted device or with two players, and
 * checks results, coins, adverts, sounds and leaving. The nested Xox loads the scene, swaps in a
 * scripted random source and offers short moves such as Pick, Play and Restart. A game starts with
 * Pick, runs on cell clicks with time for the device to answer, and needs Restart before the next
 * Pick. Coins are kept in statics, so tests dispose their Xox, and the class joins the
 * "GameStatics" collection.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Minigames.TicTacToe;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.TicTacToe;

/// <summary>Tic-tac-toe's scene on its own: turns, the device, results, coins, the panel's counter and the ways out.</summary>
[Collection("GameStatics")]
public sealed class TicTacToeSceneTests
{
    private sealed class Xox : IDisposable
    {
        public Xox(Action<Engine.Prefs.PreferenceStore>? stored = null)
        {
            Game = new TestGame(TicTacToeScene.BuildIndex, stored);
            C = Game.Object(TicTacToeScene.ControllerObject).GetComponent<GameCont>()!;
            // Set before the first frame, so the device's draws come from the script. Once the
            // script is used up, the source goes on with seeded numbers.
            C.Randomness = Device;
            Game.Frames(1);
        }

        public TestGame Game { get; }
        public GameCont C { get; }
        public ScriptedRandom Device { get; } = new();

        /// <summary>
        /// The list holds the labels; the button to click is on each label's parent.
        /// </summary>
        public UiButton Cell(int i) => C.buttonList[i].Owner.Transform.Parent!.Owner.GetComponent<UiButton>()!;

        /// <summary>
        /// Nine marks separated by spaces, with a dot for a free cell, in the order of buttonList.
        /// </summary>
        public string Board => string.Join(' ', C.buttonList.Select(l => l.Text.Length == 0 ? "." : l.Text));

        public bool ResultShown => C.gameOverPanel!.ActiveSelf;

        public void Pick(string side)
        {
            (side == "X" ? C.playerX : C.playerO).button!.Click();
            Game.Frames(1);
        }

        /// <summary>The player's marks, each followed by a second for the device to answer.</summary>
        public void Play(params int[] cells)
        {
            foreach (var cell in cells)
            {
                Cell(cell).Click();
                // One second is longer than the device's wait of about 0.7 s, so its mark is on
                // the board before the next click.
                Game.Run(1f);
            }
        }

        public void Restart()
        {
            Game.Object("Restart").GetComponent<UiButton>()!.Click();
            Game.Frames(1);
        }

        /// <summary>One-player games as X: a win in the top row, or a loss to the device's middle row.</summary>
        public void Win()
        {
            Pick("X");
            // X takes 0, 1 and 2 and the device 3 and 4; the third X ends the game, so two
            // scripted answers are enough.
            Device.Add(3, 4);
            Play(0, 1, 2);
            Restart();
        }

        public void Lose()
        {
            Pick("X");
            // The device completes 3, 4, 5. The player's last mark goes to 8, because 2 would
            // complete the top row first.
            Device.Add(3, 4, 5);
            Play(0, 1, 8);
            Restart();
        }

        public void Dispose() => Game.Dispose();
    }

    [Theory]
    [InlineData(3, 5, 1)]
    [InlineData(1, 3, -1)]
    [InlineData(0, 0, 0)]
    public void OnePlayer_AWinPaysTwo_ALossCostsOne_AndTheHandOverReadsTheVisit(int wins, int losses, int coins)
    {
        using var x = new Xox();
        for (var i = 0; i < wins; i++) x.Win();
        for (var i = 0; i < losses; i++) x.Lose();
        x.Game.Frames(1);
        // Two per win less one per loss: 3 wins and 5 losses give 1, while 1 win and 3 losses give
        // -1, so the total may go below zero.
        Assert.Equal(coins, GameCont.Pare1);
        Assert.Equal(coins, Moneyyy.Money);
        Assert.Equal(wins.ToString(), x.C.Winx!.Text);
        Assert.Equal(losses.ToString(), x.C.Wino!.Text);
        Assert.Equal(coins.ToString(), x.C.Pare!.Text);
    }

    [Fact]
    public void TwoPlayers_EveryDecidedGamePaysTwo_ToWhicheverSideWins()
    {
        using var x = new Xox();
        x.C.PlayerTwo();
        x.Game.Frames(1);
        Assert.False(x.C.OnePlayer1!.ActiveSelf);
        Assert.True(x.C.TwoPlayer1!.ActiveSelf);
        // Moves alternate, X first. X wins by the top row, O by the top row, X by the left column
        // and X by the top row again. The last game is decided at its fifth move, so the clicks on
        // 8 and 5 meet a finished board and must not pay again.
        int[][] games = [[0, 3, 1, 4, 2], [3, 0, 4, 1, 8, 2], [0, 1, 3, 4, 6], [2, 4, 1, 6, 0, 8, 5]];
        foreach (var moves in games)
        {
            x.Pick("X");
            foreach (var m in moves)
            {
                x.Cell(m).Click();
                x.Game.Frames(1);
            }
            Assert.True(x.ResultShown);
            // The coin picture stays hidden with two players, although the win is paid.
            Assert.False(x.C.novcic!.ActiveSelf);
            x.Restart();
        }
        // Four decided games at 2 coins each.
        Assert.Equal(8, GameCont.Pare1);
        Assert.Equal(("3", "1"), (x.C.Winx!.Text, x.C.Wino!.Text));
    }

    [Fact]
    public void TheNinthMarkThatCompletesALine_IsAWin_NotADraw()
    {
        using var x = new Xox();
        x.C.PlayerTwo();
        x.Pick("X");
        // After these eight marks X holds 0, 2, 4 and 7 and O holds 1, 3, 5 and 6, with no line
        // for either. Cell 8 then fills the board and completes the diagonal 0, 4, 8 in one move.
        foreach (var m in new[] { 0, 1, 2, 3, 4, 5, 7, 6 })
        {
            x.Cell(m).Click();
            x.Game.Frames(1);
        }
        Assert.False(x.ResultShown);
        x.Cell(8).Click();
        x.Game.Frames(1);
        Assert.True(x.ResultShown);
        Assert.Equal("X" + TextManager.GetText("WINS") + "!", x.C.gameOverText!.Text);
        Assert.Equal("0", x.C.DrawT!.Text);
        Assert.Equal(2, GameCont.Pare1);
    }

    [Theory]
    [InlineData("X", new[] { 3, 4 }, new[] { 0, 1, 2 }, "X {0}! + 2", true)]
    [InlineData("X", new[] { 3, 4, 5 }, new[] { 0, 1, 8 }, "O {0}! - 1", true)]
    [InlineData("O", new[] { 0, 1, 2 }, new[] { 3, 4, 8 }, "X {0}! - 1", true)]
    [InlineData("X", new[] { 1, 2, 3, 8 }, new[] { 0, 4, 5, 6, 7 }, "DRAW", false)]
    public void Result_TextNamesTheWinnerAndTheCoins_OrTheDraw(string side, int[] device, int[] player, string text, bool coin)
    {
        using var x = new Xox();
        x.Pick(side);
        x.Device.Add(device);
        // The player moves first, even as O: in the third case 3, 4 and 8 alternate with the
        // device's 0, 1 and 2, which gives X the top row.
        x.Play(player);
        Assert.True(x.ResultShown);
        // The placeholder takes the translated word, so the check holds in whatever language is
        // active.
        var expected = text == "DRAW" ? TextManager.GetText("DRAW") : string.Format(System.Globalization.CultureInfo.InvariantCulture, text, TextManager.GetText("WINS"));
        Assert.Equal(expected, x.C.gameOverText!.Text);
        Assert.Equal(coin, x.C.novcic!.ActiveSelf);
        Assert.Equal(". . . . . . . . .", x.Board);                     // the board locks and clears
        Assert.All(Enumerable.Range(0, 9), i => Assert.False(x.Cell(i).Interactable));
    }

    [Fact]
    public void Device_AnswersAboutSevenTenthsLater_OnAFreeCell_RetryingTakenOnes()
    {
        using var x = new Xox();
        x.Pick("X");
        x.Device.Add(4, 4, 0, 7);                   // the cell the player took, twice, then two free ones
        x.Cell(4).Click();
        x.Cell(0).Click();                          // the device is to move: a tap does nothing
        var frames = 0;
        // The limit of 200 frames (4 s) ends the loop if the device never answers; the range check
        // below then fails.
        while (x.C.buttonList.Count(l => l.Text == "O") == 0 && frames < 200)
        {
            x.Game.Frames(1);
            frames++;
        }
        // That is 33 to 38 frames. The two rejected draws fit into the same wait; a fresh wait for
        // each would take about 2 s.
        Assert.InRange(frames * TestGame.Frame, 0.66f, 0.76f);
        Assert.Equal("O . . . X . . . .", x.Board);
        // 4, 4 and 0 were drawn; the 7 is still in the script, so drawing stops at the first free
        // cell.
        Assert.Equal(3, x.Device.Draws);
        Assert.True(x.C.playerMove);
    }

    [Fact]
    public void Device_SeededPlaysOnlyFreeCells_AndAWinLeavesItTryingTheLockedBoard_UntilRestart()
    {
        using var x = new Xox();
        // A fixed seed repeats the same game each time. Another seed must also give a game that
        // ends on the player's own mark: a device win inside the loop clears the board, and the
        // comparison with the earlier marks would fail.
        x.C.Randomness = new Random(27);
        x.Pick("O");
        Assert.Equal(x.C.activePlayerColor.panelColor, x.C.playerO.panel!.Color);
        for (var guard = 0; guard < 9 && !x.ResultShown; guard++)
        {
            var free = Enumerable.Range(0, 9).First(i => x.C.buttonList[i].Text.Length == 0);
            // Without the spaces, a character's index is the cell's index.
            var before = x.Board.Replace(" ", "");
            x.Cell(free).Click();
            x.Game.Frames(1);
            if (x.ResultShown) break;
            Assert.Equal(x.C.activePlayerColor.panelColor, x.C.playerX.panel!.Color); // the device's side lights up
            x.Game.Run(1f);
            var after = x.Board.Replace(" ", "");
            // Only the player's cell and one free cell changed; nothing taken was overwritten.
            Assert.Equal(2, Enumerable.Range(0, 9).Count(i => before[i] != after[i]) + (before[free] == '.' ? 0 : 1));
            Assert.All(Enumerable.Range(0, 9), i => Assert.True(before[i] == '.' || before[i] == after[i]));
        }
        Assert.True(x.ResultShown);

        // A device win: it keeps its turn and draws on the locked board without marking.
        x.Restart();
        // Back to the scripted source, which also counts its draws.
        x.C.Randomness = x.Device;
        x.Pick("X");
        x.Device.Add(3, 4, 5);
        x.Play(0, 1, 8);
        // The script is used up by now, so further draws come from the seeded fallback and only
        // the counter shows them.
        var draws = x.Device.Draws;
        x.Game.Run(1f);
        Assert.False(x.C.playerMove);
        Assert.True(x.Device.Draws > draws);
        Assert.Equal(". . . . . . . . .", x.Board);
        x.Restart();
        // Restart is what returns the move to the player and unlocks the cells.
        Assert.True(x.C.playerMove);
        Assert.All(Enumerable.Range(0, 9), i => Assert.True(x.Cell(i).Interactable));
    }

    [Fact]
    public void ResultPanel_CountsTowardTheFifthResultAdvert()
    {
        using var x = new Xox(p => p.SetInt(adsVexo.FirstLaunchKey, 1));
        for (var i = 0; i < 4; i++) x.Win();
        Assert.DoesNotContain(x.Game.HostCalls, c => c.Contains(AdPlacements.GameOverX5_X_OX));
        Assert.Equal(4, x.Game.Prefs.GetInt(brojiReklame.XOxKey, 0));
        // The fifth result is a loss, so losses count towards the advert as wins do.
        x.Lose();
        Assert.Single(x.Game.HostCalls, c => c.Contains(AdPlacements.GameOverX5_X_OX));
        // The default of -1 tells a counter reset to 0 from a key that isn't stored.
        Assert.Equal(0, x.Game.Prefs.GetInt(brojiReklame.XOxKey, -1));
    }

    [Theory]
    [InlineData(2f, -80f)]
    [InlineData(1f, -3.9f)]
    [InlineData(null, -3.9f)]
    public void Wake_SetsTheMasterLevelFromTheSavedSwitch(float? sound, float decibels)
    {
        using var x = new Xox(p =>
        {
            // The null case leaves the key out, and the level must then match that of a saved 1.
            if (sound is { } s) p.SetFloat(PlayerManager.SoundKey, s);
        });
        Assert.True(x.Game.Engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var level));
        Assert.Equal(decibels, level, 3);
    }

    [Fact]
    public void Sounds_MusicLoopsInPlay_ResultsPlayTheirClip_AndTheToggleMutesTheMusic()
    {
        using var x = new Xox();
        x.Pick("X");
        Assert.Same(x.C.Pozadina, x.C.Muzika!.Clip);
        Assert.True(x.C.Muzika.Loop && x.C.Muzika.IsPlaying);
        x.Device.Add(3, 4);
        x.Play(0, 1, 2);
        // One audio source serves both music and results, so the result clip replaces the music
        // and looping goes off.
        Assert.Same(x.C.Pobedio, x.C.Muzika.Clip);
        Assert.False(x.C.Muzika.Loop);

        // The toggle acts on the volume, so switching it back restores the set level.
        x.C.isSoundOn!.IsOn = false;
        Assert.Equal(0f, x.C.Muzika.Volume);
        x.C.isSoundOn.IsOn = true;
        Assert.Equal(GameCont.MusicVolume, x.C.Muzika.Volume);
    }

    [Fact]
    public void Board_TakesTapsOnItsCells_ThroughThePointer()
    {
        using var x = new Xox();
        // Window pixels are half the reference frame: the X selector, then the middle cell.
        Tap(x, 360f / 2f, 640f / 2f);
        Tap(x, 540f / 2f, 1180f / 2f);
        // The two taps take 0.08 s, so the device has not answered yet and the X stands alone.
        Assert.Equal(". . . . X . . . .", x.Board);
    }

    [Fact]
    public void BackKeyPress_AndTheExitButton_LeaveThroughTheReturnScene()
    {
        using (var x = new Xox())
        {
            x.Game.Input.Press(x.Game, Key.Escape);
            Assert.Equal(9, x.Game.Engine.Scenes.ActiveIndex);
        }
        // Leaving ends the first game's scene, so the button gets a new game.
        using (var x = new Xox())
        {
            x.Game.Object("Exit").GetComponent<UiButton>()!.Click();
            x.Game.Frames(1);
            Assert.Equal(9, x.Game.Engine.Scenes.ActiveIndex);
        }
    }

    /// <summary>
    /// Gives a full press and release at a window position, so the hit test is covered too, unlike
    /// the direct Click calls elsewhere.
    /// </summary>
    private static void Tap(Xox x, float px, float py)
    {
        x.Game.Input.Finger = new System.Numerics.Vector2(px, py);
        x.Game.Input.FingerDown = true;
        x.Game.Frames(1);
        x.Game.Input.FingerDown = false;
        x.Game.Frames(1);
    }
}
