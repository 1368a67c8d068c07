namespace PetHouse.Game.Minigames.DrawLines;

public enum DrawEventKind
{
    Laid,
    Finished,
    Erased,
}

/// <summary>Something the drawing did to a colour's line.</summary>
public readonly record struct DrawEvent(DrawEventKind Kind, LineColour Colour);
