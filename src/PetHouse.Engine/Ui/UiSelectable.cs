using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// A widget the pointer works: it tracks hover and press and tints its <see cref="Target"/> graphic with the colour
/// of its state. It is disabled when <see cref="Interactable"/> is off or a group above it says so.
/// </summary>
public abstract class UiSelectable : Component
{
    private UiGraphic? _target;

    /// <summary>Whether the widget reacts to the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state; unless set, the first image or text on the same object (a slider's handle).</summary>
    public UiGraphic? Target
    {
        get => _target;
        set
        {
            if (_target is not null && _target.TintSource == this) _target.TintSource = null;
            _target = value;
            if (value is not null) value.TintSource = this;
        }
    }

    /// <summary>Tint at rest.</summary>
    public Color NormalColor { get; set; } = Color.White;
    /// <summary>Tint while the pointer is over the widget.</summary>
    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);
    /// <summary>Tint while pressed with the pointer over it.</summary>
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    /// <summary>Tint while not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Interactable here and in every group above.</summary>
    public bool IsInteractable => Interactable && UiGroup.AllowsInteraction(Owner);

    /// <summary>The state shown now.</summary>
    public SelectableState State =>
        !IsInteractable ? SelectableState.Disabled
        : IsPressed && IsPointerInside ? SelectableState.Pressed
        : IsPointerInside ? SelectableState.Highlighted
        : SelectableState.Normal;

    /// <summary>The pointer is over the widget.</summary>
    public bool IsPointerInside { get; private set; }

    /// <summary>The pointer went down on the widget and has not come up.</summary>
    public bool IsPressed { get; private set; }

    internal Color StateColor => State switch
    {
        SelectableState.Disabled => DisabledColor,
        SelectableState.Pressed => PressedColor,
        SelectableState.Highlighted => HighlightedColor,
        _ => NormalColor,
    };

    protected override void OnCreate()
    {
        Target ??= DefaultTarget;
    }

    /// <summary>The graphic tinted when none was set: the first image or text on the same object.</summary>
    private protected virtual UiGraphic? DefaultTarget => GetComponent<UiGraphic>();

    protected override void OnPointerEnter(PointerEvent e) => IsPointerInside = true;

    protected override void OnPointerExit(PointerEvent e) => IsPointerInside = false;

    protected override void OnPointerDown(PointerEvent e) => IsPressed = IsInteractable;

    protected override void OnPointerUp(PointerEvent e) => IsPressed = false;

    protected override void OnDisable()
    {
        IsPressed = false;
        IsPointerInside = false;
    }

    protected override void OnDestroy() => Target = null;
}
