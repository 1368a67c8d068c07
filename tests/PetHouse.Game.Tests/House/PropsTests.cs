/*
 * Tests the small room props one at a time. Those that depend on the room, the managers or the
 * badges run in a full TestHouse, while the others get a bare engine with just the objects they
 * need, which keeps stray sounds and renderers out of the results. Button handlers are called
 * directly, and props that act over time are driven by ticking the engine. Several tests first put
 * a value in place that the prop must change, so that leftover state cannot pass for a result.
 */
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Time;
using PetHouse.Game.Core;
using PetHouse.Game.House.Props;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// The room props: the chair's and television's sounds, the interface clicks, the arcade's blinking, the mixer
/// mute, the badge dismissals and the developer listings.
/// </summary>
[Collection("GameStatics")]
public sealed class PropsTests
{
    private static TestHouse House()
    {
        var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(1);
        return house;
    }

    /// <summary>
    /// An empty mode leaves both flags false, the one case in which the clip plays.
    /// </summary>
    [Theory]
    [InlineData(typeof(Stolica), "", true)]
    [InlineData(typeof(Stolica), "arrangement", false)]
    [InlineData(typeof(Stolica), "wardrobe", false)]
    [InlineData(typeof(Tv), "", true)]
    [InlineData(typeof(Tv), "arrangement", false)]
    [InlineData(typeof(Tv), "wardrobe", false)]
    public void Furniture_PlaysAtHalfVolume_SilentWhileArrangingOrDressing(Type kind, string mode, bool plays)
    {
        using var house = House();
        // Compares the exact type, since both props share the FurnitureSound base, and Single also
        // fails the test if the house holds more than one of the kind.
        var furniture = house.Engine.FindAll<FurnitureSound>().Single(f => f.GetType() == kind);
        Managers.Arrangement!.isActiveArrangment = mode == "arrangement";
        Managers.Wardrobe!.isActiveWarderobe = mode == "wardrobe";
        furniture.Press();

        Assert.Equal(plays, furniture.MusicLive!.IsPlaying);
        if (plays)
        {
            Assert.Same(furniture.Anim_1, furniture.MusicLive.Clip);
            Assert.Equal(FurnitureSound.Volume, furniture.MusicLive.Volume);
        }
    }

    [Fact]
    public void Furniture_ASecondPressRestartsTheClip()
    {
        using var house = House();
        var chair = house.Engine.FindFirst<Stolica>()!;
        chair.Press();
        house.Frames(1);
        // The clip must have moved on first, or a position of zero after the second press would
        // not prove a restart.
        Assert.True(chair.MusicLive!.Position > 0f);
        chair.Press();
        Assert.Equal(0f, chair.MusicLive.Position);
        Assert.True(chair.MusicLive.IsPlaying);
    }

