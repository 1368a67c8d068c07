using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>A floating label that fades out, step by step, and removes itself once it is gone.</summary>
public class HPParticleScript : Component
{
    public const float GoneBelow = 0.005f;

    public float Alpha = 1f;
    public float FadeSpeed = 1f;
    public SceneObject? HPLabel;

    private WorldText? _text;

    protected override void OnCreate()
    {
        HPLabel = Transform.FindDeep(BirdsNames.HpLabelObject)?.Owner;
        _text = HPLabel?.GetComponent<WorldText>();
    }

    protected override void OnPhysicsStep()
    {
        Alpha += (0f - Alpha) * Math.Clamp(FadeSpeed * Engine.Time.FixedDeltaTime, 0f, 1f);
        if (_text is not null) _text.Color = _text.Color.WithAlpha(Alpha);
        if (Alpha < GoneBelow) Engine.Destroy(Owner);
    }
}
