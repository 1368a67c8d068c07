/*
 * Runs the archery round as a state machine: OnFrame does the work of the current gameState, and
 * the screen methods switch canvases and restart the round. In play, holding the pointer calls
 * prepareArrow and letting go calls shootArrow. The flying arrow's rotateArrow then reports back,
 * through setPoints for a target hit and through createArrow when the next arrow is due.
 * createArrow either readies an arrow or, with none left, ends the round. The pull, the string's
 * middle point and the arrowShot and arrowPrepared flags carry the aim from one frame to the next.
 */
using System.Globalization;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;

namespace PetHouse.Game.Minigames.Archery;

/// <summary>
/// The bow and the archery game: the menu, instructions, play, the end and the best-score screens. Holding the
/// pointer turns the bow away from it and pulls the string; letting go shoots. Twenty arrows a game, one more for
/// each centre hit; the best score is kept under "Score".
/// </summary>
public class bowAndArrow : Component
{
    public enum GameStates
    {
        menu = 0,
        instructions = 1,
        game = 2,
        over = 3,
        hiscore = 4,
    }

    public const string ScoreKey = "Score";
    public const string ArrowName = "arrow";
    public const string BonusLabel = "rt1";
    public const string TargetState = "targetAnim";
    public const string RewardKey = "GameOverArrowVideo";
    public const string InterstitialEvent = "GameOverArrow_Interstitial";
    public const string VideoEvent = "GameOverArrow_RewVideo";
    public const string BackEvent = "ArrowNaBack_Interstitial";
    public const int ArrowsPerGame = 20;
    public const int ReturnScene = 9;
    public const int ThisScene = 6;

    /// <summary>The aiming ray meets only the aiming plane's layer.</summary>
    public const int AimLayer = 9;

    public GameStates gameState = GameStates.menu;
    public SceneObject? BackgroundMuzika, Izgubio;
    public Ray mouseRay1;
    public RayHit rayHit;
    public float posX, posY;
    public SceneObject? bowString;
    public SceneObject? arrow;
    public SceneObject? arrowPrefab;
    public SceneObject? gameManager;
    public SceneObject? risingText;
    public SceneObject? target;
    public AudioClip? stringRelease, arrowSwoosh, hitCenter, hitOther;
    public bool stringReleaseSoundPlayed, arrowSwooshSoundPlayed;
    public List<Vector3> bowStringPosition = new();
    public LineRenderer? bowStringLinerenderer;
    /// <summary>
    /// The arrow's local x on the bow at rest; pulling moves it back by length, so from 0.7 down to
    /// -0.3 at full pull.
    /// </summary>
    public float arrowStartX = 0.7f;
    /// <summary>
    /// The pull, 0 to 1, from the last aim that met the aiming plane; shootArrow turns it into
    /// launch speed.
    /// </summary>
    public float length;
    /// <summary>
    /// arrowShot is true from launch until createArrow readies another, and holds the bow still
    /// meanwhile. arrowPrepared is true from a hold until its release.
    /// </summary>
    public bool arrowShot, arrowPrepared;
    /// <summary>
    /// The string's middle point in the bow's own space: stringRestPosition at rest, farther back
    /// while pulled.
    /// </summary>
    public Vector3 stringPullout;
    public Vector3 stringRestPosition = new(-0.44f, -0.06f, 2f);
    public AudioMixer? mixer;
    public SceneObject? menuCanvas, instructionsCanvas, highscoreCanvas, gameCanvas, gameOverCanvas;
    public UiText? arrowText, scoreText, endscoreText, actualHighscoreText, Coinstext;
    public SceneObject? newHighText;
    /// <summary>
    /// Arrows left besides the one on the bow, since createArrow takes one off as it readies it: a
    /// new round shows 19.
    /// </summary>
    public int arrows = ArrowsPerGame;
    public int score;
    public Vector3 res169 = new(-5.98f, -1.95f, -3f);
    public Vector3 res43 = new(-4f, -1.95f, -3f);
    public RigidBody? rigidbodi;

