namespace PetHouse.Engine.Rendering;

/// <summary>Whether edges are multisampled: smoother, but on a software renderer it costs about a third of the frame.</summary>
public enum Multisampling
{
    /// <summary>On with a graphics card, off on a software renderer.</summary>
    Auto,

    On,

    Off,
}

/// <summary>Decides multisampling from the setting and the renderer the window got.</summary>
public static class MultisamplingChoice
{
    // Names the common software OpenGL implementations report as their renderer.
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software rasterizer", "gdi generic", "software renderer"];

    /// <summary>Whether a renderer name (the driver's own string) is a software renderer.</summary>
    public static bool IsSoftwareRenderer(string? renderer)
    {
        if (string.IsNullOrWhiteSpace(renderer)) return false;
        foreach (var name in SoftwareNames)
        {
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether to ask for a multisampled window before the renderer is known: always unless off, or unless the
    /// environment already forces software rendering (<c>LIBGL_ALWAYS_SOFTWARE</c>) under <see cref="Multisampling.Auto"/>.
    /// </summary>
    public static bool RequestAtOpen(Multisampling setting, string? forceSoftware) => setting switch
    {
        Multisampling.Off => false,
        Multisampling.On => true,
        _ => !(forceSoftware is "1" or "true" or "yes"),
    };

    /// <summary>Whether multisampling stays on once the renderer is known.</summary>
    public static bool KeepOn(Multisampling setting, string? renderer) => setting switch
    {
        Multisampling.Off => false,
        Multisampling.On => true,
        _ => !IsSoftwareRenderer(renderer),
    };

    /// <summary>Reads "auto", "on" or "off" (any case).</summary>
    public static bool TryParse(string? text, out Multisampling setting)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "auto":
                setting = Multisampling.Auto;
                return true;
            case "on":
                setting = Multisampling.On;
                return true;
            case "off":
                setting = Multisampling.Off;
                return true;
            default:
                setting = Multisampling.Auto;
                return false;
        }
    }
}
