namespace PetHouse.Engine.Rendering;

/// <summary>Where lines of text sit against their anchor point, left to right.</summary>
public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}
