using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

public sealed partial class AnimationController
{
    [NotCopied] private readonly List<PoseSlot> _slots = new();
    [NotCopied] private readonly Dictionary<(Transform, ClipProperty), int> _slotIndex = new();
    [NotCopied] private readonly Dictionary<AnimationClip, ClipBinding> _bindings = new(ReferenceEqualityComparer.Instance);
    [NotCopied] private Vector4[] _accum = Array.Empty<Vector4>();
    [NotCopied] private bool[] _touched = Array.Empty<bool>();
    [NotCopied] private Vector4[] _a = Array.Empty<Vector4>();
    [NotCopied] private bool[] _hasA = Array.Empty<bool>();
    [NotCopied] private Vector4[] _b = Array.Empty<Vector4>();
    [NotCopied] private bool[] _hasB = Array.Empty<bool>();

    /// <summary>Starts the frame's blend from each slot's base value.</summary>
    private void BeginPose()
    {
        for (var s = 0; s < _slots.Count; s++)
        {
            var slot = _slots[s];
            _touched[s] = false;
            if (!slot.IsAlive) continue;
            var now = slot.Read();
            // Unchanged since we wrote it: keep the old base, so partial weights do not creep. Otherwise game code
            // moved it, or nothing animated it last frame: what it holds now is the base.
            if (!slot.WrittenLastFrame || now != slot.LastWritten) slot.Rest = now;
            _accum[s] = slot.Rest;
        }
    }

    /// <summary>Writes the slots some layer animated this frame; the rest are left alone.</summary>
    private void EndPose()
    {
        for (var s = 0; s < _slots.Count; s++)
        {
            var slot = _slots[s];
            if (_touched[s] && slot.IsAlive)
            {
                slot.Write(_accum[s]);
                slot.LastWritten = slot.Read();
                slot.WrittenLastFrame = true;
            }
            else
            {
                slot.WrittenLastFrame = false;
            }
        }
    }

    /// <summary>Blends one layer's pose (its state, or its cross-fade) over what the layers below left.</summary>
    private void SampleLayer(LayerPlayback lp, float weight)
    {
        var cur = lp.Current!;
        Prepare(cur);
        if (lp.From is { } fromState) Prepare(fromState);
        var n = _slots.Count;
        lp.EnsureSlots(n);
        Array.Clear(_hasA, 0, n);
        Array.Clear(_hasB, 0, n);
        var fading = lp.IsFading;
        if (fading)
        {
            if (lp.From is { } from) SampleInto(from, _a, _hasA);
            else if (lp.Frozen is { } frozen && lp.FrozenHas is { } frozenHas)
            {
                Array.Copy(frozen, _a, frozen.Length);
                Array.Copy(frozenHas, _hasA, frozenHas.Length);
            }
        }
        SampleInto(cur, _b, _hasB);
        var f = fading ? Math.Clamp(lp.FadeElapsed / lp.FadeDuration, 0f, 1f) : 1f;
        for (var s = 0; s < n; s++)
        {
            var hasA = fading && _hasA[s];
            if (!hasA && !_hasB[s])
            {
                lp.LastHas[s] = false;
                continue;
            }
            var property = _slots[s].Property;
            var below = _accum[s];
            var b = _hasB[s] ? _b[s] : below;
            var v = fading ? PoseSlot.Blend(property, hasA ? _a[s] : below, b, f) : b;
            lp.LastOut[s] = v;
            lp.LastHas[s] = true;
            _accum[s] = PoseSlot.Blend(property, below, v, weight);
            _touched[s] = true;
        }
    }

    private void SampleInto(StatePlayback pb, Vector4[] values, bool[] has)
    {
        if (pb.State.Clip is not { } clip) return;
        var binding = Binding(clip);
        var time = pb.SampleTime;
        var tracks = clip.Tracks;
        for (var i = 0; i < binding.Slots.Length; i++)
        {
            var s = binding.Slots[i];
            if (s < 0 || !_slots[s].IsAlive) continue;
            values[s] = tracks[i].Sample(time, _accum[s]);
            has[s] = true;
        }
    }

    /// <summary>The clip's binding on this controller, made on first use or after the clip changed.</summary>
    private ClipBinding Binding(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out var b) && b.Version == clip.Version) return b;
        b = new ClipBinding(clip.Tracks.Count, clip.Version);
        _bindings[clip] = b;
        Bind(clip, b);
        return b;
    }

    /// <summary>
    /// Binds a state's clip before it is first sampled; a state newly entered looks again for objects that were
    /// missing before (an outfit added since, say).
    /// </summary>
    private void Prepare(StatePlayback pb)
    {
        if (pb.State.Clip is not { } clip) return;
        var b = Binding(clip);
        if (pb.NeedsRebind && b.HasMissing) Bind(clip, b);
        pb.NeedsRebind = false;
    }

    private void Bind(AnimationClip clip, ClipBinding b)
    {
        if (Owner is null) return;
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            if (b.Slots[i] < 0) b.Slots[i] = SlotFor(clip, clip.Tracks[i]);
        }
    }

    private int SlotFor(AnimationClip clip, ClipTrack track)
    {
        var target = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
        if (target is null)
        {
            Warn("path:" + track.Path, $"clip '{clip.Name}' animates '{track.Path}', which '{Owner.Name}' does not have; that track is skipped");
            return -1;
        }
        if (_slotIndex.TryGetValue((target, track.Property), out var existing)) return existing;
        IColorTarget? color = null;
        if (track.Property == ClipProperty.Color)
        {
            color = target.Owner.GetComponent<IColorTarget>();
            if (color is null)
            {
                Warn("color:" + track.Path, $"clip '{clip.Name}' animates the colour of '{Describe(track.Path)}', which has nothing coloured; that track is skipped");
                return -1;
            }
        }
        var slot = new PoseSlot(target, track.Property, color);
        var index = _slots.Count;
        _slots.Add(slot);
        _slotIndex[(target, track.Property)] = index;
        GrowScratch(_slots.Count);
        // A slot made mid-frame starts from what the object holds, like the others did at the frame's start.
        _accum[index] = slot.Rest;
        _touched[index] = false;
        return index;
    }

    private void GrowScratch(int count)
    {
        if (_accum.Length >= count) return;
        var size = Math.Max(count, _accum.Length * 2);
        Array.Resize(ref _accum, size);
        Array.Resize(ref _touched, size);
        Array.Resize(ref _a, size);
        Array.Resize(ref _hasA, size);
        Array.Resize(ref _b, size);
        Array.Resize(ref _hasB, size);
    }

    private string Describe(string path) => path.Length == 0 ? Owner.Name : path;
}
