using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;

namespace PetHouse.Engine.Ui;

/// <summary>
/// The one set of makers for interface objects: canvases, rectangles, texts, images, buttons and panels. Every
/// scene builder (the house, each mini-game, the demo, the host overlay) builds its interface with these, so
/// they all place, round and label things the same way. Positions and sizes are in the canvas's 1080×1920
/// reference units, Y up.
/// </summary>
public static class UiBuild
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 TopCenter = new(0.5f, 1f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 MiddleLeft = new(0f, 0.5f);
    public static readonly Vector2 MiddleRight = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomCenter = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>A root canvas object in <paramref name="scene"/> (or under <paramref name="parent"/>).</summary>
    public static SceneObject Canvas(Scene scene, string name, int sortingOrder = 0, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var o = scene.CreateObject(name, parent);
        o.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return o;
    }

    /// <summary>A canvas on an existing object (an object kept across loads, say).</summary>
    public static Canvas CanvasOn(SceneObject owner, int sortingOrder = 0)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var canvas = owner.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>
    /// A rectangle under <paramref name="parent"/> stretched between two anchors of it, placed by its pivot;
    /// <paramref name="sizeDelta"/> is the size beyond the anchors' span.
    /// </summary>
    public static UiRectangle Box(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var o = parent.Engine.CreateObject(name, parent);
        var r = o.AddComponent<UiRectangle>();
        r.AnchorMin = anchorMin;
        r.AnchorMax = anchorMax;
        r.Pivot = pivot;
        r.AnchoredPosition = position;
        r.SizeDelta = sizeDelta;
        return r;
    }

    /// <summary>A rectangle anchored at <paramref name="anchor"/> of its parent, placed by its pivot.</summary>
    public static UiRectangle Rect(Scene scene, string name, SceneObject parent, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return Box(parent, name, anchor, anchor, pivot, position, size);
    }

    /// <summary>A rectangle whose pivot is its anchor: placed by that corner or edge of the parent.</summary>
    public static UiRectangle At(Scene scene, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        Rect(scene, name, parent, anchor, anchor, position, size);

    /// <summary>A rectangle that fills its parent.</summary>
    public static UiRectangle Stretch(Scene scene, string name, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return Box(parent, name, Vector2.Zero, Vector2.One, Center, Vector2.Zero, Vector2.Zero);
    }

    /// <summary>A single-line text on the rectangle's object.</summary>
    public static UiText Text(UiRectangle rect, string text, float fontSize, Color color, TextAlignment alignment)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var t = rect.Owner.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = fontSize;
        t.Color = color;
        t.Alignment = alignment;
        t.Wrap = false;
        return t;
    }

    /// <summary>A text filling <paramref name="parent"/>, on a child named <paramref name="name"/>.</summary>
    public static UiText Caption(SceneObject parent, string name, string text, float fontSize, Color color,
        TextAlignment alignment = TextAlignment.Center, bool wrap = false)
    {
        var t = Text(Box(parent, name, Vector2.Zero, Vector2.One, Center, Vector2.Zero, Vector2.Zero), text, fontSize, color, alignment);
        t.Wrap = wrap;
        return t;
    }

    /// <summary>A flat or rounded coloured image on the rectangle's object.</summary>
    public static UiImage Image(UiRectangle rect, Color color, float cornerRadius = 0f, bool receivesPointer = true)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var i = rect.Owner.AddComponent<UiImage>();
        i.Color = color;
        i.CornerRadius = cornerRadius;
        i.ReceivesPointer = receivesPointer;
        return i;
    }

    /// <summary>The corner radius the makers give a button of <paramref name="size"/>.</summary>
    public static float ButtonRadius(Vector2 size) => MathF.Min(size.X, size.Y) * 0.25f;

    /// <summary>A rounded, coloured button with a plain text that runs <paramref name="onClick"/>.</summary>
    public static UiButton Button(Scene scene, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, string text, float fontSize, Color textColor, Action? onClick)
    {
        var button = Face(scene, name, parent, anchor, position, size, color, onClick);
        Caption(button.Owner, "Label", text, fontSize, textColor);
        return button;
    }

    /// <summary>A rounded, coloured button without a label (the caller puts a label or an icon on it).</summary>
    public static UiButton Face(Scene scene, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, Action? onClick)
    {
        var rect = At(scene, name, parent, anchor, position, size);
        Image(rect, color, ButtonRadius(size));
        var button = rect.Owner.AddComponent<UiButton>();
        if (onClick is not null) button.Clicked.Add(onClick);
        return button;
    }

    /// <summary>
    /// A full-screen panel: a veil over everything under it, which takes the presses meant for what it covers,
    /// and a rounded card in the middle.
    /// </summary>
    public static (SceneObject Panel, SceneObject Card) Panel(Scene scene, string name, SceneObject parent, Vector2 cardSize, Color veil, Color card)
    {
        var panel = Stretch(scene, name, parent);
        Image(panel, veil);
        var c = At(scene, "Card", panel.Owner, Center, Vector2.Zero, cardSize);
        Image(c, card, 48f);
        return (panel.Owner, c.Owner);
    }
}
