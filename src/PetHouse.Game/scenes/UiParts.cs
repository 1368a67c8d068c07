using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Scenes;

/// <summary>Small makers of interface objects for the scene builders.</summary>
internal static class UiParts
{
    public static SceneObject Canvas(Scene scene, string name, int sortingOrder = 0)
    {
        var o = scene.CreateObject(name);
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

    public static UiImage Image(UiRectangle rect, Color color, float cornerRadius = 0f)
    {
        var i = rect.Owner.AddComponent<UiImage>();
        i.Color = color;
        i.CornerRadius = cornerRadius;
        return i;
    }
}
