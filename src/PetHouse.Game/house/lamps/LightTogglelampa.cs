using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.House;

/// <summary>
/// The lamp with a glow of its own: <see cref="Vatra"/> shows while it is lit, <see cref="moreLights"/> follow its
/// light, and it clicks with its own sound.
/// </summary>
public class LightTogglelampa : LightToggle
{
    public Light[] moreLights = Array.Empty<Light>();

    /// <summary>The glow shown while the light is on.</summary>
    public SceneObject? Vatra;

    /// <summary>The source on this object, played on every switch.</summary>
    public AudioSource? toogleSound;

    protected override void OnCreate()
    {
        base.OnCreate();
        toogleSound ??= GetComponent<AudioSource>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Switched();
    }

    protected override void SwitchSound(bool first) => toogleSound?.Play();

    protected override void Switched()
    {
        Vatra?.SetActive(IsOn);
        foreach (var light in moreLights) light.Enabled = IsOn;
    }
}
