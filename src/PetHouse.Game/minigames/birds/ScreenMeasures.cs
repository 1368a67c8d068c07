using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// The world positions of the screen's edges through a camera: left and right x, bottom and top y, and the
/// horizontal centre, in the plane the camera looks at.
/// </summary>
public readonly record struct ScreenMeasures(float L, float R, float B, float T, float C)
{
    /// <summary>The measures of <paramref name="camera"/> over the window it draws to.</summary>
    public static ScreenMeasures Of(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var rect = camera.PixelRect;
        var depth = MathF.Abs(camera.Transform.Position.Z);
        Vector3 At(float x, float y) => camera.ScreenToWorldPoint(new Vector3(x, y, depth));
        var bottomLeft = At(rect.X, rect.Y + rect.Height);
        var topRight = At(rect.X + rect.Width, rect.Y);
        return new ScreenMeasures(bottomLeft.X, topRight.X, bottomLeft.Y, topRight.Y, At(rect.X + rect.Width * 0.5f, rect.Y).X);
    }

    /// <summary>The world point of the screen point (x, y) in pixels from the bottom-left corner, through <paramref name="camera"/>.</summary>
    public static Vector3 World(Camera camera, float x, float y)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var rect = camera.PixelRect;
        return camera.ScreenToWorldPoint(new Vector3(rect.X + x, rect.Y + rect.Height - y, MathF.Abs(camera.Transform.Position.Z)));
    }
}
