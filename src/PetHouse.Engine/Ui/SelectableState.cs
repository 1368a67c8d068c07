namespace PetHouse.Engine.Ui;

/// <summary>How a widget shows itself to the pointer.</summary>
public enum SelectableState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
