/*
 * Copies an object tree in phases that share one identity map from each original to its copy.
 * CopyObject first builds the objects and transforms; Copy then creates bare component instances,
 * fills their fields through FieldsOf and Remap, and attaches them last. The order matters:
 * references can be redirected only once the map is complete, and Attach may run creation hooks
 * that read the filled fields.
 */
using System.Collections;
using System.Reflection;

namespace PetHouse.Engine.Core;

/// <summary>
/// Copies a template (or any object) with its children and components. Component fields are copied by value;
/// references to objects, transforms and components inside the copied tree point to their copies; values that
/// implement <see cref="ICopiedWithObject"/> are duplicated; arrays and lists are copied element by element;
/// anything else is shared. Fields marked <see cref="NotCopiedAttribute"/> keep their defaults.
/// </summary>
internal sealed class ObjectCopier
{
    /// <summary>
    /// DeclaredOnly limits each GetFields call to one class level, because FieldsOf walks the base
    /// types itself; otherwise inherited fields would be listed more than once.
    /// </summary>
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private readonly Dictionary<Type, FieldInfo[]> _fields = new();

    public SceneObject Copy(Engine engine, SceneObject template, SceneObject? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyObject(engine, template, parent, map, isRoot: true);
        var pairs = new List<(Component From, Component To)>();
        // Works on a snapshot because the loop adds components to the map. Transforms are keys
        // too, and are skipped here.
        foreach (var (from, to) in map.ToArray())
        {
            if (from is not SceneObject src) continue;
            var dst = (SceneObject)to;
            foreach (var c in src.Components)
            {
                if (c.IsDestroyed) continue;
                var copy = (Component)(Activator.CreateInstance(c.GetType(), nonPublic: true)
                    ?? throw new InvalidOperationException($"cannot create {c.GetType().Name}"));
                map[c] = copy;
                pairs.Add((c, copy));
            }
        }
        // Filling starts only after all instances are mapped, so a field can refer to a component
        // that comes later in the tree.
        foreach (var (from, to) in pairs)
        {
            foreach (var f in FieldsOf(from.GetType())) f.SetValue(to, Remap(f.GetValue(from), map));
            to.Enabled = from.Enabled;
        }
        // Attach in tree order so creation hooks run parent first within the batch.
        foreach (var o in ObjectRegistry.Subtree(template))
        {
            var dst = (SceneObject)map[o];
            foreach (var c in o.Components)
            {
                // Destroyed components were not mapped and drop out here. Attach gives out the
                // sequence numbers that creation sorts by.
                if (map.TryGetValue(c, out var copy)) engine.Objects.Attach(dst, (Component)copy);
            }
        }
        return root;
    }

    private static SceneObject CopyObject(Engine engine, SceneObject src, SceneObject? parent, Dictionary<object, object> map, bool isRoot)
    {
        // "Lamp" with a child "Bulb" becomes "Lamp(Clone)" with a child still named "Bulb".
        var name = isRoot ? src.Name + "(Clone)" : src.Name;
        var dst = engine.Objects.Create(null, name, parent);
        dst.Tag = src.Tag;
        dst.Layer = src.Layer;
        dst.Transform.LocalPosition = src.Transform.LocalPosition;
        dst.Transform.LocalRotation = src.Transform.LocalRotation;
        dst.Transform.LocalScale = src.Transform.LocalScale;
        // Inactive copies start inactive; set before components are attached so no hooks run early.
        if (!src.ActiveSelf) dst.SetActive(false);
        map[src] = dst;
        // Mapped separately from its owner so that fields holding a Transform are redirected as
        // well.
        map[src.Transform] = dst.Transform;
        foreach (var child in src.Transform.Children) CopyObject(engine, child.Owner, dst, map, isRoot: false);
        return dst;
    }

    private FieldInfo[] FieldsOf(Type type)
    {
        if (_fields.TryGetValue(type, out var found)) return found;
        var list = new List<FieldInfo>();
        // Private fields of a base class are found only by asking that class, hence the walk. It
        // stops before Component, whose own bookkeeping must not carry over.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(Flags))
            {
                if (f.IsInitOnly && f.FieldType.IsValueType) { list.Add(f); continue; }
                if (f.IsDefined(typeof(NotCopiedAttribute))) continue;
                list.Add(f);
            }
        }
        found = list.ToArray();
        _fields[type] = found;
        return found;
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case SceneObject or Transform or Component:
                // A reference to something outside the copied tree is not in the map and stays as
                // it is.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case ICopiedWithObject copied:
                return copied.CopyForNewObject();
            case Array array:
                var arr = (Array)array.Clone();
                // Clone is shallow, which is enough for value elements; reference elements still
                // need remapping one by one.
                if (!arr.GetType().GetElementType()!.IsValueType)
                {
                    for (var i = 0; i < arr.Length; i++) arr.SetValue(Remap(arr.GetValue(i), map), i);
                }
                return arr;
            // Matches List<T> itself only; a class derived from it falls through and is shared.
            // Two fields holding the same list get two separate copies.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(Remap(item, map));
                return copy;
            default:
                return value;
        }
    }
}
