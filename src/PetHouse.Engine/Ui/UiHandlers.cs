using PetHouse.Engine.Core;

namespace PetHouse.Engine.Ui;

/// <summary>Calls a widget's handler list; a handler that throws is logged and the rest still run.</summary>
internal static class UiHandlers
{
    public static void Invoke(List<Action> handlers, Component owner, string what)
    {
        foreach (var h in handlers.ToArray())
        {
            try { h(); }
            catch (Exception ex) { Log.Error($"{what} handler of {owner} failed: {ex}"); }
        }
    }

    public static void Invoke<T>(List<Action<T>> handlers, T value, Component owner, string what)
    {
        foreach (var h in handlers.ToArray())
        {
            try { h(value); }
            catch (Exception ex) { Log.Error($"{what} handler of {owner} failed: {ex}"); }
        }
    }
}
