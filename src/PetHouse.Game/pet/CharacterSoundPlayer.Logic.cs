using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Pet;

public partial class CharacterSoundPlayer
{
    /// <summary>Seconds <see cref="VracajNapred"/> waits before it puts the pet on its WC spot.</summary>
    public const float VracajNapredDelay = 0.4f;

    public const float ShakeAmount = 4f;
    public const float ShakeDuration = 0.99f;

    // ----- sounds with a rule -----

    /// <summary>The food-drag sound: once per drag, again only after the food was let go.</summary>
    public void PlayAnim_21()
    {
        if (kliknuto) return;
        if (AudioSrc is not { } src) return;
        if (Anim21 is not null) src.Clip = Anim21;
        src.Volume = 0.33f;
        if (src.Clip is not null) src.Play();
        kliknuto = true;
    }

    /// <summary>Food refused: four sounds in turn.</summary>
    public void NeceJedeBrojac()
    {
        NeceJede += 1;
        if (NeceJede > 3) NeceJede = 0;
        switch (NeceJede)
        {
            case 1: PlayAnim_72(); break;
            case 2: PlayAnim_78(); break;
            case 3: PlayAnim_79(); break;
            default: PlayAnim_73(); break;
        }
    }

    /// <summary>Steps the shared counter (0 to 3) and replays the current clip; "Kruzi" is left as it is.</summary>
    public void PlayAnim_80()
    {
        Brojac += 1;
        if (Brojac >= 4) Brojac = 0;
        Log.Debug("Brojac " + Brojac);
        Replay(0.7f);
    }

    /// <summary>A laugh's steps: loud, soft, loud, soft.</summary>
    public void PlayAnim_81()
    {
        BrojacSmejeSe += 1;
        if (BrojacSmejeSe > 3) BrojacSmejeSe = 0;
        Log.Debug("Brojac " + BrojacSmejeSe);
        if (BrojacSmejeSe == 3) Log.Debug("z");
        Replay(BrojacSmejeSe is 1 or 3 ? 0.7f : 0.2f);
    }

    /// <summary>The slap; while the level-up splash shows, the empty clip plays in its place.</summary>
    public void PljasZadnje()
    {
        if (RoomManager.IsShown(Managers.Level?.levelUpCanvas) && AudioSrc is { } src && prazan is not null) src.Clip = prazan;
        Replay(0.7f);
    }

    // ----- counters the animator branches on -----

    public void BrojacZaAnimacijeDve() => Kruzi(1);
    public void BrojacZaAnimacijeTri() => Kruzi(2);
    public void BrojacZaAnimacijeCetri() => Kruzi(3);
    public void BrojacZaAnimacijePet() => Kruzi(4);

    public void BrojacZaAnimacijeDveSpavanje()
    {
        Kruzi(1);
        Log.Debug("Brojac " + Brojac);
    }

    /// <summary>Either of the two toilet variants, at random.</summary>
    public void BrojacZaWc()
    {
        Brojac = Random.Shared.Next(2);
        Log.Debug("Brojac " + Brojac);
        Managers.Player?.anim?.SetInt("Kruzi", Brojac);
    }

    public void UdaracPada()
    {
        udaracPada += 1;
        if (udaracPada > 1) udaracPada = 0;
        Managers.Player?.anim?.SetInt("udaracGlavaInteger", udaracPada);
    }

    /// <summary>No head tap in progress any more.</summary>
    public void VracajGlavuNaNulu() => Managers.Player?.anim?.SetInt("glavaUdarac", -1);

    // All families share one counter: a family that follows another steps on from its last value.
    private static void Kruzi(int max)
    {
        Brojac += 1;
        if (Brojac > max) Brojac = 0;
        Managers.Player?.anim?.SetInt("Kruzi", Brojac);
    }

    // ----- effects -----

    public void vibration()
    {
        Engine.Host.Call(HostMethods.Vibrate, "");
        Log.Debug("Vibracija");
    }

    /// <summary>Shakes the camera, in the living room only.</summary>
    public void ShakeCam()
    {
        if (!RoomManager.IsShown(Managers.Room?.livingRoom)) return;
        if (CameraShake.CamShake is { } shake) shake.ShakeCamera(ShakeAmount, ShakeDuration);
        else Log.OnceOnly(LogLevel.Warning, "pet-shake", "CharacterSoundPlayer: no camera shake in the scene.");
    }

    /// <summary>The bath's foam comes off.</summary>
    public void UnistiPenu() => Managers.Room?.DestroyNaUdarac();

    /// <summary>Puts the pet on its standing spot in the WC at once.</summary>
    public void IdiNapreWc()
    {
        if (Managers.Room is { Character: { } pet } room) pet.Transform.Position = room.CharacterWCPostion;
    }

    /// <summary>As <see cref="IdiNapreWc"/>, 0.4 s later. Each call waits on its own.</summary>
    public IEnumerator VracajNapred()
    {
        yield return Wait.Seconds(VracajNapredDelay);
        IdiNapreWc();
    }

    public void Kapljiceeeeee() => Kapljice?.Play("kapljice");

    /// <summary>Presses the lamp switch as the player would: it flips and what is bound to it runs.</summary>
    public void PaliLampu()
    {
        if (Click is null)
        {
            Log.OnceOnly(LogLevel.Warning, "pet-lamp-toggle", "CharacterSoundPlayer: no lamp switch set to press.");
            return;
        }
        Click.IsOn = !Click.IsOn;
    }

    /// <summary>Asks the host for the recording permission unless it is held.</summary>
    public void requestAudioPermission() => PremisijeZaTalkinga.AskForRecordingPremission();

    /// <summary>Wakes a rested or needy sleeping pet, or puts a tired pet to sleep; the last state played stands.</summary>
    public void ProveriSpavanje()
    {
        var player = Managers.Player;
        if (player?.anim is not { } anim) return;
        var sleep = player.sleep?.value ?? 0f;
        var toilet = player.wc?.value ?? 0f;
        var hunger = player.eat?.value ?? 0f;
        var rested = Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey) ? 85f : 50f;
        if (!player.isAwake && sleep >= rested) anim.Play("BudiSeLampa");
        if (player.isAwake && sleep <= 15f && toilet > 20f && hunger > 20f) anim.Play("sp lampa 0");
        if (!player.isAwake && toilet < 20f) anim.Play("BudiSeLampa");
        if (!player.isAwake && hunger < 20f) anim.Play("BudiSeLampa");
    }

    // ----- called by clips, nothing to do -----

    public void OtvoriVrata() { }

    public void ZatvoriVrata() { }

    public void Hrana2() => StartRoutine("Hranaaa");

    public void Gladan2() => StartRoutine("HranaSlika");

    public IEnumerator WaithSettings()
    {
        yield return Wait.Seconds(0.2f);
    }
}
