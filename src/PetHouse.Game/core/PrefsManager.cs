using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Prefs;

namespace PetHouse.Game.Core;

/// <summary>
/// The smallest manager: bools in the preference store as the ints 1 and 0, and a flush whenever the app loses
/// focus. The static operations work on the store of the house scene the registry was last created in.
/// </summary>
public class PrefsManager : Component, IGameManager
{
    private const int StorageTrue = 1;
    private const int StorageFalse = 0;

    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    /// <summary>Stores 1 or 0 under the key; does not flush.</summary>
    public static void SetBool(string key, bool value)
    {
        var store = Store(key);
        store?.SetInt(key, value ? StorageTrue : StorageFalse);
    }

    /// <summary>True only when the key holds exactly 1; a missing key reads as false.</summary>
    public static bool GetBool(string key) => GetBool(key, false);

    /// <summary>True only when the key holds exactly 1; a missing key reads as <paramref name="defaultValue"/>.</summary>
    public static bool GetBool(string key, bool defaultValue)
    {
        var store = Store(key);
        if (store is null) return defaultValue;
        return store.GetInt(key, defaultValue ? StorageTrue : StorageFalse) == StorageTrue;
    }

    /// <summary>Flushes the store.</summary>
    public void SavePrefs() => Engine.Prefs.Save();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) SavePrefs();
    }

    private static PreferenceStore? Store(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var prefs = Managers.Prefs;
        if (prefs is null)
        {
            Log.Warning($"PrefsManager: no house scene has been loaded; '{key}' was not read or written.");
            return null;
        }
        return prefs.Engine.Prefs;
    }
}
