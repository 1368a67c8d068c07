/*
 * Checks the clocks game's home menu, survival mode and level select. The tests start from the
 * home menu that ClocksGame leaves open, mostly click the real buttons so that their wiring is
 * covered too, run a frame for the change to show and then read the board, the labels and the
 * panels. Survival is followed from its layout through a shot to its win, and the level select
 * through its locks, its opening page and swipes. Level choice goes through the shared game data,
 * so currenLevel has to be set before the level select is opened.
 */
using System.Numerics;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Clocks;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Clocks;

/// <summary>The home menu, survival and the level select.</summary>
[Collection("GameStatics")]
public sealed class MenuTests
{
    [Fact]
    public void Home_ComesFirst_WithItsTurningClock_InLandscape_AndPlayStartsLevelOne()
    {
        using var game = new ClocksGame();
        Assert.Equal(PetHouse.Engine.Rendering.ScreenOrientation.Landscape, game.Engine.Screen.Orientation);
        Assert.True(game.Shown("LevelMenu"));
        Assert.False(game.Board.Owner.ActiveSelf);
        // The hand is the first child of the home clock. Its angle is compared to one decimal, so
        // half a second must turn it visibly.
        var hand = game.Game.Object("ClockHome").Transform.GetChild(0);
        var before = hand.LocalEulerAngles.Z;
        game.Game.Run(0.5f);
        Assert.NotEqual(before, hand.LocalEulerAngles.Z, 1);

        game.Game.Object("Play").GetComponent<UiButton>()!.Click();
        game.Game.Frames(1);
        Assert.False(game.Shown("LevelMenu"));
        Assert.False(game.Shown("ClockHome"));
        Assert.True(game.Board.Owner.ActiveSelf);
        Assert.Equal(1, game.Board.Level);
        Assert.Equal("Level 1", game.Ui.LevelText!.Text);
    }

    /// <summary>
    /// Survival differs from a level in three ways checked here: nothing counts down, the pill for
    /// the time shows the stored best, and a clock that has been left stays in play.
    /// </summary>
    [Fact]
    public void Survival_NineClocksOnTheLattice_NoCountdown_TheBestInTheTimePill_AndALeftClockSpringsUpElsewhere()
    {
        using var game = new ClocksGame(p => p.SetInt("HighScore", 12));
        game.Game.Object("Survival").GetComponent<UiButton>()!.Click();
        game.Game.Frames(1);
        var clocks = game.LiveClocks();
        Assert.Equal(ClocksValues.SurvivalClocks, clocks.Count);
        var places = game.Board.spawmPoint!.Points;
        foreach (var c in clocks)
        {
            // A clock's sibling index is also the index of its place on the lattice, so its offset
            // from that place is the jitter.
            var home = places[c.Transform.SiblingIndex];
            var shift = c.Transform.Position - home;
            Assert.Equal(shift.X, shift.Y, 4);                       // the same jitter on both axes
            Assert.InRange(shift.X, -ClocksValues.SurvivalJitter, ClocksValues.SurvivalJitter);
            // Position plus scaled radius is the clock's upper edge, which must stay below the
            // pills at the top of the screen.
            Assert.True(c.Transform.Position.Y + ClocksValues.ClockRadius * c.Transform.LocalScale.Y < ClocksValues.HudBottom, "a survival clock under the pills");
        }
        Assert.Equal("12", game.Ui.uiData.TimeGame!.Text);
        Assert.True(game.Ui.BestIcon!.Owner.ActiveSelf);
        game.Game.Run(3f);
        Assert.False(game.Shown("Gameover"));

        var left = game.Board.currenClock!;
        // Collected before the shot, so the place the left clock takes can be checked against
        // those the others held.
        var held = clocks.Where(c => c != left).Select(c => places[c.Transform.SiblingIndex]).ToList();
        game.Fire();
        Assert.True(left.Owner.ActiveSelf);
        Assert.DoesNotContain(places[left.Transform.SiblingIndex], held);
        Assert.Equal(ClocksValues.SurvivalClocks, game.LiveClocks().Count);
    }

