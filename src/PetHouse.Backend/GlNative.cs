using System.Runtime.InteropServices;

namespace PetHouse.Engine.Backend;

/// <summary>
/// The two OpenGL calls the graphics library does not wrap: the renderer's name and switching multisampling off.
/// Looked up in the system's OpenGL library; where it cannot be found both do nothing.
/// </summary>
internal static unsafe class GlNative
{
    private const uint Renderer = 0x1F01;
    private const uint Multisample = 0x809D;

    private static readonly string[] Libraries = OperatingSystem.IsWindows()
        ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS()
            ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];

    private static bool _loaded;
    private static delegate* unmanaged<uint, sbyte*> _getString;
    private static delegate* unmanaged<uint, void> _disable;

    /// <summary>The current context's renderer name, or null when it cannot be read.</summary>
    public static string? RendererName()
    {
        Load();
        if (_getString == null) return null;
        var s = _getString(Renderer);
        return s == null ? null : Marshal.PtrToStringUTF8((IntPtr)s);
    }

    /// <summary>Rasterises without multisampling in a multisampled window; false when the call is missing.</summary>
    public static bool DisableMultisampling()
    {
        Load();
        if (_disable == null) return false;
        _disable(Multisample);
        return true;
    }

    private static void Load()
    {
        if (_loaded) return;
        _loaded = true;
        foreach (var name in Libraries)
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            if (NativeLibrary.TryGetExport(lib, "glGetString", out var gs)) _getString = (delegate* unmanaged<uint, sbyte*>)gs;
            if (NativeLibrary.TryGetExport(lib, "glDisable", out var d)) _disable = (delegate* unmanaged<uint, void>)d;
            if (_getString != null && _disable != null) return;
        }
        Log.Debug("OpenGL's own library was not found: the renderer's name is unknown");
    }
}
