using System.Collections;
using System.Reflection;

namespace PetHouse.Engine.Core;

/// <summary>
/// Calls methods by name on components: messages, routines started by name and delayed calls. Methods are found
/// once per type and name, public or not, and cached. A name no method bears does nothing and is logged once at
/// debug level.
/// </summary>
public sealed class Messages
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private readonly Dictionary<(Type, string), MethodInfo[]> _cache = new();

    /// <summary>
    /// Calls <paramref name="methodName"/> on each component of <paramref name="target"/> (and of its descendants
    /// when <paramref name="toChildren"/>). With an argument, a method taking one parameter of a fitting type is
    /// preferred and a parameterless one is used otherwise. Inactive objects receive nothing.
    /// </summary>
    /// <param name="startsRoutines">An iterator method found is started as the component's timed routine, as clip events do.</param>
    /// <returns>True when at least one method was called.</returns>
    public bool Send(SceneObject target, string methodName, object? argument, bool hasArgument, bool toChildren, bool startsRoutines = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(methodName);
        var any = SendTo(target, methodName, argument, hasArgument, toChildren, startsRoutines);
        if (!any) target.Engine.LogOnce(LogLevel.Debug, "msg:" + target.Name + ":" + methodName, $"No receiver for message '{methodName}' on '{target.Name}'");
        return any;
    }

    /// <summary>The parameterless method of that name on the component's type, or null.</summary>
    internal MethodInfo? FindParameterless(Type type, string name)
    {
        foreach (var m in Candidates(type, name))
        {
            if (m.GetParameters().Length == 0) return m;
        }
        return null;
    }

    /// <summary>The iterator method of that name taking no parameter, or one that accepts the argument.</summary>
    internal MethodInfo? FindRoutine(Type type, string name, object? argument)
    {
        MethodInfo? noArg = null;
        foreach (var m in Candidates(type, name))
        {
            if (!typeof(IEnumerator).IsAssignableFrom(m.ReturnType)) continue;
            var ps = m.GetParameters();
            if (ps.Length == 1 && argument is not null && Accepts(ps[0].ParameterType, argument)) return m;
            if (ps.Length == 0) noArg = m;
        }
        return noArg;
    }

    /// <summary>Runs a method found here, logging what it throws instead of passing it on.</summary>
    internal static void InvokeSafely(MethodInfo method, object target, object?[]? args)
    {
        try
        {
            method.Invoke(target, args);
        }
        catch (TargetInvocationException ex) when (ex.InnerException is not null)
        {
            Log.Error($"{target}.{method.Name} failed: {ex.InnerException}");
        }
    }

    private bool SendTo(SceneObject o, string name, object? argument, bool hasArgument, bool toChildren, bool startsRoutines)
    {
        if (!o.ActiveInHierarchy) return false;
        var any = false;
        // Copy: a receiver may add or remove components.
        foreach (var c in o.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var m = Pick(c.GetType(), name, argument, hasArgument);
            if (m is null) continue;
            any = true;
            var args = m.GetParameters().Length == 1 ? new[] { argument } : null;
            if (startsRoutines && typeof(IEnumerator).IsAssignableFrom(m.ReturnType)) StartSafely(m, c, args);
            else InvokeSafely(m, c, args);
        }
        if (toChildren)
        {
            foreach (var child in o.Transform.Children.ToArray())
            {
                any |= SendTo(child.Owner, name, argument, hasArgument, true, startsRoutines);
            }
        }
        return any;
    }

    private static void StartSafely(MethodInfo method, Component target, object?[]? args)
    {
        try
        {
            if (method.Invoke(target, args) is IEnumerator routine) target.StartRoutine(routine);
        }
        catch (TargetInvocationException ex) when (ex.InnerException is not null)
        {
            Log.Error($"{target}.{method.Name} failed: {ex.InnerException}");
        }
    }

    private MethodInfo? Pick(Type type, string name, object? argument, bool hasArgument)
    {
        MethodInfo? noArg = null;
        foreach (var m in Candidates(type, name))
        {
            var ps = m.GetParameters();
            if (ps.Length == 0) noArg ??= m;
            else if (ps.Length == 1 && hasArgument && Accepts(ps[0].ParameterType, argument)) return m;
        }
        return noArg;
    }

    private static bool Accepts(Type parameter, object? argument) =>
        argument is null ? !parameter.IsValueType || Nullable.GetUnderlyingType(parameter) is not null : parameter.IsInstanceOfType(argument);

    private MethodInfo[] Candidates(Type type, string name)
    {
        if (_cache.TryGetValue((type, name), out var found)) return found;
        var list = new List<MethodInfo>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition || m.GetParameters().Length > 1) continue;
                // An override found lower in the hierarchy wins over the base declaration.
                if (list.Exists(x => x.GetBaseDefinition() == m.GetBaseDefinition())) continue;
                list.Add(m);
            }
        }
        found = list.ToArray();
        _cache[(type, name)] = found;
        return found;
    }
}
