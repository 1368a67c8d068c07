/*
 * Lays out the loading screen as a camera and a canvas with a title and an empty bar, then hands
 * the bar's image to a Loading1 component. Moving the bar is left to that component; Build only
 * sets the starting state. The ads object is built before the rest.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>Builds scene 9, which every mini-game leaves through: a loading bar and the loader back to the house.</summary>
public static class ReturnScene
{
    public const int BuildIndex = 9;
    public const string Name = "Return";

    public static readonly Vector2 BarSize = new(700f, 50f);
    public static readonly Vector2 BarPosition = new(0f, -300f);
    public static readonly Color BarColor = new(0.98f, 0.78f, 0.20f);

    public static void Build(Scene scene)
    {
        AdsObject.Build(scene);
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().Background = V.SplashColor;
        var canvas = UiBuild.Canvas(scene, "ReturnCanvas");
        UiBuild.Text(UiBuild.Stretch(scene, "Title", canvas), "Loading...", V.SplashFontSize * 0.6f, V.TextColor, TextAlignment.Center);
        var center = new Vector2(0.5f, 0.5f);
        var back = UiBuild.Rect(scene, "LoadBarBack", canvas, center, center, BarPosition, BarSize);
        UiBuild.Image(back, V.BarBackColor, BarSize.Y / 2f);
        var fill = UiBuild.Stretch(scene, "LoadBar", back.Owner);
        var bar = UiBuild.Image(fill, BarColor, BarSize.Y / 2f);
        // A horizontal fill draws only the FillAmount share of the image, so 0 starts the bar
        // empty over its full-width backing.
        bar.Fill = ImageFill.Horizontal;
        bar.FillAmount = 0f;
        // LoadBar is assigned after the component is added, so it is not yet set while
        // AddComponent runs.
        scene.CreateObject("Loading1").AddComponent<Loading1>().LoadBar = bar;
    }
}