    /// <summary>The string's material colour (the scene's string material).</summary>
    public Color StringColor = Color.FromHex("#F5EBDD");

    public Random Random = GameRandom.Create();

    /// <summary>Puts the game's statics back to a fresh app's.</summary>
    public static void ResetStatics() => rotateArrow.CoinsNumber = 0;

    /// <summary>
    /// Without a main camera the screen counts as 16:9, so wide. A 4:3 screen (1.33) falls under
    /// the limit, a 3:2 one (1.5) does not.
    /// </summary>
    private bool Wide => (Camera.Main(Engine)?.Aspect ?? 16f / 9f) >= 1.4f;

    protected override void OnEnable() => PlaceBow();

    protected override void OnCreate()
    {
        PlaceBow();
        ApplySoundSwitch();
        menuCanvas?.SetActive(true);
        instructionsCanvas?.SetActive(false);
        highscoreCanvas?.SetActive(false);
        gameCanvas?.SetActive(false);
        gameOverCanvas?.SetActive(false);
        initScore();
        // A visit's coins start at nothing: "CircleCoins" may still hold another game's visit.
        rotateArrow.CoinsNumber = 0;
        // Each arrow's OnCreate loads this key over CoinsNumber, so clearing the static alone
        // would let an old count return. Both must be zero before the createArrow call below.
        Engine.Prefs.SetInt(rotateArrow.CoinsKey, 0);
        createArrow(true);

        if (bowString is not null)
        {
            bowStringLinerenderer = bowString.GetComponent<LineRenderer>() ?? bowString.AddComponent<LineRenderer>();
            // The string's points are relative to the bow, so the string turns and moves with it.
            bowStringLinerenderer.UseWorldSpace = false;
            bowStringLinerenderer.StartWidth = 0.05f;
            bowStringLinerenderer.EndWidth = 0.05f;
            bowStringLinerenderer.Color = StringColor;
        }
        // drawBowString uses the first and last points as the fixed ends; stringPullout takes the
        // place of the middle one.
        bowStringPosition = [new(-0.44f, 1.43f, 2f), new(-0.44f, -0.06f, 2f), new(-0.43f, -1.32f, 2f)];
        arrowStartX = 0.7f;
        stringPullout = stringRestPosition;
        drawBowString();
    }

    private void PlaceBow()
    {
        if (Owner is null || Engine is null) return;
        Transform.LocalPosition = Wide ? res169 : res43;
    }

    public void initScore()
    {
        // Written only when the key is missing, so a best score already saved survives.
        if (!Engine.Prefs.HasKey(ScoreKey)) Engine.Prefs.SetInt(ScoreKey, 0);
    }

    /// <summary>Readies the next arrow on the bow (moving the target after a hit), or ends the game when none are left.</summary>
    public void createArrow(bool hitTarget)
    {
        Camera.Main(Engine)?.GetComponent<camMovement>()?.resetCamera();
        stringReleaseSoundPlayed = false;
        arrowSwooshSoundPlayed = false;
        // With arrows at 1 the last arrow is readied and the count drops to 0; the call after that
        // arrow lands goes past this block and ends the round.
        if (arrows >= 1)
        {
            if (hitTarget && target is not null)
            {
                var place = ArcheryRules.TargetPlace(Random, Wide);
                target.Transform.Position = new Vector3(place.X, place.Y, target.Transform.Position.Z);
            }
            // The bow is levelled first because the arrow is placed arrowStartX along the x axis
            // from it, before being attached.
            Transform.LocalRotation = Quaternion.Identity;
            if (arrowPrefab is null)
            {
                Engine.LogOnce(LogLevel.Warning, "archery-no-arrow", "Archery: the bow has no arrow template; no arrow is readied.");
                return;
            }
            arrow = Engine.Instantiate(arrowPrefab, null, Transform.Position + new Vector3(arrowStartX, 0f, 0f), Transform.LocalRotation);
            arrow.Name = ArrowName;
            arrow.Transform.LocalScale = Transform.LocalScale;
            arrow.Transform.SetParent(Transform);
            // The arrow reaches setPoints and createArrow only through this reference; without it
            // no hit would score and no next arrow would come.
            arrow.GetComponent<rotateArrow>()?.setBow(Owner);
            arrowShot = false;
            arrowPrepared = false;
            arrows -= 1;
            return;
        }

        // From here OnFrame takes neither aim nor shot, as both happen only in the game state.
        gameState = GameStates.over;
        gameOverCanvas?.SetActive(true);
        if (endscoreText is not null)
            endscoreText.Text = TextManager.GetText("YOU SHOT ALL THE ARROWS AND SCORED") + " " + score.ToString(CultureInfo.InvariantCulture) + " " + TextManager.GetText("POINTS");
        if (!adsVexo.IMA_rewardVideo)
        {
            adsVexo.ShowInterstitial(AdPlacements.GameOverArrowInt);
            Engine.Host.Call(HostMethods.AnalyticsEvent, InterstitialEvent);
        }
        else
        {
            adsVexo.ShowRewardVide0(RewardKey);
            Engine.Host.Call(HostMethods.AnalyticsEvent, VideoEvent);
        }
    }

