using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.House.Props;

/// <summary>
/// The shower icon of the WC's interface: it rides under the finger and, let go anywhere, the pet shakes the water
/// off and the icon is back in its corner at once.
/// </summary>
#pragma warning disable IDE1006 // the game's own name
public sealed class pomerajtus : Component
#pragma warning restore IDE1006
{
    /// <summary>The pet's state played on each release.</summary>
    public const string ShakeState = "tus";

    /// <summary>The icon's place in its interface when it was made.</summary>
    public Vector2 startpos;

    private UiRectangle? _rect;

    protected override void OnCreate()
    {
        _rect = GetComponent<UiRectangle>();
        startpos = _rect?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void OnPointerDrag(PointerEvent e) => Drag(e.WindowPosition);

    protected override void OnPointerUp(PointerEvent e) => Release();

    /// <summary>A frame of the drag: the icon's centre goes to the pointer.</summary>
    public void Drag(Vector2 pointer)
    {
        if (_rect is null || _rect.Owner.Transform.Parent?.Owner.GetComponent<UiRectangle>() is not { } parent) return;
        if (!parent.WindowToLocal(pointer, out var local)) return;
        // From the parent's pivot to the icon's anchor point, so the icon's own pivot lands on the finger.
        var anchorFromPivot = parent.Size * (_rect.AnchorMin - parent.Pivot);
        _rect.AnchoredPosition = local - anchorFromPivot;
    }

    /// <summary>The finger lets go: the pet plays its shake and the icon jumps home.</summary>
    public void Release()
    {
        Managers.Player?.anim?.Play(ShakeState);
        if (_rect is not null) _rect.AnchoredPosition = startpos;
    }
}
