namespace PetHouse.Game.Core;

/// <summary>The house camera's shake; the pet's animation events reach it through <see cref="CamShake"/>.</summary>
public class CameraShake : CameraShakeBase
{
    /// <summary>The shake of the house camera, set when the component is created.</summary>
    public static CameraShake? CamShake { get; private set; }

    protected override void OnCreate() => CamShake = this;

    protected override void OnDestroy()
    {
        if (CamShake == this) CamShake = null;
    }
}
