/*
 * Checks how ArtKit chooses and shares meshes. Triangle counts must follow the size a shape has on
 * screen, which depends on its own size, its parent's scale and the kit's PixelsPerUnit. Shapes
 * built from equal inputs must be one and the same mesh object, even in scenes of different
 * engines. Stage supplies a fresh engine, scene and scaled room for each case.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.House.Art;

public class ArtKitDetailTests
{
    /// <summary>
    /// LoadNow runs the registered callback before it returns, which is why built can be used
    /// straight after it.
    /// </summary>
    private static (Scene Scene, SceneObject Room) Stage()
    {
        var engine = new GameEngine();
        Scene? built = null;
        engine.Scenes.Register(0, "stage", s => built = s);
        engine.Scenes.LoadNow(0);
        // Rooms stand three times their own units tall in the scene.
        var room = built!.CreateObject("Room");
        room.Transform.LocalScale = new Vector3(3f);
        return (built, room);
    }

    [Fact]
    public void RoundShapes_GetTheDetailTheirSizeOnScreenNeeds()
    {
        var (scene, room) = Stage();
        var kit = new ArtKit(scene);
        var material = ArtKit.Satin(Color.White);

        var knob = kit.Ball(room, "Knob", Vector3.Zero, new Vector3(0.04f), material).Mesh!;
        var bowl = kit.Ball(room, "Bowl", Vector3.Zero, new Vector3(0.6f), material).Mesh!;
        // The head's parent is not scaled, so the factor of three goes into PixelsPerUnit instead.
        // In comparable units the knob is 0.12 across, the bowl 1.8 and the head 3.9, which gives
        // the rising order checked below.
        var head = new ArtKit(scene) { PixelsPerUnit = ArtKit.RoomPixelsPerUnit * 3f }.Ball(scene.CreateObject("Pet"), "Head", Vector3.Zero, new Vector3(1.3f), material).Mesh!;

        Assert.InRange(knob.TriangleCount, 24, 72);
        Assert.InRange(bowl.TriangleCount, knob.TriangleCount + 1, head.TriangleCount - 1);
        Assert.Equal(MeshShapes.Sphere(0.5f, 16, 32).TriangleCount, head.TriangleCount);

        // Both boxes have the same size and only the corner radius differs, so any gap in
        // triangles comes from the rounding.
        var sharp = kit.Box(room, "Drawer", Vector3.Zero, new Vector3(0.3f, 0.2f, 0.3f), material, corner: 0.005f).Mesh!;
        var soft = kit.Box(room, "Cushion", Vector3.Zero, new Vector3(0.3f, 0.2f, 0.3f), material, corner: 0.09f).Mesh!;
        Assert.True(sharp.TriangleCount < soft.TriangleCount, $"{sharp.TriangleCount} triangles for a barely rounded box, {soft.TriangleCount} for a soft one");
        // A low count asked for is a look, kept as it is.
        Assert.Equal(6 * 4, kit.Cylinder(room, "Hexagon", Vector3.Zero, 0.5f, 0.2f, material, segments: 6).Mesh!.TriangleCount);
    }

    [Fact]
    public void IdenticalProps_ShareOneMesh_AcrossKitsAndScenes()
    {
        var (sceneA, roomA) = Stage();
        var (sceneB, roomB) = Stage();
        var material = ArtKit.Satin(Color.White);
        var a = new ArtKit(sceneA);
        var b = new ArtKit(sceneB);

        // Position takes no part in the match: one knob sits at zero, the other at one. As the
        // mesh is shared, changing it in place would show in both scenes.
        Assert.Same(a.Ball(roomA, "Knob", Vector3.Zero, new Vector3(0.05f), material).Mesh, b.Ball(roomB, "Knob", Vector3.One, new Vector3(0.05f), material).Mesh);
        Assert.Same(a.Box(roomA, "Seat", Vector3.Zero, new Vector3(1, 0.2f, 1), material).Mesh, b.Box(roomB, "Seat", Vector3.Zero, new Vector3(1, 0.2f, 1), material).Mesh);

        // The same name with another profile is another shape.
        Vector2[] vase = [new(0, 0), new(0.2f, 0.1f), new(0.1f, 0.4f)];
        Vector2[] bowl = [new(0, 0), new(0.3f, 0.05f), new(0.35f, 0.2f)];
        // Both lathes pass the key "pot", so a look-up by key alone would hand the bowl the vase's
        // mesh.
        Assert.NotSame(a.Lathe(roomA, "Pot", Vector3.Zero, "pot", vase, material).Mesh, b.Lathe(roomB, "Pot", Vector3.Zero, "pot", bowl, material).Mesh);
    }
}