    protected override void OnFrame()
    {
        switch (gameState)
        {
            case GameStates.menu:
                Music(false);
                if (Engine.Input.BackPressed) Engine.Scenes.Load(ReturnScene);
                break;
            case GameStates.instructions:
            case GameStates.hiscore:
                Music(false);
                Izgubio?.SetActive(false);
                break;
            case GameStates.game:
                Izgubio?.SetActive(false);
                Music(true);
                ShowLabels();
                if (Engine.Input.BackPressed)
                {
                    // showMenu has already reset the round, so leaving the case here keeps a press
                    // or release in the same frame from aiming or shooting.
                    showMenu();
                    break;
                }
                if (Engine.Input.PointerDown && !Engine.Input.PressOverUi) prepareArrow();
                // A release shoots only after a hold that began aiming, so letting go of a button
                // pressed on the UI does not loose an arrow.
                if (Engine.Input.PointerReleased && arrowPrepared)
                {
                    PlayOnce(stringRelease, ref stringReleaseSoundPlayed);
                    PlayOnce(arrowSwoosh, ref arrowSwooshSoundPlayed);
                    shootArrow();
                }
                drawBowString();
                break;
            case GameStates.over:
                Music(false);
                Izgubio?.SetActive(true);
                break;
        }
    }

    private void Music(bool on)
    {
        // OnFrame asks for this every frame, so the object is switched only when its state
        // differs.
        if (BackgroundMuzika is not null && BackgroundMuzika.ActiveSelf != on) BackgroundMuzika.SetActive(on);
    }

    private void PlayOnce(AudioClip? clip, ref bool played)
    {
        // createArrow clears the flags, so each release sound is heard once per arrow, however
        // often the pointer is let go while it flies.
        if (played) return;
        if (clip is not null) GetComponent<AudioSource>()?.PlayOneShot(clip);
        played = true;
    }

    /// <summary>While the pointer is held: the bow turns away from it and the string is pulled by its distance.</summary>
    public void prepareArrow()
    {
        var cam = Camera.Main(Engine);
        if (cam is not null)
        {
            mouseRay1 = cam.ScreenPointToRay(Engine.Input.PointerPosition);
            // The mask has only the bit of AimLayer set, so other colliders cannot catch the ray.
            // Once the arrow is shot the bow keeps its turn and pull.
            if (Engine.Physics.RayCast(mouseRay1, out rayHit, 1000f, 1 << AimLayer) && !arrowShot)
            {
                posX = rayHit.Point.X;
                posY = rayHit.Point.Y;
                // A finger 1.5 units straight left of the bow gives 0 degrees and a pull of 0.5:
                // the arrow slides to local x 0.2 and the string's middle to -0.94.
                var (degrees, pull) = ArcheryRules.Aim(new Vector2(Transform.Position.X, Transform.Position.Y), new Vector2(posX, posY));
                Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
                length = pull;
                // At zero pull this equals stringRestPosition, so the string leaves its rest
                // without a jump.
                stringPullout = new Vector3(-(length + 0.44f), -0.06f, 2f);
                if (arrow is not null)
                {
                    var p = arrow.Transform.LocalPosition;
                    arrow.Transform.LocalPosition = new Vector3(arrowStartX - length, p.Y, p.Z);
                }
            }
        }
        arrowPrepared = true;
    }

