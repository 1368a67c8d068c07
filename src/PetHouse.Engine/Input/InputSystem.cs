using System.Numerics;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Input;

/// <summary>
/// The frame's input, read once at the start of each frame: the primary pointer (the mouse button as finger 0, or
/// the first finger), every touch with its phase, keys held, pressed and released this frame, the back key, and
/// the wheel. After the first-frame hooks it routes the primary pointer to the interface or to the collider under
/// it. Positions are window pixels with the origin top-left unless a member says otherwise.
/// </summary>
public sealed class InputSystem
{
    private static readonly IReadOnlySet<Key> NoKeys = new HashSet<Key>();

    private readonly Engine _engine;
    private readonly PointerRouter _router;
    private readonly FingerTracker _fingers = new();
    private HashSet<Key> _keys = new();
    private HashSet<Key> _previousKeys = new();
    private float _referenceMatch = 0.5f;
    private float _dragThreshold = 10f;
    private bool _pollFailed;
    private Vector2? _polledSize;

    internal InputSystem(Engine engine)
    {
        _engine = engine;
        _router = new PointerRouter(engine);
    }

    /// <summary>Where input is read from; null reads nothing (fingers down at that moment are cancelled).</summary>
    public IInputDevice? Device { get; set; }

    /// <summary>The snapshot read at the start of this frame; null without a device.</summary>
    public InputSnapshot? Current { get; private set; }

    /// <summary>Window size in pixels: this frame's device report, else (and before the first frame) the engine's screen size.</summary>
    public Vector2 WindowSize => _polledSize ?? _engine.Screen.Size;

    /// <summary>
    /// The reference frame pointer positions are also given in: 1080×1920 while the screen is portrait,
    /// 1920×1080 while it is landscape.
    /// </summary>
    public Vector2 ReferenceResolution =>
        _engine.Screen.Orientation == ScreenOrientation.Landscape ? new Vector2(1920, 1080) : new Vector2(1080, 1920);

    /// <summary>How the reference frame follows the window: 0 matches the width, 1 the height, between blends.</summary>
    public float ReferenceMatch
    {
        get => _referenceMatch;
        set => _referenceMatch = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0.5f;
    }

    /// <summary>Window pixels per reference unit.</summary>
    public float ReferenceScale => Canvas.ComputeScale(WindowSize, ReferenceResolution, _referenceMatch);

    /// <summary>A window pixel in reference units (origin top-left).</summary>
    public Vector2 ToReference(Vector2 windowPixel) => windowPixel / ReferenceScale;

    // ----- the primary pointer -----

    /// <summary>Where the primary pointer is: the finger while one is down, else the mouse.</summary>
    public Vector2 PointerPosition => _fingers.PointerPosition;

    /// <summary><see cref="PointerPosition"/> in reference units.</summary>
    public Vector2 PointerReferencePosition => ToReference(_fingers.PointerPosition);

    /// <summary>Movement of the primary pointer since the previous frame.</summary>
    public Vector2 PointerDelta => _fingers.PointerDelta;

    /// <summary>Held: the primary pointer is down this frame (the frame it went down included).</summary>
    public bool PointerDown => _fingers.PrimaryId is not null;

    /// <summary>The primary pointer went down this frame.</summary>
    public bool PointerPressed => _fingers.Pressed;

    /// <summary>The primary pointer went up (or was cancelled) this frame.</summary>
    public bool PointerReleased => _fingers.Released;

    /// <summary>True on the frame the primary pointer was lost without a lift.</summary>
    public bool PointerCanceled => _fingers.Canceled;

    /// <summary>Id of the primary finger while down (0 for the mouse), else -1.</summary>
    public int PointerId => _fingers.PrimaryId ?? -1;

    /// <summary>The pointer lies inside the window.</summary>
    public bool PointerInWindow
    {
        get
        {
            var p = _fingers.PointerPosition;
            return p.X >= 0 && p.Y >= 0 && p.X < WindowSize.X && p.Y < WindowSize.Y;
        }
    }

    /// <summary>True while the pointer is the mouse, its button up and inside the window: hovering means something.</summary>
    public bool PointerHovers => Current is not null && _fingers.FromMouse && _fingers.PrimaryId is null && PointerInWindow;

    /// <summary>Every finger this frame, those lifted this frame included (phase Ended or Canceled).</summary>
    public IReadOnlyList<Touch> Touches => _fingers.Touches;

    /// <summary>Number of <see cref="Touches"/>.</summary>
    public int TouchCount => _fingers.Touches.Count;

    // ----- keys -----

    /// <summary>The key is held this frame.</summary>
    public bool IsKeyDown(Key key) => _keys.Contains(key);

    /// <summary>The key went down this frame.</summary>
    public bool WasKeyPressed(Key key) => _keys.Contains(key) && !_previousKeys.Contains(key);

    /// <summary>The key went up this frame.</summary>
    public bool WasKeyReleased(Key key) => !_keys.Contains(key) && _previousKeys.Contains(key);

    /// <summary>The back key (Escape or Backspace) went down this frame; once per press, however long it is held.</summary>
    public bool BackPressed => WasKeyPressed(Key.Escape) || WasKeyPressed(Key.Backspace);

    /// <summary>The back key (Escape or Backspace) is held.</summary>
    public bool BackHeld => IsKeyDown(Key.Escape) || IsKeyDown(Key.Backspace);

    /// <summary>Wheel movement this frame, notches (positive away from the user).</summary>
    public float Wheel { get; private set; }

    // ----- routing -----

