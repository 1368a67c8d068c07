namespace PetHouse.Engine.Rendering;

/// <summary>Draws a frame from what the components describe. The desktop backend and a null one implement it.</summary>
public interface IRenderBackend
{
    /// <summary>Draws the engine's loaded scenes and interface for this frame.</summary>
    void Draw(Engine engine);
}
