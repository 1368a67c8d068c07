/*
 * Opens the voice bench scene in a fresh engine, with or without a buffer microphone, and drives
 * its board frame by frame. Open loads the scene and ticks once, so the board it returns has
 * already had a frame; each test then calls Show and ticks again before it looks at the live
 * bench. The cases cover running the benches in turn, passing the microphone from one bench to the
 * next, and leaving for another scene.
 */
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Game.Pet.VoiceBench;
using PetHouse.Game.Scenes;
using PetHouse.Game.Tests.Minigames;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;
using SoundAnalyser = PetHouse.Game.Pet.VoiceBench.Analyser.test;

namespace PetHouse.Game.Tests.Pet.VoiceBench;

/// <summary>The bench scene from the build table: one bench at a time, with or without a microphone.</summary>
[Collection("GameStatics")]
public class VoiceBenchSceneTests
{
    private static (GameEngine Engine, VoiceBenchBoard Board) Open(BufferCaptureBackend? mic)
    {
        var engine = new GameEngine(new EngineOptions { Resources = SharedResources.Library });
        engine.Screen.Size = new System.Numerics.Vector2(540, 960);
        _ = new GameInput(engine);
        GameScenes.Register(engine);
        // The backend is put in before the scene loads, so a bench can find the device from its
        // first frame.
        if (mic is not null) engine.Audio.Microphone.UseBackend(mic);
        Assert.True(engine.Scenes.LoadNow(VoiceBenchScene.BuildIndex));
        engine.Tick(BenchStage.Frame);
        return (engine, engine.FindFirst<VoiceBenchBoard>()!);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_bench_runs_in_turn_and_the_one_before_is_gone(bool withMicrophone)
    {
        using var log = new LogCapture();
        var (engine, board) = Open(withMicrophone ? new BufferCaptureBackend("Mic A") : null);
        Assert.Equal(!withMicrophone, board.NoMicrophone);
        // The order is that of the board's indexes, so Show(1) must bring up FFT and Show(4) the
        // scene switch.
        Type[] kinds = [typeof(MicControlC1), typeof(FFT), typeof(mik3), typeof(SoundAnalyser), typeof(test)];

        for (var i = 0; i < kinds.Length; i++)
        {
            board.Show(i);
            for (var f = 0; f < 30; f++) engine.Tick(BenchStage.Frame);
            Assert.Equal(i, board.Selected);
            Assert.NotNull(board.Live!.GetComponent(kinds[i]));
            // Searches the whole engine, not just the live object: a bench left over from the
            // previous index would make two matches and fail.
            Assert.Single(engine.FindAll<PetHouse.Engine.Core.Component>(), c => kinds.Contains(c.GetType()));
        }

        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_bench_that_listens_hands_the_microphone_to_the_next()
    {
        var mic = new BufferCaptureBackend("Mic A");
        var (engine, board) = Open(mic);
        ((MicControlC1)board.Live!.GetComponent(typeof(MicControlC1))!).micControl = MicControlC1.MicActivation.ConstantSpeak;
        // One tick is enough for the meter, now set to listen constantly, to open the device.
        engine.Tick(BenchStage.Frame);
        Assert.True(mic.IsOpen("Mic A"));

        board.Show(1);
        engine.Tick(BenchStage.Frame);

        // The echo bench's first pass records, though the meter let the same device go in the same frame.
        Assert.True(engine.Audio.Microphone.IsRecording("Mic A"));
        Assert.Equal(FFT.RecordRate, mic.OpenFrequency("Mic A"));
    }

    [Fact]
    public void The_scene_switch_leaves_for_its_two_scenes()
    {
        var (engine, board) = Open(null);
        board.Show(4);
        engine.Tick(BenchStage.Frame);

        ((test)board.Live!.GetComponent(typeof(test))!).LoadTest();
        engine.Tick(BenchStage.Frame);

        Assert.Equal(test.LoadIndex, engine.Scenes.Active.BuildIndex);
    }
}
