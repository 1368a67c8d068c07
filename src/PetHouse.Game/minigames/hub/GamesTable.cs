/*
 * Holds one data row per mini-game and finds rows by build index or by launch button name; both
 * lookups take the first match in list order and give null when there is none. The launcher looks
 * up a row at the press, starts the routine the row names, and that routine looks the row up again
 * for its resets, wait, scene and event. Rows mix plain values with delegates, so scene builders,
 * coin reads and resets run when a caller invokes them, not when the table is made. The reset at
 * the end walks the same list.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.DrawLines;
using PetHouse.Game.Minigames.Game2048;
using PetHouse.Game.Minigames.Match3;
using PetHouse.Game.Minigames.TicTacToe;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>
/// The thirteen mini-games, one row each, in menu order. This is the only list of them: the build table, the
/// menu tiles, the launcher, the coin hand-over and the one reset of the game's statics all read it. A game is
/// added by filling its row (builder, coin source, reset) and its own folder; see docs/ARCHITECTURE.md.
/// </summary>
public static class GamesTable
{
    /// <summary>
    /// Built once, when the type is first initialised, and then shared by all callers.
    /// Launch.Method, Launch.Routine and the launcher's own methods must agree, and the compiler
    /// can't check it because they meet as strings: "Open2048" finds its row, the row starts
    /// "Waith2048", and that routine passes "Open2048" back to find the same row. A row naming
    /// "Waith4" instead would clear its own keys at the press but then load the scene of
    /// "OpenSatici". Keep methods and build indexes unique, since a later duplicate is never found.
    /// ByIndex looks at BuildIndex and MoreIndexes, not at MoreScenes.
    /// </summary>
    public static IReadOnlyList<GameRow> Rows { get; } =
    [
        new GameRow
        {
            // The coin source takes a lambda so that each Read fetches the static's current value;
            // a plain int would freeze the count at the moment the table was built. The text
            // beside it only describes the source for the log and selects nothing. With no keys to
            // delete and no interstitial, the press goes straight to the sound level and the
            // routine, which saves, waits 0.3 s of game time and loads the scene; "2048_Game" is
            // sent only if that load succeeds. Orientation and PlayValue are left out, so they
            // stay Portrait and 0.
            Id = "Game2048", BuildIndex = Game2048Scene.BuildIndex, SceneName = "2048",
            Build = Game2048Scene.Build,
            Coins = CoinSource.FromStatic("Grid.NovacZarada", () => Grid.NovacZarada),
            ResetStatics = Grid.ResetStatics,
            TileKey = "GAME 2048", TileEnglish = "2048", TilePicture = MenuTilePictures.G2048, TileColor = Color.FromHex("#F59563"),
            Launch = new GameLaunch { Method = "Open2048", Routine = "Waith2048", Wait = 0.3f, Event = "2048_Game" },
        },

        new GameRow
        {
            Id = "Clocks", BuildIndex = ClocksValues.BuildIndex, SceneName = "Clocks",
            Build = ClocksScene.Build, Orientation = ScreenOrientation.Landscape,
            Coins = CoinSource.FromKey("ukupnoCoinsClocks"),
            ResetStatics = () =>
            {
                // Two classes of this game have a reset, but the row holds a single Action, so a
                // lambda joins them. The coins are not a static here: they sit under
                // "ukupnoCoinsClocks", which the press deletes, so the coin source reads its
                // default 0 until something writes the key again.
                Clocks.GameManagerData.ResetStatics();
                // A class added to this game with cross-scene statics of its own needs its call in
                // this block too, because the table's reset reaches the game only through this
                // delegate.
                Clocks.UiControl.ResetStatics();
            },
            TileKey = "GAME CLOCKS", TileEnglish = "Clocks", TilePicture = MenuTilePictures.Clocks, TileColor = Color.FromHex("#5DADE2"),
            Launch = new GameLaunch { Method = "OpenSatici", Routine = "Waith4", DeleteAtPress = ["ukupnoCoinsClocks"], Wait = 0.25f, Event = "SaticiGame" },
        },

        new GameRow
        {
            Id = "Bubbles", BuildIndex = Match3Scene.BuildIndex, SceneName = "Bubbles",
            Build = Match3Scene.Build,
            Coins = CoinSource.FromKey(ShapesManager.CoinKey),
            ResetStatics = ShapesManager.ResetStatics,
            TileKey = "GAME MATCH", TileEnglish = "Sweet match", TilePicture = MenuTilePictures.Match, TileColor = Color.FromHex("#EC7FB0"),
            Launch = new GameLaunch { Method = "Bubbles", Routine = "Waith8", DeleteAtPress = ["PareBubbles"], Wait = 0.3f, Event = "BubblesGame" },
        },

        new GameRow
        {
            Id = "DrawLines", BuildIndex = DrawLinesScene.BuildIndex, SceneName = "DrawLines",
            Build = DrawLinesScene.Build,
            Coins = CoinSource.FromKey(DrawLinesManager.CoinsKey),
            ResetStatics = DrawLinesManager.ResetStatics,
            TileKey = "GAME LINES", TileEnglish = "Draw lines", TilePicture = MenuTilePictures.Lines, TileColor = Color.FromHex("#48C9B0"),
            Launch = new GameLaunch
            {
                Method = "OpenDrawLines", Routine = "WaithDraw", DeleteAtPress = ["brojacZaReklameDrawLines"], ZeroFirst = ["DrawPare"],
                Wait = 0.3f, Event = "DrawLinesGame",
            },
        },

        new GameRow
        {
            Id = "XOX", BuildIndex = TicTacToeScene.BuildIndex, SceneName = "X_OX",
            Build = TicTacToeScene.Build,
            Coins = CoinSource.FromStatic("GameCont.Pare1", () => GameCont.Pare1),
            ResetStatics = GameCont.ResetStatics,
            TileKey = "GAME TICTACTOE", TileEnglish = "Tic-tac-toe", TilePicture = MenuTilePictures.TicTacToe, TileColor = Color.FromHex("#AF7AC5"),
            Launch = new GameLaunch
            {
                Method = "OpenX_Ox", Routine = "Waith7", DeleteAtPress = ["brojacZaReklameXOX"], Interstitial = AdPlacements.MiniLoad6Lok,
                Wait = 0.25f, Event = "X_OX_Game",
            },
        },

        new GameRow
        {
            Id = "Bricks", BuildIndex = BricksScene.BuildIndex, SceneName = "Brick",
            Build = BricksScene.Build,
            Coins = CoinSource.FromStatic("MainManager.PareCuvaj", () => Bricks.MainManager.PareCuvaj),
            ResetStatics = Bricks.MainManager.ResetStatics,
            TileKey = "GAME BRICKS", TileEnglish = "Bricks", TilePicture = MenuTilePictures.Bricks, TileColor = Color.FromHex("#E67E22"),
            Launch = new GameLaunch
            {
                Method = "Brick", Routine = "WaithBrick", DeleteAtPress = ["brojacZaReklameBrick"], Interstitial = AdPlacements.MiniLoad4Lok,
                ZeroInRoutine = ["pareBreak"], Wait = 0.3f, Event = "BrickGame",
            },
        },

        new GameRow
        {
            Id = "Circle", BuildIndex = 2, SceneName = "Circle",
            Build = PetHouse.Game.Scenes.Minigames.CircleScene.Build,
            Coins = CoinSource.FromKey("CircleCoins"),
            ResetStatics = PetHouse.Game.Minigames.Circle.CircleStatics.Reset,
            TileKey = "GAME CIRCLE", TileEnglish = "Colour circle", TilePicture = MenuTilePictures.Circle, TileColor = Color.FromHex("#7D6BE0"),
            Launch = new GameLaunch { Method = "OpenCircle", Routine = "Waith1", DeleteAtPress = ["CircleCoins"], Wait = 0.3f, Event = "CircleGame" },
        },

        new GameRow
        {
            Id = "CatFly", BuildIndex = 4, SceneName = "CatFly",
            Build = PetHouse.Game.Scenes.Minigames.RunnerScene.Build,
            Coins = CoinSource.FromStatic("GameController1.CoinsNumber", () => PetHouse.Game.Minigames.Runner.GameController1.CoinsNumber, logEachFrame: true),
            ResetStatics = PetHouse.Game.Minigames.Runner.RunnerStatics.Reset,
            TileKey = "GAME RUNNER", TileEnglish = "Runner", TilePicture = MenuTilePictures.Runner, TileColor = Color.FromHex("#58D68D"),
            Launch = new GameLaunch { Method = "CatFly", Routine = "Waith3", LogNeeds = true, Wait = 0.25f, Event = "CatFlyGame" },
        },

        new GameRow
        {
            Id = "Cars", BuildIndex = CarsScene.BuildIndex, SceneName = "Kola",
            Build = CarsScene.Build,
            Coins = CoinSource.FromStatic("CarControl.dodajNovac", () => Cars.CarControl.dodajNovac),
            ResetStatics = Cars.CarControl.ResetStatics,
            TileKey = "GAME CARS", TileEnglish = "Cars", TilePicture = MenuTilePictures.Cars, TileColor = Color.FromHex("#EC7063"),
            Launch = new GameLaunch { Method = "OpenKola", Routine = "Waith6", DeleteAtPress = ["dodajNovac"], Wait = 0.25f, Event = "CarsGame" },
        },

        new GameRow
        {
            Id = "Donut", BuildIndex = 19, SceneName = "Krofnica",
            Build = PetHouse.Game.Scenes.Minigames.DonutScene.Build,
            Coins = CoinSource.FromStatic("MainManager1.CoinsPravi", () => PetHouse.Game.Minigames.Donut.MainManager1.CoinsPravi),
            ResetStatics = PetHouse.Game.Minigames.Donut.DonutStatics.Reset,
            Orientation = PetHouse.Engine.Rendering.ScreenOrientation.Landscape,
            TileKey = "GAME DONUT", TileEnglish = "Donut", TilePicture = MenuTilePictures.Donut, TileColor = Color.FromHex("#F1948A"),
            Launch = new GameLaunch
            {
                Method = "OpenKrofnica", Routine = "WaithKrofna", DeleteAtPress = ["brojacZaReklameDonut"], ZeroInRoutine = ["LopticaSkace"],
                Wait = 0.3f, Event = "DonutGame",
            },
        },

        new GameRow
        {
            Id = "Archery", BuildIndex = ArcheryScene.BuildIndex, SceneName = "Strela",
            Build = ArcheryScene.Build, Orientation = ScreenOrientation.Landscape,
            Coins = CoinSource.FromStatic("rotateArrow.CoinsNumber", () => Archery.rotateArrow.CoinsNumber),
            ResetStatics = Archery.bowAndArrow.ResetStatics,
            TileKey = "GAME ARCHERY", TileEnglish = "Archery", TilePicture = MenuTilePictures.Archery, TileColor = Color.FromHex("#5D8AA8"),
            Launch = new GameLaunch { Method = "OpenStrela", Routine = "Waith5", Interstitial = AdPlacements.MiniLoad4Lok, Wait = 0.25f, Event = "ArcherGame" },
        },

        new GameRow
        {
            Id = "TapJump", BuildIndex = TapJumpScene.BuildIndex, SceneName = "TapJump",
            Build = TapJumpScene.Build,
            Coins = CoinSource.FromKey(TapJump.UIController.CoinsKey),
            ResetStatics = () =>
            {
                // Three resets run one after another here, and an exception in one would skip
                // those below it.
                TapJump.UIController.ResetStatics();
                // Called apart from the UI reset because each class is reset through its own
                // method; dropping the line would leave this one out of the table's reset.
                TapJump.playerController.ResetStatics();
                // Last of the three; when it returns, the table's loop moves on to the next row.
                TapJump.SoundController.ResetStatics();
            },
            TileKey = "GAME JUMP", TileEnglish = "Tap and jump", TilePicture = MenuTilePictures.Jump, TileColor = Color.FromHex("#45B39D"),
            Launch = new GameLaunch
            {
                Method = "OpenJump", Routine = "Waith2", DeleteInRoutine = ["CircleCoinsTap"],
                // The game's own tutorial flag, UIController.prviUlaz = true, joins the key here once the game exists.
                AfterFlush = p =>
                {
                    // Runs after the routine's prefs.Save(), so the launcher itself does not flush
                    // this value, while the deletion of "CircleCoinsTap" comes before that save
                    // and is covered by it. The store already holds the 1 when the 0.3 s wait
                    // begins, ahead of the scene load.
                    p.SetInt(TapJump.UIController.FirstEntryKey, 1);
                    // Set in the same step as the key, before the wait, so the static is already
                    // true when the scene load is asked for. Unlike the key it lives only in
                    // memory and is gone when the process ends.
                    TapJump.UIController.prviUlaz = true;
                },
                Wait = 0.3f, Event = "JumpGame",
            },
        },

        new GameRow
        {
            Id = "Birds", BuildIndex = Scenes.Minigames.BirdsValues.SplashIndex, MoreIndexes = [Scenes.Minigames.BirdsValues.MenuIndex],
            SceneName = Scenes.Minigames.BirdsValues.SplashName,
            Build = Scenes.Minigames.BirdsMenuScene.BuildSplash,
            MoreScenes =
            [
                new GameScene(Scenes.Minigames.BirdsValues.MenuIndex, Birds.BirdsNames.MainMenu, Scenes.Minigames.BirdsMenuScene.BuildMainMenu),
                new GameScene(Scenes.Minigames.BirdsValues.PlayIndex, Birds.BirdsNames.Play, Scenes.Minigames.BirdsPlayScene.Build),
                new GameScene(Scenes.Minigames.BirdsValues.ShopIndex, Birds.BirdsNames.Shop, Scenes.Minigames.BirdsShopScene.BuildShop),
                new GameScene(Scenes.Minigames.BirdsValues.ShopMenuIndex, Birds.BirdsNames.ShopMenu, Scenes.Minigames.BirdsShopScene.BuildShopMenu),
            ],
            PlayGainScene = Birds.BirdsNames.Play,
            Coins = CoinSource.FromStatic("CandyScore.NoviNovac", () => Birds.CandyScore.NoviNovac),
            ResetStatics = Birds.BirdsGame.ResetStatics,
            TileKey = "GAME BIRDS", TileEnglish = "Birds", TilePicture = MenuTilePictures.Birds, TileColor = Color.FromHex("#F4D03F"),
            Launch = new GameLaunch { Method = "OpenBirds", Routine = "WaithBirds", DeleteAtPress = ["ScoreNovi"], Wait = 0.3f, Event = "BirdsGame" },
        },
    ];

    /// <summary>The row of the game at <paramref name="buildIndex"/> (any of its indexes), or null.</summary>
    public static GameRow? ByIndex(int buildIndex) => Rows.FirstOrDefault(r => r.Indexes.Contains(buildIndex));

    /// <summary>The row whose launch button is <paramref name="method"/>, or null.</summary>
    public static GameRow? ByLaunchMethod(string method) => Rows.FirstOrDefault(r => r.Launch.Method == method);

    /// <summary>Runs every game's own reset.</summary>
    public static void ResetStatics()
    {
        // Goes through the rows in menu order and skips a row whose ResetStatics is null. Nothing
        // is caught, so an exception in one game's reset ends the loop and leaves the games after
        // it as they were. Whether a game was played or even built is not checked, so a reset must
        // also work when its scene has never been loaded.
        foreach (var row in Rows) row.ResetStatics?.Invoke();
    }
}
