using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// The bird: wears the chosen skin, faces the way it flies, flaps up and towards the wall ahead on a tap or
/// Space, dies on a spike, and takes the back key (to the menu before the first flap, a new run after it).
/// </summary>
public class BirdMove : Component
{
    public const float FlapSideForce = 100f;
    public const float MenuKeyAfter = 0.7f;
    public const float RemoveAfter = 1.5f;

    /// <summary>Spikes the last roll asked for.</summary>
    public static int nivo = 11;

    /// <summary>The spikes of one side wall.</summary>
    public static int vidljivoSiljaka = 11;

    /// <summary>The next flap pushes right.</summary>
    public static bool pravacPticeDesno = true;

    /// <summary>A flap happened and its animation trigger is still to be sent.</summary>
    public static bool didFlap;

    public SceneObject? GameOverObject;
    public ControllerSetup? anim_1;
    public ControllerSetup? anim_2;
    public ControllerSetup? anim_3;
    public ControllerSetup? anim_4;
    public ControllerSetup? anim_5;
    public ControllerSetup? anim_6;

    /// <summary>The upward part of the flap force.</summary>
    public float jumpHeight;

    public AnimationController? animator;
    public bool dead;

    /// <summary>Real seconds since the app started when the bird was made.</summary>
    public float StartTime;

    /// <summary>No flap yet: the back key leads to the menu.</summary>
    public bool ka_mainMenu;

    public AudioSource? zvuk;
    public AudioClip? flapClip;
    public AudioClip? deathClip;
    public Random Rng = Random.Shared;

    private Body2D? _body;

    // The physics step reads this frame's key presses; a frame without a step keeps its presses for the next one,
    // so no press is lost. The frame whose presses were taken is remembered, so none is taken twice.
    private bool _backLatched;
    private bool _reloadLatched;
    private bool _loaderLatched;
    private long _keysFrame = -1;

    protected override void OnCreate()
    {
        _body = GetComponent<Body2D>();
        var value = Engine.Prefs.GetString(BirdsNames.ChosenBirdKey, "1");
        var skin = value switch
        {
            "0" => anim_1,
            "1" => anim_2,
            "2" => anim_3,
            "3" => anim_4,
            "4" => anim_5,
            "5" => anim_6,
            _ => anim_1,
        };
        Log.Info("birdmove '" + value + "'");
        animator ??= GetComponentInChildren<AnimationController>(includeInactive: true);
        if (animator is null) Log.Error("Didn't find animator!");
        else animator.Setup = skin;
        StartTime = (float)Engine.Time.RealTime;
        ka_mainMenu = true;
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (_body is not null)
        {
            var s = Transform.LocalScale;
            Transform.LocalScale = new Vector3(_body.Velocity.X < 0f ? -1f : 1f, s.Y, s.Z);
        }

        if (_keysFrame != Engine.Time.FrameCount) TakeKeys();

        if (dead) return;
        if (_body is not null && _body.GravityScale == 1f && Tapped(input)) Flap();

        if (ka_mainMenu && input.BackPressed && Engine.Time.RealTime - StartTime > MenuKeyAfter)
        {
            LeaveRun();
            Engine.Scenes.Load(BirdsNames.MainMenu);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!dead && didFlap)
        {
            animator?.SetTrigger(BirdsNames.FlapTrigger);
            didFlap = false;
        }

        if (_keysFrame != Engine.Time.FrameCount) TakeKeys();
        if (_reloadLatched)
        {
            _reloadLatched = false;
            Engine.Scenes.Load(Engine.Scenes.ActiveName);
        }
        if (_loaderLatched)
        {
            _loaderLatched = false;
            Engine.Scenes.Load(Scenes.LoaderScene.BuildIndex);
        }
        if (_backLatched)
        {
            _backLatched = false;
            if (GameOverObject is not null && GameOverObject.ActiveInHierarchy)
            {
                adsVexo.ShowInterstitial(AdPlacements.AdvBirds);
                GameOverObject.SetActive(false);
            }
            LeaveRun();
            Engine.Scenes.Load(BirdsNames.Play);
        }
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        // One death per bird: a second spike in its last moments changes nothing.
        if (dead || other.Tag != BirdsNames.SpikeTag) return;
        animator?.SetTrigger(BirdsNames.DeathTrigger);
        dead = true;
        Engine.Find(BirdsNames.DupliObject)?.SendMessage(nameof(DajPare.DajPare1));
        if (zvuk is not null && deathClip is not null)
        {
            zvuk.Pitch = BirdsRandom.Range(Rng, 0.8f, 1.2f);
            zvuk.PlayOneShot(deathClip);
        }
        Engine.Destroy(Owner, RemoveAfter);
    }

    private void TakeKeys()
    {
        var input = Engine.Input;
        _keysFrame = Engine.Time.FrameCount;
        if (Engine.Developer)
        {
            _reloadLatched |= input.WasKeyPressed(Key.R);
            _loaderLatched |= input.WasKeyPressed(Key.M);
        }
        // Only a press after the first flap restarts; one before it belongs to the menu rule of the frame step.
        if (input.BackPressed && !ka_mainMenu) _backLatched = true;
    }

    /// <summary>Every way out of a run starts the next one flying right with no item pending.</summary>
    public static void LeaveRun()
    {
        rightScript.brBombonica = 0;
        pravacPticeDesno = true;
    }

    private void Flap()
    {
        ka_mainMenu = false;
        didFlap = true;
        if (zvuk is not null && flapClip is not null)
        {
            zvuk.Pitch = 1f;
            zvuk.PlayOneShot(flapClip);
        }
        _body!.Velocity = Vector2.Zero;
        _body.AddForce(new Vector2((pravacPticeDesno ? 1f : -1f) * FlapSideForce, jumpHeight));
    }

    /// <summary>Space, or a tap that is not on a button.</summary>
    internal static bool Tapped(InputSystem input) =>
        input.WasKeyPressed(Key.Space) || (input.PointerPressed && !input.PressOverUi);
}
