using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>One drawing step recorded by an immediate-mode call, replayed when the interface draws.</summary>
internal readonly record struct ImmediateCommand(
    ImmediateCommandKind Kind,
    RectF Rect,
    Color Color,
    string? Text = null,
    Texture? Texture = null,
    float Size = 0f,
    TextAlignment Alignment = TextAlignment.TopLeft,
    bool Wrap = false,
    float Corner = 0f);
