namespace PetHouse.Engine.Ui;

/// <summary>How much of an image shows, by <see cref="UiImage.FillAmount"/>.</summary>
public enum ImageFill
{
    /// <summary>The whole image.</summary>
    None,

    /// <summary>A band from the left edge (or the right, reversed) across that fraction of the width.</summary>
    Horizontal,

    /// <summary>A band from the bottom edge (or the top, reversed) across that fraction of the height.</summary>
    Vertical,

    /// <summary>A wedge swept about the centre, starting at <see cref="UiImage.RadialStart"/>.</summary>
    Radial,
}
