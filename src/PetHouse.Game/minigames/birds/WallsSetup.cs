using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// Sizes the arena's edge colliders to the screen when it starts: floor and ceiling across it, the side walls just
/// outside its edges. Offsets are from the colliders' own objects (at the world origin they fit the play field).
/// </summary>
public class WallsSetup : Component
{
    public Camera? mainCam;
    public BoxCollider2D? topWall;
    public BoxCollider2D? topWall2;
    public BoxCollider2D? bottomWall;
    public BoxCollider2D? bottomWall2;
    public BoxCollider2D? leftWall;
    public BoxCollider2D? leftWall2;
    public BoxCollider2D? rightWall;
    public BoxCollider2D? rightWall2;

    protected override void OnFirstFrame()
    {
        var cam = mainCam ?? Camera.Main(Engine);
        if (cam is null) return;
        var m = ScreenMeasures.Of(cam);
        var screen = cam.PixelRect;
        var across = new Vector2(ScreenMeasures.World(cam, 2f * screen.Width, 0f).X, 0.1f);
        var upright = new Vector2(1f, ScreenMeasures.World(cam, 0f, 2f * screen.Height).Y);
        Set(topWall, across, new Vector2(0f, m.T - 0.3f));
        Set(topWall2, across, new Vector2(0f, m.T - 0.3f));
        Set(bottomWall, across, new Vector2(0f, m.B + 1.55f));
        Set(bottomWall2, across, new Vector2(0f, m.B + 1.55f));
        Set(leftWall, upright, new Vector2(m.L - 0.17f, 0f));
        Set(leftWall2, upright, new Vector2(m.L - 0.2f, 0f));
        Set(rightWall, upright, new Vector2(m.R + 0.17f, 0f));
        Set(rightWall2, upright, new Vector2(m.R + 0.2f, 0f));
    }

    private static void Set(BoxCollider2D? wall, Vector2 size, Vector2 offset)
    {
        if (wall is null) return;
        wall.Size = size;
        wall.Offset = offset;
    }
}
