using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Game.Minigames.Bricks;

/// <summary>
/// The touch area over the field that moves the paddle: pressed or dragged, it puts the paddle under the finger
/// (its world x, less the area's own x), kept between the walls, at the paddle's fixed height.
/// </summary>
public class klizac : Component
{
    /// <summary>The paddle that is moved.</summary>
    public SceneObject? klizac1;

    /// <summary>The paddle's height and depth, which never change.</summary>
    public float PaddleY, PaddleZ;

    /// <summary>The paddle's centre stays within ±this x, so its rounded ends stay inside the walls.</summary>
    public float MaxX = 2.5f;

    /// <summary>The touch area's x to the finger's, from the last press or drag.</summary>
    public Vector3 _offset;

    protected override void OnPointerDown(PointerEvent e) => Follow(e);

    protected override void OnPointerDrag(PointerEvent e) => Follow(e);

    private void Follow(PointerEvent e)
    {
        if (klizac1 is null || !Engine.Input.TryGetPointerWorld(out var finger, Transform.Position.Z)) return;
        _offset = Transform.Position - finger;
        klizac1.Transform.Position = new Vector3(Math.Clamp(-_offset.X, -MaxX, MaxX), PaddleY, PaddleZ);
    }
}
