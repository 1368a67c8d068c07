using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// The open list of a dropdown: drawn after every canvas, it takes all presses while open. The list opens below the
/// dropdown, or above it when there is no room below, as wide as the dropdown.
/// </summary>
internal sealed class DropdownOverlay
{
    private int _pressedItem = -1;

    public DropdownOverlay(UiDropdown dropdown) => Dropdown = dropdown;

    public UiDropdown Dropdown { get; }

    /// <summary>The dropdown can still show its list.</summary>
    public bool IsValid => !Dropdown.IsDestroyed && Dropdown.IsActiveAndEnabled && Dropdown.Options.Count > 0;

    /// <summary>The list and its row height in window pixels; false when the dropdown is not laid out.</summary>
    public bool TryGetList(Vector2 window, out RectF list, out float row)
    {
        list = default;
        row = 0f;
        if (UiLayout.Place(Dropdown.Owner, window) is not { } p) return false;
        var header = p.WindowRect(p.Local);
        row = MathF.Max(1f, Dropdown.ItemHeight * p.Scale);
        var height = row * Dropdown.Options.Count;
        var y = header.Bottom + height <= window.Y || header.Y - height < 0 ? header.Bottom : header.Y - height;
        if (y + height > window.Y && height <= window.Y) y = window.Y - height;
        list = new RectF(header.X, MathF.Max(0f, y), header.Width, height);
        return true;
    }

    /// <summary>The option under a window pixel, or -1.</summary>
    public int ItemAt(Vector2 window, Vector2 pointer)
    {
        if (!TryGetList(window, out var list, out var row) || !list.Contains(pointer)) return -1;
        return Math.Clamp((int)((pointer.Y - list.Y) / row), 0, Dropdown.Options.Count - 1);
    }

    public void PointerDown(Vector2 pointer) => _pressedItem = ItemAt(Dropdown.Engine.Input.WindowSize, pointer);

    /// <summary>Release: on the option pressed, choose it; outside the list after a press outside it, close.</summary>
    public void PointerUp(Vector2 pointer, bool canceled)
    {
        var pressed = _pressedItem;
        _pressedItem = -1;
        if (canceled || !IsValid) return;
        var item = ItemAt(Dropdown.Engine.Input.WindowSize, pointer);
        if (item >= 0 && item == pressed) Dropdown.Choose(item);
        else if (item < 0 && pressed < 0) Dropdown.Hide();
    }

    public void Draw(IUiPainter painter, Vector2 pointer, bool pointerHovers)
    {
        var window = painter.ScreenSize;
        if (!TryGetList(window, out var list, out var row)) return;
        painter.FillRect(list, Dropdown.ListColor);
        var hovered = pointerHovers || Dropdown.Engine.Input.PointerDown ? ItemAt(window, pointer) : -1;
        var scale = row / MathF.Max(1f, Dropdown.ItemHeight);
        var size = Dropdown.ItemFontSize * scale;
        for (var i = 0; i < Dropdown.Options.Count; i++)
        {
            var r = new RectF(list.X, list.Y + i * row, list.Width, row);
            if (i == hovered) painter.FillRect(r, Dropdown.ItemHighlightColor);
            else if (i == Dropdown.Value) painter.FillRect(r, Dropdown.SelectedItemColor);
            var text = Dropdown.Options[i];
            var m = painter.MeasureText(text, size);
            painter.DrawText(text, new Vector2(r.X + 0.15f * row, r.Y + (row - m.Y) / 2f), size, Dropdown.ItemTextColor);
        }
    }
}
