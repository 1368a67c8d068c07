using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Game2048;

/// <summary>
/// The look of a move: the tiles slide from their old cells to their new ones, merged tiles pop, and the new
/// tile grows in. It only moves and scales the board's tile objects after the board's refresh; the board's
/// ranks are already final, so a move made during an animation simply starts the next one.
/// </summary>
public class TileAnimator : Component
{
    /// <summary>Seconds the tiles take to slide.</summary>
    public float SlideSeconds = 0.1f;

    /// <summary>Seconds of the pop of merged and new tiles after the slide.</summary>
    public float PopSeconds = 0.12f;

    /// <summary>How much a merged tile swells at the top of its pop.</summary>
    public float PopSwell = 0.18f;

    private readonly List<SpriteRenderer> _ghosts = new();
    private Grid? _grid;
    private List<TileSlide> _slides = new();
    private (int X, int Y)? _added;
    private float _elapsed = float.PositiveInfinity;

    /// <summary>True while a move is being shown.</summary>
    public bool IsPlaying => _elapsed < SlideSeconds + PopSeconds;

    /// <summary>Shows the last move of <paramref name="grid"/>.</summary>
    public void Play(Grid grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        if (_grid is not null && _grid != grid) Settle();
        _grid = grid;
        _slides = grid.LastSlides.ToList();
        _added = grid.LastAdded;
        _elapsed = 0f;
    }

    /// <summary>Puts every tile at rest at once (a new board, say).</summary>
    public void Settle()
    {
        _elapsed = float.PositiveInfinity;
        if (_grid is null) return;
        for (var y = 0; y < _grid.Size; y++)
        {
            for (var x = 0; x < _grid.Size; x++)
            {
                var t = _grid.Renderer(x, y).Transform;
                t.Position = Grid.CellPosition(x, y);
                t.LocalScale = Vector3.One;
                if (_grid[x, y] != Grid.Empty) _grid.Renderer(x, y).Texture = _grid.SpriteFor(_grid[x, y]);
            }
        }
        foreach (var g in _ghosts) g.Enabled = false;
    }

    // After the controller's per-frame refresh, so the poses drawn are these.
    protected override void OnAfterFrame()
    {
        if (_grid is null || !IsPlaying) return;
        _elapsed += Engine.Time.DeltaTime;
        if (!IsPlaying)
        {
            Settle();
            return;
        }
        if (_elapsed < SlideSeconds) Slide(EaseOut(_elapsed / SlideSeconds));
        else Pop((_elapsed - SlideSeconds) / PopSeconds);
    }

    private void Slide(float p)
    {
        var grid = _grid!;
        var used = new HashSet<(int, int)>();
        var ghost = 0;
        foreach (var s in _slides)
        {
            var at = Vector3.Lerp(Grid.CellPosition(s.FromX, s.FromY), Grid.CellPosition(s.ToX, s.ToY), p);
            // The first tile into a cell rides on that cell's renderer, showing its old rank; a merge partner rides a ghost.
            var r = used.Add((s.ToX, s.ToY)) ? grid.Renderer(s.ToX, s.ToY) : Ghost(ghost++);
            r.Enabled = true;
            r.Texture = grid.SpriteFor(s.Rank);
            r.Transform.Position = at with { Z = r == grid.Renderer(s.ToX, s.ToY) ? at.Z : at.Z + 0.01f };
            r.Transform.LocalScale = Vector3.One;
        }
        for (var i = ghost; i < _ghosts.Count; i++) _ghosts[i].Enabled = false;
        if (_added is { } a && !used.Contains((a.X, a.Y))) grid.Renderer(a.X, a.Y).Transform.LocalScale = Vector3.Zero;
    }

    private void Pop(float p)
    {
        var grid = _grid!;
        foreach (var g in _ghosts) g.Enabled = false;
        var swell = 1f + PopSwell * MathF.Sin(MathF.PI * Math.Clamp(p, 0f, 1f));
        foreach (var s in _slides)
        {
            var r = grid.Renderer(s.ToX, s.ToY);
            r.Transform.Position = Grid.CellPosition(s.ToX, s.ToY);
            if (grid[s.ToX, s.ToY] != Grid.Empty) r.Texture = grid.SpriteFor(grid[s.ToX, s.ToY]);
            r.Transform.LocalScale = s.Merged ? new Vector3(swell) : Vector3.One;
        }
        if (_added is { } a) grid.Renderer(a.X, a.Y).Transform.LocalScale = new Vector3(EaseOut(Math.Clamp(p, 0f, 1f)));
    }

    private SpriteRenderer Ghost(int index)
    {
        while (_ghosts.Count <= index)
        {
            // Beside the tiles, so a ghost is drawn at the tiles' size.
            var tile = _grid!.Renderer(0, 0);
            var o = Engine.CreateObject("Ghost" + _ghosts.Count, tile.Transform.Parent?.Owner);
            var r = o.AddComponent<SpriteRenderer>();
            r.PixelsPerUnit = tile.PixelsPerUnit;
            r.Enabled = false;
            _ghosts.Add(r);
        }
        return _ghosts[index];
    }

    private static float EaseOut(float t) => 1f - (1f - t) * (1f - t);
}
