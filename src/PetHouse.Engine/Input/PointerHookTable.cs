using System.Reflection;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Input;

/// <summary>
/// Per-engine memo of the pointer hooks each component type overrides, so routing can find the object in an
/// interface hierarchy that actually listens (a button's label passes its press to the button).
/// </summary>
internal sealed class PointerHookTable
{
    private readonly Dictionary<Type, PointerHooks> _cache = new();

    public PointerHooks For(Type type)
    {
        if (_cache.TryGetValue(type, out var hooks)) return hooks;
        hooks = PointerHooks.None;
        if (Overrides(type, "OnPointerDown")) hooks |= PointerHooks.Down;
        if (Overrides(type, "OnPointerDrag")) hooks |= PointerHooks.Drag;
        if (Overrides(type, "OnPointerUp")) hooks |= PointerHooks.Up;
        if (Overrides(type, "OnPointerClick")) hooks |= PointerHooks.Click;
        if (Overrides(type, "OnPointerEnter")) hooks |= PointerHooks.Enter;
        if (Overrides(type, "OnPointerExit")) hooks |= PointerHooks.Exit;
        _cache[type] = hooks;
        return hooks;
    }

    /// <summary>The hooks overridden by the enabled components of an object.</summary>
    public PointerHooks For(SceneObject o)
    {
        var hooks = PointerHooks.None;
        foreach (var c in o.Components)
        {
            if (c.IsActiveAndEnabled) hooks |= For(c.GetType());
        }
        return hooks;
    }

    private static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, new[] { typeof(PointerEvent) });
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
