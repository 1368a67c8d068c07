/*
 * Starts an engine directly in a loader scene and follows it tick by tick to the scene it leads
 * to. App resets the static flags, registers the game's scenes and loads the starting one;
 * FramesUntil then ticks until a given scene is active and counts the frames. The flags are static
 * and outlive a scene, which is how the house learns from them what to show over its start, so the
 * tests read them both before and after the change of scene.
 */
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Time;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Scenes;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Scenes;

/// <summary>The loader scenes: the flags they raise for the house and the scenes they lead to.</summary>
[Collection("GameStatics")]
public sealed class LoaderTests
{
    /// <summary>
    /// Twenty frames make a second, so 30 ticks stand for 1.5 seconds.
    /// </summary>
    private const float Frame = 0.05f;

    private static GameEngine App(int start, Action<GameEngine>? extra = null)
    {
        // Flags left by an earlier test would otherwise decide what this engine's loader and house
        // show.
        TestHouse.ResetStatics();
        var clock = new ManualClock(TestHouse.Start);
        var engine = new GameEngine(new PetHouse.Engine.EngineOptions { Clock = clock, Prefs = new PreferenceStore(null, clock), Resources = SharedResources.Library });
        GameScenes.Register(engine);
        // Runs after the game's own scenes are registered and before the first one loads, so a
        // test can add an extra scene at a free index such as 30.
        extra?.Invoke(engine);
        engine.Scenes.LoadNow(start);
        return engine;
    }

    /// <summary>
    /// Returns the number of ticks needed, counting from 1, or -1 when the limit runs out. It ticks
    /// before it looks, so a scene that is already active gives 1, not 0. The default limit covers
    /// ten seconds.
    /// </summary>
    private static int FramesUntil(GameEngine engine, int index, int limit = 200)
    {
        for (var i = 1; i <= limit; i++)
        {
            engine.Tick(Frame);
            if (engine.Scenes.ActiveIndex == index) return i;
        }
        return -1;
    }

    [Fact]
    public void ColdStart_RaisesTheFlags_ThenOpensTheHouseInTheBackground()
    {
        var engine = App(LoaderScene.BuildIndex);
        engine.Screen.Orientation = ScreenOrientation.Landscape;
        // The loader is loaded a second time with the screen in landscape, so the portrait check
        // below can only pass if the loader itself turns it.
        engine.Scenes.LoadNow(LoaderScene.BuildIndex);

        Assert.True(Loading.Interstitial);
        Assert.True(Loading.isFocus1);
        Assert.True(Loading.mase);
        Assert.True(Loading.ShowSplash);
        Assert.False(Loading.ShowLoading);
        Assert.Equal(ScreenOrientation.Portrait, engine.Screen.Orientation);

        engine.Tick(Frame);
        // The loader survives its first tick; the house may only take over in one of the next
        // five.
        Assert.Equal(LoaderScene.BuildIndex, engine.Scenes.ActiveIndex);
        Assert.InRange(FramesUntil(engine, HouseScene.BuildIndex), 1, 5);
        Assert.NotNull(engine.Find("GameManagers"));
        engine.Shutdown();
    }

    [Fact]
    public void ColdStart_HouseKeepsItsSplashUntilTheRoomStep()
    {
        var engine = App(LoaderScene.BuildIndex);
        FramesUntil(engine, HouseScene.BuildIndex);
        var splash = Managers.Room!.Splash;
        Assert.True(RoomManager.IsShown(splash));

        for (var i = 0; i < 3; i++) engine.Tick(Frame);

        Assert.False(RoomManager.IsShown(splash));
        Assert.False(Loading.ShowSplash);
        engine.Shutdown();
    }

    [Fact]
    public void LoaderOutsideSceneZero_RaisesTheLoadingImageInstead()
    {
        // The same component in a scene with another index has to take its other path, hence the
        // extra scene 30.
        var engine = App(LoaderScene.BuildIndex, e => e.Scenes.Register(30, "Elsewhere", s => s.CreateObject("Loading").AddComponent<Loading>()));
        engine.Scenes.LoadNow(30);

        Assert.False(Loading.ShowSplash);
        Assert.True(Loading.ShowLoading);
        engine.Shutdown();
    }

    [Fact]
    public void ReturnScene_FillsItsBarInAThirdOfASecond_AndBringsTheHouseBack()
    {
        var engine = App(ReturnScene.BuildIndex);
        var bar = engine.Find("LoadBar")!.GetComponent<UiImage>()!;

        Assert.True(Loading1.isFocus1);
        Assert.True(Loading1.ShowLoading);
        Assert.False(Loading1.ShowSplash);
        Assert.False(Loading.Interstitial);
        Assert.False(Loading.mase);
        engine.Tick(0.1f);
        // The bar fills in 0.3 seconds, so a tick of 0.1 brings it to a third.
        Assert.Equal(1f / 3f, bar.FillAmount, 3);
        engine.Tick(0.1f);
        engine.Tick(0.1f);
        // The full bar is still on screen at 0.3 seconds; the house takes over in a later tick.
        Assert.Equal(ReturnScene.BuildIndex, engine.Scenes.ActiveIndex);
        Assert.Equal(1f, bar.FillAmount, 3);

        Assert.InRange(FramesUntil(engine, HouseScene.BuildIndex), 0, 5);
        // The house shows its loading image until the room step, and neither promo panel nor splash flags return.
        Assert.True(RoomManager.IsShown(Managers.Room!.ShowLoading));
        Assert.False(RoomManager.IsShown(Managers.Room.Splash));
        for (var i = 0; i < 3; i++) engine.Tick(Frame);
        Assert.False(RoomManager.IsShown(Managers.Room.ShowLoading));
        Assert.False(Loading1.ShowLoading);
        engine.Shutdown();
    }

    [Fact]
    public void ShortLoader_WaitsASecondAndAHalf_ThenOpensSceneTwelve()
    {
        var engine = App(LoaderScene.BuildIndex, e => e.Scenes.Register(31, "ShortLoader", s => s.CreateObject("Loading2").AddComponent<Loading2>()));
        engine.Scenes.LoadNow(31);
        Assert.True(Loading2.isFocus1);
        Assert.True(Loading2.Interstitial);
        Assert.True(Loading2.mase);

        var frames = FramesUntil(engine, SideSceneStandIn.BuildIndex);

        // Thirty frames give 1.5 seconds and 35 give the upper end of 1.75. A result of -1 becomes
        // negative and fails as well.
        Assert.InRange(frames * Frame, 1.5f, 1.5f + 5 * Frame);
        Assert.Equal(SideSceneStandIn.Name, engine.Scenes.ActiveName);
        engine.Shutdown();
    }

    [Fact]
    public void BuildTable_HoldsTheLoaderHouseReturnAndSideScenes()
    {
        var engine = App(LoaderScene.BuildIndex);
        var games = PetHouse.Game.Minigames.Hub.GamesTable.Rows.Where(r => r.IsBuilt).SelectMany(r => r.MoreScenes.Select(m => m.BuildIndex).Prepend(r.BuildIndex));
        // Only the expected side is sorted, so the engine's table must itself be in ascending
        // order. An index missing, added or listed twice breaks the match.
        Assert.Equal(new[] { 0, 1, 9, 12, ColouringBookScene.BuildIndex, PetHouse.Game.Scenes.Minigames.SnakeScene.BuildIndex, PetHouse.Game.Scenes.Minigames.SwipeBenchScene.BuildIndex, VoiceBenchScene.BuildIndex }.Concat(games).Order(), engine.Scenes.Table.Select(e => e.BuildIndex));
        engine.Shutdown();
    }
}
