namespace PetHouse.Game.Core;

/// <summary>A second shake with its own instance, for a second camera; nothing asks it to shake yet.</summary>
public class CameraShake1 : CameraShakeBase
{
    public static CameraShake1? CamShake1 { get; private set; }

    protected override void OnCreate() => CamShake1 = this;

    protected override void OnDestroy()
    {
        if (CamShake1 == this) CamShake1 = null;
    }
}
