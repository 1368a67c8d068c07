using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Game.House;

/// <summary>The seasonal room's pumpkin: each tap plays the other of its two tunes and wobbles it and a neighbour.</summary>
#pragma warning disable IDE1006 // the game's own name
public class tikva : Component
#pragma warning restore IDE1006
{
    public AudioClip? Anim_1;
    public AudioClip? Anim_2;
    public AudioSource? _audioSrc;
    public AnimationController? bundeva;

    /// <summary>Which tune comes next: false the first, true the second.</summary>
    public bool pesma;

    public AnimationController? Kar;

    protected override void OnPointerDown(PointerEvent e) => Tapped();

    public void Tapped()
    {
        if (DecorationGuard.PanelShown()) return;
        if (_audioSrc is not null)
        {
            _audioSrc.Clip = pesma ? Anim_2 : Anim_1;
            pesma = !pesma;
            _audioSrc.Volume = 1f;
            _audioSrc.Play();
        }
        else pesma = !pesma;
        Kar?.Play("jelka");
        bundeva?.Play("klik");
    }
}