    /// <summary>Window pixels the pointer must travel before a press inside a scroll view becomes a scroll.</summary>
    public float DragThreshold
    {
        get => _dragThreshold;
        set => _dragThreshold = float.IsFinite(value) ? MathF.Max(0f, value) : 10f;
    }

    /// <summary>Layers that pointer picking sees.</summary>
    public int PickLayerMask { get; set; } = PhysicsSystem.AllLayers;

    /// <summary>Whether trigger colliders can be picked (they are often used as tap areas).</summary>
    public bool PickTriggers { get; set; } = true;

    /// <summary>The pointer was over an interface element that takes the pointer when routing ran this frame.</summary>
    public bool IsPointerOverUi => _router.OverUi;

    /// <summary>
    /// The press now held (or released this frame) went to the interface. Code that reads the pointer itself
    /// (pans, taps on the room) checks this so a button tap never also counts as a tap on the world behind it.
    /// </summary>
    public bool PressOverUi => _router.PressOverUi;

    /// <summary>The object under the pointer that receives its hooks (interface or picked), or null.</summary>
    public Core.SceneObject? HoveredObject => _router.HoveredObject;

    /// <summary>The object that received the current press, while the pointer is held.</summary>
    public Core.SceneObject? PressedObject => _router.PressedObject;

    /// <summary>The pick ray through a window pixel from the enabled pick camera of highest depth.</summary>
    public bool TryGetPickRay(Vector2 windowPixel, out Ray ray) => _router.TryGetRay(windowPixel, out ray);

    /// <summary>The collider under a window pixel as picking sees it (ignoring the interface).</summary>
    public bool Pick(Vector2 windowPixel, out RayHit hit)
    {
        hit = default;
        return _router.TryGetRay(windowPixel, out var ray) &&
               _engine.Physics.RayCast(ray, out hit, float.PositiveInfinity, PickLayerMask, PickTriggers);
    }

    /// <summary>The 2D collider under a window pixel as picking sees it (ignoring the interface and 3D colliders).</summary>
    public bool Pick2D(Vector2 windowPixel, out PickHit2D hit)
    {
        hit = default;
        return _router.TryGetRay(windowPixel, out var ray) &&
               _engine.Physics2D.GetRayIntersection(ray, out hit, float.PositiveInfinity, PickLayerMask, PickTriggers);
    }

    /// <summary>
    /// Where the pointer lies in the world plane z = <paramref name="worldZ"/>, seen through the camera the pointer
    /// is over (or <paramref name="camera"/>): for an orthographic camera, the world x and y under the finger.
    /// False when no camera sees the pointer or its ray runs along the plane.
    /// </summary>
    public bool TryGetPointerWorld(out Vector3 world, float worldZ = 0f, Camera? camera = null)
    {
        world = default;
        camera ??= Camera.ForPointer(_engine, PointerPosition);
        return camera is not null && ScreenToWorldPlane(camera, PointerPosition, worldZ, out world);
    }

    /// <summary>
    /// The world point in the plane z = <paramref name="worldZ"/> under a window pixel of <paramref name="camera"/>.
    /// An orthographic camera maps every pixel to the plane, in front of it or not; a perspective one only where
    /// its ray reaches the plane ahead.
    /// </summary>
    public static bool ScreenToWorldPlane(Camera camera, Vector2 windowPixel, float worldZ, out Vector3 world)
    {
        ArgumentNullException.ThrowIfNull(camera);
        world = default;
        if (!float.IsFinite(windowPixel.X + windowPixel.Y + worldZ)) return false;
        var ray = camera.ScreenPointToRay(windowPixel);
        if (MathF.Abs(ray.Direction.Z) < 1e-6f) return false;
        var t = (worldZ - ray.Origin.Z) / ray.Direction.Z;
        if (!camera.Orthographic && t < 0f) return false;
        world = ray.GetPoint(t);
        world.Z = worldZ;
        return true;
    }

    internal Vector2 ReleasePosition => _fingers.ReleasePosition;

    /// <summary>This frame's press landed on an immediate-mode control.</summary>
    internal bool PressWentToPanel => _router.PressedPanel;

    /// <summary>Start of frame: read the device and work out phases, presses and releases.</summary>
    internal void BeginFrame()
    {
        _engine.Ui.BeginFrame();
        var snapshot = Poll();
        Current = snapshot;

        (_previousKeys, _keys) = (_keys, _previousKeys);
        _keys.Clear();
        foreach (var k in snapshot?.KeysDown ?? NoKeys) _keys.Add(k);

        var size = snapshot?.WindowSize;
        _polledSize = size is { } v && float.IsFinite(v.X) && float.IsFinite(v.Y) && v.X > 0 && v.Y > 0 ? v : null;
        Wheel = snapshot is not null && float.IsFinite(snapshot.Wheel) ? snapshot.Wheel : 0f;

        _fingers.Update(snapshot, ToReference);
    }

    /// <summary>After first-frame hooks: pointer hooks for the interface and picked colliders.</summary>
    internal void DispatchPointer() => _router.Dispatch(this);

    private InputSnapshot? Poll()
    {
        if (Device is null) return null;
        try
        {
            var s = Device.Poll();
            _pollFailed = false;
            return s;
        }
        catch (Exception ex)
        {
            // One line per failure streak: a device that keeps failing would flood the log every frame.
            if (!_pollFailed) Log.Error($"input device {Device.GetType().Name} failed to report; treating as no input: {ex.Message}");
            _pollFailed = true;
            return null;
        }
    }
}
