using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Pet;

/// <summary>
/// The pet's sound and animation-event player, on the pet's model next to its animator and audio source. The
/// pet's clips call its public methods by name at marked frames; the names are what the clips call, spelling
/// included. Most handlers play a sound on the pet's source at a fixed volume: those with a clip field set that
/// clip first, the others replay whatever clip the source holds. The rest step the counters the animator reads
/// and run the effects (<see cref="CharacterSoundPlayer"/>'s other file).
/// </summary>
public partial class CharacterSoundPlayer : Component
{
    private AudioSource? _audioSrc;

    /// <summary>The food-drag sound has played since the last release of a dragged food.</summary>
    public static bool kliknuto;

    public AudioClip? NoviZvuk, LevelUpsnd, Anim_0, Anim_000, Anim_00, Anim_1, Anim_2, Anim_3, Anim_5_2, Anim_6, Anim_6_2, Anim_18_2, Anim19,
        Dancing1, Anim21, Anim22, Anim23, Anim24, Anim25, Anim27, Anim32, Anim33, Anim35, Anim36, Anim42, Anim43, Anim44, Anim45, Anim47, Anim48,
        Anim50, Anim57, Anim58, Anim59, Anim64, Anim65, Anim70, Anim89, Anim90, Anim91, Anim92, Anim93, prazan, landingSnd, Glava1, Noga1, Noga21,
        UdaracGlavaPrvo, UdaracStomakPrvo, UdaracNogaPrvo, ToiletFlush1, Pisanje, Pisanje1, Pisanje2, Broji;

    /// <summary>Step of the laugh's volumes, 0 to 3.</summary>
    public int BrojacSmejeSe;

    /// <summary>The shared animation counter written to "Kruzi".</summary>
    public static int Brojac;

    /// <summary>Which fall follows a third head tap, 0 or 1; written to "udaracGlavaInteger".</summary>
    public static int udaracPada;

    /// <summary>The droplets effect's animator.</summary>
    public AnimationController? Kapljice;

    /// <summary>The lamp switch <see cref="PaliLampu"/> presses.</summary>
    public UiToggle? Click;

    private bool dvaZvuka;

    /// <summary>Step of the food-refused sounds, 0 to 3.</summary>
    public int NeceJede;

    public AudioClip? footstepSnd, brrrSnd, nogaSpavaSnd, nononoSnd, aplauzSnd;

    /// <summary>The pet's audio source, taken from this object when the component starts.</summary>
    public AudioSource? AudioSrc => _audioSrc ??= GetComponent<AudioSource>();

    protected override void OnFirstFrame() => _audioSrc = GetComponent<AudioSource>();

    // ----- plain sounds: a clip first, or the one the source holds -----

    public void Brojanje() => Say(Broji, 0.07f);
    public void PlayAnim_30() => Replay(0.1f);
    public void Noga() => Say(Noga1, 0.1f);
    public void PlayAnim_16() => Replay(0.2f);
    public void Brckase() => Replay(0.2f);
    public void PlayAnim_5_3() => Replay(0.28f);
    public void PlayAnim_12() => Replay(0.3f);
    public void PlayAnim_14() => Replay(0.3f);
    public void PlayAnim_0() => Say(Anim_0, 0.3f);
    public void PlayAnim_000() => Say(Anim_000, 0.3f);
    public void PlayAnim_5_2() => Say(Anim_5_2, 0.3f);
    public void PlayAnim_6_2() => Say(Anim_6_2, 0.3f);
    public void PlayAnim_23() => Say(Anim23, 0.3f);

