/*
 * Finds out by reflection which of four per-frame hooks a component type overrides and packs the
 * answer into flags. HookSets computes a type's flags on the first request and answers later ones
 * from its dictionary.
 */
using System.Reflection;

namespace PetHouse.Engine.Core;

/// <summary>Which per-frame hooks a component type overrides, so the engine skips the rest.</summary>
[Flags]
internal enum HookSet
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    PhysicsStep = 4,
    AfterFrame = 8,
}

/// <summary>Per-engine memo of <see cref="HookSet"/> by component type.</summary>
internal sealed class HookSets
{
    private readonly Dictionary<Type, HookSet> _cache = new();

    public HookSet For(Type type)
    {
        if (!_cache.TryGetValue(type, out var set)) _cache[type] = set = Compute(type);
        return set;
    }

    private static HookSet Compute(Type type)
    {
        var set = HookSet.None;
        if (Overrides(type, "OnFirstFrame")) set |= HookSet.FirstFrame;
        if (Overrides(type, "OnFrame")) set |= HookSet.Frame;
        if (Overrides(type, "OnPhysicsStep")) set |= HookSet.PhysicsStep;
        if (Overrides(type, "OnAfterFrame")) set |= HookSet.AfterFrame;
        return set;
    }

    private static bool Overrides(Type type, string name)
    {
        // The lookup yields the most derived parameterless method, so Component as declaring type
        // means no override. Hooks are matched by text: renaming one in Component without its
        // string here silently clears its flag.
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
