using PetHouse.Engine.Core;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>
/// The play need a mini-game visit earns. The gain is fixed when the game's scene starts (the scene value plus
/// one point per 8 s the app had run by then) and added to the saved play need when the scene closes.
/// </summary>
public class HappinesMiniGames : Component
{
    public const string GainKey = "valuePlay";

    /// <summary>Points of gain per second of game time before the scene started.</summary>
    public const float PointsPerSecond = 0.125f;

    /// <summary>The visit's gain, a whole number.</summary>
    public static float ValueAdd;

    /// <summary>Base of the gain, set in the scene; the time term is added once at start.</summary>
    public float value;

    /// <summary>The play need as saved when the scene started.</summary>
    public float ValueGlobal;

    protected override void OnFirstFrame()
    {
        var prefs = Engine.Prefs;
        ValueGlobal = prefs.GetFloat(PlayerManager.PlayKey, ValueGlobal);
        ValueAdd = prefs.GetFloat(GainKey, ValueAdd);
        value += (float)FixedStepTime() * PointsPerSecond;
    }

    protected override void OnFrame()
    {
        ValueAdd = Gain(value);
        Engine.Prefs.SetFloat(GainKey, ValueAdd);
    }

    protected override void OnDisable()
    {
        ValueGlobal += ValueAdd;
        // Clamped here, so no path can leave the saved need above 100 (or below 0) for the house to find.
        Engine.Prefs.SetFloat(PlayerManager.PlayKey, Math.Clamp(ValueGlobal, 0f, 100f));
        Engine.Prefs.Save();
    }

    /// <summary>The gain for a scene value: the nearest whole number, halves to the even neighbour.</summary>
    public static float Gain(float sceneValue) => MathF.Round(sceneValue, MidpointRounding.ToEven);

    // Game time as the physics steps had counted it by the end of the last frame: whole fixed steps only (this
    // frame's steps run after the start hooks).
    private double FixedStepTime()
    {
        var t = Engine.Time;
        var before = t.Time - t.DeltaTime;
        return Math.Floor(before / t.FixedDeltaTime + 1e-6) * t.FixedDeltaTime;
    }
}
