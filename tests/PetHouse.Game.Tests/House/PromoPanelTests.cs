/*
 * Tests the promo panel by two routes. ColdStart builds an engine by hand and ticks it from the
 * loader scene until the house scene is active, so the panel opens as it does on a real start. The
 * other two tests take a ready TestHouse and close the panel by a direct call or open it by its
 * button. Both routes read static state such as Managers and Loading, so the class sits in the
 * GameStatics collection, whose tests do not run in parallel, and ColdStart resets the statics
 * before building anything.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Time;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Scenes;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.House;

/// <summary>The promo panel: it opens by itself on a cold start and from its button, and its close button closes it.</summary>
[Collection("GameStatics")]
public sealed class PromoPanelTests
{
    private const float Frame = 0.05f;

    /// <summary>
    /// Returns on the tick that makes the house active, before the panel has opened, so callers
    /// tick on themselves. The loop stops after 200 ticks of 0.05 s, ten seconds in all, and a load
    /// that never ends then fails the assert instead of hanging. The caller must shut the engine
    /// down.
    /// </summary>
    private static GameEngine ColdStart()
    {
        TestHouse.ResetStatics();
        var clock = new ManualClock(TestHouse.Start);
        var prefs = new PreferenceStore(null, clock);
        TestHouse.Saved(50f, 50f, 70f, 50f, room: RoomManager.Rooms.Kitchen)(prefs);
        var engine = new GameEngine(new PetHouse.Engine.EngineOptions { Clock = clock, Prefs = prefs, Resources = SharedResources.Library });
        GameScenes.Register(engine);
        engine.Scenes.LoadNow(LoaderScene.BuildIndex);
        for (var i = 0; i < 200 && engine.Scenes.ActiveIndex != HouseScene.BuildIndex; i++) engine.Tick(Frame);
        Assert.Equal(HouseScene.BuildIndex, engine.Scenes.ActiveIndex);
        return engine;
    }

    [Fact]
    public void ColdStart_OpensThePanelOverTheRememberedRoom_AndItsCloseButtonClosesIt()
    {
        var engine = ColdStart();
        var room = Managers.Room!;
        Assert.False(RoomManager.IsShown(room.InterStitial));
        for (var i = 0; i < 4; i++) engine.Tick(Frame);
        Assert.True(RoomManager.IsShown(room.InterStitial));
        Assert.True(RoomManager.IsShown(room.Kitchen));
        Assert.False(Loading.Interstitial);
        // Silenced by hand so that the level read at the end can only come from the closing, not
        // from what startup left in the mixer.
        engine.Audio.Mixer.SetParameter(AudioMixer.MasterVolume, AudioMixer.SilenceDecibels);

        engine.Find("CloseInterstitial")!.GetComponent<UiButton>()!.Click();

        var controls = zainter.instance!;
        Assert.Same(controls.Pesma, controls.Zvuk!.Clip);
        Assert.True(controls.Zvuk.IsPlaying);
        // The click only starts the closing: the panel is still up after 0.15 s and gone one 0.05
        // s frame later, 0.2 s after the click.
        engine.Tick(0.15f);
        Assert.True(RoomManager.IsShown(room.InterStitial));
        engine.Tick(Frame);
        Assert.False(RoomManager.IsShown(room.InterStitial));
        Assert.True(engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var db));
        Assert.Equal(RoomManager.SoundOnDecibels, db, 3);
        engine.Shutdown();
    }

    [Fact]
    public void ColdStart_SecondHouseLoad_OpensNoPanel()
    {
        var engine = ColdStart();
        for (var i = 0; i < 4; i++) engine.Tick(Frame);
        engine.Find("CloseInterstitial")!.GetComponent<UiButton>()!.Click();
        for (var i = 0; i < 10; i++) engine.Tick(Frame);

        // The same engine loads the house again without a reset of the statics, so this load sees
        // the ask as the first opening left it.
        engine.Scenes.LoadNow(HouseScene.BuildIndex);
        for (var i = 0; i < 4; i++) engine.Tick(Frame);

        Assert.False(RoomManager.IsShown(Managers.Room!.InterStitial));
        engine.Shutdown();
    }

    [Fact]
    public void Closing_HidesThePanel_AndSpendsTheLoadersAsk()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        house.Room.InterStitial!.SetActive(true);
        // Nothing between the open panel and its close has spent the ask, as after the promo button.
        Loading.Interstitial = true;

        house.Room.CloseInterStitial();

        Assert.False(RoomManager.IsShown(house.Room.InterStitial));
        Assert.False(Loading.Interstitial);
    }

    [Fact]
    public void PromoButton_OpensThePanel_TakesTheBannerDown_AndPosesThePet()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        Assert.StartsWith(HostMethods.ShowBanner, house.HostCalls.Last(c => c.Contains("Banner", StringComparison.Ordinal)));
        // Marks where the log of host calls stands, so the slice below holds only calls made after
        // the click.
        var calls = house.HostCalls.Length;

        house.Engine.Find("ReklamaIcons")!.GetComponent<UiButton>()!.Click();
        house.Frames(1, Frame);

        Assert.True(RoomManager.IsShown(house.Room.InterStitial));
        Assert.Contains(house.HostCalls[calls..], c => c.StartsWith(HostMethods.HideBanner, StringComparison.Ordinal));
        Assert.Equal("Arrangment", house.Player.anim!.GetState(0).Name);
        Assert.Same(house.Room.NexTRoom, house.Room.GlobalAudioSource!.Clip);
    }
}
