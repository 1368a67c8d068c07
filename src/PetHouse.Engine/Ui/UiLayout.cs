using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>Lays interface objects out, from a root canvas down, for a given window size.</summary>
internal static class UiLayout
{
    /// <summary>The canvas's own placement: the whole window, in canvas units from the top-left corner.</summary>
    public static UiPlacement Root(Canvas canvas, Vector2 windowSize)
    {
        var scale = canvas.ScaleFor(windowSize);
        var size = canvas.SizeFor(windowSize);
        var (alpha, interactable, blocks) = ApplyGroup(canvas.Owner, 1f, true, true);
        return new UiPlacement(canvas, scale, new RectF(0, 0, size.X, size.Y), Matrix3x2.Identity, alpha, interactable, blocks, null, false);
    }

    /// <summary>
    /// A child's placement inside its parent's. An object without a rectangle fills its parent's rectangle, so plain
    /// grouping objects need none.
    /// </summary>
    public static UiPlacement Child(in UiPlacement parent, SceneObject child)
    {
        var (alpha, interactable, blocks) = ApplyGroup(child, parent.Alpha, parent.Interactable, parent.BlocksPointer);
        var rect = child.GetComponent<UiRectangle>();
        if (rect is null)
            return new UiPlacement(parent.Canvas, parent.Scale, parent.Local, parent.ToCanvas, alpha, interactable, blocks, parent.ClipForChildren, false);

        var p = parent.Local;
        var aMin = rect.AnchorMin;
        var aMax = rect.AnchorMax;
        // Parent space is Y down, anchors are Y up: anchor y = 0 is the parent's bottom edge.
        var left = p.X + aMin.X * p.Width;
        var right = p.X + aMax.X * p.Width;
        var top = p.Bottom - aMax.Y * p.Height;
        var bottom = p.Bottom - aMin.Y * p.Height;
        var size = new Vector2(right - left + rect.SizeDelta.X, bottom - top + rect.SizeDelta.Y);
        var pivot = rect.Pivot;
        var refX = left + pivot.X * (right - left);
        var refY = bottom - pivot.Y * (bottom - top);
        var anchored = rect.AnchoredPosition;
        var pivotAt = new Vector2(refX + anchored.X, refY - anchored.Y);
        var local = new RectF(-pivot.X * size.X, -(1f - pivot.Y) * size.Y, size.X, size.Y);

        var scale = rect.Scale;
        var turn = rect.Rotation;
        var m = Matrix3x2.CreateScale(scale.X, scale.Y);
        // Counter-clockwise on screen is clockwise in a Y-down frame.
        if (turn != 0f) m *= Matrix3x2.CreateRotation(-turn * MathF.PI / 180f);
        m *= Matrix3x2.CreateTranslation(pivotAt);
        return new UiPlacement(parent.Canvas, parent.Scale, local, m * parent.ToCanvas, alpha, interactable, blocks,
            parent.ClipForChildren, rect.ClipChildren);
    }

    /// <summary>The outermost enabled canvas at or above the object, or null outside every canvas.</summary>
    public static Canvas? RootCanvas(SceneObject o)
    {
        Canvas? found = null;
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            var c = t.Owner.GetComponent<Canvas>();
            if (c is not null && c.IsActiveAndEnabled) found = c;
        }
        return found;
    }

    /// <summary>The placement of any object under a canvas, computed along its chain of parents; null outside.</summary>
    public static UiPlacement? Place(SceneObject o, Vector2 windowSize)
    {
        var canvas = RootCanvas(o);
        if (canvas is null) return null;
        var chain = new List<SceneObject>();
        for (var t = o.Transform; t is not null && t.Owner != canvas.Owner; t = t.Parent) chain.Add(t.Owner);
        var p = Root(canvas, windowSize);
        for (var i = chain.Count - 1; i >= 0; i--) p = Child(p, chain[i]);
        return p;
    }

    private static (float Alpha, bool Interactable, bool Blocks) ApplyGroup(SceneObject o, float alpha, bool interactable, bool blocks)
    {
        var g = o.GetComponent<UiGroup>();
        if (g is null || !g.IsActiveAndEnabled) return (alpha, interactable, blocks);
        if (g.IgnoreParentGroups) return (g.Alpha, g.Interactable, g.BlocksPointer);
        return (alpha * g.Alpha, interactable && g.Interactable, blocks && g.BlocksPointer);
    }
}
