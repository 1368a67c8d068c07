using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Colouring;

/// <summary>
/// The colouring book's page: a tap fills the region under it with the chosen colour (the eraser gives the
/// paper back); the back button and the back key leave through the return scene. It pays nothing and keeps
/// nothing: the next visit starts on a clean page.
/// </summary>
public class ColouringBook : Component
{
    /// <summary>The scene the book leaves through, which reopens the house.</summary>
    public const int ReturnScene = 9;

    public ColouringPage? page;
    public UiRectangle? pageRect;
    public Color[] palette = [];

    /// <summary>One ring per swatch, the eraser's last; the chosen one is shown.</summary>
    public SceneObject?[] selection = [];

    public AudioSource? sound;
    public AudioClip? Fill;
    public AudioClip? Pick;

    /// <summary>The colour the next tap paints; the eraser's is the paper.</summary>
    public Color colour;

    private bool _leaving;

    public int Chosen { get; private set; }

    protected override void OnFirstFrame()
    {
        if (palette.Length > 0) PickColour(0, quiet: true);
    }

    public void PickColour(int index) => PickColour(index, quiet: false);

    public void PickEraser()
    {
        Choose(palette.Length, ColouringPage.Paper, quiet: false);
    }

    private void PickColour(int index, bool quiet)
    {
        if (index < 0 || index >= palette.Length) return;
        Choose(index, palette[index], quiet);
    }

    private void Choose(int index, Color c, bool quiet)
    {
        Chosen = index;
        colour = c;
        for (var i = 0; i < selection.Length; i++) selection[i]?.SetActive(i == index);
        if (!quiet) Play(Pick);
    }

    /// <summary>Paints the region under a window position; false on a line or off the page.</summary>
    public bool TapAt(System.Numerics.Vector2 window)
    {
        if (page is null || pageRect is null) return false;
        var r = pageRect.WindowRect;
        if (r.Width <= 0f || r.Height <= 0f || !r.Contains(window)) return false;
        var x = (int)((window.X - r.X) / r.Width * page.Width);
        var y = (int)((window.Y - r.Y) / r.Height * page.Height);
        if (!page.FillAt(x, y, colour)) return false;
        Play(Fill);
        return true;
    }

    protected override void OnPointerClick(PointerEvent e) => TapAt(e.WindowPosition);

    protected override void OnFrame()
    {
        if (Engine.Input.BackPressed) Back();
    }

    public void Back()
    {
        if (_leaving) return;
        _leaving = true;
        Play(Pick);
        Engine.Scenes.Load(ReturnScene);
    }

    private void Play(AudioClip? clip)
    {
        if (sound is null || clip is null) return;
        sound.Clip = clip;
        sound.Volume = 0.7f;
        sound.Play();
    }
}
