using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// Holds build index 12, the side scene the short loader leads to, until that scene is made: a titled screen,
/// so a load of index 12 lands somewhere visible instead of failing.
/// </summary>
public static class SideSceneStandIn
{
    public const int BuildIndex = 12;
    public const string Name = "SideScene";

    public static void Build(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().Background = V.SplashColor;
        var canvas = UiBuild.Canvas(scene, "SideCanvas");
        UiBuild.Text(UiBuild.Stretch(scene, "Title", canvas), "Coming soon", V.SplashFontSize * 0.6f, V.TextColor, TextAlignment.Center);
    }
}
