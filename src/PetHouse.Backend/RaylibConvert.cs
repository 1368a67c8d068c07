using System.Numerics;
using EngineColor = PetHouse.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace PetHouse.Engine.Backend;

/// <summary>Values in the graphics library's shapes.</summary>
internal static class RaylibConvert
{
    public static RlColor Color(EngineColor c) => new(c.R8, c.G8, c.B8, c.A8);

    /// <summary>
    /// The library reads matrices as columns where the engine writes rows (System.Numerics style), so every
    /// matrix handed over is transposed.
    /// </summary>
    public static Matrix4x4 Matrix(Matrix4x4 rowMajor) => Matrix4x4.Transpose(rowMajor);
}
