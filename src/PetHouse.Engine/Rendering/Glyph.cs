namespace PetHouse.Engine.Rendering;

/// <summary>
/// One character's picture in a font atlas, in atlas pixels: where it lies in the atlas texture, where its
/// top-left sits from the pen position on the line's top, and how far the pen moves on.
/// </summary>
public readonly record struct Glyph(int Codepoint, RectF Source, float OffsetX, float OffsetY, float Advance);