    /// <summary>Lets the arrow go along the bow's facing at 25 × pull; from then on it falls under gravity.</summary>
    public void shootArrow()
    {
        // The body is added at launch, so an arrow that already has one is in flight or has hit,
        // and another release must not launch it again.
        if (arrow is not null && !arrow.IsDestroyed && arrow.GetComponent<RigidBody>() is null)
        {
            arrowShot = true;
            var body = arrow.AddComponent<RigidBody>();
            // Taken off the bow, or the bow's next turn would swing the flying arrow with it.
            arrow.Transform.SetParent(gameManager?.Transform);
            // The bow turns only about z, so its quaternion holds the sine and cosine of half the
            // angle in Z and W. At 90 degrees both are about 0.707, and twice the 45 degrees from
            // Atan2 gives 90 back.
            var degrees = 2f * MathF.Atan2(Transform.Rotation.Z, Transform.Rotation.W) * 180f / MathF.PI;
            // The speed follows the stored pull: 0.5 launches at 12.5 units a second.
            body.AddForce(ArcheryRules.Launch(length, degrees), ForceMode.VelocityChange);
        }
        arrowPrepared = false;
        // The string springs back at once; drawBowString draws it later in the same frame.
        stringPullout = stringRestPosition;
        if (Camera.Main(Engine)?.GetComponent<camMovement>() is { } cam)
        {
            cam.resetCamera();
            if (arrow is not null) cam.setArrow(arrow);
        }
    }

    public void drawBowString()
    {
        if (bowStringLinerenderer is null || bowStringPosition.Count < 3) return;
        bowStringLinerenderer.Points = [bowStringPosition[0], stringPullout, bowStringPosition[2]];
    }

    /// <summary>A hit's points: the score, and for the centre the bonus arrow and the target's wobble.</summary>
    public void setPoints(int points)
    {
        // A hit outside the ring bands arrives as 0: it adds nothing but still plays hitOther.
        score += points;
        var source = GetComponent<AudioSource>();
        if (points == ArcheryRules.CentrePoints)
        {
            if (hitCenter is not null) source?.PlayOneShot(hitCenter);
            // arrow is still the one that hit, because the next is readied only after it has
            // faded.
            rigidbodi = arrow?.GetComponent<RigidBody>();
            if (rigidbodi is not null) Engine.Destroy(rigidbodi);
            // Added before the fading arrow calls createArrow, so a centre hit with the last arrow
            // keeps the round going.
            arrows += 1;
            if (risingText is not null)
            {
                var label = Engine.Instantiate(risingText, null, Transform.Position, Quaternion.Identity);
                label.Name = BonusLabel;
                if (label.GetComponent<WorldText>() is { } text) text.Text = TextManager.GetText("BONUS ARROW") ?? "";
            }
            target?.GetComponent<AnimationController>()?.Play(TargetState);
            // With its body removed, the arrow can hang on the target's first child and follow its
            // movement.
            if (arrow is not null && target is { } tg && tg.Transform.ChildCount > 0)
                arrow.Transform.SetParent(tg.Transform.GetChild(0));
        }
        else if (hitOther is not null) source?.PlayOneShot(hitOther);
    }

    private void ShowLabels()
    {
        if (arrowText is not null) arrowText.Text = TextManager.GetText("ARROWS") + ": " + arrows.ToString(CultureInfo.InvariantCulture);
        if (scoreText is not null) scoreText.Text = TextManager.GetText("SCORE") + ": " + score.ToString(CultureInfo.InvariantCulture);
        if (Coinstext is not null) Coinstext.Text = rotateArrow.CoinsNumber.ToString(CultureInfo.InvariantCulture);
    }

