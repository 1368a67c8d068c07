/*
 * Drives a mute button whose state lives in the muted flag, the listener volume and a saved 1 or
 * 0. OnFirstFrame restores the state from the saved value, the press and release handlers only
 * change the picture or play a sound, and a click runs Tap, which flips all three together.
 */
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>The sound toggle: mutes or unmutes the whole app (the listener volume), kept in "Volume".</summary>
public class AudioOnOff : Component
{
    public bool muted;
    public SpriteRenderer? render;
    public Texture? volume_on_normal;
    public Texture? volume_off_normal;
    public Texture? volume_on_Pressed;
    public Texture? volume_off_Pressed;
    public AudioSource? zvuk;

    protected override void OnFirstFrame()
    {
        BackgroundFit.Fit(Engine);
        // A missing key reads as 1, so a first run starts with sound.
        var v = Engine.Prefs.GetInt(BirdsNames.VolumeKey, 1);
        Log.Info(v.ToString(CultureInfo.InvariantCulture) + "-volume");
        if (v <= 0)
        {
            muted = true;
            Show(volume_off_normal);
            Engine.Audio.ListenerVolume = 0f;
        }
        else
        {
            muted = false;
            Show(volume_on_normal);
        }
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!muted) Show(volume_on_Pressed);
        else
        {
            Show(volume_off_Pressed);
            zvuk?.Play();
        }
    }

    /// <summary>
    /// Shows the right picture whether release or click comes first, since Tap also sets it after
    /// flipping the state.
    /// </summary>
    protected override void OnPointerUp(PointerEvent e) => Show(muted ? volume_off_normal : volume_on_normal);

    protected override void OnPointerClick(PointerEvent e) => Tap();

    public void Tap()
    {
        if (muted)
        {
            // Raised before the click sound below, which would be silent at volume 0.
            Engine.Audio.ListenerVolume = 1f;
            Engine.Prefs.SetInt(BirdsNames.VolumeKey, 1);
            muted = false;
            zvuk?.Play();
            Show(volume_on_normal);
        }
        else
        {
            Engine.Audio.ListenerVolume = 0f;
            Engine.Prefs.SetInt(BirdsNames.VolumeKey, 0);
            muted = true;
            Show(volume_off_normal);
        }
    }

    private void Show(Texture? sprite)
    {
        // A missing texture leaves the current picture in place.
        if (render is not null && sprite is not null) render.Texture = sprite;
    }
}