    public void PlayAnim_13() => Replay(0.4f);
    public void PlayAnim_34() => Replay(0.4f);
    public void PlayAnim_37() => Replay(0.4f);
    public void PlayAnim_38() => Replay(0.4f);
    public void PlayAnim_39() => Replay(0.4f);
    public void PlayAnim_40() => Replay(0.4f);
    public void PlayAnim_41() => Replay(0.4f);
    public void PlayAnim_46() => Replay(0.4f);
    public void PlayAnim_49() => Replay(0.4f);
    public void PlayAnim_51() => Replay(0.4f);
    public void PlayAnim_53() => Replay(0.4f);
    public void PlayAnim_55() => Replay(0.4f);
    public void PlayAnim_56() => Replay(0.4f);
    public void PlayAnim_60() => Replay(0.4f);
    public void PlayAnim_61() => Replay(0.4f);
    public void PlayAnim_62() => Replay(0.4f);
    public void PlayAnim_63() => Replay(0.4f);
    public void PlayAnim_66() => Replay(0.4f);
    public void PlayAnim_67() => Replay(0.4f);
    public void PlayAnim_68() => Replay(0.4f);
    public void PlayAnim_69() => Replay(0.4f);
    public void PlayAnim_71() => Replay(0.4f);
    public void PlayAnim_72() => Replay(0.4f);
    public void PlayAnim_73() => Replay(0.4f);
    public void PlayAnim_74() => Replay(0.4f);
    public void PlayAnim_75() => Replay(0.4f);
    public void PlayAnim_76() => Replay(0.4f);
    public void PlayAnim_77() => Replay(0.4f);
    public void PlayAnim_78() => Replay(0.4f);
    public void PlayAnim_79() => Replay(0.4f);

    /// <summary>Takes turns: <see cref="Anim_2"/> first, then <see cref="Anim47"/>, and so on.</summary>
    public void PlayAnim_2()
    {
        AudioClip? clip;
        if (dvaZvuka)
        {
            dvaZvuka = false;
            clip = Anim47;
        }
        else
        {
            dvaZvuka = true;
            clip = Anim_2;
        }
        Say(clip, 0.4f);
    }

    public void PlayAnim_22() => Say(Anim22, 0.4f);
    public void PlayAnim_24() => Say(Anim24, 0.4f);
    public void PlayAnim_25() => Say(Anim25, 0.4f);
    public void PlayAnim_33() => Say(Anim33, 0.4f);
    public void PlayAnim_35() => Say(Anim35, 0.4f);
    public void PlayAnim_42() => Say(Anim42, 0.4f);
    public void PlayAnim_43() => Say(Anim43, 0.4f);
    public void PlayAnim_44() => Say(Anim44, 0.4f);
    public void PlayAnim_45() => Say(Anim45, 0.4f);
    public void PlayAnim_47() => Say(Anim47, 0.4f);
    public void PlayAnim_48() => Say(Anim48, 0.4f);
    public void PlayAnim_50() => Say(Anim50, 0.4f);
    public void PlayAnim_58() => Say(Anim58, 0.4f);
    public void PlayAnim_59() => Say(Anim59, 0.4f);
    public void PlayAnim_64() => Say(Anim64, 0.4f);
    public void PlayAnim_65() => Say(Anim65, 0.4f);
    public void PlayAnim_70() => Say(Anim70, 0.4f);
    public void PlayAnim_91() => Say(Anim91, 0.4f);
    public void PlayAnim_92() => Say(Anim92, 0.4f);
    public void landing() => Say(landingSnd, 0.4f);

    public void PlayAnim_tegovi() => Replay(0.5f);
    public void Tezii() => Replay(0.5f);
    public void PlayAnim_10() => Replay(0.5f);
    public void PlayDrink() => Replay(0.5f);
    public void PlayAnim_3() => Say(Anim_3, 0.5f);
    public void PisanjeDrugaAnim() => Say(Pisanje1, 0.5f);

    public void PlayAnim_52() => Replay(0.55f);

    public void PlayAnim_duva() => Replay(0.6f);
    public void PlayAnim_zvukblink() => Replay(0.6f);
    public void PlayAnim_28() => Replay(0.6f);
    public void PlayAnim_88() => Replay(0.6f);
    public void PlayAnim_00() => Say(Anim_00, 0.6f);
    public void PlayAnim_89() => Say(Anim89, 0.6f);
    public void PlayAnim_90() => Say(Anim90, 0.6f);
    public void PlayAnim_93() => Say(Anim92, 0.6f);
    public void PlayAnim_94() => Say(Anim93, 0.6f);

