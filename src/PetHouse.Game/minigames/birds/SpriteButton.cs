using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// A button drawn as a sprite in the world: pressed look while held, its sound on the press, and its action
/// when a press that began on it is released on it.
/// </summary>
public abstract class SpriteButton : Component
{
    public SpriteRenderer? render;
    public Texture? normal;
    public Texture? pressed;
    public AudioSource? zvuk;

    protected virtual bool SoundOnPress => true;

    protected virtual bool SwapsSprite => true;

    /// <summary>What a completed tap does.</summary>
    public abstract void Tap();

    protected override void OnPointerDown(PointerEvent e)
    {
        if (SwapsSprite) Show(pressed);
        if (SoundOnPress) zvuk?.Play();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (SwapsSprite) Show(normal);
    }

    protected override void OnPointerClick(PointerEvent e) => Tap();

    protected void Show(Texture? sprite)
    {
        if (render is not null && sprite is not null) render.Texture = sprite;
    }
}
