using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Ui;

/// <summary>
/// The screen-space interface: every enabled root canvas with its widgets, an open dropdown list, and the
/// immediate-mode panel. It lays objects out for the window, finds what lies under the pointer and draws.
/// </summary>
public sealed class UiSystem
{
    private readonly Engine _engine;
    private DropdownOverlay? _overlay;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _hitCanvases = new();
    private UiDrawContext? _context;

    internal UiSystem(Engine engine)
    {
        _engine = engine;
        Immediate = new ImmediatePanel(engine);
    }

    /// <summary>The immediate-mode panel: calls made on it during a frame are drawn over the canvases.</summary>
    public ImmediatePanel Immediate { get; }

    /// <summary>The painter used to measure text between drawings; each <see cref="Draw"/> sets it.</summary>
    public IUiPainter? Painter { get; set; }

    /// <summary>The dropdown whose list is open, if any.</summary>
    public UiDropdown? OpenDropdown => _overlay is { IsValid: true } o ? o.Dropdown : null;

    /// <summary>Enabled canvases not inside another canvas, in drawing order: sorting order, then creation order.</summary>
    public Canvas[] Canvases
    {
        get
        {
            var list = new List<Canvas>();
            CollectCanvases(list);
            return list.ToArray();
        }
    }

    // The frame's canvases into a list kept between frames: drawing and picking run every frame.
    private void CollectCanvases(List<Canvas> into)
    {
        into.Clear();
        var all = _engine.Objects.CreatedComponents;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is not Canvas c || !c.IsActiveAndEnabled || UiLayout.RootCanvas(c.Owner) != c) continue;
            var at = into.Count;
            while (at > 0 && into[at - 1].SortingOrder > c.SortingOrder) at--;
            into.Insert(at, c);
        }
    }

    /// <summary>
    /// Draws every enabled canvas (lowest sorting order first, each object before its children, children in order),
    /// then an open dropdown list, then the immediate-mode panel. Window pixels come from the painter.
    /// </summary>
    public void Draw(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        Painter = painter;
        if (_context?.Painter != painter) _context = new UiDrawContext(painter);
        var ctx = _context;
        var window = painter.ScreenSize;
        CollectCanvases(_canvases);
        for (var i = 0; i < _canvases.Count; i++)
        {
            var root = UiLayout.Root(_canvases[i], window);
            DrawTree(ctx, _canvases[i].Owner, root);
        }
        if (_overlay is { } o)
        {
            if (o.IsValid) o.Draw(painter, _engine.Input.PointerPosition, _engine.Input.PointerHovers);
            else _overlay = null;
        }
        Immediate.Draw(painter);
    }

    /// <summary>
    /// The top-most interface element under a window pixel that takes the pointer: highest sorting order first,
    /// then the element drawn last. Null when the pointer would reach the world.
    /// </summary>
    public UiGraphic? ElementAt(Vector2 windowPixel) => PointerHit(windowPixel)?.Graphic;

    /// <summary>Where an object under a canvas sits for the current window; null outside every canvas.</summary>
    internal UiPlacement? Place(SceneObject o) => UiLayout.Place(o, _engine.Input.WindowSize);

    internal void BeginFrame() => Immediate.BeginFrame();

    /// <summary>What of the interface takes a press at a window pixel, or null.</summary>
    internal UiHit? PointerHit(Vector2 window)
    {
        if (Immediate.Blocks(window)) return new UiHit(null, null, 1f);
        if (_overlay is { } o)
        {
            if (o.IsValid) return new UiHit(null, o, 1f);
            _overlay = null;
        }
        var size = _engine.Input.WindowSize;
        var canvases = _hitCanvases;
        CollectCanvases(canvases);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            UiGraphic? best = null;
            var scale = 1f;
            var root = UiLayout.Root(canvases[i], size);
            HitTree(canvases[i].Owner, root, window, ref best, ref scale);
            if (best is not null) return new UiHit(best, null, scale);
        }
        return null;
    }

    /// <summary>The wheel over an element: the nearest enabled scroll view at or above it scrolls.</summary>
    internal void ScrollFrom(SceneObject o, float notches)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            if (t.Owner.GetComponent<UiScrollView>() is { IsActiveAndEnabled: true } view)
            {
                view.Scroll(notches);
                return;
            }
        }
    }

    internal void Open(UiDropdown dropdown) => _overlay = new DropdownOverlay(dropdown);

    internal void Close(UiDropdown dropdown)
    {
        if (_overlay?.Dropdown == dropdown) _overlay = null;
    }

    private static void DrawTree(UiDrawContext ctx, SceneObject o, in UiPlacement p)
    {
        if (p.Alpha > 0f)
        {
            foreach (var c in o.Components)
            {
                if (c is not UiGraphic g || !g.IsActiveAndEnabled) continue;
                try
                {
                    g.Draw(ctx, p);
                }
                catch (Exception ex)
                {
                    o.Engine.LogOnce(LogLevel.Error, "ui.draw." + g.GetType().Name + "." + o.Name, $"drawing {g} failed: {ex}");
                }
            }
        }
        var children = o.Transform.Children;
        if (children.Count == 0) return;
        var clips = p.ClipForChildren is not null && p.ClipForChildren != p.Clip;
        if (clips) ctx.Painter.PushClip(p.ClipForChildren!.Value);
        try
        {
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i].Owner;
                if (!child.ActiveSelf || child.IsDestroyed) continue;
                DrawTree(ctx, child, UiLayout.Child(p, child));
            }
        }
        finally
        {
            if (clips) ctx.Painter.PopClip();
        }
    }

    private static void HitTree(SceneObject o, in UiPlacement p, Vector2 window, ref UiGraphic? best, ref float scale)
    {
        if (p.BlocksPointer && p.ClipContains(window))
        {
            foreach (var c in o.Components)
            {
                if (c is UiGraphic { ReceivesPointer: true } g && g.IsActiveAndEnabled && g.Hit(p, window))
                {
                    best = g;
                    scale = p.Scale;
                }
            }
        }
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            HitTree(child, UiLayout.Child(p, child), window, ref best, ref scale);
        }
    }
}