    [Fact]
    public void Survival_EndsAsAWinAfterEightHits_AndGoesOnIntoALevel()
    {
        using var game = new ClocksGame(seed: 3);
        game.Ui.PlaySurvival();
        game.Game.Frames(1);
        game.Slowest();
        // Nine clocks take longer than a small level, hence the longer limit of 120 s. The win is
        // noticed by currenLevel changing, here from 1 to 2.
        Assert.True(game.PlayToTheEnd(120f));
        // The clock play starts from is not hit, so nine clocks give 9 - 1 = 8 points.
        Assert.Equal(ClocksValues.SurvivalClocks - 1, game.Board.score);
        Assert.Equal(2, game.Data.currenLevel);
        game.Game.Run(UiControl.NextLevelDelay + 0.05f);
        Assert.False(game.Board.suvival);
        Assert.Equal(2, game.Board.Level);
    }

    /// <summary>
    /// Includes inactive objects, so buttons on hidden pages or in a closed panel are found as
    /// well.
    /// </summary>
    private static (UiButton Button, LevelUi Level)[] Buttons(ClocksGame game) =>
        game.Board.Engine.FindAll<LevelUi>(includeInactive: true).Select(l => (l.GetComponent<UiButton>()!, l)).ToArray();

    [Fact]
    public void LevelSelect_OnlyLevelOneIsActive_OtherButtonsClosed_LaterChaptersLocked_AndAButtonPlaysItsLevel()
    {
        using var game = new ClocksGame();
        game.Game.Object("Levels").GetComponent<UiButton>()!.Click();
        game.Game.Frames(1);
        var buttons = Buttons(game);
        Assert.Equal(LevelPages.LevelsPerChapter * LevelPages.Pages, buttons.Length);
        // Sorted, the numbers must run from 1 to the button count, which rules out both gaps and
        // duplicates.
        Assert.Equal(Enumerable.Range(1, buttons.Length), buttons.Select(b => b.Level.level).Order());
        foreach (var (button, level) in buttons)
        {
            Assert.Equal(level.level == 1, button.Interactable);
            Assert.Equal(level.level == 1 ? ClocksValues.ActiveButton : ClocksValues.LockedButton, level.LevelImage!.Color);
        }
        // Every chapter has a lock object; in the first it is switched off and in the later ones
        // on.
        for (var chapter = 1; chapter <= LevelPages.Pages; chapter++)
            Assert.Equal(chapter > 1, game.Game.Object("Chapter" + chapter).Transform.Find("Lock")!.Owner.ActiveSelf);

        buttons.Single(b => b.Level.level == 1).Button.Click();
        game.Game.Frames(1);
        Assert.False(game.Shown("LevelSelect"));
        Assert.False(game.Shown("LevelMenu"));
        Assert.Equal(1, game.Board.Level);
        Assert.True(game.Board.Owner.ActiveSelf);
    }

    /// <summary>
    /// The page is chosen when the level select opens, so it is closed and opened again after
    /// currenLevel changes from 20 to 1.
    /// </summary>
    [Fact]
    public void LevelSelect_OpensOnThePageOfTheLevel_AndASwipeSettlesOnTheNextPageWithinASecond()
    {
        using var game = new ClocksGame();
        var pages = game.Game.Object(ClocksLevelSelect.ContentObject).GetComponent<ScrollViewControl>()!;
        game.Data.currenLevel = 20;
        game.Ui.ShowLevels(true);
        game.Game.Frames(1);
        // The content moves left as pages advance: the first page lies at 0 and the second at
        // minus one page width.
        Assert.Equal(-ClocksValues.PageWidth, pages.ContentX);

        game.Ui.ShowLevels(false);
        game.Data.currenLevel = 1;
        game.Ui.ShowLevels(true);
        game.Game.Frames(1);
        Assert.Equal(0f, pages.ContentX);

        // A short swipe to the left, in window pixels (half the reference's).
        game.Game.Input.Swipe(game.Game, new Vector2(600f, 300f), new Vector2(-60f, 0f));
        // A swipe much shorter than a page is enough. The content must then rest exactly on the
        // page, with move off, so the swipe back starts from a settled state.
        game.Game.Run(0.8f);
        Assert.Equal(-ClocksValues.PageWidth, pages.ContentX);
        Assert.False(pages.move);

        game.Game.Input.Swipe(game.Game, new Vector2(400f, 300f), new Vector2(60f, 0f));
        game.Game.Run(0.8f);
        Assert.Equal(0f, pages.ContentX);
    }
}
