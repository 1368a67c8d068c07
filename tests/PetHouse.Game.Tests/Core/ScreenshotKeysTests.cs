/*
 * Presses keys on engines without a real window and checks the picture paths asked for, their
 * numbering across runs, and the free camera's movement. Run builds an engine on a store in a temp
 * folder, gives it the recording Camera and the scripted Keys, attaches the screenshot keys and
 * ticks once. Press feeds keys in through Keys.Poll, and the resulting requests land in
 * Camera.Shots. Engines made in one test share the folder, which is how a second Run finds the
 * numbers the first one stored.
 */
using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Core;

public sealed class ScreenshotKeysTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so the fresh Guid gives each case its
    /// own folder and numbering starts clean.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pethouse-shots-" + Guid.NewGuid().ToString("N"));
    private readonly List<GameEngine> _engines = new();

    private sealed class Keys : IInputDevice
    {
        private readonly GameEngine _engine;
        public readonly HashSet<Key> Held = new();
        public Keys(GameEngine engine) { _engine = engine; engine.Input.Device = this; }
        /// <summary>
        /// The held keys are copied, so a snapshot already handed out does not change when Press
        /// clears the set.
        /// </summary>
        public InputSnapshot Poll() => new(_engine.Screen.Size, Vector2.Zero, false, 0f, Array.Empty<TouchPoint>(), new HashSet<Key>(Held));
    }

    /// <summary>A window that only records the pictures asked for.</summary>
    private sealed class Camera : IRenderBackend
    {
        public readonly List<string> Shots = new();
        public void Open(WindowSettings settings) { }
        public WindowEvents PollEvents(Screen screen) => new(true, false);
        public IInputDevice? InputDevice => null;
        public void Draw(GameEngine engine) { }
        public void RequestShot(string path) => Shots.Add(path);
        public void Dispose() { }
    }

    private (GameEngine engine, Keys keys, Camera camera) Run()
    {
        var engine = new GameEngine(new PetHouse.Engine.EngineOptions { Prefs = new PreferenceStore(_folder) });
        _engines.Add(engine);
        var camera = new Camera();
        engine.Renderer = camera;
        var keys = new Keys(engine);
        Assert.True(ScreenshotKeys.Attach(engine));
        // One tick with no key held comes first, so a key pressed later is a change from up to
        // down.
        engine.Tick(1f / 60);
        return (engine, keys, camera);
    }

    /// <summary>
    /// Holds the keys for one tick and releases them for another. Without the second tick, two
    /// presses of L in a row would look like one long hold.
    /// </summary>
    private static void Press(GameEngine engine, Keys keys, params Key[] pressed)
    {
        foreach (var k in pressed) keys.Held.Add(k);
        engine.Tick(1f / 60);
        keys.Held.Clear();
        engine.Tick(1f / 60);
    }

    [Fact]
    public void L_numbers_from_one_in_the_data_folder_and_a_killed_run_never_reuses_a_number()
    {
        var (engine, keys, camera) = Run();
        var shots = Path.Combine(_folder, TakeScreenshot.DefaultFolderName) + Path.DirectorySeparatorChar;
        Assert.True(Directory.Exists(shots));
        Press(engine, keys, Key.L);
        Press(engine, keys, Key.L);
        Assert.Equal(new[] { shots + "Screenshot_1.png", shots + "Screenshot_2.png" }, camera.Shots);

        // No quit path: the next run reads what the captures stored.
        var (engine2, keys2, camera2) = Run();
        Press(engine2, keys2, Key.L);
        Assert.Equal(shots + "Screenshot_3.png", Assert.Single(camera2.Shots));
        Assert.All(camera.Shots.Concat(camera2.Shots), p => Assert.StartsWith(_folder, p));
    }

    [Fact]
    public void G_names_the_window_size_and_counts_from_zero_across_runs()
    {
        var (engine, keys, camera) = Run();
        // The size is set after Run and before the press, so the 540X960 in the name has to come
        // from the size at the time of the shot.
        engine.Screen.Size = new Vector2(540, 960);
        Press(engine, keys, Key.G);
        var (engine2, keys2, camera2) = Run();
        engine2.Screen.Size = new Vector2(540, 960);
        Press(engine2, keys2, Key.G);
        var shots = Path.Combine(_folder, TakeScreenshot.DefaultFolderName) + Path.DirectorySeparatorChar;
        Assert.Equal(shots + "ScreenShot-540X960-0.png", Assert.Single(camera.Shots));
        Assert.Equal(shots + "ScreenShot-540X960-1.png", Assert.Single(camera2.Shots));
    }

    /// <summary>
    /// The factors multiply a speed of 6 over one second: W alone moves 6 units forward, with
    /// LeftShift 4 times that, 24. A and D together give -1, so A wins instead of the two
    /// cancelling out.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.W, Key.LeftShift }, 0f, 4f)]
    [InlineData(new[] { Key.S, Key.LeftShift }, 0f, -4f)]
    [InlineData(new[] { Key.A, Key.D }, -1f, 0f)]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    public void The_free_camera_moves_along_its_own_axes(Key[] held, float right, float forward)
    {
        var (engine, keys, _) = Run();
        var cam = engine.Find(ScreenshotKeys.ObjectName)!.GetComponent<TakeScreenshot>()!;
        cam.controlable = true;
        cam.moveSpeed = 6f;
        foreach (var k in held) keys.Held.Add(k);
        var start = cam.Transform.Position;
        // Ten ticks of 0.1 s add up to the one second that the expected distances are based on.
        for (var i = 0; i < 10; i++) engine.Tick(0.1f);
        var moved = cam.Transform.Position - start;
        Assert.Equal(right * 6f, moved.X, 3);
        Assert.Equal(forward * 6f, moved.Z, 3);
    }

    [Fact]
    public void Reset_restarts_at_one_and_a_store_without_a_folder_refuses_the_keys()
    {
        var (engine, keys, camera) = Run();
        Press(engine, keys, Key.L);
        var o = engine.CreateObject("again");
        // L has already used number 1 in this folder, so an index of 1 shows that the reset
        // overrides the stored count. The flag is set in the AddComponent callback, and the index
        // is read without a tick in between.
        var again = o.AddComponent<TakeScreenshot>(c => c.resetIndex = true);
        Assert.Equal(1, again.index);

        var memory = new GameEngine(new PetHouse.Engine.EngineOptions { Prefs = new PreferenceStore(null) });
        _engines.Add(memory);
        Assert.False(ScreenshotKeys.Attach(memory));
        Assert.Null(memory.Find(ScreenshotKeys.ObjectName));
    }

    public void Dispose()
    {
        // The engines go first because their stores work in the folder being deleted. An
        // IOException from the delete is swallowed, so a leftover temp folder does not fail a
        // test.
        foreach (var e in _engines) e.Shutdown();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
