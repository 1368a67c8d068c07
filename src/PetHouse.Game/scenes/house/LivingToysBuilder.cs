using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Game.Art;
using PetHouse.Game.House.Props;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The living room's two sliding toys on the floor near the ends of the room: a red racing car on the right and a
/// little wooden train on the left. Each rides a world-aligned rail, so its stored local x is a plain offset.
/// </summary>
public static class LivingToysBuilder
{
    public const string CarName = "gizmo";
    public const string TrainName = "gizmo1";

    /// <summary>How much a held toy swells, and how fast it swells and settles.</summary>
    public const float HeldGrowth = 1.3f;
    public const float GrowSeconds = 0.15f;

    /// <summary>The toys are drawn in room units and shown at these sizes: about the pet's knee high.</summary>
    public const float CarScale = 0.95f;
    public const float TrainScale = 0.75f;

    public static (gizmo Car, gizmo1 Train) Build(ArtKit kit, SceneObject room)
    {
        ArgumentNullException.ThrowIfNull(kit);
        // The car stands farther back, so it is drawn a little larger.
        var car = Toy(kit, room, CarName, P.LivingToyCarRail, gizmo.StartX, CarScale, Car);
        var train = Toy(kit, room, TrainName, P.LivingToyTrainRail, gizmo1.StartX, TrainScale, Train);
        return (car.AddComponent<gizmo>(), train.AddComponent<gizmo1>());
    }

    // A rail turned back to the scene's own axes and scale, the toy on it at its stored place, the picture in
    // room units on a "Body" child that the controller swells and settles.
    private static SceneObject Toy(ArtKit kit, SceneObject room, string name, Vector3 rail, float startX, float scale, Action<ArtKit, SceneObject> paint)
    {
        var holder = kit.Group(room, name + "Rail", rail, new Vector3(0f, 180f, 0f), 1f / P.RoomScale);
        var toy = kit.Group(holder, name, new Vector3(startX, 0f, 0f));
        var size = P.RoomScale * scale;
        var body = kit.Group(toy, "Body", Vector3.Zero, new Vector3(0f, 180f, 0f), size);
        paint(kit, body);
        // A little larger than the toy, so a finger finds it.
        ArtKit.Collide(toy, new Vector3(1.1f, 0.8f, 0.7f) * size, new Vector3(0f, 0.38f * size, 0f));

        var rest = new Vector3(size);
        var held = rest * HeldGrowth;
        var setup = new ControllerSetup();
        var still = setup.BaseLayer.NewState("Still");
        setup.BaseLayer.NewState(SlidingToy.ZoomState, new AnimationClip(SlidingToy.ZoomState, GrowSeconds).AnimateScale("Body", (0f, rest), (GrowSeconds, held)));
        setup.BaseLayer.NewState(SlidingToy.UnzoomState, new AnimationClip(SlidingToy.UnzoomState, GrowSeconds).AnimateScale("Body", (0f, held), (GrowSeconds, rest)));
        setup.BaseLayer.StartState = still;
        toy.AddComponent<AnimationController>(a => a.Setup = setup);
        return toy;
    }

