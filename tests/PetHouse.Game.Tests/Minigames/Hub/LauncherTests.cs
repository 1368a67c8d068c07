using PetHouse.Engine.Audio;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes.Minigames;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Minigames.Hub;

/// <summary>The menu's launcher: the launch of every game, row by row, from the menu room of the real house.</summary>
[Collection("GameStatics")]
public sealed class LauncherTests
{
    private const float Step = 0.05f;
    /// <summary>
    /// Differs from zero and from the fallback values used in the checks, so an untouched key
    /// cannot pass for a deleted or zeroed one.
    /// </summary>
    private const int Marker = 7;

    /// <summary>
    /// The cases come from the table, so a new row is tested without a change here.
    /// </summary>
    public static TheoryData<string> Launches => new(GamesTable.Rows.Select(r => r.Launch.Method));

    // The house with the menu open, a stand-in scene at every game's index not built yet, and every key a
    // launch may touch holding a marker.
    private static TestHouse MenuHouse(Action<PetHouse.Engine.Prefs.PreferenceStore>? extra = null)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 70f, 50f)(p);
            foreach (var row in GamesTable.Rows)
            {
                var l = row.Launch;
                // The four lists cover the keys deleted and the keys zeroed, at the press or in
                // the routine.
                foreach (var key in l.DeleteAtPress.Concat(l.DeleteInRoutine).Concat(l.ZeroFirst).Concat(l.ZeroInRoutine)) p.SetInt(key, Marker);
            }
            // Runs last, so that a test can override both the saved house and the markers.
            extra?.Invoke(p);
        }, beforeLoad: e =>
        {
            foreach (var row in GamesTable.Rows.Where(r => !r.IsBuilt))
                e.Scenes.Register(row.BuildIndex, row.SceneName, s => s.CreateObject("StandIn"));
        });
        house.Frames(1);
        MiniGames.Open();
        return house;
    }

    private static GameMiniMAnager Launcher(TestHouse house) => house.Engine.FindFirst<GameMiniMAnager>()!;

    [Theory]
    [MemberData(nameof(Launches))]
    public void Launch_ResetsItsKeys_AsksItsAdvert_SavesTheMenu_ThenLoadsTheGameWithItsEvent(string method)
    {
        var row = GamesTable.ByLaunchMethod(method)!;
        var l = row.Launch;
        using var house = MenuHouse();
        // Set to another room first, so that finding the menu's room there later shows that the
        // launch saved it.
        house.Prefs.SetInt(RoomManager.LastLoadedRoomKey, 0);
        // Host calls made while the house started are left out by counting from here.
        var calls = house.HostCalls.Length;

        Assert.True(Launcher(house).Owner.SendMessage(method));

        // The press and the routine's first step happen at once.
        var prefs = house.Prefs;
        // Deleted and zeroed keys need different checks: HasKey tells a deleted key from one
        // holding 0, and the fallback of -1 below tells a stored 0 from a missing key.
        Assert.All(l.DeleteAtPress.Concat(l.DeleteInRoutine), k => Assert.False(prefs.HasKey(k), k + " kept"));
        Assert.All(l.ZeroFirst.Concat(l.ZeroInRoutine), k => Assert.Equal(0, prefs.GetInt(k, -1)));
        Assert.Equal((int)RoomManager.Rooms.MiniGames, prefs.GetInt(RoomManager.LastLoadedRoomKey));
        // Only OpenJump writes this key. For the other launches it must stay absent, which reads
        // as -1.
        Assert.Equal(method == "OpenJump" ? 1 : -1, prefs.GetInt("prviUlaz", -1));
        var adverts = house.HostCalls[calls..].Where(c => c.StartsWith(HostMethods.Interstitial, StringComparison.Ordinal)).ToArray();
        // A row without an advert name expects an empty list, so an advert too many fails just as
        // a missing one does.
        Assert.Equal(l.Interstitial is null ? [] : new[] { $"{HostMethods.Interstitial} \"{l.Interstitial}\"" }, adverts);

        // The wait, then the game's scene and its event, in the frame of the load.
        var frames = (int)MathF.Round(l.Wait / Step);
        // Stops one frame short of the wait: 0.25 s makes 5 frames, and after 4 of them, 0.2 s,
        // the house must still be active and no event sent. Rounding is needed because the float
        // quotient may fall just below the whole number, which a plain cast would cut to one less.
        house.Frames(frames - 1, Step);
        Assert.Equal(1, house.Engine.Scenes.ActiveIndex);
        Assert.DoesNotContain(house.HostCalls, c => c.StartsWith(HostMethods.AnalyticsEvent, StringComparison.Ordinal));
        // One frame completes the wait and one is spare, as summed float steps may end slightly
        // under it.
        house.Frames(2, Step);
        // The game's scene, or the next of its own (an entry scene may pass on at once).
        Assert.Contains(house.Engine.Scenes.ActiveIndex, row.Indexes);
        // Single throws unless exactly one analytics event was sent, so a repeated event fails
        // too.
        Assert.Equal($"{HostMethods.AnalyticsEvent} \"{l.Event}\"", house.HostCalls.Single(c => c.StartsWith(HostMethods.AnalyticsEvent, StringComparison.Ordinal)));
        Assert.Null(Managers.Room);
    }

    [Theory]
    [InlineData(null, false, -3.9f)]
    [InlineData(1f, false, -3.9f)]
    [InlineData(2f, false, -80f)]
    [InlineData(2f, true, -80f)]    // this run's switch flag does not outvote the saved "off"
    [InlineData(1f, true, -3.9f)]
    public void Launch_SetsTheMasterLevelFromTheSavedSwitch(float? sound, bool flag, float decibels)
    {
        using var house = MenuHouse(p =>
        {
            // A null case removes the key, to cover a player who never touched the switch; it must
            // sound like a saved 1. A saved 2 is the silent setting, at -80 dB.
            if (sound is { } s) p.SetFloat(PlayerManager.SoundKey, s);
            else p.DeleteKey(PlayerManager.SoundKey);
        });
        MicControlC.IsSound = flag;

        Launcher(house).Open2048();

        // No frame runs after the launch, so the level has to be set at the press and not when the
        // game loads.
        Assert.True(house.Engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var level));
        Assert.Equal(decibels, level, 3);
    }

    [Theory]
    [InlineData("Brick")]
    [InlineData("OpenX_Ox")]
    [InlineData("OpenStrela")]
    public void Launch_BeforeTheFirstRunIsOver_ShowsNoAdvert_AndEndsTheFirstRun(string method)
    {
        using var house = MenuHouse();
        // A missing key means that the first run is still going on. It is deleted only after the
        // menu is open, and the launch itself must write the 1 that ends the run.
        house.Prefs.DeleteKey(adsVexo.FirstLaunchKey);
        var calls = house.HostCalls.Length;

        Launcher(house).Owner.SendMessage(method);

        Assert.DoesNotContain(house.HostCalls[calls..], c => c.StartsWith(HostMethods.Interstitial, StringComparison.Ordinal));
        Assert.Equal(1, house.Prefs.GetInt(adsVexo.FirstLaunchKey, 0));
    }

    [Fact]
    public void TwoLaunchesWithinTheWait_TheFirstToFinishLoads_AndBothSaved()
    {
        using var house = MenuHouse();
        var launcher = Launcher(house);
        // Both routines wait side by side. After 0.25 s the first one loads its scene, and the
        // second, due at 0.3 s, must neither load nor send its event, although the 10 frames last
        // 0.5 s.
        launcher.OpenSatici();  // 0.25 s
        launcher.Open2048();    // 0.3 s

        Assert.False(house.Prefs.HasKey("ukupnoCoinsClocks"));
        house.Frames(10, Step);
        Assert.Equal(GamesTable.ByLaunchMethod("OpenSatici")!.BuildIndex, house.Engine.Scenes.ActiveIndex);
        Assert.Single(house.HostCalls, c => c.StartsWith(HostMethods.AnalyticsEvent, StringComparison.Ordinal));
    }

    [Fact]
    public void Launch_OfAGameNotInTheBuild_ChangesNothing()
    {
        // Any game still waiting for its scene that resets a key at the press.
        var row = GamesTable.Rows.FirstOrDefault(r => !r.IsBuilt && r.Launch.DeleteAtPress.Count > 0);
        // Once no row fits, there is no case to try and the test ends here.
        if (row is null) return;
        var key = row.Launch.DeleteAtPress[0];
        using var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 70f, 50f)(p);
            p.SetInt(key, Marker);
        });
        house.Frames(1);
        MiniGames.Open();
        Assert.Null(house.Engine.Scenes.Lookup(row.BuildIndex));

        Launcher(house).Launch(row.Launch.Method);
        house.Frames(10, Step);

        // The marker shows that the scene is looked for before any key is reset, so a refused
        // launch costs no saved progress. The 0.5 s that passed are longer than either wait in the
        // table.
        Assert.Equal(Marker, house.Prefs.GetInt(key));
        Assert.Equal(1, house.Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void Menu_HasATilePerGame_OnlyTheBuiltOnesPlayable_EachNamingALaunchButton()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        // The menu is shut here and its objects inactive, so the search has to include them.
        var content = house.Engine.FindAll<PetHouse.Engine.Ui.UiRectangle>(includeInactive: true).Single(r => r.Name == RoomManager.MenuContentObject).Owner;
        var tiles = content.Transform.Children.Select(c => c.Owner).ToArray();
        // Compares the order as well as the names: tiles stand in the order of the rows.
        Assert.Equal(GamesTable.Rows.Select(r => r.Id), tiles.Select(t => t.Name));
        foreach (var row in GamesTable.Rows)
        {
            var button = tiles.Single(t => t.Name == row.Id).GetComponent<PetHouse.Engine.Ui.UiButton>()!;
            Assert.Equal(row.IsBuilt, button.Interactable);
            // The table holds method names as plain strings, so the compiler does not notice a
            // rename. GetMethod finds only public methods here, and EmptyTypes asks for the
            // overload without parameters.
            Assert.NotNull(typeof(GameMiniMAnager).GetMethod(row.Launch.Method, Type.EmptyTypes));
            Assert.NotNull(typeof(GameMiniMAnager).GetMethod(row.Launch.Routine, Type.EmptyTypes));
        }
        Assert.Equal(MiniGamesMenuBuilder.LauncherObject, house.Engine.FindFirst<GameMiniMAnager>(includeInactive: true)!.Name);
    }
}
