/*
 * Checks the table that describes the mini-games and the code that reads it: scene registration,
 * the frame put around a game's scene, the manager accessors and the reset of statics. Tests of
 * the real table loop over its rows, while tests of the frame copy the first row with changed
 * settings and register it in an engine of their own. Engines made here are shut down by hand and
 * TestHouse instances are disposed. Where scenes have run or been registered, GameState.Reset
 * follows the shutdown, since statics would carry over into the next test.
 */
using PetHouse.Engine.Scenes;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes;
using PetHouse.Game.Scenes.Minigames;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Minigames;

/// <summary>The games' table and what reads it: the build table, the scene frame, the one reset of the statics.</summary>
[Collection("GameStatics")]
public sealed class GamesTableTests
{
    /// <summary>
    /// Build indexes taken by scenes that are not games; a row that used one of them would collide
    /// with it in the build table.
    /// </summary>
    private static readonly int[] HouseIndexes = [LoaderScene.BuildIndex, HouseScene.BuildIndex, ReturnScene.BuildIndex, 12, 13];

    [Fact]
    public void Table_HoldsThirteenGames_WithDistinctIndexesNamesAndButtons()
    {
        var rows = GamesTable.Rows;
        Assert.Equal(13, rows.Count);
        // A scene may be listed both in Indexes and in MoreScenes of the same row, so repeats are
        // removed within a row first. Indexes 60 and 61 with further scenes 61 and 62 give 60, 61,
        // 62. What still repeats in the joined list is a clash between two rows.
        var indexes = rows.SelectMany(r => r.Indexes.Concat(r.MoreScenes.Select(m => m.BuildIndex)).Distinct()).ToArray();
        Assert.Equal(indexes.Length, indexes.Distinct().Count());
        Assert.Empty(indexes.Intersect(HouseIndexes));
        Assert.Equal(rows.Count, rows.Select(r => r.Id).Distinct().Count());
        Assert.Equal(rows.Count, rows.Select(r => r.SceneName).Distinct().Count());
        Assert.Equal(rows.Count, rows.Select(r => r.Launch.Method).Distinct().Count());
        Assert.Equal(rows.Count, rows.Select(r => r.Launch.Routine).Distinct().Count());
        Assert.Equal(rows.Count, rows.Select(r => r.TileKey).Distinct().Count());
        // Both waits are whole multiples of the 0.05 s step with which LauncherTests counts its
        // frames, 5 and 6 of them.
        Assert.All(rows, r => Assert.Contains(r.Launch.Wait, new[] { 0.25f, 0.3f }));
        // Every built game hands its coins back, or says in its row that it pays none.
        Assert.All(rows.Where(r => r.IsBuilt), r => Assert.NotNull(r.Coins));
    }

    [Fact]
    public void Table_EveryTileKeyHasATranslation()
    {
        var engine = new GameEngine(new PetHouse.Engine.EngineOptions { Resources = SharedResources.Library });
        // Only the default language is loaded. A text equal to its own key counts as missing in
        // the check that follows.
        Assert.True(TextManager.LoadLanguage(engine, TextManager.DefaultLanguage));
        Assert.All(GamesTable.Rows, r => Assert.NotEqual(r.TileKey, TextManager.GetText(r.TileKey)));
        engine.Shutdown();
    }

    [Fact]
    public void BuildTable_HasEveryBuiltGame_AndNoneOfTheOthers()
    {
        var engine = new GameEngine();
        GameScenes.Register(engine);
        foreach (var row in GamesTable.Rows)
        {
            // Lookup answers null for an index without a scene. For a built row the
            // null-conditional name turns a missing scene into a failed comparison instead of an
            // exception.
            var entry = engine.Scenes.Lookup(row.BuildIndex);
            if (row.IsBuilt) Assert.Equal(row.SceneName, entry?.Name);
            else Assert.Null(entry);
        }
        engine.Shutdown();
        GameState.Reset();
    }

    [Fact]
    public void Frame_AddsTheHandOverAndThePlayGain_AndTurnsTheScreenAsTheRowSays()
    {
        var built = new List<string>();
        // The with expression makes a changed copy, so the shared table stays as it is. Build only
        // records the scene's name, which keeps the game itself out and leaves just what the frame
        // adds.
        var row = GamesTable.Rows[0] with
        {
            Build = s => built.Add(s.Name),
            Orientation = PetHouse.Engine.Rendering.ScreenOrientation.Landscape,
            PlayValue = 3f,
        };
        var engine = new GameEngine();
        engine.Scenes.Register(row.BuildIndex, row.SceneName, MinigameFrame.For(row));
        // LoadNow builds the scene during the call, so the objects can be looked up without a
        // tick.
        engine.Scenes.LoadNow(row.BuildIndex);

        var kit = engine.Find(MinigameFrame.KitObject)!;
        Assert.NotNull(kit.GetComponent<Moneyyy>());
        Assert.Equal(3f, kit.GetComponent<HappinesMiniGames>()!.value);
        Assert.NotNull(engine.Find(HostMethods.AdsObject));
        Assert.Equal(PetHouse.Engine.Rendering.ScreenOrientation.Landscape, engine.Screen.Orientation);
        // One entry means that the frame ran the row's own Build exactly once and passed it the
        // right scene.
        Assert.Equal([row.SceneName], built);
        engine.Shutdown();
        GameState.Reset();
    }

