using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.DrawLines;

/// <summary>
/// The drag marker "Kocka": a press on a ball starts a stroke on the board in play, the marker follows the
/// finger and every cell it passes goes to the board's drawing; lifting the finger ends the stroke and tells the
/// controller when the board is solved.
/// </summary>
public class KockaEnter : Component
{
    /// <summary>The marker's picture, shown while a stroke is held.</summary>
    public SpriteRenderer? Marker;

    /// <summary>"PartikalKolajder": its first child is the sparkle trail that follows the finger.</summary>
    public SceneObject? PartikalDrag;

    private Grid1? _board;

    /// <summary>Ends any stroke and clears the lines of the board in play.</summary>
    public static void ResetDrawing(PetHouse.Engine.Engine engine)
    {
        var manager = engine.Find(DrawLinesManager.ObjectName)?.GetComponent<DrawLinesManager>();
        manager?.ActiveBoard?.Drawing?.Reset();
        if (engine.Find("Kocka")?.GetComponent<KockaEnter>() is { } marker) marker.EndStroke();
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.PointerPressed && !input.PressOverUi) Press();
        else if (_board?.Drawing is { } drawing)
        {
            if (input.PointerDown && drawing.StartDrawing && Pointer(out var world))
            {
                drawing.MoveTo(_board.CellAt(world));
                Follow(world);
            }
            if (!input.PointerDown) Lift();
        }
    }

    private void Press()
    {
        var manager = Engine.Find(DrawLinesManager.ObjectName)?.GetComponent<DrawLinesManager>();
        if (manager?.ActiveBoard is not { Drawing: { } drawing } board || !Pointer(out var world)) return;
        if (!drawing.Press(board.CellAt(world))) return;
        _board = board;
        Follow(world);
        if (Marker is not null) Marker.Enabled = true;
        Trail()?.Play();
    }

    private void Follow(System.Numerics.Vector3 world)
    {
        Owner.Transform.Position = world with { Z = -1f };
        if (PartikalDrag is not null) PartikalDrag.Transform.Position = world with { Z = -1.5f };
    }

    private PetHouse.Engine.Particles.ParticleEmitter? Trail() =>
        PartikalDrag?.Transform.Children.FirstOrDefault()?.Owner.GetComponent<PetHouse.Engine.Particles.ParticleEmitter>();

    private void Lift()
    {
        var drawing = _board?.Drawing;
        EndStroke();
        if (drawing is not null && drawing.Release())
            Engine.Find(DrawLinesManager.ObjectName)?.SendMessage(nameof(DrawLinesManager.CompletedOpen));
    }

    private void EndStroke()
    {
        _board = null;
        if (Marker is not null) Marker.Enabled = false;
        Trail()?.Stop();
    }

    private bool Pointer(out System.Numerics.Vector3 world) => Engine.Input.TryGetPointerWorld(out world, 0f);
}
