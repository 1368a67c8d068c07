using System.Numerics;
using PetHouse.Engine.Input;
using Raylib_cs;

namespace PetHouse.Engine.Backend;

/// <summary>
/// The window's mouse and keyboard as input snapshots. The library fakes a finger from the mouse on the desktop,
/// so touches stay empty and the mouse is the finger.
/// </summary>
internal sealed class RaylibInputDevice : IInputDevice
{
    private static readonly (Key Key, KeyboardKey Native)[] Keys = BuildKeys();
    private readonly HashSet<Key> _down = new();

    /// <summary>
    /// The picture's size in pixels, reported as the window's: the pointer is measured from the picture's corner
    /// (the library's mouse offset), so a letterboxed window reads like a phone screen. Null: the window's size.
    /// </summary>
    public Vector2? PictureSize { get; set; }

    public InputSnapshot Poll()
    {
        var keys = new HashSet<Key>();
        foreach (var (key, native) in Keys)
        {
            if (Raylib.IsKeyDown(native)) keys.Add(key);
        }
        _down.Clear();
        _down.UnionWith(keys);
        return new InputSnapshot(
            PictureSize ?? new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
            Raylib.GetMousePosition(),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.GetMouseWheelMove(),
            Array.Empty<TouchPoint>(),
            keys);
    }

    /// <summary>The library's key for one of ours, or <see cref="KeyboardKey.Null"/>.</summary>
    public static KeyboardKey ToNative(Key key)
    {
        foreach (var (k, n) in Keys)
        {
            if (k == key) return n;
        }
        return KeyboardKey.Null;
    }

    private static (Key, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(Key, KeyboardKey)>();
        for (var k = Key.A; k <= Key.Z; k++) list.Add((k, KeyboardKey.A + (k - Key.A)));
        for (var k = Key.Num0; k <= Key.Num9; k++) list.Add((k, KeyboardKey.Zero + (k - Key.Num0)));
        for (var k = Key.F1; k <= Key.F12; k++) list.Add((k, KeyboardKey.F1 + (k - Key.F1)));
        list.AddRange([
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab), (Key.Equal, KeyboardKey.Equal),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
        ]);
        return list.ToArray();
    }
}