    public void startGame()
    {
        // No arrow is made here: OnCreate or resetGame has readied one already.
        menuCanvas?.SetActive(false);
        highscoreCanvas?.SetActive(false);
        instructionsCanvas?.SetActive(false);
        gameCanvas?.SetActive(true);
        gameState = GameStates.game;
    }

    public void showInstructions()
    {
        menuCanvas?.SetActive(false);
        instructionsCanvas?.SetActive(true);
    }

    public void hideInstructions()
    {
        instructionsCanvas?.SetActive(false);
        menuCanvas?.SetActive(true);
    }

    public void showMenu()
    {
        gameCanvas?.SetActive(false);
        menuCanvas?.SetActive(true);
        gameState = GameStates.menu;
        // Leaving in mid-round drops the score; it is not compared with the saved best.
        resetGame();
    }

    public void checkHighScore()
    {
        gameOverCanvas?.SetActive(false);
        // Only a strictly higher score opens the best-score screen; a tie goes back to the menu.
        if (score > Engine.Prefs.GetInt(ScoreKey, 0)) showHighscore();
        else
        {
            gameCanvas?.SetActive(false);
            menuCanvas?.SetActive(true);
            resetGame();
        }
    }

    public void showHighscore()
    {
        menuCanvas?.SetActive(false);
        gameCanvas?.SetActive(false);
        highscoreCanvas?.SetActive(true);
        gameState = GameStates.hiscore;
        // The saved best is still the old one here, which lets the line below tell whether this
        // score beats it; hideHighScore saves the new one.
        var best = Engine.Prefs.GetInt(ScoreKey, 0);
        if (actualHighscoreText is not null) actualHighscoreText.Text = best.ToString(CultureInfo.InvariantCulture) + " " + TextManager.GetText("POINTS");
        newHighText?.SetActive(score > best);
    }

    public void hideHighScore()
    {
        menuCanvas?.SetActive(true);
        highscoreCanvas?.SetActive(false);
        // Must come before resetGame, which sets the score to zero.
        if (score > Engine.Prefs.GetInt(ScoreKey, 0)) Engine.Prefs.SetInt(ScoreKey, score);
        gameState = GameStates.menu;
        resetGame();
    }

    /// <summary>
    /// A fresh game: 20 arrows and no score. An arrow still waiting on the bow is the first of them, so it is
    /// counted rather than given on top.
    /// </summary>
    public void resetGame()
    {
        arrows = ArrowsPerGame;
        score = 0;
        // With no arrow about, createArrow readies one and takes it off the 20. One still on the
        // bow is only counted, so both ways leave 19. One in flight leaves 20 until its landing
        // readies the next.
        var waiting = Engine.Find(ArrowName);
        if (waiting is null) createArrow(true);
        else if (waiting == arrow && !arrowShot) arrows -= 1;
    }

    /// <summary>Leaves for the house through the return scene; from the sixth arrow on, with an interstitial.</summary>
    public void GoBack()
    {
        Engine.Scenes.Load(ReturnScene);
        // The first arrow leaves 19 and the sixth leaves 14, which meets the limit; each bonus
        // arrow puts that off by one.
        if (arrows > ArcheryRules.BackAdvertAt) return;
        adsVexo.ShowInterstitial(AdPlacements.ArrowNaBackInt);
        Engine.Host.Call(HostMethods.AnalyticsEvent, BackEvent);
    }

    // The player's own switch: "Sound1" 2 is off.
    private void ApplySoundSwitch()
    {
        // A switch that was never set reads as 0 and counts as on.
        var off = Engine.Prefs.GetFloat(PlayerManager.SoundKey, 0f) == GameMiniMAnager.SoundOffSetting;
        (mixer ?? Engine.Audio.Mixer).SetParameter(AudioMixer.MasterVolume, off ? GameMiniMAnager.SoundOffDecibels : GameMiniMAnager.SoundOnDecibels);
    }
}
