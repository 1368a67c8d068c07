namespace PetHouse.Engine.Ui;

/// <summary>
/// What of the interface lies under the pointer: a retained element, an open dropdown list, or (neither set) an
/// immediate-mode control.
/// </summary>
internal sealed record UiHit(UiGraphic? Graphic, DropdownOverlay? Overlay, float Scale);
