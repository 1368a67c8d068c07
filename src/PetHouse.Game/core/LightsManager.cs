using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Core;

/// <summary>Keeps the scene's ambient light in step with the pet's awake flag, every frame.</summary>
public class LightsManager : Component
{
    /// <summary>Ambient intensity while the pet is awake (lamp on).</summary>
    public const float ambientIntensityON = House.LightToggle.ambientIntensityON;

    /// <summary>Ambient intensity while the pet sleeps (lamp off).</summary>
    public const float ambientIntensityOFF = House.LightToggle.ambientIntensityOFF;

    /// <summary>The scene's ambient light, set in the scene.</summary>
    public AmbientLight? ambient;

    protected override void OnFirstFrame() => Apply();

    protected override void OnFrame() => Apply();

    private void Apply()
    {
        if (ambient is null) return;
        ambient.Intensity = Managers.Player is { isAwake: true } ? ambientIntensityON : ambientIntensityOFF;
    }
}
