using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House;

/// <summary>
/// The kitchen doorway. It opens nothing: the kitchen is reached from its buttons. It only keeps the pointer's
/// position and, at each release anywhere, the moving camera's x; nothing reads either.
/// </summary>
public class gotoKitchen : Component
{
    /// <summary>Only x is used: the world x of <see cref="CameraMrda"/> at the last release.</summary>
    public Vector3 mainCam;

    /// <summary>The moving camera.</summary>
    public SceneObject? CameraMrda;

    /// <summary>The pointer's position in the last frame, pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        PointerPosition = input.PointerPosition;
        if (input.PointerReleased && CameraMrda is not null) mainCam.X = CameraMrda.Transform.Position.X;
    }
}
