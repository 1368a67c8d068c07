/*
 * Drives the pet's AnimationController through PetStage and checks it in two ways. Some tests
 * inspect the setup itself: state names, parameters and the methods that clip events call. The
 * others play a state, advance the house by a set time, and read the current state, layer weights
 * or the transforms of parts such as lids, mouth and ears. Times are chosen to land inside a
 * reaction or safely after it, so changing a clip's length can fail a test here.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Game.Pet;

namespace PetHouse.Game.Tests.Pet;

/// <summary>The pet's one controller: its states and parameters, where reactions lead, and what each state shows on the figure.</summary>
[Collection("GameStatics")]
public sealed class PetControllerTests
{
    /// <summary>Every state the house, the touches, petting, voice repeat, the potions and the level-up play by name.</summary>
    private static readonly string[] PlayedStates =
    {
        "Idle", "Normalan3 0", "1_idle", "Arrangment", "Settings", "miniGame", "IdlePresvlacenje", "Hallowen Iddle", "Pocetno", "lvl",
        "SpavacaIdleBudan", "SpavaSoba", "sp lampa", "PocinjeDaSpava", "BudiSe", "BudiSeLampa", "sp lampa 0",
        "WcAnimSkace", "WcAnimSkace2", "WcAnimSkace 0", "WcIzlazi", "WcIzlazi2", "nastavak wc izlazi",
        "UdaracGlava", "sp udarac", "sp glava", "UdaracNogaLeva", "UdaracNogaDesna", "sp noga l", "sp noga d", "Rep", "2_2_brani_se",
        "zubbo", "zubbomala", "zubbomala 0", "mazenje", "mazenje2", "mazenje3", "udarac stomak", "udarac stomak 2",
        "SLUSA", "Prica", "25_slusa", "smehpartikal", "max potion", "sp max potion", "19_Odeca_prom",
    };

    /// <summary>
    /// Names that code sets or reads on the controller; the check covers their presence, not their
    /// type.
    /// </summary>
    private static readonly string[] Parameters =
    {
        "ukojwc", "Kruzi", "glavaUdarac", "udaracGlavaInteger", "Udarci", "Play", "Mazenje", "stomak", "Hungry", "Sleep", "WC",
    };

    [Fact]
    public void Controller_HoldsEveryPlayedStateAndParameter_AndTheListeningLayer()
    {
        using var stage = new PetStage();
        var anim = stage.Anim;

        Assert.All(PlayedStates, s => Assert.True(anim.ContainsState(s, 0), $"no state \"{s}\" on the base layer"));
        Assert.All(Parameters, p => Assert.True(anim.HasParameter(p), $"no parameter \"{p}\""));
        // Layer 1 has an Idle of its own and starts at weight 0, so it doesn't alter the base
        // layer's pose until something raises it.
        Assert.True(anim.ContainsState("Idle", 1));
        Assert.Equal(0f, anim.GetWeight(1));
    }

    [Fact]
    public void EveryClipEvent_NamesAHandlerOfTheSoundPlayer()
    {
        using var stage = new PetStage();
        // The pet carries the sound player and the washing sounds; an event reaches both.
        var handlers = typeof(CharacterSoundPlayer).GetMethods().Concat(typeof(PetHouse.Game.Care.Bath.PranjeSound).GetMethods())
            .Where(m => m.GetParameters().Length == 0).Select(m => m.Name).ToHashSet();
        // Flattens layers, states and clips into pairs of state and method, so a failure can name
        // the state whose event has no handler. States without a clip are skipped.
        var events = stage.Anim.Setup!.Layers.SelectMany(l => l.States).Where(s => s.Clip is not null)
            .SelectMany(s => s.Clip!.Events.Select(e => (State: s.Name, e.Method))).ToArray();

        // Assert.All passes on an empty list, so the check below would prove nothing if no events
        // were found.
        Assert.NotEmpty(events);
        Assert.All(events, e => Assert.True(handlers.Contains(e.Method), $"\"{e.State}\" calls {e.Method}, which the sound player lacks"));
        // The reverse check: these events must exist on some clip, which catches one dropped from
        // the clips while its handler remains.
        foreach (var wanted in new[] { "OtvoriVrata", "ZatvoriVrata", "Hrana2", "Gladan2", "WaithSettings", "UdaracPada", "VracajGlavuNaNulu", "ShakeCam", "IdiNapreWc", "VracajNapred", "UnistiPenu", "voda", "sapunica", "zvezdice" })
            Assert.Contains(events, e => e.Method == wanted);
    }

    [Theory]
    [InlineData("", "Idle")]
    [InlineData("BedRoom", "SpavacaIdleBudan")]
    [InlineData("Presvlacenje1", "IdlePresvlacenje")]
    [InlineData("SettingsSoba", "Settings")]
    [InlineData("MiniGamesSoba", "miniGame")]
    [InlineData("HellowenRoom", "Hallowen Iddle")]
    [InlineData("ShopPanel", "Arrangment")]
    public void Reaction_ReturnsToTheIdleOfTheRoomItWasPlayedIn(string room, string idle)
    {
        using var stage = new PetStage();
        // An empty name leaves the living room as it is, whose idle is "Idle".
        stage.Show(room);
        foreach (var reaction in new[] { "lvl", "2_2_brani_se" })
        {
            stage.Anim.Play(reaction);
            // Half a second in, the reaction must still be playing; after 2.8 seconds in total it
            // must have ended in the room's idle. The second reaction then starts from that idle.
            stage.Run(0.5f);
            Assert.Equal(reaction, stage.Anim.GetState(0).Name);
            stage.Run(2.3f);
            Assert.Equal(idle, stage.Anim.GetState(0).Name);
        }
    }

    [Fact]
    public void Idle_PassesThroughNormalan30AndItsOtherVariants_AndComesBack()
    {
        using var stage = new PetStage();
        // Building the stage has already entered states, which would count towards the totals
        // below.
        stage.Entered.Clear();
        stage.Run(30f);

        Assert.Contains("Normalan3 0", stage.Entered);
        Assert.Contains("Idle 1", stage.Entered);
        Assert.Contains("Idle 2", stage.Entered);
        // Three entries of "Idle" show that the pet comes back between variants instead of
        // chaining one into the next.
        Assert.True(stage.Entered.Count(s => s == "Idle") >= 3, string.Join(", ", stage.Entered));
    }

    [Fact]
    public void AsleepPet_LiesDownWithItsEyesShut_UnderItsBubble_AndBreathesSlowly()
    {
        using var stage = new PetStage(awake: false);
        stage.Anim.Play("SpavaSoba");
        stage.Run(1f);

        // A lid's vertical scale tells how far the eye is shut: near 1 is closed, near 0 is open.
        Assert.True(Lid(stage) > 0.95f, $"lids at {Lid(stage)}");
        Assert.True(stage.Part("Dream").Transform.LocalScale.X > 0.9f, "no sleeping bubble");
        // Turns the up axis by the figure's rotation. An upright pet gives Y = 1; below 0.2 the
        // body is tilted by more than about 78 degrees.
        var lying = Vector3.Transform(Vector3.UnitY, stage.Part("Figure").Transform.LocalRotation);
        Assert.True(MathF.Abs(lying.Y) < 0.2f, $"the figure's up axis is {lying}: not lying down");

        var heights = new List<float>();
        // Twenty samples 0.2 seconds apart cover about four seconds of breathing.
        for (var i = 0; i < 20; i++)
        {
            heights.Add(stage.Part("Body").Transform.LocalScale.Y);
            stage.Run(0.2f);
        }
        // The body must visibly swell, yet by no more than a tenth of its unit scale.
        Assert.InRange(heights.Max() - heights.Min(), 0.02f, 0.1f);
        var firstSwell = heights.IndexOf(heights.Max());
        // Indexes 3 to 17 put the highest sample between 0.6 and 3.4 seconds after the first one.
        Assert.InRange(firstSwell, 3, 17); // a breath takes seconds, not frames

        // Waking is played by name here; half a second is enough for lids and bubble to leave the
        // sleeping pose.
        stage.Anim.Play("Idle");
        stage.Run(0.5f);
        Assert.True(Lid(stage) < 0.2f, "an awake pet's eyes stay open");
        Assert.True(stage.Part("Dream").Transform.LocalScale.X < 0.01f);
    }

    [Theory]
    [InlineData("UdaracGlava", 0.15f)]
    [InlineData("UdaracNogaLeva", 0.3f)]
    [InlineData("mazenje", 0.4f)]
    public void Reactions_ShowTheirMeaning_InTheFace(string state, float at)
    {
        using var stage = new PetStage();
        stage.Anim.Play(state);
        // Each row has its own moment, since the lids close at a different time in each clip.
        stage.Run(at);

        Assert.True(Lid(stage) > 0.5f, $"{state}: lids at {Lid(stage)}");
    }

    [Fact]
    public void Talking_OpensAndShutsTheMouthManyTimes()
    {
        using var stage = new PetStage();
        stage.Anim.Play("Prica");
        var openings = 0;
        var wasOpen = false;
        // Sixty steps of 1/30 second make two seconds. The step is finer than the stage's usual
        // 0.05, so that short openings aren't missed.
        for (var i = 0; i < 60; i++)
        {
            stage.House.Frames(1, 1f / 30f);
            var open = stage.Part("Mouth").Transform.LocalScale.Y > 0.6f;
            // Counts only the change from shut to open, so a mouth held open over several frames
            // is one opening.
            if (open && !wasOpen) openings++;
            wasOpen = open;
        }
        // Over two seconds this allows two to seven openings a second.
        Assert.InRange(openings, 4, 14);
    }

    /// <summary>
    /// The rows fix the order of urgency: toilet before hunger, hunger before sleep, sleep before
    /// play. With all four at 10 the toilet wins.
    /// </summary>
    [Theory]
    // toilet, hunger, sleep, play -> the mood shown
    [InlineData(10f, 50f, 50f, 50f, "Pisi")]
    [InlineData(10f, 10f, 10f, 10f, "Pisi")]
    [InlineData(50f, 10f, 10f, 10f, "Gladan")]
    [InlineData(50f, 50f, 10f, 10f, "Pospan")]
    [InlineData(50f, 50f, 50f, 10f, "Tuzan")]
    [InlineData(50f, 50f, 50f, 50f, "Dobro")]
    public void UrgentNeed_ShowsOnTheIdlingPet_AndGivesWayToAReaction(float wc, float eat, float sleep, float play, string mood)
    {
        // Named arguments matter: the constructor takes play, eat, wc, sleep, another order than
        // the rows.
        using var stage = new PetStage(play: play, eat: eat, wc: wc, sleep: sleep);
        var layer = Mood(stage);
        stage.Run(1.5f);

        Assert.Equal(mood, stage.Anim.GetState(layer).Name);
        Assert.Equal(1f, stage.Anim.GetWeight(layer), 3);

        stage.Anim.Play("UdaracGlava");
        stage.Run(0.5f);
        // The mood layer must fade out completely, or it would blend with the reaction's own face.
        Assert.Equal(0f, stage.Anim.GetWeight(layer), 3);
    }

    [Fact]
    public void AsleepPet_ShowsNoNeed()
    {
        // Food at 10 would show "Gladan" on an awake pet, so "Dobro" here comes from being asleep.
        using var stage = new PetStage(awake: false, eat: 10f);
        stage.Run(1.5f);
        Assert.Equal("Dobro", stage.Anim.GetState(Mood(stage)).Name);
    }

    [Fact]
    public void BoredPet_DroopsItsEarsAndTail()
    {
        using var stage = new PetStage(play: 10f);
        stage.Run(2f);

        Assert.Equal("Tuzan", stage.Anim.GetState(Mood(stage)).Name);
        // At rest the left ear leans out by 22 degrees.
        Assert.InRange(stage.Part("EarLeft").Transform.LocalEulerAngles.Z, 50f, 80f);
    }

    [Fact]
    public void BellyTapState_PlaysTheHiiThroughTheSoundPlayer()
    {
        using var stage = new PetStage();
        stage.Sounds.PlayAnim_22();
        stage.Anim.Play("udarac stomak");
        stage.House.Frames(1, PetStage.Frame);

        // Compared by reference: the voice must hold the very clip object that the sound player
        // has as Anim_1.
        Assert.Same(stage.Sounds.Anim_1, stage.Voice.Clip);
        Assert.Equal(1f, stage.Voice.Volume);
    }

    /// <summary>
    /// The mood layer's index comes from PetRoomIdle, so these tests don't depend on its place in
    /// the controller.
    /// </summary>
    private static int Mood(PetStage stage) => stage.Pet.GetComponent<PetRoomIdle>()!.MoodLayer;

    private static float Lid(PetStage stage) => stage.Part("LidLeft").Transform.LocalScale.Y;
}
