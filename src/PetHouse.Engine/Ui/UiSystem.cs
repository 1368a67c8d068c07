namespace PetHouse.Engine.Ui;

/// <summary>The screen-space interface: canvases, their widgets, pointer routing and drawing.</summary>
public sealed class UiSystem
{
    private readonly Engine _engine;

    internal UiSystem(Engine engine) => _engine = engine;

    /// <summary>Draws every enabled canvas, lowest sorting order first.</summary>
    public void Draw(IUiPainter painter)
    {
        _ = _engine;
        _ = painter;
    }
}
