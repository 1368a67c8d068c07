using System.Reflection;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>
/// Which presses a room's pan leaves alone: one on the interface (a panel's scroll view, a button), on the pet
/// (stroking it), or on a prop that is dragged itself (food, soap, the shower head, the curtain, the door). The
/// view stays put under such a finger until it lifts.
/// </summary>
public static class PanGuard
{
    private static readonly Dictionary<Type, bool> Drags = new();

    /// <summary>The latest press belongs to something other than the room's view.</summary>
    public static bool Holds(InputSystem input) => input.PressOverUi || IsPet(input.PressedObject) || TakesDrags(input.PressedObject);

    /// <summary>The object, or one above it, is the pet.</summary>
    public static bool IsPet(SceneObject? pressed)
    {
        var pet = Managers.Room?.Character?.Transform;
        for (var t = pressed?.Transform; t is not null && pet is not null; t = t.Parent)
        {
            if (t == pet) return true;
        }
        return false;
    }

    /// <summary>An enabled component of the object follows the finger's drags.</summary>
    public static bool TakesDrags(SceneObject? pressed)
    {
        if (pressed is null) return false;
        foreach (var c in pressed.Components)
        {
            if (c.IsActiveAndEnabled && Overrides(c.GetType())) return true;
        }
        return false;
    }

    private static bool Overrides(Type type)
    {
        lock (Drags)
        {
            if (Drags.TryGetValue(type, out var known)) return known;
            var m = type.GetMethod("OnPointerDrag", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(PointerEvent)]);
            return Drags[type] = m is not null && m.DeclaringType != typeof(Component);
        }
    }
}
