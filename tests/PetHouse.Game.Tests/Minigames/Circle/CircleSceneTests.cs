/*
 * Runs the colour circle scene in a test game and checks what hits, misses, the win, the record,
 * the end panels and the coins do. A test makes a Circle, which loads the scene, seeds the picker
 * and runs one frame; Aim then starts play if the menu is still up and puts ring and target in a
 * known position, and a key or finger does the rest. Results are read from scene objects,
 * preferences and statics such as GameManager.CountDown and Picker.CoinsNumber. Those statics are
 * shared by the whole process, so the class sits in the GameStatics collection, whose tests xUnit
 * does not run side by side.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Circle;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes;
using PetHouse.Game.Scenes.Minigames;
using State = PetHouse.Game.Minigames.Circle.GameManager.GameState;

namespace PetHouse.Game.Tests.Minigames.Circle;

/// <summary>The colour circle scene: taps against the spinning ring, the ends, the record, the panels and the coins.</summary>
[Collection("GameStatics")]
public sealed class CircleSceneTests
{
    /// <summary>
    /// Owns one running game for the length of a test; the using in each test disposes it even when
    /// an assertion throws.
    /// </summary>
    private sealed class Circle : IDisposable
    {
        /// <summary>
        /// The scene has to be loaded before the picker can be found, and the seed goes in before
        /// the first frame, so draws from that frame on repeat from run to run. Preferences that
        /// must exist when the scene starts are written through the callback.
        /// </summary>
        public Circle(Action<PetHouse.Engine.Prefs.PreferenceStore>? stored = null)
        {
            Game = new TestGame(CircleScene.BuildIndex, stored);
            Picker.Rng = new Random(5);
            Game.Frames(1);
        }

        public TestGame Game { get; }

        // Looked up each time: a restart builds them again.
        public Picker Picker => Game.Object(CircleScene.PickerObject).GetComponent<Picker>()!;
        public SceneObject Ring => Game.Object(CircleScene.RingObject);
        public GameManager Manager => GameManager.instance!;
        public MainMenu Menu => MainMenu.instance!;

        /// <summary>
        /// Asks for activity in the hierarchy, so a panel that is on itself but sits under a
        /// switched-off parent counts as not shown.
        /// </summary>
        public bool Shown(string name) => Game.Object(name).ActiveInHierarchy;

        /// <summary>Plays, turns the ring so <paramref name="top"/> sits under the middle of the picker's ray, and aims at <paramref name="target"/>.</summary>
        public void Aim(int top, int target)
        {
            // Play is pressed from the menu state alone, so Aim can be called again in the middle
            // of a game without starting it over.
            if (Manager.state == State.Menu) Menu.Play();
            // Four segments of 90 degrees: segment 2, for example, comes to the top with a turn of
            // -180 degrees.
            Ring.Transform.LocalRotation = Transform.FromEuler(0f, 0f, -90f * top);
            Picker.choosenID = target;
            // Clears what an earlier segment left behind. The frame below lets the picker read the
            // ring again, which sets currentID and, when the segment matches the target, trueArea.
            Picker.trueArea = false;
            Picker.allowCheck = true;
            Game.Frames(1);
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// In the menu state a tap neither starts play nor costs anything; the same ring that stood
    /// still for a second turns within one frame after Play.
    /// </summary>
    [Fact]
    public void Menu_RingStandsStill_TapsChangeNothing_TheTargetIsShownOnThePickerAndTheCount()
    {
        using var c = new Circle();
        var before = c.Ring.Transform.LocalRotation;
        c.Game.Input.Press(c.Game, Key.Space);
        c.Game.Run(1f);
        Assert.Equal(before, c.Ring.Transform.LocalRotation);
        Assert.Equal(State.Menu, c.Manager.state);
        Assert.Equal(99, GameManager.CountDown);
        // Both IDs start at 0 and a draw excludes the segment read last, so the first target
        // cannot be 0.
        Assert.NotEqual(0, c.Picker.choosenID);
        var colour = CircleScene.SegmentColors[c.Picker.choosenID];
        Assert.Equal(colour, c.Picker.spritePicker!.Color);
        Assert.Equal(colour, c.Menu.countDownTxt!.Color);
        Assert.Equal("99", c.Menu.countDownTxt.Text);
        Assert.True(c.Shown("UI"));

        c.Menu.Play();
        c.Game.Frames(1);
        Assert.False(c.Shown("UI"));
        Assert.NotEqual(before, c.Ring.Transform.LocalRotation);
    }

    /// <summary>
    /// A hit takes one from the 99 and pays one coin; a wrong segment ends the game with both
    /// numbers untouched. For the escape row the last three values are not compared, because the
    /// test returns once the scene has changed.
    /// </summary>
    public static TheoryData<string, int, int, State, int, int> Presses => new()
    {
        // how, segment at the top, target, state after, countdown after, coins after
        { "key", 2, 2, State.Playing, 98, 1 },
        { "click", 1, 1, State.Playing, 98, 1 },
        { "key", 2, 3, State.Fail, 99, 0 },
        { "click", 0, 3, State.Fail, 99, 0 },
        { "escape", 2, 2, State.Playing, 99, 0 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Press_OnTheTargetPays_ElsewhereEnds_AndTheBackKeyIsNoTap(string how, int top, int target, State after, int count, int coins)
    {
        using var c = new Circle();
        c.Aim(top, target);
        // Kept from before the tap, since a hit turns the ring the other way and the sign is
        // compared below.
        var direction = c.Ring.GetComponent<Spin>()!.direction;
        // Makes sure the ray really reads the intended segment, so a wrong result further down is
        // not a matter of bad aiming.
        Assert.Equal(top, c.Picker.currentID);
        switch (how)
        {
            case "key": c.Game.Input.Press(c.Game, Key.Space); break;
            case "escape": c.Game.Input.Press(c.Game, Key.Escape); break;
            default:
                // A tap in the open, far from the home button around (85, 60). It takes two
                // frames, one with the finger down and one with it up, and the outcome is read
                // after both.
                c.Game.Input.Finger = new Vector2(270f, 900f);
                c.Game.Input.FingerDown = true;
                c.Game.Frames(1);
                c.Game.Input.FingerDown = false;
                c.Game.Frames(1);
                break;
        }

        // The back key has switched to the return scene, so the test stops before looking up
        // circle objects that belong to the scene just left.
        if (how == "escape")
        {
            Assert.Equal(ReturnScene.BuildIndex, c.Game.Engine.Scenes.ActiveIndex);
            return;
        }
        Assert.Equal(after, c.Manager.state);
        Assert.Equal(count, GameManager.CountDown);
        // The coin count lives in a static, in the preferences, in the shared money and in the
        // label on screen; all four have to agree after a hit as well as after a miss.
        Assert.Equal(coins, Picker.CoinsNumber);
        Assert.Equal(coins, c.Game.Prefs.GetInt(Picker.CoinsKey));
        Assert.Equal(coins, Moneyyy.Money);
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), c.Picker.Money!.Text);
        if (after == State.Playing)
        {
            Assert.Equal(-direction, c.Ring.GetComponent<Spin>()!.direction);
            // The new target is drawn against the segment just read, so it must differ from the
            // one at the top.
            Assert.NotEqual(top, c.Picker.choosenID);
            Assert.Equal("98", c.Menu.countDownTxt!.Text);
        }
        else
        {
            Assert.True(c.Shown("GameOver"));
        }
    }

    [Fact]
    public void PressOnTheHomeButton_IsNotATap()
    {
        using var c = new Circle();
        // Target and segment differ on purpose: if the press were taken for a tap it would end the
        // game, and the Playing check below would fail.
        c.Aim(2, 3);
        // The home button's middle, in window pixels (the window is half the reference frame).
        c.Game.Input.Finger = new Vector2((50f + 120f) / 2f, (65f + 55f) / 2f);
        c.Game.Input.FingerDown = true;
        c.Game.Frames(1);
        Assert.Equal(State.Playing, c.Manager.state);
        // The button acts on release. The game is still playing while the finger is down and the
        // scene changes in the frame after it lifts.
        c.Game.Input.FingerDown = false;
        c.Game.Frames(1);
        Assert.Equal(ReturnScene.BuildIndex, c.Game.Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void TargetPassingUntapped_EndsTheGame_AsTheNextSegmentIsRead_AndThePickerShrinksAway()
    {
        using var c = new Circle();
        c.Aim(1, 1);
        Assert.True(c.Picker.trueArea);
        // 90 degrees at 251 a second: the segment is gone within a third of a second.
        var frames = 0;
        // The cap of 40 frames keeps the loop from hanging if the game never ends; the state check
        // after it then fails instead.
        while (c.Manager.state == State.Playing && frames < 40)
        {
            c.Game.Frames(1);
            frames++;
        }
        Assert.Equal(State.Fail, c.Manager.state);
        // The segment starts centred, so about 45 of its 90 degrees are left: 45 / 251 is roughly
        // 0.18 s, or 11 frames at 60 a second. The range leaves room on both sides.
        Assert.InRange(frames, 8, 20);
        // The end comes from reading the following segment, not from a timer, so the ID has moved
        // on, and allowCheck is off so that no later segment is judged.
        Assert.NotEqual(1, c.Picker.currentID);
        Assert.False(c.Picker.allowCheck);
        var rotation = c.Ring.Transform.LocalRotation;
        c.Game.Run(0.5f);
        Assert.Equal(rotation, c.Ring.Transform.LocalRotation);        // an ended game stands still
        Assert.True(c.Picker.Transform.LocalScale.X < 0.05f);
        Assert.True(c.Shown("GameOver"));
    }

    [Fact]
    public void LastCorrectTap_WinsAndShowsZeroInTheTargetColour_SettingTheBestToZero()
    {
        // With 7 stored beforehand, the 0 read at the end shows that the new record was written.
        using var c = new Circle(p => p.SetInt(GameManager.BestKey, 7));
        c.Aim(3, 3);
        // Set once play has started, so that a single hit brings the count from 1 to 0 and wins.
        GameManager.CountDown = 1;
        c.Game.Input.Press(c.Game, Key.Enter);

        Assert.Equal(State.Success, c.Manager.state);
        Assert.Equal("0", c.Menu.countDownTxt!.Text);
        Assert.Equal(CircleScene.SegmentColors[3], c.Menu.countDownTxt.Color);
        Assert.Equal(0, c.Game.Prefs.GetInt(GameManager.BestKey));
        Assert.True(c.Shown("GameOver"));
        Assert.True(c.Shown("WonHeading"));
        Assert.False(c.Shown("LostHeading"));
        Assert.Equal("0", c.Menu.BestText!.Text);
        // Nothing more happens after a win: no second end, no turning.
        var rotation = c.Ring.Transform.LocalRotation;
        c.Game.Input.Press(c.Game, Key.Enter);
        c.Game.Run(1f);
        Assert.Equal(rotation, c.Ring.Transform.LocalRotation);
        // Still one coin: the second Enter came after the win and was not counted as a hit.
        Assert.Equal(1, Picker.CoinsNumber);
    }

    [Fact]
    public void FirstGameFailingAtOnce_WritesTheTime_AndThePanelShowsTheRecord()
    {
        using var c = new Circle();
        Assert.False(c.Game.Prefs.HasKey(GameManager.TimeKey));
        c.Aim(0, 2);
        // A turning ring would carry segment 2 past the picker untapped and end the game early.
        // Standing still, it keeps segment 0 on top until the key is pressed.
        c.Ring.GetComponent<Spin>()!.speed = 0f;
        // The time is saved in whole seconds, so 2.4 s of play is stored and shown as 2.
        c.Game.Run(2.4f);
        c.Game.Input.Press(c.Game, Key.A);

        Assert.Equal(State.Fail, c.Manager.state);
        // A count of 99 does not beat 99, so no best is written and the fallback of 99 answers.
        // The fallback of -1 for the time would give away a missing entry.
        Assert.Equal(99, c.Game.Prefs.GetInt(GameManager.BestKey, 99));
        Assert.Equal(2, c.Game.Prefs.GetInt(GameManager.TimeKey, -1));
        Assert.Equal("2 s", c.Menu.BestTimeText!.Text);
        Assert.Equal("99", c.Menu.BestText!.Text);
        Assert.True(c.Shown("LostHeading"));
    }

    [Theory]
    [InlineData(true, 1, "WatchVideo")]
    [InlineData(true, 0, "GameOver")]
    [InlineData(false, 3, "GameOver")]
    public void End_OffersTheVideoOnlyWhenOneIsReadyAndATapPaid(bool ready, int hits, string panel)
    {
        using var c = new Circle();
        for (var i = 0; i < hits; i++)
        {
            // Target and segment are the same, so each press pays. The target has to be set again
            // every round because a hit draws a new one.
            c.Aim(i % 2, i % 2);
            c.Game.Input.Press(c.Game, Key.Space);
        }
        adsVexo.IMA_rewardVideo = ready;
        c.Aim(2, 3);
        c.Game.Input.Press(c.Game, Key.Space);
        Assert.Equal(State.Fail, c.Manager.state);
        Assert.True(c.Shown(panel));
        // The two panels exclude each other: with no coin won, or no video ready, the plain game
        // over panel comes at once.
        Assert.Equal(panel == "GameOver", c.Shown("GameOver"));
        Assert.Equal(panel == "WatchVideo", c.Shown("WatchVideo"));
    }

    [Fact]
    public void GameOverPanel_AsksForTheInterstitialEveryFourthTime()
    {
        // The counter starts at 2, so the first loss makes it 3 and asks for nothing; the second
        // is the fourth, which asks for the ad and puts the counter back to 0.
        using var c = new Circle(p =>
        {
            p.SetInt(adsVexo.FirstLaunchKey, 1);
            p.SetInt(brojiReklame.CirclesKey, 2);
        });
        c.Aim(2, 3);
        c.Game.Input.Press(c.Game, Key.Space);
        Assert.Equal(3, c.Game.Prefs.GetInt(brojiReklame.CirclesKey));
        Assert.DoesNotContain(c.Game.HostCalls, l => l.Contains(AdPlacements.GameOverX4_Circles));

        c.Menu.Restart();
        // The restart builds the scene objects again; these frames let that finish before Aim
        // looks up the new ring and picker.
        c.Game.Frames(2);
        c.Aim(2, 3);
        c.Game.Input.Press(c.Game, Key.Space);
        Assert.Equal(0, c.Game.Prefs.GetInt(brojiReklame.CirclesKey));
        Assert.Contains(c.Game.HostCalls, l => l.Contains(AdPlacements.GameOverX4_Circles));
    }
}
