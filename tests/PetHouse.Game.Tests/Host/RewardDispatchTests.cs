/*
 * Sends "video watched" answers through the host and checks which object or panel receives the
 * reward. Game keys are tried in scenes filled with a RewardProbe on every possible receiver, so a
 * message that goes astray is recorded too. House keys are tried in the real house, and again in a
 * scene without it, where they must be logged and ignored. An answer is delivered on the next
 * frame, so a frame is run before each result is read.
 */
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using PetHouse.Game.Customisation;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Host;

/// <summary>A watched video's reward key and where its reward goes.</summary>
[Collection("GameStatics")]
public sealed class RewardDispatchTests
{
    private static readonly string[] Receivers =
        { "car", "Granica", "Dupli", "MainCanvas", "GameManager", "PanelGlavni", "ManagerDriveLine", "ShapesManager", "Canvas_ingameUI", "Canvas", "MainMenu" };

    // A game scene at build index 3 and the cars scene at 8, each holding every receiver, so a key that reaches
    // the wrong one shows.
    private static AdsFixture GameScenes(out Func<Dictionary<string, List<string>>> got)
    {
        var f = new AdsFixture();
        var probes = new Dictionary<string, RewardProbe>();
        // Runs when a scene loads, so the probes belong to the scene loaded last. That is why the
        // results are handed out as a function, to be called after the load and the answer.
        void Fill(PetHouse.Engine.Scenes.Scene s)
        {
            probes.Clear();
            foreach (var name in Receivers) probes[name] = s.CreateObject(name).AddComponent<RewardProbe>();
        }
        f.Engine.Scenes.Register(3, "Jump", Fill);
        f.Engine.Scenes.Register(RewardKeys.CarsBuildIndex, "Cars", Fill);
        // Silent probes are left out, so comparing the whole dictionary also proves that no other
        // receiver was messaged.
        got = () => probes.Where(p => p.Value.Got.Count > 0).ToDictionary(p => p.Key, p => p.Value.Got);
        return f;
    }

    /// <summary>
    /// The key zaGameOver depends on the scene: it reaches "car" at build index 8 and nothing at 3.
    /// The last row differs from DupliCoins2048 in the case of its first letter alone and must
    /// reach nothing, so keys are matched by exact case.
    /// </summary>
    [Theory]
    [InlineData("zaGameOver", 8, "car")]
    [InlineData("zaGameOver", 3, null)]
    [InlineData("zaPles", 3, "Granica")]
    [InlineData("DupliCoinsBirds", 3, "Dupli")]
    [InlineData("NastaviBricks", 3, "MainCanvas")]
    [InlineData("DupliCoins2048", 3, "GameManager")]
    [InlineData("DupliCoinsDonut", 3, "PanelGlavni")]
    [InlineData("DupliCoinsDrawLines", 3, "ManagerDriveLine")]
    [InlineData("DupliCoinsBubbles", 3, "ShapesManager")]
    [InlineData("DupliCoinsTapNJump", 8, "Canvas_ingameUI")]
    [InlineData("DupliCoinsClocks", 3, "Canvas")]
    [InlineData("DupliCoinsCircle", 3, "MainMenu")]
    [InlineData("dupliCoins2048", 3, null)]
    public void GameKeys_SendOdgledanoToTheirGamesObjectOnly(string key, int scene, string? receiver)
    {
        using var f = GameScenes(out var got);
        f.Engine.Scenes.LoadNow(scene);
        f.Frames(1);

        f.Engine.Host.Answer(HostMethods.AdsObject, HostMethods.VideoWatchedCallback, key);
        f.Frames(1);

        var expected = receiver is null ? new Dictionary<string, List<string>>() : new() { [receiver] = new() { "Odgledano" } };
        Assert.Equal(expected, got());
    }

    [Fact]
    public void GameKey_WhoseObjectIsAbsent_DoesNothingAndSaysSo()
    {
        using var f = new AdsFixture();
        using var capture = new LogCapture();

        // The house of this fixture holds the object "Ads" but no "Canvas". The callback is called
        // directly, so no frame is needed before the log is read.
        adsVexo.Instance!.IzAS_OdgledaoVideo(RewardKeys.DupliCoinsClocks);

        Assert.Contains(capture.Of(LogLevel.Info), m => m.Contains("\"Canvas\"", StringComparison.Ordinal));
        Assert.Empty(f.Calls);
    }