    public void PlayAnim_5() => Replay(0.7f);
    public void PlayAnim_20() => Replay(0.7f);
    public void PlayAnim_26() => Replay(0.7f);
    public void PlayAnim_29() => Replay(0.7f);
    public void PlayAnim_85() => Replay(0.7f);
    public void LvlUp() => Say(LevelUpsnd, 0.7f);
    public void PRAZAN() => Say(prazan, 0.7f);
    public void Dancing() => Say(Dancing1, 0.7f);
    public void PlayAnim_8() => Say(Anim_1, 0.7f);
    public void PlayAnim_17() => Say(Anim_18_2, 0.7f);
    public void PlayAnim_18_2() => Say(Anim_18_2, 0.7f);
    public void PlayAnim_19() => Say(Anim19, 0.7f);
    public void PlayAnim_27() => Say(Anim27, 0.7f);
    public void ToiletFlush() => Say(ToiletFlush1, 0.7f);
    public void GlavaNova() => Say(Glava1, 0.7f);
    public void Noga2() => Say(Noga21, 0.7f);
    public void UdaracNogaLoop() => Say(UdaracNogaPrvo, 0.7f);
    public void UNoviZvukFunc() => Say(NoviZvuk, 0.7f);
    public void PisanjeTrecaAnim() => Say(Pisanje2, 0.7f);
    public void footstep() => Say(footstepSnd, 0.7f);
    public void brrr() => Say(brrrSnd, 0.7f);
    public void nogaSpava() => Say(nogaSpavaSnd, 0.7f);
    public void nonono() => Say(nononoSnd, 0.7f);
    public void aplauz() => Say(aplauzSnd, 0.7f);

    public void UdaracGlavaLoop() => Say(UdaracGlavaPrvo, 0.8f);
    public void UdaracStomakLoop() => Say(UdaracStomakPrvo, 0.8f);
    public void PisanjePrvaAnim() => Say(Pisanje, 0.8f);

    public void PlayAnim_4() => Replay(0.9f);

    /// <summary>Sets <see cref="Anim_6"/> and plays it over whatever the source plays, which goes on.</summary>
    public void PlayAnim_6()
    {
        if (AudioSrc is not { } src) return;
        if (Anim_6 is null)
        {
            MissingClip(nameof(Anim_6));
            return;
        }
        src.Clip = Anim_6;
        src.Volume = 0.9f;
        src.PlayOneShot(Anim_6, 0.9f);
    }

    public void PlayAnim_32() => Say(Anim32, 0.9f);
    public void PlayAnim_57() => Say(Anim57, 0.9f);

    public void PlayAnim_smdlja() => Replay(0.95f);

    public void PlayAnim_54() => Replay(1f);
    public void PlayAnim_1() => Say(Anim_1, 1f);
    public void PlayAnim_36() => Say(Anim36, 1f);

    // Above the source's range: the source keeps it at 1.
    public void PlayAnim_31() => Replay(1.2f);

    /// <summary>Makes <paramref name="clip"/> the source's clip, sets the volume and plays from the start.</summary>
    private void Say(AudioClip? clip, float volume)
    {
        if (AudioSrc is not { } src) return;
        if (clip is null)
        {
            // A field the scene left empty: the current clip plays rather than nothing.
            MissingClip("a clip field");
        }
        else
        {
            src.Clip = clip;
        }
        Replay(volume);
    }

    /// <summary>Sets the volume and plays the source's current clip from the start.</summary>
    private void Replay(float volume)
    {
        if (AudioSrc is not { } src)
        {
            Log.OnceOnly(LogLevel.Warning, "pet-sound-source", "CharacterSoundPlayer: the pet has no audio source; its sounds are silent.");
            return;
        }
        src.Volume = volume;
        if (src.Clip is not null) src.Play();
    }

    private static void MissingClip(string field) =>
        Log.OnceOnly(LogLevel.Warning, "pet-sound-clip-" + field, $"CharacterSoundPlayer: {field} is not set in the scene.");
}