    // In room units, facing the viewer (-z).
    private static void Car(ArtKit kit, SceneObject body)
    {
        var red = ArtKit.Glossy(Palette.Coral);
        kit.Box(body, "Chassis", new Vector3(0f, 0.2f, 0f), new Vector3(0.9f, 0.18f, 0.46f), red, 0.08f);
        kit.Box(body, "Cabin", new Vector3(-0.06f, 0.36f, 0f), new Vector3(0.44f, 0.2f, 0.4f), red, 0.09f);
        kit.Box(body, "Windscreen", new Vector3(-0.06f, 0.37f, -0.205f), new Vector3(0.34f, 0.12f, 0.02f), ArtKit.Glossy(Palette.SkyBlue), 0.04f);
        kit.Box(body, "Stripe", new Vector3(0f, 0.2f, -0.235f), new Vector3(0.84f, 0.05f, 0.01f), ArtKit.Satin(Palette.Cream), 0.01f);
        kit.Cylinder(body, "Number", new Vector3(0.26f, 0.24f, -0.235f), 0.07f, 0.01f, ArtKit.Satin(Palette.Cream), new Vector3(90f, 0f, 0f));
        kit.Ball(body, "LampLeft", new Vector3(0.45f, 0.22f, -0.12f), new Vector3(0.05f, 0.07f, 0.07f), ArtKit.Glow(Palette.Mustard));
        kit.Ball(body, "LampRight", new Vector3(0.45f, 0.22f, 0.12f), new Vector3(0.05f, 0.07f, 0.07f), ArtKit.Glow(Palette.Mustard));
        kit.Box(body, "Spoiler", new Vector3(-0.42f, 0.34f, 0f), new Vector3(0.08f, 0.04f, 0.44f), ArtKit.Satin(Palette.Navy), 0.015f);
        foreach (var (x, z) in new[] { (-0.28f, -0.24f), (0.28f, -0.24f), (-0.28f, 0.24f), (0.28f, 0.24f) })
        {
            kit.Cylinder(body, "Wheel", new Vector3(x, 0.11f, z), 0.11f, 0.08f, ArtKit.Satin(Palette.Ink), new Vector3(90f, 0f, 0f));
            kit.Cylinder(body, "Hub", new Vector3(x, 0.11f, z * 1.2f), 0.045f, 0.02f, ArtKit.Glossy(Palette.Chrome), new Vector3(90f, 0f, 0f));
        }
    }

    private static void Train(ArtKit kit, SceneObject body)
    {
        var teal = ArtKit.Satin(Palette.Teal);
        kit.Box(body, "Base", new Vector3(0f, 0.14f, 0f), new Vector3(0.9f, 0.1f, 0.4f), ArtKit.Satin(Palette.WoodHoney), 0.03f);
        kit.Cylinder(body, "Boiler", new Vector3(0.16f, 0.3f, 0f), 0.15f, 0.5f, teal, new Vector3(0f, 0f, 90f));
        kit.Box(body, "Cab", new Vector3(-0.24f, 0.38f, 0f), new Vector3(0.32f, 0.42f, 0.38f), ArtKit.Satin(Palette.Coral), 0.05f);
        kit.Box(body, "Roof", new Vector3(-0.24f, 0.61f, 0f), new Vector3(0.4f, 0.05f, 0.44f), ArtKit.Satin(Palette.Navy), 0.02f);
        kit.Box(body, "Window", new Vector3(-0.24f, 0.44f, -0.195f), new Vector3(0.16f, 0.14f, 0.02f), ArtKit.Satin(Palette.Cream), 0.03f);
        kit.Cylinder(body, "Chimney", new Vector3(0.3f, 0.5f, 0f), 0.06f, 0.18f, ArtKit.Satin(Palette.Navy));
        kit.Cylinder(body, "ChimneyTop", new Vector3(0.3f, 0.6f, 0f), 0.085f, 0.04f, ArtKit.Satin(Palette.Mustard));
        kit.Ball(body, "Lamp", new Vector3(0.42f, 0.3f, 0f), new Vector3(0.05f, 0.08f, 0.08f), ArtKit.Glow(Palette.Mustard));
        kit.Ball(body, "Puff", new Vector3(0.36f, 0.74f, 0f), new Vector3(0.14f, 0.11f, 0.12f), ArtKit.Matte(Palette.Cream));
        kit.Ball(body, "PuffSmall", new Vector3(0.46f, 0.84f, 0f), new Vector3(0.09f, 0.07f, 0.08f), ArtKit.Matte(Palette.Cream));
        foreach (var (x, z, r) in new[] { (-0.26f, -0.21f, 0.11f), (0.2f, -0.21f, 0.09f), (-0.26f, 0.21f, 0.11f), (0.2f, 0.21f, 0.09f) })
        {
            kit.Cylinder(body, "Wheel", new Vector3(x, r, z), r, 0.06f, ArtKit.Satin(Palette.Mustard), new Vector3(90f, 0f, 0f));
            kit.Cylinder(body, "Hub", new Vector3(x, r, z * 1.15f), r * 0.4f, 0.02f, ArtKit.Satin(Palette.Coral), new Vector3(90f, 0f, 0f));
        }
    }
}
