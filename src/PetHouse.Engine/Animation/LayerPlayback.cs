using System.Numerics;

namespace PetHouse.Engine.Animation;

/// <summary>A controller's running view of one layer: weight, playing state, cross-fade and last pose.</summary>
internal sealed class LayerPlayback
{
    public LayerPlayback(ControllerLayer layer)
    {
        Layer = layer;
        Weight = layer.Weight;
    }

    public ControllerLayer Layer { get; }

    public float Weight { get; set; }

    public StatePlayback? Current { get; set; }

    /// <summary>The state faded out of, still playing until the fade ends.</summary>
    public StatePlayback? From { get; set; }

    /// <summary>When a fade was cut by another, the pose the layer had then; faded out of instead of a state.</summary>
    public Vector4[]? Frozen { get; set; }

    public bool[]? FrozenHas { get; set; }

    public float FadeElapsed { get; set; }

    /// <summary>Seconds of the running fade; 0 when not fading.</summary>
    public float FadeDuration { get; set; }

    public bool IsFading => FadeDuration > 0f;

    /// <summary>A play or cross-fade asked for since the last evaluation; the last request wins.</summary>
    public PlayRequest? Pending { get; set; }

    /// <summary>This layer's own output per pose slot, before its weight was applied.</summary>
    public Vector4[] LastOut { get; private set; } = Array.Empty<Vector4>();

    public bool[] LastHas { get; private set; } = Array.Empty<bool>();

    public void EnsureSlots(int count)
    {
        if (LastOut.Length >= count) return;
        var size = Math.Max(count, LastOut.Length * 2);
        var o = LastOut;
        var h = LastHas;
        Array.Resize(ref o, size);
        Array.Resize(ref h, size);
        LastOut = o;
        LastHas = h;
    }

    public void ClearLastOut() => Array.Clear(LastHas);

    public void EndFade()
    {
        From = null;
        Frozen = null;
        FrozenHas = null;
        FadeElapsed = 0f;
        FadeDuration = 0f;
    }
}
