namespace PetHouse.Engine.Rendering;

/// <summary>Where a block of text sits against its anchor point, top to bottom.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
