using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Cars;

/// <summary>
/// The road's tuning panel, for the developer only (the App's developer switch): sliders for the bend offsets
/// and the camera's depth. The renderer has no bending road shader, so the offsets are kept for the materials
/// that would take them, while the camera's depth moves at once.
/// </summary>
public class CurvedControls : Component
{
    public Vector2 Offset = Vector2.Zero;
    public float camPos = -20f;
    public Material[] Mats = [];
    public Transform? cam;

    protected override void OnFrame()
    {
        if (!Engine.Developer) return;
        var p = Engine.Ui.Immediate;
        var size = Engine.Input.WindowSize;
        p.BeginArea(new RectF(5, 5, size.X - 10, size.Y - 10));
        p.BeginRow();
        p.Label("xOffset", 100f);
        Offset.X = p.Slider(Offset.X, -20f, 20f);
        if (p.Button("0", 30f)) Offset.X = 0f;
        p.EndRow();
        p.BeginRow();
        p.Label("yOffset", 100f);
        Offset.Y = p.Slider(Offset.Y, -20f, 20f);
        if (p.Button("0", 30f)) Offset.Y = 0f;
        p.EndRow();
        p.BeginRow();
        p.Label("Cam pos", 100f);
        camPos = p.Slider(camPos, -40f, 30f);
        p.EndRow();
        p.EndArea();
        if (cam is not null) cam.Position = new Vector3(cam.Position.X, cam.Position.Y, camPos);
    }
}
