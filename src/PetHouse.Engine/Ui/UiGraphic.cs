using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// An interface element that draws in its object's rectangle: an image or a text. Its colour is multiplied by
/// the state colour of a widget that targets it (a button's pressed tint) and by the group alpha above it.
/// </summary>
public abstract class UiGraphic : Component, IColorTarget
{
    private UiSelectable? _tintSource;

    /// <summary>Colour drawn, alpha included. Clips and tweens may change it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether the element takes the pointer: a press on it goes to the interface and never to the world behind.
    /// </summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>The widget whose state colour tints this graphic, if any.</summary>
    internal UiSelectable? TintSource
    {
        get => _tintSource is { IsDestroyed: false } s ? s : null;
        set => _tintSource = value;
    }

    /// <summary>The colour to draw with under a placement: own colour × widget state × group alpha.</summary>
    private protected Color DrawColor(in UiPlacement p)
    {
        var c = Color;
        if (TintSource is { } s) c *= s.StateColor;
        return c.WithAlpha(c.A * p.Alpha);
    }

    internal abstract void Draw(UiDrawContext ctx, in UiPlacement p);

    /// <summary>True when the window pixel falls on the element.</summary>
    internal virtual bool Hit(in UiPlacement p, Vector2 window) => p.TryToLocal(window, out var local) && p.Local.Contains(local);
}
