/*
 * Plays the archery scene through real physics steps and checks score, arrows, coins, adverts and
 * saved keys. Start builds the game, startGame readies the first arrow, and Shoot sets the bow's
 * turn and pull before calling shootArrow, so most tests skip the pointer. ShootAtTarget and Miss
 * also run long enough for the arrow to land. The arrow count excludes the one on the bow, so a
 * new game of twenty reads 19, and it drops when the next arrow is readied, not at the shot.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Archery;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Archery;

/// <summary>The archery scene on its own: aiming, real shots into the target and the ground, arrows, coins, the end, the best score, leaving.</summary>
[Collection("GameStatics")]
public sealed class ArcherySceneTests
{
    private static (TestGame Game, bowAndArrow Bow) Start(Action<PetHouse.Engine.Prefs.PreferenceStore>? stored = null)
    {
        // A caller's own setup replaces the default one, so a test that passes stored values must
        // set FirstLaunchKey itself if it needs it.
        var game = new TestGame(ArcheryScene.BuildIndex, stored ?? (p => p.SetInt(adsVexo.FirstLaunchKey, 1)));
        game.Frames(2);
        return (game, game.Object("Bow").GetComponent<bowAndArrow>()!);
    }

    private static Vector3 BowAt(bowAndArrow bow) => bow.Transform.Position;

    // A level full-pull shot with the target put where the tip meets it, `height` above the board's middle.
    private static void ShootAtTarget(TestGame g, bowAndArrow bow, float height)
    {
        var b = BowAt(bow);
        // Four units out the arrow has dropped about 0.45 under the field's gravity.
        bow.target!.Transform.Position = new Vector3(b.X + 5.5f, b.Y - 0.45f - height, b.Z);
        Shoot(g, bow, 0f, 1f);
        // At 25 units a second the arrow covers the 5.5 units in about 0.22 s, so it has hit by
        // now, yet the two-second fade has barely begun and the stuck arrow can still be examined.
        g.Run(0.4f);
    }

    private static void Shoot(TestGame g, bowAndArrow bow, float degrees, float pull)
    {
        bow.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        bow.length = pull;
        bow.shootArrow();
    }

    // A short shot down into the meadow.
    private static void Miss(TestGame g, bowAndArrow bow)
    {
        Shoot(g, bow, -30f, 0.5f);
        g.Run(0.5f);
    }

    [Fact]
    public void HoldingThePointer_TurnsTheBowAwayAndPulls_ReleaseShoots()
    {
        var (game, bow) = Start();
        // A part of the returned tuple can't be declared with using, so a second variable disposes
        // the game when the test ends.
        using var _g = game;
        bow.startGame();
        var cam = Camera.Main(game.Engine)!;
        var b = BowAt(bow);
        // The finger goes 1.5 units left of and below the bow, a distance of about 2.12. That must
        // give a turn of 45 degrees and a pull of about 0.71, a third of the distance.
        var finger = cam.WorldToScreenPoint(new Vector3(b.X - 1.5f, b.Y - 1.5f, b.Z));
        game.Input.Finger = new Vector2(finger.X, finger.Y);
        game.Input.FingerDown = true;
        game.Frames(2);
        var turn = 2f * MathF.Atan2(bow.Transform.Rotation.Z, bow.Transform.Rotation.W) * 180f / MathF.PI;
        Assert.Equal(45f, turn, 0);
        Assert.Equal(MathF.Sqrt(4.5f) / 3f, bow.length, 1);
        Assert.Equal(0.7f - bow.length, bow.arrow!.Transform.LocalPosition.X, 2);

        // Kept before the release so that the checks below follow the arrow that was shot,
        // whatever the bow holds afterwards.
        var arrow = bow.arrow!;
        game.Input.FingerDown = false;
        game.Frames(1);
        var body = arrow.GetComponent<RigidBody>();
        Assert.NotNull(body);
        Assert.True(bow.arrowShot);
        // The lower bound leaves room for the speed that gravity takes from the rising arrow in
        // its first frame.
        Assert.InRange(body!.Velocity.Length(), 25f * bow.length - 1.5f, 25f * bow.length + 0.1f);
        Assert.True(body.Velocity.X > 0 && body.Velocity.Y > 0, "the arrow flies up and away from the finger");
    }

    [Theory]
    [InlineData(0.0f, 50)]
    [InlineData(0.5f, 40)]
    [InlineData(0.8f, 30)]
    [InlineData(-1.3f, 20)]
    public void AHit_PaysACoin_ScoresItsRing_AndTheCentreGivesABonusArrow(float height, int points)
    {
        var (game, bow) = Start(p =>
        {
            p.SetInt(adsVexo.FirstLaunchKey, 1);
            p.SetInt(rotateArrow.CoinsKey, 9);      // another game's visit, not this one's
        });
        using var _g = game;
        Assert.Equal(0, Moneyyy.Money);
        bow.startGame();
        var arrow = bow.arrow!;
        ShootAtTarget(game, bow, height);
        Assert.True(arrow.GetComponent<rotateArrow>()!.collisionOccurred, "the arrow missed the target");
        Assert.Equal(points, bow.score);
        Assert.Equal(1, rotateArrow.CoinsNumber);
        // The stored 9 has given way to 1, so the coin count starts anew with the scene instead of
        // adding to an earlier visit.
        Assert.Equal(1, game.Prefs.GetInt(rotateArrow.CoinsKey, 0));
        // The purse takes up the coin a frame after the hit, not in the same step.
        game.Frames(1);
        Assert.Equal(1, Moneyyy.Money);
        // The next arrow isn't readied while the stuck one fades, so the count still stands at 19,
        // or at 20 with the bonus arrow.
        Assert.Equal(points == 50 ? 20 : 19, bow.arrows);
        Assert.Equal(points == 50, game.Engine.Find(bowAndArrow.BonusLabel) is not null);
        Assert.Equal("+" + points, game.Engine.Find(rotateArrow.PointsLabel)!.GetComponent<WorldText>()!.Text);

        // The stuck arrow fades for two seconds, then the next one is readied and the target has moved.
        var targetAt = bow.target!.Transform.Position;
        game.Run(2.1f);
        Assert.True(arrow.IsDestroyed);
        Assert.NotSame(arrow, bow.arrow);
        Assert.NotEqual(targetAt, bow.target.Transform.Position);
    }

    [Fact]
    public void AMiss_ReadiesTheNextArrowAtOnce_TheTargetStays_AndTwentyArrowsEndTheGame()
    {
        var (game, bow) = Start();
        using var _g = game;
        bow.startGame();
        var targetAt = bow.target!.Transform.Position;
        Assert.Equal(19, bow.arrows);
        // Nineteen misses use up the counted arrows and leave the last on the bow, so the game
        // still runs at a count of 0. Only the twentieth shot ends it.
        for (var shot = 1; shot <= 19; shot++)
        {
            Miss(game, bow);
            Assert.Equal(19 - shot, bow.arrows);
        }
        Assert.Equal(targetAt, bow.target.Transform.Position);
        Assert.Equal(bowAndArrow.GameStates.game, bow.gameState);
        Miss(game, bow);
        Assert.Equal(bowAndArrow.GameStates.over, bow.gameState);
        Assert.Equal("You shot all the arrows and scored 0 points", bow.endscoreText!.Text);
        Assert.Contains(game.HostCalls, c => c == "Eclipse_Reklame \"GameOverArrowInt\"");
        Assert.Contains(game.HostCalls, c => c == "callFlurry_single \"GameOverArrow_Interstitial\"");
    }

    /// <summary>
    /// A new arrow is readied only once the last has landed, so each drop in the count shows that
    /// an arrow flying out of view was still caught.
    /// </summary>
    [Fact]
    public void AnArrowLeavingTheField_LandsOnItsEdge()
    {
        var (game, bow) = Start();
        using var _g = game;
        bow.startGame();
        // The target's place is random; out of every arc here, so none of these arrows can land on it.
        bow.target!.Transform.Position += new Vector3(0f, 500f, 0f);
        Shoot(game, bow, 180f, 1f);     // backwards, off the left of the screen
        game.Run(1.5f);
        Assert.Equal(18, bow.arrows);
        Shoot(game, bow, 80f, 1f);      // nearly straight up
        game.Run(3f);
        Assert.Equal(17, bow.arrows);
        Shoot(game, bow, -90f, 1f);     // straight down: its tip starts in the meadow, so the floor under it catches it
        game.Run(3f);
        Assert.Equal(16, bow.arrows);
    }

    [Fact]
    public void TheEnd_WithAVideoReady_AsksForTheVideo_WhichTheHouseAloneWouldReward()
    {
        var (game, bow) = Start();
        using var _g = game;
        bow.startGame();
        // With no arrows counted, the one on the bow is the last, and a single miss ends the game.
        // The video flag is static and must be set before that miss, because the end chooses
        // between video and interstitial.
        bow.arrows = 0;
        adsVexo.IMA_rewardVideo = true;
        Miss(game, bow);
        Assert.Contains(game.HostCalls, c => c == "ShowRewardVide0 \"GameOverArrowVideo\"");
        Assert.Contains(game.HostCalls, c => c == "callFlurry_single \"GameOverArrow_RewVideo\"");

        // The reward answer arrives as it would after a watched video, and here it must neither
        // change the scene nor restart the game.
        game.Engine.Host.Answer("Ads", "IzAS_OdgledaoVideo", bowAndArrow.RewardKey);
        game.Frames(2);
        Assert.Equal(ArcheryScene.BuildIndex, game.Engine.Scenes.ActiveIndex);
        Assert.Equal(bowAndArrow.GameStates.over, bow.gameState);
    }

    [Fact]
    public void ANewBest_ShowsTheOldOne_AndIsStoredWhenItsScreenCloses()
    {
        var (game, bow) = Start(p =>
        {
            p.SetInt(adsVexo.FirstLaunchKey, 1);
            p.SetInt(bowAndArrow.ScoreKey, 30);
        });
        using var _g = game;
        bow.startGame();
        ShootAtTarget(game, bow, 0.5f);
        game.Run(2.1f);
        ShootAtTarget(game, bow, 0f);
        Assert.Equal(90, bow.score);
        // The centre hit has just added a bonus arrow. Clearing the count removes it, so the game
        // ends when the stuck arrow has faded. The score is then 40 + 50 = 90.
        bow.arrows = 0;
        game.Run(2.2f);
        Assert.Equal(bowAndArrow.GameStates.over, bow.gameState);

        // checkHighScore only shows the screen, with the old best still stored. hideHighScore
        // writes the 90 and then leaves a reset game behind, so the order of these two calls
        // matters.
        bow.checkHighScore();
        Assert.True(game.Object("highscoreCanvas").ActiveSelf);
        Assert.Equal("30 points", bow.actualHighscoreText!.Text);
        Assert.True(bow.newHighText!.ActiveSelf);
        Assert.Equal(30, game.Prefs.GetInt(bowAndArrow.ScoreKey, 0));
        bow.hideHighScore();
        Assert.Equal(90, game.Prefs.GetInt(bowAndArrow.ScoreKey, 0));
        Assert.Equal(0, bow.score);
        Assert.Equal(19, bow.arrows);
        Assert.True(game.Object("menuCanvas").ActiveSelf);
    }

    [Fact]
    public void TheMenusReset_CountsTheArrowWaitingOnTheBow()
    {
        var (game, bow) = Start();
        using var _g = game;
        bow.startGame();
        Miss(game, bow);
        Miss(game, bow);
        // During play Escape returns to the menu instead of leaving the scene.
        game.Input.Press(game, Key.Escape);
        Assert.Equal(bowAndArrow.GameStates.menu, bow.gameState);
        Assert.Equal(0, bow.score);
        Assert.Equal(19, bow.arrows);
        // The reset must not leave the old waiting arrow beside the new one.
        Assert.Single(game.Engine.Objects.All, o => o.Name == bowAndArrow.ArrowName && !o.IsDestroyed);
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(15, false)]
    [InlineData(14, true)]
    public void GoBack_LeavesThroughTheReturnScene_WithAnAdvertFromTheSixthArrow(int arrowsLeft, bool advert)
    {
        var (game, bow) = Start();
        using var _g = game;
        bow.startGame();
        bow.arrows = arrowsLeft;
        bow.GoBack();
        game.Frames(2);
        Assert.Equal(9, game.Engine.Scenes.ActiveIndex);
        Assert.Equal(advert, game.HostCalls.Contains("Eclipse_Reklame \"ArrowNaBackInt\""));
        Assert.Equal(advert, game.HostCalls.Contains("callFlurry_single \"ArrowNaBack_Interstitial\""));
    }

    [Theory]
    [InlineData(2f, -80f)]
    [InlineData(1f, -3.9f)]
    public void TheBow_FollowsTheSavedSoundSwitch(float sound1, float decibels)
    {
        var (game, _) = Start(p => p.SetFloat(PlayerManager.SoundKey, sound1));
        using var _g = game;
        // The level is read before any game starts, so the saved switch must take effect as the
        // scene opens.
        Assert.True(game.Engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var level));
        Assert.Equal(decibels, level, 2);
    }

    [Fact]
    public void BackKey_InTheMenuLeaves_AndTheFieldsGravityGoesWithIt()
    {
        var (game, _) = Start();
        using var _g = game;
        Assert.Equal(ArcheryValues.Gravity, game.Engine.Physics.Gravity);
        game.Input.Press(game, Key.Escape);
        game.Frames(1);
        Assert.Equal(9, game.Engine.Scenes.ActiveIndex);
        // The archery field sets its own gravity on the engine's physics, which outlives the
        // scene, so leaving has to bring back -9.81 for the next one.
        Assert.Equal(-9.81f, game.Engine.Physics.Gravity.Y, 3);
    }
}
