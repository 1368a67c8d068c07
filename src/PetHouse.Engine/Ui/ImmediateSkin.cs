using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>How an immediate-mode panel draws its controls. Sizes are window pixels.</summary>
public sealed class ImmediateSkin
{
    /// <summary>Text size, pixels.</summary>
    public float FontSize { get; set; } = 28f;
    /// <summary>Colour of every label, button and box title.</summary>
    public Color TextColor { get; set; } = Color.White;

    /// <summary>Height of one row of the automatic layout.</summary>
    public float RowHeight { get; set; } = 48f;

    /// <summary>Gap between rows and between controls of a row.</summary>
    public float Spacing { get; set; } = 6f;

    /// <summary>Inset of text inside buttons and boxes.</summary>
    public float Padding { get; set; } = 8f;

    /// <summary>Box background (tint of <see cref="BoxTexture"/> when set).</summary>
    public Color BoxColor { get; set; } = new(0f, 0f, 0f, 0.6f);
    /// <summary>Button background at rest, hovered, and held.</summary>
    public Color ButtonColor { get; set; } = new(0.35f, 0.35f, 0.35f, 0.9f);
    public Color ButtonHoverColor { get; set; } = new(0.45f, 0.45f, 0.45f, 0.9f);
    public Color ButtonPressedColor { get; set; } = new(0.25f, 0.25f, 0.25f, 0.9f);
    /// <summary>Slider track and thumb.</summary>
    public Color SliderTrackColor { get; set; } = new(0.2f, 0.2f, 0.2f, 0.9f);
    public Color SliderThumbColor { get; set; } = new(0.85f, 0.85f, 0.85f);
    /// <summary>Check box when on and off.</summary>
    public Color ToggleOnColor { get; set; } = new(0.3f, 0.75f, 0.35f);
    public Color ToggleOffColor { get; set; } = new(0.35f, 0.35f, 0.35f, 0.9f);

    /// <summary>Background texture of buttons (tinted by the button colours), or null for plain rectangles.</summary>
    public Texture? ButtonTexture { get; set; }

    /// <summary>Background texture of boxes, or null.</summary>
    public Texture? BoxTexture { get; set; }

    /// <summary>Corner rounding of buttons and boxes.</summary>
    public float CornerRadius { get; set; } = 6f;

    /// <summary>A copy to change without touching this skin.</summary>
    public ImmediateSkin Clone() => (ImmediateSkin)MemberwiseClone();
}
