using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Customisation;

/// <summary>
/// While the pet is dressed the item panel drops to where the hidden room bar was, so the clothes tried on show
/// above it; arrangement mode finds it where it was built.
/// </summary>
public class WardrobePanelPlace : Component
{
    public UiRectangle? panel;

    /// <summary>The panel's place in wardrobe mode.</summary>
    public Vector2 wardrobePosition;

    private Vector2? _built;

    protected override void OnFrame()
    {
        if (panel is null) return;
        _built ??= panel.AnchoredPosition;
        var want = Managers.Wardrobe?.isActiveWarderobe == true ? wardrobePosition : _built.Value;
        if (panel.AnchoredPosition != want) panel.AnchoredPosition = want;
    }
}
