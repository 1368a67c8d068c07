using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;

namespace PetHouse.App.Routes;

/// <summary>
/// Plays a route as input: each frame's snapshot shows the pointer and keys the route holds then. A tap is down
/// for one frame and up the next; a drag is down at its start, moves for its seconds and comes up at its end; a
/// key is held for one frame. Waits and drags count the frame times given to <see cref="BeginFrame"/>. Shots
/// happen at once, in the frame they are reached. Reference points are scaled to the window per axis
/// (1080×1920 portrait, 1920×1080 when the window is wider than tall).
/// </summary>
public sealed class RouteInputDevice : IInputDevice
{
    private readonly IReadOnlyList<RouteStep> _steps;
    private readonly HashSet<Key> _keys = new();
    private int _index;
    private int _phase;
    private float _elapsed;
    private Vector2 _window = new(WindowSettings.PortraitWidth, WindowSettings.PortraitHeight);
    private Vector2 _pointer;
    private bool _down;

    public RouteInputDevice(RouteScript route)
    {
        ArgumentNullException.ThrowIfNull(route);
        _steps = route.Steps;
    }

    /// <summary>Called with the path of each shot step when it is reached.</summary>
    public event Action<string>? ShotRequested;

    /// <summary>Every step is done.</summary>
    public bool IsFinished => _index >= _steps.Count;

    /// <summary>The step being played, or null when finished.</summary>
    public RouteStep? Current => IsFinished ? null : _steps[_index];

    /// <summary>The pointer position last reported, window pixels.</summary>
    public Vector2 Pointer => _pointer;

    /// <summary>
    /// Advances the route by one frame of <paramref name="frameSeconds"/> for a window of
    /// <paramref name="windowSize"/> pixels; call before the engine's tick reads <see cref="Poll"/>.
    /// </summary>
    public void BeginFrame(float frameSeconds, Vector2 windowSize)
    {
        _window = windowSize;
        _keys.Clear();
        var dt = float.IsFinite(frameSeconds) && frameSeconds > 0 ? frameSeconds : 0f;
        while (_index < _steps.Count)
        {
            if (Step(_steps[_index], dt)) return;
        }
        _down = false;
    }

    public InputSnapshot Poll() =>
        new(_window, _pointer, _down, 0f, Array.Empty<TouchPoint>(), new HashSet<Key>(_keys));

    /// <summary>A reference point in window pixels for the current window.</summary>
    public Vector2 ToWindow(Vector2 reference)
    {
        var refSize = _window.X > _window.Y ? new Vector2(Screen.PortraitReference.Y, Screen.PortraitReference.X) : Screen.PortraitReference;
        return reference * _window / refSize;
    }

    // Plays one step for this frame; true when the step used up the frame.
    private bool Step(RouteStep s, float dt)
    {
        switch (s.Kind)
        {
            case RouteStepKind.Shot:
                Next();
                if (s.Path is not null) ShotRequested?.Invoke(s.Path);
                return false;
            case RouteStepKind.Wait:
                if (_phase == 0)
                {
                    _phase = 1;
                    _elapsed = 0;
                }
                if (_elapsed >= s.Seconds - 1e-4f)
                {
                    Next();
                    return false;
                }
                _elapsed += dt;
                _down = false;
                return true;
            case RouteStepKind.Tap:
                _pointer = ToWindow(s.From);
                if (_phase == 0)
                {
                    _down = true;
                    _phase = 1;
                }
                else
                {
                    _down = false;
                    Next();
                }
                return true;
            case RouteStepKind.Drag:
                if (_phase == 0)
                {
                    _pointer = ToWindow(s.From);
                    _down = true;
                    _elapsed = 0;
                    _phase = 1;
                }
                else if (_phase == 1)
                {
                    _elapsed += dt;
                    var t = s.Seconds <= 0 ? 1f : Math.Clamp(_elapsed / s.Seconds, 0f, 1f);
                    _pointer = ToWindow(Vector2.Lerp(s.From, s.To, t));
                    _down = true;
                    if (t >= 1f) _phase = 2;
                }
                else
                {
                    _pointer = ToWindow(s.To);
                    _down = false;
                    Next();
                }
                return true;
            case RouteStepKind.Key:
                _down = false;
                if (_phase == 0)
                {
                    _keys.Add(s.Key);
                    _phase = 1;
                }
                else
                {
                    Next();
                }
                return true;
            default:
                Next();
                return false;
        }
    }

    private void Next()
    {
        _index++;
        _phase = 0;
        _elapsed = 0;
    }
}
