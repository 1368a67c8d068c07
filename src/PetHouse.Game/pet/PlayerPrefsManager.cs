using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Prefs;
using PetHouse.Game.Core;

namespace PetHouse.Game.Pet;

/// <summary>
/// The saved microphone settings: the chosen device, a sensitivity and a threshold. The setters store without
/// flushing; values out of range are refused and the stored one kept. All of it works on the store of the house
/// scene the registry was last created in.
/// </summary>
public class PlayerPrefsManager : Component
{
    private const string MICROPHONE_KEY = "microphone";
    private const string SENSITIVITY_KEY = "sensitivity";
    private const string THRESHOLD_KEY = "threshold";

    public const float MinSensitivity = 1f;
    public const float MaxSensitivity = 500f;
    public const float MinThreshold = 0f;
    public const float MaxThreshold = 1f;

    /// <summary>The saved device index, 0 when none is saved. It may lie outside today's device list.</summary>
    public static int GetMicrophone() => Store(MICROPHONE_KEY)?.GetInt(MICROPHONE_KEY, 0) ?? 0;

    public static float GetSensitivity() => Store(SENSITIVITY_KEY)?.GetFloat(SENSITIVITY_KEY, 0f) ?? 0f;

    public static float GetThreshold() => Store(THRESHOLD_KEY)?.GetFloat(THRESHOLD_KEY, 0f) ?? 0f;

    /// <summary>Saves the device index as given; its reader fits it to the device list.</summary>
    public static void SetMicrophone(int mic) => Store(MICROPHONE_KEY)?.SetInt(MICROPHONE_KEY, mic);

    public static void SetSensitivity(float sensitivity)
    {
        // NaN fails both comparisons, so it counts as out of range.
        if (sensitivity >= MinSensitivity && sensitivity <= MaxSensitivity) Store(SENSITIVITY_KEY)?.SetFloat(SENSITIVITY_KEY, sensitivity);
        else Log.Error("Sensitivity out of range");
    }

    public static void SetThreshold(float threshold)
    {
        if (threshold >= MinThreshold && threshold <= MaxThreshold) Store(THRESHOLD_KEY)?.SetFloat(THRESHOLD_KEY, threshold);
        else Log.Error("Threshold out of range");
    }

    private static PreferenceStore? Store(string key)
    {
        var prefs = Managers.Prefs;
        if (prefs is null)
        {
            Log.Warning($"PlayerPrefsManager: no house scene has been loaded; '{key}' was not read or written.");
            return null;
        }
        return prefs.Engine.Prefs;
    }
}
