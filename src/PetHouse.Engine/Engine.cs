using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Host;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Time;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine;

/// <summary>
/// One running game: its objects, time, routines, scenes and services. The App (or a test) builds one, fills the
/// build table, loads the first scene and calls <see cref="Tick"/> once per frame.
/// </summary>
public sealed class Engine
{
    private readonly ObjectCopier _copier = new();
    private float _timeScale = 1f;
    private double _fixedAccumulator;
    private readonly HashSet<string> _onceKeys = new();
    private bool _shutDown;

    /// <summary>An engine with its own modules; <paramref name="options"/> may supply the clock, the preference store and a shared resource library.</summary>
    public Engine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        Clock = options.Clock;
        Developer = options.Developer;
        Prefs = options.Prefs ?? new PreferenceStore(null, options.Clock);
        Messages = new Messages();
        Objects = new ObjectRegistry(this);
        Routines = new RoutineScheduler(this);
        Calls = new DelayedCalls(this);
        Scenes = new SceneManager(this);
        Input = new InputSystem(this);
        Physics = new PhysicsSystem(this);
        Physics2D = new Physics2DSystem(this);
        Animation = new AnimationSystem(this);
        Audio = new AudioSystem(this);
        Ui = new UiSystem(this);
        Resources = options.Resources ?? new ResourceLibrary();
        Host = new HostBridge(this);
    }

    /// <summary>The developer switch the engine was built with (off unless asked for).</summary>
    public bool Developer { get; }

    /// <summary>This frame's time.</summary>
    public GameTime Time { get; private set; } = GameTime.Start;

    /// <summary>Factor on scaled time; 0 stops physics steps, scaled time and scaled waits.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value > 0 ? value : 0f;
    }

    /// <summary>The device's wall clock.</summary>
    public IDeviceClock Clock { get; set; }

    /// <summary>The game's only persistence: ints, floats and strings saved to prefs.json.</summary>
    public PreferenceStore Prefs { get; }

    /// <summary>Every live object and component: creation batches, activation, hook lists and deferred destruction.</summary>
    public ObjectRegistry Objects { get; }
    /// <summary>Calls by method name (send and broadcast), resolved once per component type.</summary>
    public Messages Messages { get; }
    /// <summary>Timed routines of the components, resumed in the physics step, the frame and at its end.</summary>
    public RoutineScheduler Routines { get; }
    /// <summary>Delayed and repeating calls by method name, in scaled time.</summary>
    public DelayedCalls Calls { get; }
    /// <summary>The build table and the active scene; loads switch at the end of the frame.</summary>
    public SceneManager Scenes { get; }
    /// <summary>This frame's pointer, touches and keys, and the routing of pointer hooks.</summary>
    public InputSystem Input { get; }
    /// <summary>The 3D colliders, rigid bodies, triggers and ray casts; stepped every 0.02 s of scaled time.</summary>
    public PhysicsSystem Physics { get; }

    /// <summary>The 2D physics world: bodies, 2D colliders, their contacts, 2D ray casts and point queries.</summary>
    public Physics2DSystem Physics2D { get; }
    /// <summary>Animation controllers, tweens and particles, advanced after the frame hooks.</summary>
    public AnimationSystem Animation { get; }
    /// <summary>Sound sources, the mixer and the microphone; silent when no device is open.</summary>
    public AudioSystem Audio { get; }
    /// <summary>The screen-space interface: canvases, layout, pointer hits and drawing.</summary>
    public UiSystem Ui { get; }
    /// <summary>Textures, meshes, fonts, clips and data files by resource path; may be shared by engines.</summary>
    public ResourceLibrary Resources { get; }
    /// <summary>Calls to the host program by method name and its answers, each logged to host.log.</summary>
    public HostBridge Host { get; }
    /// <summary>The window as the game sees it: its size in pixels (set by the backend each frame) and the orientation asked for.</summary>
    public Screen Screen { get; } = new();

    /// <summary>Draws each frame; null draws nothing (headless).</summary>
    public IRenderBackend? Renderer { get; set; }

    /// <summary>The part of the frame now running.</summary>
    public FramePhase Phase { get; private set; } = FramePhase.Idle;

    /// <summary>Set once the game asked to quit; the App then runs <see cref="Shutdown"/> and exits.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Whether the window has the keyboard focus, as last given to <see cref="SetFocus"/>.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the game is paused (the app in the background), as last given to <see cref="SetPaused"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Raised after each scene switch, when the new scene's creation hooks have run.</summary>
    public event Action<Scene>? SceneSwitched;

    /// <summary>
    /// Runs one frame of <paramref name="frameSeconds"/> (the real duration of the previous frame, or a fixed
    /// step in tests). With the same frame times the same things happen.
    /// </summary>
    public void Tick(float frameSeconds)
    {
        // Time: the one place it advances.
        Time = Time.Advance(frameSeconds, _timeScale);

        // Input: snapshot of pointer, keys and window events (filled in by the input module).
        Phase = FramePhase.Input;
        Input.BeginFrame();

        // First-frame hooks of what was created since the last frame.
        Phase = FramePhase.FirstFrame;
        Objects.RunFirstFrames();

        // Pointer hooks: the interface first, then the collider (3D or 2D) under the pointer.
        Phase = FramePhase.Pointer;
        Input.DispatchPointer();

        // Physics: whole fixed steps of scaled time; hooks, then the 3D bodies and triggers, then the 2D world,
        // then routines waiting a step.
        Phase = FramePhase.Physics;
        _fixedAccumulator += Time.DeltaTime;
        while (_fixedAccumulator >= Time.FixedDeltaTime - 1e-7)
        {
            _fixedAccumulator -= Time.FixedDeltaTime;
            Objects.RunPhysicsHooks();
            Physics.Step(Time.FixedDeltaTime);
            Physics2D.Step(Time.FixedDeltaTime);
            Routines.NotePhysicsStep();
            Routines.Resume(ResumePoint.PhysicsStep);
        }

        // Per-frame hooks (components created during physics get their first-frame hook first).
        Phase = FramePhase.Frame;
        Objects.RunFirstFrames();
        Objects.RunFrameHooks();

        // Answers from the host program, then delayed calls, then timed routines in the order they were started.
        Phase = FramePhase.Routines;
        Host.Update();
        Calls.Run();
        Routines.Resume(ResumePoint.Frame);

        // Animation: controllers, tweens and particles pose the objects after the game code moved them.
        Phase = FramePhase.Animation;
        Animation.Update();

        // After-frame hooks: code that must see the animated pose (gaze, cameras).
        Phase = FramePhase.AfterFrame;
        Objects.RunAfterFrameHooks();

        // Routines waiting for the end of the frame.
        Phase = FramePhase.EndOfFrame;
        Routines.Resume(ResumePoint.EndOfFrame);

        // Deferred destruction, then a pending scene switch.
        Phase = FramePhase.Commit;
        Objects.CommitDestroys();
        Scenes.ProcessSwitch();
        Objects.Compact();

        // Progress: changes that have waited a few seconds are written, so a crash loses seconds, not a session.
        Prefs.SaveIfDue();

        // Sound: sources advance and the mixer feeds the output device.
        Phase = FramePhase.Sound;
        Audio.Update();

        // Drawing: the backend draws what the components describe.
        Phase = FramePhase.Draw;
        Renderer?.Draw(this);
        Phase = FramePhase.Idle;
    }

    /// <summary>Creates an active object in the active scene (under <paramref name="parent"/> when given).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null) => Objects.Create(null, name, parent);

    /// <summary>
    /// Creates an active object and lets <paramref name="build"/> add its components, children and fields before
    /// any of their creation hooks run; the hooks run (runs-first types first) before this returns.
    /// </summary>
    public SceneObject CreateObject(string name, Action<SceneObject> build, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(build);
        using var batch = BeginCreation();
        var o = Objects.Create(null, name, parent);
        build(o);
        return o;
    }

    /// <summary>
    /// Opens a creation batch: what is created or added until it is disposed waits with its creation hooks, so
    /// run-time spawning can set fields first (<c>using (engine.BeginCreation()) { ... }</c>).
    /// </summary>
    public CreationBatch BeginCreation() => new(Objects);

    /// <summary>Creates a template: an object outside every scene whose copies come alive.</summary>
    public SceneObject CreateTemplate(string name) => Objects.CreateTemplate(name, null);

    /// <summary>
    /// Copies an object with its children and components into the active scene (or under
    /// <paramref name="parent"/>); the copy's name gets "(Clone)". Its creation hooks run before this returns.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        Objects.BeginBatch();
        try
        {
            var copy = _copier.Copy(this, template, parent);
            if (position is { } p) copy.Transform.Position = p;
            if (rotation is { } r) copy.Transform.Rotation = r;
            return copy;
        }
        finally
        {
            Objects.EndBatch();
        }
    }

    /// <summary>Destroys an object (with its children) or a component at the end of this frame, or after a delay.</summary>
    public void Destroy(SceneObject target, float delaySeconds = 0f)
    {
        ArgumentNullException.ThrowIfNull(target);
        Objects.Destroy(target, delaySeconds);
    }

    /// <summary>Removes a component at the end of this frame, or after <paramref name="delaySeconds"/> of scaled time; its disable and destroy hooks run then.</summary>
    public void Destroy(Component target, float delaySeconds = 0f)
    {
        ArgumentNullException.ThrowIfNull(target);
        Objects.Destroy(target, delaySeconds);
    }

    /// <summary>The first active object with that name, or null.</summary>
    public SceneObject? Find(string name) => Objects.Find(name);

    /// <summary>The first active object with that tag, or null.</summary>
    public SceneObject? FindWithTag(string tag) => Objects.FindWithTag(tag);

    /// <summary>Every active object with that tag, in creation order.</summary>
    public SceneObject[] FindAllWithTag(string tag) => Objects.FindAllWithTag(tag);

    /// <summary>The first component of that type (on active objects unless <paramref name="includeInactive"/>), or null.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class => Objects.FindFirst<T>(includeInactive);

    /// <summary>Every component of that type (on active objects unless <paramref name="includeInactive"/>), in creation order.</summary>
    public T[] FindAll<T>(bool includeInactive = false) where T : class => Objects.FindAll<T>(includeInactive);

    /// <summary>Keeps the object's root alive across scene loads.</summary>
    public void KeepAcrossLoads(SceneObject o) => Scenes.KeepAcrossLoads(o);

    /// <summary>Tells every enabled component that the window gained or lost focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        Objects.Broadcast("focus", c => c.CallFocusChanged(hasFocus));
    }

    /// <summary>Tells every enabled component that the game was paused or resumed.</summary>
    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        Objects.Broadcast("pause", c => c.CallPause(paused));
    }

    /// <summary>Asks to quit after this frame; the App then calls <see cref="Shutdown"/>.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>
    /// The quit path, once: quit hooks, then every scene is torn down (disable and destroy hooks), then the
    /// preference store is saved and closed.
    /// </summary>
    public void Shutdown()
    {
        if (_shutDown) return;
        _shutDown = true;
        IsQuitRequested = true;
        Objects.Broadcast("quit", c => c.CallQuit());
        foreach (var root in Scenes.Active.RootObjects.ToArray()) Objects.DestroyNow(root);
        foreach (var root in Scenes.Kept.RootObjects.ToArray()) Objects.DestroyNow(root);
        Objects.Compact();
        Audio.Close();
        Prefs.Save();
        Prefs.Dispose();
    }

    /// <summary>
    /// Writes the message the first time this engine sees <paramref name="key"/>; later calls with the key are
    /// silent. Remembered per engine, so one test's warnings never hide another's.
    /// </summary>
    public void LogOnce(LogLevel level, string key, string message)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_onceKeys)
        {
            if (!_onceKeys.Add(key)) return;
        }
        Log.Write(level, message);
    }

    internal void OnSceneSwitched(Scene scene)
    {
        // What the old scene's panels drew this frame went with it; the new scene must not show it for a frame.
        Ui.Immediate.DropFrame();
        SceneSwitched?.Invoke(scene);
    }
}
