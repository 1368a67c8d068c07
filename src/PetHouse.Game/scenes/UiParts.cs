using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Scenes;

/// <summary>Small makers of interface objects for the scene builders.</summary>
internal static class UiParts
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 TopCenter = new(0.5f, 1f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomCenter = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    public static SceneObject Canvas(Scene scene, string name, int sortingOrder = 0, SceneObject? parent = null)
    {
        var o = scene.CreateObject(name, parent);
        o.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return o;
    }

    /// <summary>A rectangle anchored at <paramref name="anchor"/> of its parent, placed by its pivot.</summary>
    public static UiRectangle Rect(Scene scene, string name, SceneObject parent, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var o = scene.CreateObject(name, parent);
        var r = o.AddComponent<UiRectangle>();
        r.AnchorMin = anchor;
        r.AnchorMax = anchor;
        r.Pivot = pivot;
        r.AnchoredPosition = position;
        r.SizeDelta = size;
        return r;
    }

    /// <summary>A rectangle whose pivot is its anchor: placed by that corner or edge of the parent.</summary>
    public static UiRectangle At(Scene scene, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        Rect(scene, name, parent, anchor, anchor, position, size);

    /// <summary>A rectangle that fills its parent.</summary>
    public static UiRectangle Stretch(Scene scene, string name, SceneObject parent)
    {
        var o = scene.CreateObject(name, parent);
        var r = o.AddComponent<UiRectangle>();
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.SizeDelta = Vector2.Zero;
        return r;
    }

    public static UiText Text(UiRectangle rect, string text, float fontSize, Color color, TextAlignment alignment)
    {
        var t = rect.Owner.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = fontSize;
        t.Color = color;
        t.Alignment = alignment;
        t.Wrap = false;
        return t;
    }

    /// <summary>A text that shows the translation of <paramref name="key"/>, filling its parent.</summary>
    public static UiText Label(Scene scene, SceneObject parent, string key, string english, float fontSize, Color color,
        TextAlignment alignment = TextAlignment.Center, bool wrap = false)
    {
        var t = Text(Stretch(scene, "Label", parent), english, fontSize, color, alignment);
        t.Wrap = wrap;
        t.Owner.AddComponent<tx_LOC>().STRING = key;
        return t;
    }

    public static UiImage Image(UiRectangle rect, Color color, float cornerRadius = 0f)
    {
        var i = rect.Owner.AddComponent<UiImage>();
        i.Color = color;
        i.CornerRadius = cornerRadius;
        return i;
    }

    /// <summary>A rounded, coloured button with a translated label that runs <paramref name="onClick"/>.</summary>
    public static UiButton Button(Scene scene, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, string key, string english, float fontSize, Color textColor, Action? onClick)
    {
        var rect = At(scene, name, parent, anchor, position, size);
        Image(rect, color, MathF.Min(size.X, size.Y) * 0.25f);
        var button = rect.Owner.AddComponent<UiButton>();
        if (onClick is not null) button.Clicked.Add(onClick);
        Label(scene, rect.Owner, key, english, fontSize, textColor);
        return button;
    }

    /// <summary>A full-screen panel: a veil over everything under it, and a card in the middle.</summary>
    public static (SceneObject Panel, SceneObject Card) Panel(Scene scene, string name, SceneObject parent, Vector2 cardSize, Color veil, Color card)
    {
        var panel = Stretch(scene, name, parent);
        Image(panel, veil);
        var c = At(scene, "Card", panel.Owner, Center, Vector2.Zero, cardSize);
        Image(c, card, 48f);
        return (panel.Owner, c.Owner);
    }
}