    [Fact]
    public void FurtherScenes_AreRegisteredAndFramed_TheHandOverOnlyAtTheRowsIndexes_ThePlayGainOnlyWhereTheRowSays()
    {
        var built = new List<string>();
        // The copy covers three kinds of scene: 60 is the row's own, 61 is a further scene also
        // listed in MoreIndexes, and 62 is a further scene known only through MoreScenes.
        // PlayGainScene picks its scene by name, here the one at 62.
        var row = GamesTable.Rows[0] with
        {
            BuildIndex = 60, MoreIndexes = [61], SceneName = "First", Build = s => built.Add(s.Name),
            MoreScenes = [new GameScene(61, "Second", s => built.Add(s.Name)), new GameScene(62, "ByName", s => built.Add(s.Name))],
            PlayGainScene = "ByName",
        };
        var engine = new GameEngine();
        engine.Scenes.Register(row.BuildIndex, row.SceneName, MinigameFrame.For(row));
        foreach (var more in row.MoreScenes) engine.Scenes.Register(more.BuildIndex, more.Name, MinigameFrame.For(row, more));

        // The flag says whether the play gain is expected: it appears at 62 alone, not even in the
        // row's first scene. The Moneyyy component is expected at all three.
        foreach (var (index, gain) in new[] { (60, false), (61, false), (62, true) })
        {
            engine.Scenes.LoadNow(index);
            var kit = engine.Find(MinigameFrame.KitObject)!;
            Assert.NotNull(kit.GetComponent<Moneyyy>());
            Assert.Equal(gain, kit.GetComponent<HappinesMiniGames>() is not null);
        }
        Assert.Equal(["First", "Second", "ByName"], built);
        // Indexes joins BuildIndex and MoreIndexes; 62 stays out of it although it has a scene of
        // its own.
        Assert.Equal([60, 61], row.Indexes);
        engine.Shutdown();
        GameState.Reset();
    }

    [Fact]
    public void BuildTable_HasEveryFurtherSceneOfEveryBuiltGame()
    {
        var engine = new GameEngine();
        GameScenes.Register(engine);
        foreach (var more in GamesTable.Rows.Where(r => r.IsBuilt).SelectMany(r => r.MoreScenes))
            Assert.Equal(more.Name, engine.Scenes.Lookup(more.BuildIndex)?.Name);
        engine.Shutdown();
        GameState.Reset();
    }

    [Fact]
    public void Frame_RefusesARowWithoutAScene()
    {
        // Without a Build there is nothing to frame. The exception comes from For itself, so a bad
        // row shows at registration and not when a player opens the game.
        var unbuilt = GamesTable.Rows[0] with { Build = null };
        Assert.Throws<ArgumentException>(() => MinigameFrame.For(unbuilt));
    }

    [Fact]
    public void ManagerAccessors_AnswerNull_OnceTheHouseIsGone()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(2);
        // The accessors must answer something while the house is active; otherwise the nulls
        // checked later could not be put down to its leaving.
        Assert.NotNull(Managers.Coin);
        Assert.NotNull(Managers.Room);

        house.Engine.Scenes.Register(40, "Elsewhere", s => s.CreateObject("Nothing"));
        house.Engine.Scenes.LoadNow(40);

        // A new manager accessor has to be added to this list by hand to be covered.
        var accessors = new object?[] { Managers.Database, Managers.Player, Managers.Coin, Managers.Level, Managers.Inventory,
            Managers.Prefs, Managers.Room, Managers.FoodShelf, Managers.Arrangement, Managers.Wardrobe };
        Assert.All(accessors, a => Assert.Null(a));
    }

    [Fact]
    public void Reset_PutsEveryCrossSceneStaticBack()
    {
        using (var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f))) house.Frames(1);
        // The statics are moved off their defaults first, because a check for false or zero would
        // pass without any reset. A new cross-scene static needs a line both here and among the
        // checks below.
        Loading.Interstitial = Loading.isFocus1 = Loading.ShowSplash = Loading.ShowLoading = Loading.mase = true;
        Loading1.ShowLoading = Loading1.mase = Loading2.isFocus1 = true;
        Moneyyy.Money = 12;
        HappinesMiniGames.ValueAdd = 4f;
        MicControlC.SoundSave = 2f;
        MicControlC.IsSound = true;
        adsVexo.IMA_rewardVideo = true;
        MikControl.udarac = true;

        GameState.Reset();

        Assert.False(Loading.Interstitial || Loading.isFocus1 || Loading.ShowSplash || Loading.ShowLoading || Loading.mase);
        Assert.False(Loading1.ShowLoading || Loading1.mase || Loading2.isFocus1);
        Assert.Equal(0, Moneyyy.Money);
        Assert.Equal(0f, HappinesMiniGames.ValueAdd);
        Assert.Equal(0f, MicControlC.SoundSave);
        Assert.False(MicControlC.IsSound || adsVexo.IMA_rewardVideo || MikControl.udarac);
        Assert.Null(Managers.Room);
    }

    [Fact]
    public void ReturnScene_StartsTimeAgain_SoAStoppedGameCannotFreezeTheHouse()
    {
        var engine = new GameEngine(new PetHouse.Engine.EngineOptions { Resources = SharedResources.Library });
        GameScenes.Register(engine);
        // Stands for a game that stopped time and was left in that state. Loading the return scene
        // must set the scale to 1 straight away, since its own passage to the house runs on ticks.
        engine.TimeScale = 0f;
        engine.Scenes.LoadNow(ReturnScene.BuildIndex);

        Assert.Equal(1f, engine.TimeScale);
        // At most 20 ticks of 0.05 s, one second in all. The loop ends early once the house is
        // active, and the bound turns a passage that hangs into a failed check instead of an
        // endless test.
        for (var i = 0; i < 20 && engine.Scenes.ActiveIndex != HouseScene.BuildIndex; i++) engine.Tick(0.05f);
        Assert.Equal(HouseScene.BuildIndex, engine.Scenes.ActiveIndex);
        engine.Shutdown();
        GameState.Reset();
    }
}
