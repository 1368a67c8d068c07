/*
 * Plays a sound, two animations and a timed particle burst when a scene object is pressed.
 * OnPointerDown passes to Tapped, which starts Waitpart as a routine so that the particles stop
 * later without holding up the press.
 */
using System.Collections;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

/// <summary>The seasonal room's skull: a tap plays its laugh, bobs it and a neighbour, and puffs sparkles for a while.</summary>
#pragma warning disable IDE1006 // the game's own name
public class lobanja : Component
#pragma warning restore IDE1006
{
    public const float SparkleSeconds = 3f;

    public AudioClip? Anim_1;
    public AudioSource? _audioSrc;
    public AnimationController? lobanjaa;
    public ParticleEmitter? am;
    public AnimationController? karakter1;

    protected override void OnPointerDown(PointerEvent e) => Tapped();

    public void Tapped()
    {
        // A covering panel ends the tap here, before sound, animation or routine starts.
        if (DecorationGuard.PanelShown()) return;
        // A missing source or clip skips just the sound; the animations and sparkles still follow.
        if (_audioSrc is not null && Anim_1 is not null)
        {
            _audioSrc.Clip = Anim_1;
            _audioSrc.Volume = 0.7f;
            _audioSrc.Play();
        }
        lobanjaa?.Play("klik");
        karakter1?.Play("snesko");
        StartRoutine(nameof(Waitpart));
    }

    public IEnumerator Waitpart()
    {
        am?.Play();
        yield return Wait.Seconds(SparkleSeconds);
        am?.Stop();
    }
}
