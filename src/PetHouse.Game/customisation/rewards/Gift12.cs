using System.Collections;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Customisation;

/// <summary>
/// The treasure chest ("LivingChest"): the same offer as the present, opened by the pan's "Otvori" without the
/// present's guards, pet state or sound.
/// </summary>
public class Gift12 : ChestOffer
{
    public const float RearmDelay = 0.1f;

    protected override bool MindsLevelUp => false;

    protected override void OnFirstFrame()
    {
        Arm(true);
        Gift1?.SetActive(false);
    }

    /// <summary>Opens the offer; also the message "Otvori". The argument is not used.</summary>
    public void Otvori(string ime) => OpenOffer();

    protected override void RearmAfterDecline()
    {
        // Out of its room no tap can reach it, and no routine runs on it: armed at once for the room's return.
        if (!Owner.ActiveInHierarchy) Arm(true);
        else StartRoutine(nameof(WaithCollider));
    }

    public IEnumerator WaithCollider()
    {
        yield return Wait.Seconds(RearmDelay);
        Arm(true);
    }
}