    [Fact]
    public void ZSound3_TheFirstTwoClicksAreSilent_TheThirdPlaysTheSecondClip_TheFourthTheFirst()
    {
        var engine = new GameEngine(new EngineOptions());
        var (one, two) = (new AudioClip("one", 100, 1, 22050), new AudioClip("two", 100, 1, 22050));
        var o = engine.CreateObject("Buttons");
        var source = o.AddComponent<AudioSource>();
        var z = o.AddComponent<ZSound3>(c => (c.Anim_1, c.Anim_2, c._audioSrc) = (one, two, source));
        var plain = o.AddComponent<ZSound>(c => (c.Anim_1, c._audioSrc) = (one, source));

        z.ZSoundClick();
        z.ZSoundClick2();
        Assert.False(source.IsPlaying);
        // The clip is still unset, so the first two clicks do not even assign one; they are not
        // merely muted.
        Assert.Null(source.Clip);
        z.ZSoundClick3();
        Assert.Same(two, source.Clip);
        Assert.Equal(ZSound3.Volume, source.Volume);
        z.ZSoundClick4();
        Assert.Same(one, source.Clip);
        // Cleared because the fourth click left clip one here, and the plain ZSound is about to
        // assign the same clip.
        source.Clip = null;
        plain.SoundClick();
        Assert.Same(one, source.Clip);
        Assert.Equal(ZSound.Volume, source.Volume);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Sparkle_IsOnForFiveSecondsAndOffForFive_AndStopsForGoodOnceSwitchedOff()
    {
        var engine = new GameEngine(new EngineOptions { Clock = new ManualClock(TestHouse.Start) });
        var particle = engine.CreateObject("particle");
        var blinker = engine.CreateObject("Partikalkonzola");
        blinker.AddComponent<Partikalkonzola>().particle = particle;
        var seen = new List<bool>();
        for (var second = 0; second < 20; second++)
        {
            // Four ticks make one second of the loop, and the state is sampled after the second
            // tick, in the middle. That keeps each sample half a second away from the switches at
            // 5, 10 and 15 s, so a tick of drift cannot flip it.
            Ticks(engine, 2);
            seen.Add(particle.ActiveSelf);
            Ticks(engine, 2);
        }
        // Seconds 0-5 and 10-15 on, 5-10 and 15-20 off.
        Assert.Equal(Enumerable.Range(0, 20).Select(s => s / 5 % 2 == 0), seen);

        // Switching the object off ends its blinking, and switching it on again does not bring it
        // back. The particle is turned on by hand in between, and 60 ticks are 15 s, long enough
        // for a running blinker to have turned it off.
        blinker.SetActive(false);
        particle.SetActive(true);
        blinker.SetActive(true);
        Ticks(engine, 60);
        Assert.True(particle.ActiveSelf);
    }

    private static void Ticks(GameEngine engine, int quarters)
    {
        for (var i = 0; i < quarters; i++) engine.Tick(TestHouse.Frame);
    }

    [Fact]
    public void GasiZvuk_SilencesTheMixerAtStart_WhateverTheSoundSwitch()
    {
        var engine = new GameEngine(new EngineOptions());
        // Written before the component starts, to show that the stored sound setting does not keep
        // it from silencing the mixer.
        engine.Prefs.SetInt(PlayerManager.SoundKey, 1);
        engine.CreateObject("Mute").AddComponent<GasiZvuk>();
        engine.Tick(0.1f);
        Assert.True(engine.Audio.Mixer.TryGetParameter(AudioMixer.MasterVolume, out var db));
        Assert.Equal(AudioMixer.SilenceDecibels, db);
    }

    /// <summary>
    /// The number is the room's place in the badge, flag and count arrays, which must keep the same
    /// order. For GasiStvariWc, 2, only entry 2 changes: its flag turns true, its count drops from
    /// 3 to 0 and its badge goes off.
    /// </summary>
    [Theory]
    [InlineData("GasiStvari", 0)]
    [InlineData("GasiStvariKujna", 1)]
    [InlineData("GasiStvariWc", 2)]
    [InlineData("GasiStvariSpavaca", 3)]
    [InlineData("GasiGarderobu", 4)]
    public void BadgeDismissal_TouchesOnlyItsOwnRoom(string method, int room)
    {
        using var house = House();
        var (r, l) = (house.Room, house.Level);
        PetHouse.Engine.Core.SceneObject[] badges = [l.CetkaDnevna!, l.KujnaCetka!, l.WcCetka!, l.SpavacaCetka!, l.WarderobeIcon!];
        // All badges on, all counts 3 and all flags false, so a method that touched another room
        // would show up in one of the arrays.
        foreach (var b in badges) b.SetActive(true);
        (l.StvariDnevna, l.StvariKujna, l.StvariWc, l.StvariSpavaca, l.Garderoba) = (3, 3, 3, 3, 3);
        (r.KliknuDnevnu, r.KliknuKujnu, r.KliknuWc, r.KliknuSpavaca, r.KliknuoGarderoba) = (false, false, false, false, false);

        var dismiss = house.Engine.FindFirst<gasiChild>(includeInactive: true)!;
        // The method is found by name at run time, so renaming one on gasiChild breaks this test
        // when it runs, not when it compiles.
        typeof(gasiChild).GetMethod(method)!.Invoke(dismiss, null);

        bool[] flags = [r.KliknuDnevnu, r.KliknuKujnu, r.KliknuWc, r.KliknuSpavaca, r.KliknuoGarderoba];
        int[] counts = [l.StvariDnevna, l.StvariKujna, l.StvariWc, l.StvariSpavaca, l.Garderoba];
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(i == room, flags[i]);
            Assert.Equal(i == room ? 0 : 3, counts[i]);
            Assert.Equal(i != room, badges[i].ActiveSelf);
        }
    }

    [Fact]
    public void Listings_CountAndNameTheLiveSourcesAndRenderers_AtDebugLevel()
    {
        var engine = new GameEngine(new EngineOptions());
        using var log = new LogCapture();
        engine.CreateObject("Radio").AddComponent<AudioSource>();
        engine.CreateObject("Bell").AddComponent<AudioSource>();
        var off = engine.CreateObject("Off");
        off.AddComponent<AudioSource>();
        // An inactive source must be neither counted nor named, hence 2 and not 3 in the listing.
        off.SetActive(false);
        engine.CreateObject("Vase").AddComponent<MeshRenderer>();
        var find = engine.CreateObject("Dev").AddComponent<find>();
        engine.Tick(0.1f);

        find.FindAudioSources();
        find.FindMeshRednerer();
        // Lines starting with a bracket are dropped before comparing, which leaves the listings'
        // own output. What remains must match in order: the count first, then the names as the
        // objects were created.
        Assert.Equal(["found sources: 2", "Radio", "Bell", "found sources: 1", "Vase"], log.Of(LogLevel.Debug).Where(m => !m.StartsWith("[", StringComparison.Ordinal)));
    }

    [Fact]
    public void Listing_OfAnEmptySceneLogsACountOfNought()
    {
        var engine = new GameEngine(new EngineOptions());
        using var log = new LogCapture();
        var find = engine.CreateObject("Dev").AddComponent<find>();
        engine.Tick(0.1f);
        find.FindMeshRednerer();
        // An empty result still logs its count line and does not throw.
        Assert.Contains("found sources: 0", log.Of(LogLevel.Debug));
    }
}
