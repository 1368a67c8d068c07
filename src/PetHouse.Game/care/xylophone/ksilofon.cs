using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care;

/// <summary>
/// The toy xylophone: each of its eight bars sounds its note and makes the pet strike, the strokes alternating
/// from the low C up. The pet strikes awake or asleep.
/// </summary>
public class ksilofon : Component
{
    public const float Volume = 0.5f;
    public const string Stroke1 = "ksilofon udarac1";
    public const string Stroke2 = "ksilofon udarac2";

    public AudioClip? C5, D5, E5, F5, G5, A5, H5, C6;
    public AudioSource? Ksilofon;

    public void C5_func() => Strike(C5, Stroke2);
    public void D5_func() => Strike(D5, Stroke1);
    public void E5_func() => Strike(E5, Stroke2);
    public void F5_func() => Strike(F5, Stroke1);
    public void G5_func() => Strike(G5, Stroke2);
    public void A5_func() => Strike(A5, Stroke1);
    public void H5_func() => Strike(H5, Stroke2);
    public void C6_func() => Strike(C6, Stroke1);

    /// <summary>The key methods from the lowest bar up, for the bars to call by their place.</summary>
    public void Key(int bar)
    {
        switch (bar)
        {
            case 0: C5_func(); break;
            case 1: D5_func(); break;
            case 2: E5_func(); break;
            case 3: F5_func(); break;
            case 4: G5_func(); break;
            case 5: A5_func(); break;
            case 6: H5_func(); break;
            case 7: C6_func(); break;
        }
    }

    private void Strike(AudioClip? clip, string stroke)
    {
        if (Ksilofon is not null)
        {
            Ksilofon.Clip = clip;
            Ksilofon.Volume = Volume;
        }
        Managers.Player?.anim?.Play(stroke);
        if (clip is not null) Ksilofon?.Play();
    }
}
