namespace PetHouse.Engine.Rendering;

/// <summary>What a camera wipes in its viewport before drawing.</summary>
public enum CameraClear
{
    /// <summary>The background colour and the depth: a fresh picture.</summary>
    Color,

    /// <summary>Only the depth, so this camera draws over what earlier cameras drew.</summary>
    DepthOnly,

    /// <summary>Nothing.</summary>
    Nothing,
}
