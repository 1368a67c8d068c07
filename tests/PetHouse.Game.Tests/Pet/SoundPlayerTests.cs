/*
 * Runs the pet's CharacterSoundPlayer handlers inside a TestHouse and checks what they leave
 * behind: clip and volume on its AudioSource, counters, animator integers, and effects on the
 * camera, the foam, the pet's position and its sleep. The table tests reach a handler by name
 * through reflection, so a row fails if the handler is renamed; the other tests mostly call it
 * directly. Brojac, kliknuto and udaracPada are static and outlive a house, so a test that depends
 * on one sets it first. For the same reason the class belongs to the "GameStatics" collection,
 * whose tests xUnit does not run in parallel with each other.
 */
using System.Numerics;
using System.Reflection;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Pet;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Pet;

/// <summary>The pet's animation-event handlers: the sounds they play, the counters they step and what else they do.</summary>
[Collection("GameStatics")]
public sealed class SoundPlayerTests
{
    /// <summary>
    /// Type.EmptyTypes picks the overload without parameters, and a name that matches no public
    /// instance method gives an ArgumentException naming it instead of a bare null reference. An
    /// exception thrown inside the handler arrives wrapped in a TargetInvocationException.
    /// </summary>
    private static void Call(CharacterSoundPlayer p, string handler) =>
        (typeof(CharacterSoundPlayer).GetMethod(handler, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)
            ?? throw new ArgumentException($"no handler {handler}", nameof(handler))).Invoke(p, null);

    /// <summary>
    /// GetField without flags sees public fields only. A misspelled field name throws here, while a
    /// field that exists but holds no clip returns null.
    /// </summary>
    private static AudioClip? Field(CharacterSoundPlayer p, string field) =>
        (AudioClip?)typeof(CharacterSoundPlayer).GetField(field)!.GetValue(p);

    /// <summary>
    /// Clip and volume can't be told from a handler's number: PlayAnim_92 and PlayAnim_93 both
    /// expect Anim92, at 0.4 and 0.6, and PlayAnim_94 expects Anim93. Check the row before changing
    /// a handler that looks misnumbered.
    /// </summary>
    [Theory]
    // handler, clip field it sets (null: replays the clip the source holds), volume the source is left at
    [InlineData("Brojanje", "Broji", 0.07f)]
    [InlineData("Noga", "Noga1", 0.1f)]
    [InlineData("PlayAnim_30", null, 0.1f)]
    [InlineData("Brckase", null, 0.2f)]
    [InlineData("PlayAnim_5_3", null, 0.28f)]
    [InlineData("PlayAnim_0", "Anim_0", 0.3f)]
    [InlineData("PlayAnim_23", "Anim23", 0.3f)]
    [InlineData("PlayAnim_79", null, 0.4f)]
    [InlineData("landing", "landingSnd", 0.4f)]
    [InlineData("PlayAnim_92", "Anim92", 0.4f)]
    [InlineData("PisanjeDrugaAnim", "Pisanje1", 0.5f)]
    [InlineData("PlayDrink", null, 0.5f)]
    [InlineData("PlayAnim_52", null, 0.55f)]
    [InlineData("PlayAnim_93", "Anim92", 0.6f)]
    [InlineData("PlayAnim_94", "Anim93", 0.6f)]
    [InlineData("PlayAnim_8", "Anim_1", 0.7f)]
    [InlineData("PlayAnim_17", "Anim_18_2", 0.7f)]
    [InlineData("ToiletFlush", "ToiletFlush1", 0.7f)]
    [InlineData("aplauz", "aplauzSnd", 0.7f)]
    [InlineData("LvlUp", "LevelUpsnd", 0.7f)]
    [InlineData("UdaracGlavaLoop", "UdaracGlavaPrvo", 0.8f)]
    [InlineData("PlayAnim_4", null, 0.9f)]
    [InlineData("PlayAnim_57", "Anim57", 0.9f)]
    [InlineData("PlayAnim_smdlja", null, 0.95f)]
    [InlineData("PlayAnim_1", "Anim_1", 1f)]
    [InlineData("PlayAnim_31", null, 1f)] // asks for 1.2: the source keeps it at its top
    public void Handler_PlaysItsClipAtItsVolume_OrReplaysTheClipTheSourceHolds(string handler, string? field, float volume)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(1);
        var p = house.Room.Character!.GetComponent<CharacterSoundPlayer>()!;
        // Gives the source a clip before the tested handler runs. Rows with a null field compare
        // against this one, so they fail if the handler swaps the clip.
        p.PlayAnim_36();
        var held = p.AudioSrc!.Clip;

