namespace PetHouse.Engine.Rendering;

/// <summary>A glyph laid out in a block of text: its atlas rectangle and where it goes, in the layout's pixels (origin top-left).</summary>
public readonly record struct PlacedGlyph(RectF Source, RectF Dest);
