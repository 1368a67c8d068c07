using System.Collections;
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

public partial class RoomManager
{
    /// <summary>Seconds a room change mutes listening.</summary>
    public const float ListeningPause = 5f;

    /// <summary>The listening layer of the pet's animator, whose weight the fades move.</summary>
    public const int ListeningLayer = 1;

    /// <summary>Master level of sound on, dB.</summary>
    public const float SoundOnDecibels = -3.9f;

    /// <summary>Mutes listening for <see cref="ListeningPause"/> seconds. Overlapping pauses share one flag.</summary>
    public IEnumerator Stop()
    {
        MikControl.udarac = true;
        yield return Wait.Seconds(ListeningPause);
        MikControl.udarac = false;
    }

    /// <summary>Gives listening a moment after the pet settled; nothing else changes.</summary>
    public void StopandStartMic() => StartRoutine(nameof(_StopAndStartMic));

    public IEnumerator _StopAndStartMic()
    {
        yield return Wait.Seconds(2f);
    }

    // Kept for their many callers; listening needs nothing of them.
    public void StopMicrophone() { }

    public void micToggle() { }

    /// <summary>What <see cref="Waith"/> ends with; nothing follows from it.</summary>
    public void StartZ() { }

    public IEnumerator Waith(float time)
    {
        yield return Wait.Seconds(time);
        StartZ();
    }

    /// <summary>Fades the listening layer and the pet's voice in.</summary>
    public void StartListeningAnims() => StartRoutine(nameof(_StartListeningAnim));

    /// <summary>Fades the listening layer out and the pet's voice back up.</summary>
    public void StopListeningAnims() => StartRoutine(nameof(_StopListeningAnims));

    public IEnumerator _StartListeningAnim()
    {
        if (CharacterSource is not null) CharacterSource.Volume = 0f;
        startedListeningAgain = true;
        var weight = 0f;
        while (true)
        {
            var dt = Engine.Time.DeltaTime;
            if (CharacterAudioSource is not null) CharacterAudioSource.Volume -= 2f * dt;
            weight += 2f * dt;
            PetAnim?.SetWeight(ListeningLayer, weight);
            Log.Debug(weight.ToString(CultureInfo.InvariantCulture));
            yield return Wait.EndOfFrame();
            if (weight >= 1f)
            {
                startedListeningAgain = false;
                yield break;
            }
        }
    }

    public IEnumerator _StopListeningAnims()
    {
        PetAnim?.Play("Idle", ListeningLayer);
        if (CharacterSource is not null) CharacterSource.Volume = 1f;
        var weight = 1f;
        while (true)
        {
            // A fade-in started since: it takes over.
            if (startedListeningAgain) yield break;
            var dt = Engine.Time.DeltaTime;
            if (CharacterAudioSource is not null)
            {
                CharacterAudioSource.Mute = false;
                CharacterAudioSource.Volume += 2f * dt;
            }
            weight -= dt;
            PetAnim?.SetWeight(ListeningLayer, weight);
            yield return Wait.EndOfFrame();
            if (weight <= 0f) yield break;
        }
    }

    /// <summary>Takes the bath foam off the pet: every foam spot stops showing and stops catching touches.</summary>
    public void DestroyFoam()
    {
        Care.Bath.Soap.KOlkoBalonceta = 0;
        Sapunica1 = Engine.FindAllWithTag(FoamTag);
        foreach (var foam in Sapunica1)
        {
            if (foam.GetComponent<MeshRenderer>() is { } renderer) renderer.Enabled = false;
            if (foam.GetComponent<SphereCollider>() is { } collider) collider.Enabled = false;
        }
    }

    /// <summary>The pet's own animation takes the foam off: as <see cref="DestroyFoam"/>.</summary>
    public void DestroyNaUdarac() => DestroyFoam();

    /// <summary>Moves the pet out of the way of a prompt, a moment after it opens.</summary>
    public IEnumerator PomeriCharacter()
    {
        yield return Wait.Seconds(0.2f);
        PetAtScene(PausePosition);
        PlayPet("Arrangment");
    }

    /// <summary>Puts the pet back on the spot of the room shown; elsewhere it stays where it is.</summary>
    public void VratiPoz()
    {
        if (IsShown(livingRoom)) PetAtScene(CharacterLivingRoomPostion);
        else if (IsShown(Kitchen)) PetAtScene(CharacterKitchenPostion);
        else if (IsShown(WC))
        {
            PetAtScene(CharacterWCPostion);
            Log.Debug("OVde");
        }
        else if (IsShown(BedRoom)) PetAtScene(CharacterBedRoomPostion);
        else if (IsShown(Presvlacenje1)) PetAtScene(CharacterPresvlacenjePos);
    }

    /// <summary>Closes the promo panel: the player's sound choice back, panel hidden, the loader's ask spent.</summary>
    public void CloseInterStitial()
    {
        MicControlC.ApplySavedSound(Engine, mixer);
        Show(InterStitial, false);
        Loading.Interstitial = false;
        StopandStartMic();
    }
}
