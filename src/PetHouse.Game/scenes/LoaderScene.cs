using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>Builds scene 0, where the app starts: the splash colours and the loader that opens the house.</summary>
public static class LoaderScene
{
    public const int BuildIndex = 0;
    public const string Name = "Loader";

    public static void Build(Scene scene)
    {
        // The advert bridge must be alive before the loader hides the banner.
        AdsObject.Build(scene);
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().Background = V.SplashColor;
        var canvas = UiBuild.Canvas(scene, "LoaderCanvas");
        UiBuild.Text(UiBuild.Stretch(scene, "Title", canvas), "Pet House", V.SplashFontSize, V.TextColor, TextAlignment.Center);
        scene.CreateObject("Loading").AddComponent<Loading>();
    }
}