    [Fact]
    public void ZaSpavanje_FillsSleep_OpensTheRestedPanel_AndParksThePet()
    {
        using var house = RewardHouse.Open(sleep: 12f);
        house.Watched(RewardKeys.ZaSpavanje);

        // The value, the slider and the percentage text are checked separately, since each could
        // lag behind the others.
        Assert.Equal(100f, house.Sleep.value);
        Assert.Equal(100f, house.Sleep.slid!.Value);
        Assert.Equal("100 %", house.Sleep.percentageText!.Text);
        Assert.True(RoomManager.IsShown(house.Room.odgledaoNapitakSpavanje));
        Assert.False(RoomManager.IsShown(house.Room.OdgledaoVideoPanel));
        Assert.Equal(house.Room.PausePosition, house.Room.Character!.Transform.Position);
        // Sleep gained from a video earns no experience.
        Assert.Equal(0f, house.Level.xp);
    }

    /// <summary>
    /// "ZaSpavanje" and "kupljeno" differ from the special keys "zaSpavanje" and "Kupljeno" in case
    /// only, so like the empty key they fall through to the general panel.
    /// </summary>
    [Theory]
    [InlineData("MainScena")]
    [InlineData("GameOverArrowVideo")]
    [InlineData("")]
    [InlineData("ZaSpavanje")]
    [InlineData("kupljeno")]
    public void OtherKeys_InTheHouse_OpenTheWatchedVideoPanel(string key)
    {
        using var house = RewardHouse.Open(sleep: 60f, coins: 123);
        // With the stored coins deleted, the 123 read back below can only come from the count
        // being written again after this point.
        house.Prefs.DeleteKey(CoinManager.CoinsKey);
        house.Watched(key);

        var room = house.Room;
        Assert.True(RoomManager.IsShown(room.OdgledaoVideoPanel));
        Assert.False(RoomManager.IsShown(room.Gift));
        Assert.Equal(room.PausePosition, room.Character!.Transform.Position);
        // The dispatch's "miniGame" is followed in the same frame by the wheel's own reset as the panel opens.
        Assert.Equal(Rulet.PetState, house.PetState());
        Assert.Equal(123, house.Prefs.GetInt(CoinManager.CoinsKey, -1));
        Assert.Equal(60f, house.Sleep.value, 3);
        Assert.Contains("callFlurry_single \"Kovceg_Reward\"", house.HostCalls);
    }

    [Theory]
    [InlineData("MainScena")]
    [InlineData("zaSpavanje")]
    [InlineData("Kupljeno")]
    public void HouseKeys_OutsideTheHouse_AreLoggedAndIgnored(string key)
    {
        // This scene has no house objects, but the advert bridge outlives the load and still gets
        // the answer, as the log entry shows.
        using var house = RewardHouse.Open();
        house.Engine.Scenes.Register(3, "Jump", s => s.CreateObject("JumpManager"));
        house.Engine.Scenes.LoadNow(3);
        house.Frames(1);
        // Counted after the scene load, so that host calls made by the house or the load are not
        // blamed on the key.
        var callsBefore = house.HostCalls.Length;
        using var capture = new LogCapture();

        house.Watched(key);

        Assert.Contains(capture.Of(LogLevel.Info), m => m.Contains($"\"{key}\"", StringComparison.Ordinal));
        Assert.Empty(capture.Warnings);
        Assert.Empty(capture.Errors);
        Assert.Equal(callsBefore, house.HostCalls.Length);
    }

    [Theory]
    [InlineData("Kupljeno", "IDEEEE")]
    [InlineData("Kupljeno2", "ZoviPanel2")]
    public void UnlockKeys_ReachArrangementMode(string key, string method)
    {
        using var house = RewardHouse.Open(sleep: 60f);
        // The probe sits on the same object as the arrangement manager, so a message sent to that
        // object by name reaches it as well.
        var probe = Managers.Arrangement!.Owner.AddComponent<RewardProbe>();
        house.Frames(1);

        house.Watched(key);

        // Comparing the whole list proves that one message came and that the other unlock method
        // was not called.
        Assert.Equal(new[] { method }, probe.Got);
        Assert.False(RoomManager.IsShown(house.Room.OdgledaoVideoPanel));
    }
}