        Call(p, handler);

        // Compares references, so another clip with the same sound would fail. The volume below is
        // compared to three decimals.
        Assert.Same(field is null ? held : Field(p, field), p.AudioSrc.Clip);
        Assert.Equal(volume, p.AudioSrc.Volume, 3);
        Assert.True(p.AudioSrc.IsPlaying);
    }

    [Fact]
    public void EveryClipField_HoldsASoundOfItsOwn()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        var p = house.Room.Character!.GetComponent<CharacterSoundPlayer>()!;
        // GetFields returns the public fields, and the filter takes the exact type AudioClip, so a
        // clip kept in an array or a private field is not counted. Adding or removing a public
        // clip field means changing the 60 below.
        var clips = typeof(CharacterSoundPlayer).GetFields().Where(f => f.FieldType == typeof(AudioClip)).Select(f => (f.Name, Clip: (AudioClip?)f.GetValue(p))).ToArray();

        Assert.Equal(60, clips.Length);
        Assert.All(clips, c => Assert.True(c.Clip is { SampleCount: > 100 }, $"{c.Name} has no sound"));
        // Two fields sharing one clip make the distinct count smaller than the number of fields.
        Assert.Equal(clips.Length, clips.Select(c => c.Clip).Distinct().Count());
        Assert.All(clips.Where(c => c.Name != "prazan"), c => Assert.True(Peak(c.Clip!) > 0.1f, $"{c.Name} is silent"));
        Assert.True(Peak(p.prazan!) == 0f, "the slap's stand-in must be silent");
    }

    /// <summary>
    /// Reads the whole clip from sample 0 and returns its largest absolute value. Max throws on an
    /// empty array, so the length check has to come before the calls to this.
    /// </summary>
    private static float Peak(AudioClip clip)
    {
        var data = new float[clip.SampleCount];
        clip.ReadSamples(data, 0);
        return data.Max(MathF.Abs);
    }

    [Fact]
    public void SoundsWithARule_TakeTurns_AndTheFoodDragSoundPlaysOncePerDrag()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(1);
        var p = house.Room.Character!.GetComponent<CharacterSoundPlayer>()!;
        var src = p.AudioSrc!;

        // Nothing resets the turn here: the expected order relies on a new house beginning with
        // Anim_2 and then alternating with Anim47.
        var two = new List<AudioClip?>();
        for (var i = 0; i < 4; i++)
        {
            p.PlayAnim_2();
            two.Add(src.Clip);
        }
        Assert.Equal(new[] { p.Anim_2, p.Anim47, p.Anim_2, p.Anim47 }, two);

        // kliknuto is a latch: PlayAnim_21 plays only while it is false and leaves it set. It is
        // cleared first because the static may still be set from an earlier test.
        CharacterSoundPlayer.kliknuto = false;
        p.PlayAnim_21();
        Assert.Same(p.Anim21, src.Clip);
        Assert.Equal(0.33f, src.Volume, 3);
        // Puts another clip in the source, so a PlayAnim_21 that does nothing shows up as Anim_0
        // still being there.
        p.PlayAnim_0();
        p.PlayAnim_21();
        Assert.Same(p.Anim_0, src.Clip);
        CharacterSoundPlayer.kliknuto = false; // the food was let go
        p.PlayAnim_21();
        Assert.Same(p.Anim21, src.Clip);

        // Starting from 0, the laugh alternates between loud and quiet. The volumes are compared
        // exactly here, without a tolerance.
        var laugh = new List<float>();
        p.BrojacSmejeSe = 0;
        for (var i = 0; i < 4; i++)
        {
            p.PlayAnim_81();
            laugh.Add(src.Volume);
        }
        Assert.Equal(new[] { 0.7f, 0.2f, 0.7f, 0.2f }, laugh);

        // The counter has four values, so the fourth call wraps from 3 to 0. The last laugh left
        // the volume at 0.2, so the 0.4 asserted at the end must come from this handler.
        p.NeceJede = 0;
        var steps = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            p.NeceJedeBrojac();
            steps.Add(p.NeceJede);
        }
        Assert.Equal(new[] { 1, 2, 3, 0 }, steps);
        Assert.Equal(0.4f, src.Volume, 3);
    }

    [Fact]
    public void Slap_PlaysTheEmptyClipWhileTheLevelUpSplashShows()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(1);
        var p = house.Room.Character!.GetComponent<CharacterSoundPlayer>()!;
        // Loads Anim22 first, so that the later change to prazan is visible as a swap.
        p.PlayAnim_22();
        p.PljasZadnje();
        Assert.Same(p.Anim22, p.AudioSrc!.Clip);

        // An empty object in levelUpCanvas is enough to count as the splash. From then on the slap
        // must swap in the silent clip, and PlayAnim_13 must leave that clip in place.
        house.Level.levelUpCanvas = house.Engine.Scenes.Active.CreateObject("LevelUp");
        p.PljasZadnje();
        Assert.Same(p.prazan, p.AudioSrc.Clip);
        p.PlayAnim_13();
        Assert.Same(p.prazan, p.AudioSrc.Clip);
    }

    /// <summary>
    /// Each step adds one and goes to 0 once past the family's top. BrojacZaAnimacijeCetri from 1
    /// gives 2, 3, then 0 because 4 is above its top of 3, then 1. BrojacZaAnimacijeDve from 3
    /// gives 0 at once, since 4 is above its top of 1.
    /// </summary>
    public static TheoryData<string, int, int[]> Families => new()
    {
        // handler, counter before, "Kruzi" after each of four calls
        { "BrojacZaAnimacijeDve", 0, new[] { 1, 0, 1, 0 } },
        { "BrojacZaAnimacijeTri", 0, new[] { 1, 2, 0, 1 } },
        { "BrojacZaAnimacijeCetri", 1, new[] { 2, 3, 0, 1 } },
        { "BrojacZaAnimacijePet", 2, new[] { 3, 4, 0, 1 } },
        { "BrojacZaAnimacijeDveSpavanje", 1, new[] { 0, 1, 0, 1 } },
        { "BrojacZaAnimacijeDve", 3, new[] { 0, 1, 0, 1 } }, // after a wider family: above the top wraps to 0
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void CounterFamilies_StepTheSharedCounterAndWriteItToKruzi(string handler, int before, int[] after)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        var p = house.Room.Character!.GetComponent<CharacterSoundPlayer>()!;
        // The families share this one static, so the row's starting value must be set before the
        // first call.
        CharacterSoundPlayer.Brojac = before;
        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            Call(p, handler);
            seen.Add(house.Player.anim!.GetInt("Kruzi"));
        }
        Assert.Equal(after, seen);
        Assert.Equal(after[^1], CharacterSoundPlayer.Brojac);
    }

    [Fact]
    public void OtherCounters_TheLaughStepLeavesKruzi_TheToiletPicksAtRandom_TheFallTakesTurns()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        var p = house.Room.Character!.GetComponent<CharacterSoundPlayer>()!;
        var anim = house.Player.anim!;

        // PlayAnim_80 wraps the shared counter from 3 to 0 without writing the animator, so Kruzi
        // stays 3. The BrojacZaAnimacijeTri call then writes 1, which shows that families continue
        // from the static and not from the animator's value.
        CharacterSoundPlayer.Brojac = 3;
        anim.SetInt("Kruzi", 3);
        p.PlayAnim_80();
        Assert.Equal(0, CharacterSoundPlayer.Brojac);
        Assert.Equal(3, anim.GetInt("Kruzi"));
        p.BrojacZaAnimacijeTri();
        Assert.Equal(1, anim.GetInt("Kruzi"));

        // With an even pick, 64 draws miss one of the two values about once in 2^63 runs. The set
        // is sorted because a HashSet promises no order.
        var wc = new HashSet<int>();
        for (var i = 0; i < 64; i++)
        {
            p.BrojacZaWc();
            wc.Add(anim.GetInt("Kruzi"));
        }
        Assert.Equal(new[] { 0, 1 }, wc.Order());

        CharacterSoundPlayer.udaracPada = 0;
        p.UdaracPada();
        Assert.Equal(1, anim.GetInt("udaracGlavaInteger"));
        p.UdaracPada();
        Assert.Equal(0, anim.GetInt("udaracGlavaInteger"));
        // Starts at 2 so that the write is visible. The handler resets to -1, whatever its name
        // suggests.
        anim.SetInt("glavaUdarac", 2);
        p.VracajGlavuNaNulu();
        Assert.Equal(-1, anim.GetInt("glavaUdarac"));
    }

    [Fact]
    public void Effects_ShakeOnlyInTheLivingRoom_Vibrate_TakeTheFoamOff_AndPutThePetOnItsWcSpot()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(2);
        var p = house.Room.Character!.GetComponent<CharacterSoundPlayer>()!;
        var shake = CameraShake.CamShake!;

        // Read before any shake, as the living-room check expects ShakeAmount to be added to this
        // value. The kitchen call comes first and must leave the baseline untouched.
        var amount = shake.shakeAmount;
        house.Room.goToKitchen();
        p.ShakeCam();
        Assert.Equal(amount, shake.shakeAmount);
        house.Room.goToLivingRoom();
        p.ShakeCam();
        Assert.Equal(amount + CharacterSoundPlayer.ShakeAmount, shake.shakeAmount, 3);

        p.vibration();
        Assert.Contains(house.HostCalls, c => c.StartsWith("Vibrate", StringComparison.Ordinal));

        // UnistiPenu has to find the foam by its tag, and it switches the renderer off.
        var foam = house.Engine.Scenes.Active.CreateObject("foam");
        foam.Tag = PetHouse.Game.House.RoomManager.FoamTag;
        var spot = foam.AddComponent<MeshRenderer>();
        p.UnistiPenu();
        Assert.False(spot.Enabled);

        p.IdiNapreWc();
        RoomProbe.AssertNear(house.Room.CharacterWCPostion, house.Room.Character!.Transform.Position, "pet");
        // Moves the pet away so that the routine's own placement can be seen. It must still be at
        // the origin after 0.2 s and on the spot after 0.45 s, so the wait has to end between
        // those two.
        house.Room.Character.Transform.Position = Vector3.Zero;
        p.StartRoutine(nameof(CharacterSoundPlayer.VracajNapred));
        house.Frames(1, 0.2f);
        RoomProbe.AssertNear(Vector3.Zero, house.Room.Character.Transform.Position, "pet before the wait ends");
        house.Frames(1, 0.25f);
        RoomProbe.AssertNear(house.Room.CharacterWCPostion, house.Room.Character.Transform.Position, "pet");
    }

    [Fact]
    public void LampHandler_PressesItsSwitch_AndTheDoNothingHandlersExist()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(1);
        var p = house.Room.Character!.GetComponent<CharacterSoundPlayer>()!;
        // The toggle starts off, so two presses report true and then false.
        var toggle = house.Engine.Scenes.Active.CreateObject("switch").AddComponent<UiToggle>();
        var pressed = new List<bool>();
        toggle.ValueChanged.Add(pressed.Add);
        p.Click = toggle;

        p.PaliLampu();
        p.PaliLampu();

        Assert.Equal(new[] { true, false }, pressed);
        // These need only exist and run without throwing. WaithSettings is looked up but not
        // invoked.
        foreach (var name in new[] { "OtvoriVrata", "ZatvoriVrata", "Hrana2", "Gladan2", "requestAudioPermission" }) Call(p, name);
        Assert.NotNull(typeof(CharacterSoundPlayer).GetMethod("WaithSettings"));
    }

    /// <summary>
    /// The rows bracket the limits. An awake pet goes to sleep at sleep 15 but not 16, and not when
    /// toilet is 20 rather than 20.5. A sleeping pet wakes at 85 but not at 60, unless the first
    /// launch isn't over, and also when toilet or hunger is at 19.
    /// </summary>
    [Theory]
    // awake, sleep, toilet, hunger, first launch over -> state played (null: none)
    [InlineData(false, 60f, 50f, 50f, false, "BudiSeLampa")]
    [InlineData(false, 60f, 50f, 50f, true, null)]
    [InlineData(false, 85f, 50f, 50f, true, "BudiSeLampa")]
    [InlineData(true, 15f, 20.5f, 21f, true, "sp lampa 0")]
    [InlineData(true, 15f, 20f, 50f, true, null)]
    [InlineData(true, 16f, 50f, 50f, true, null)]
    [InlineData(false, 30f, 19f, 50f, true, "BudiSeLampa")]
    [InlineData(false, 30f, 50f, 19f, true, "BudiSeLampa")]
    public void SleepCheck_WakesARestedOrNeedyPet_AndPutsATiredOneToSleep(bool awake, float sleep, float toilet, float hunger, bool launched, string? state)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        // Rows differ by as little as half a point, so the needs must hardly move in the frame
        // that runs between setting them and the check.
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(2);
        if (!launched) house.Prefs.DeleteKey(PlayerManager.FirstLaunchKey);
        var p = house.Room.Character!.GetComponent<CharacterSoundPlayer>()!;
        (house.Player.isAwake, house.Sleep.value, house.Wc.value, house.Eat.value) = (awake, sleep, toilet, hunger);
        // Puts the animator in a state the check doesn't play, so a null row can show that nothing
        // was started. The frame after it lets the state take hold.
        house.Player.anim!.Play("Arrangment");
        house.Frames(1, 0.05f);

        p.ProveriSpavanje();
        house.Frames(1, 0.05f);

        Assert.Equal(state ?? "Arrangment", house.Player.anim.GetState(0).Name);
    }
}
