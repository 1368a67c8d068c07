using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>Builds the house scene (build index 1): "GameManagers" with the managers and needs, the pet and its room.</summary>
public static class HouseScene
{
    public const int BuildIndex = 1;
    public const string Name = "House";

    public static void Build(Scene scene)
    {
        AdsObject.Build(scene);

        var camera = scene.CreateObject("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.Position = V.CameraPosition;
        camera.Transform.LookAt(V.CameraTarget);
        var cam = camera.AddComponent<Camera>();
        cam.FieldOfView = V.CameraFieldOfView;
        cam.Background = V.SkyColor;

        var light = scene.CreateObject("Light");
        light.Transform.EulerAngles = V.LightEuler;
        light.AddComponent<Light>().Intensity = V.LightIntensity;
        var ambient = scene.CreateObject("Ambient").AddComponent<AmbientLight>();

        var livingRoom = scene.CreateObject("LivingRoom");
        Surface(scene, "Floor", livingRoom, PrimitiveShape.Plane, V.FloorColor, V.FloorPosition, V.FloorScale);
        Surface(scene, "Wall", livingRoom, PrimitiveShape.Quad, V.WallColor, V.WallPosition, V.WallScale);

        var (pet, anim, _) = PetFigure.Build(scene);
        var ui = HouseInterface.Build(scene);

        var managers = scene.CreateObject("GameManagers");
        managers.AddComponent<Managers>();
        managers.AddComponent<DatabaseManager>();
        var player = managers.AddComponent<PlayerManager>();
        player.anim = anim;
        managers.AddComponent<CoinManager>().coinDisplay = ui.Coins;
        var level = managers.AddComponent<LevelManager>();
        level.levelText = ui.Level;
        level.percentageText = ui.Xp;
        managers.AddComponent<InventoryManager>();
        managers.AddComponent<PrefsManager>();
        var room = managers.AddComponent<RoomManager>();
        managers.AddComponent<FoodShelfManager>();
        managers.AddComponent<ArrangementManager>();
        managers.AddComponent<WardrobeMenager>();

        var play = managers.AddComponent<PlayManager>();
        play.decSpeed = V.PlayDecSpeed;
        (play.slid, play.percentageText) = (ui.Play.Slider, ui.Play.Percent);
        var eat = managers.AddComponent<EatManager>();
        eat.decSpeed = V.EatDecSpeed;
        eat.incSpeed = V.EatIncSpeed;
        (eat.slid, eat.percentageText) = (ui.Eat.Slider, ui.Eat.Percent);
        var wc = managers.AddComponent<WCManager>();
        wc.decSpeed = V.WcDecSpeed;
        (wc.slid, wc.percentageText) = (ui.Wc.Slider, ui.Wc.Percent);
        var sleep = managers.AddComponent<SleepManager>();
        sleep.decSpeed = V.SleepDecSpeed;
        sleep.incValue = V.SleepIncValue;
        (sleep.slid, sleep.percentageText) = (ui.Sleep.Slider, ui.Sleep.Percent);
        managers.AddComponent<LightsManager>().ambient = ambient;

        room.Character = pet;
        room.PausePosition = V.PausePosition;
        room.CharacterLivingRoomPostion = V.CharacterLivingRoomPostion;
        room.CharacterWCPostion = V.CharacterWCPostion;
        room.CharacterWCPostionToilet = V.CharacterWCPostionToilet;
        room.CharacterWCRotation = V.CharacterWCRotation;
        room.CharacterWCRotationToilet = V.CharacterWCRotationToilet;
        room.livingRoom = livingRoom;
        room.playPercentage = ui.Play.Bubble;
        room.eatPercentage = ui.Eat.Bubble;
        room.wcPercentage = ui.Wc.Bubble;
        room.sleepPercentage = ui.Sleep.Bubble;
        room.Splash = ui.Splash;
        room.ShowLoading = ui.Loading;
        room.GlobalAudioSource = managers.AddComponent<PetHouse.Engine.Audio.AudioSource>();
    }

    private static void Surface(Scene scene, string name, SceneObject parent, PrimitiveShape shape, Color color, System.Numerics.Vector3 position, System.Numerics.Vector3 scale)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.Position = position;
        o.Transform.LocalScale = scale;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Primitive(shape);
        r.Material = new Material(color);
    }
}
