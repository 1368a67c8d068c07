using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Pet.VoiceBench;
using SoundAnalyser = PetHouse.Game.Pet.VoiceBench.Analyser.test;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The voice benches (build index 31, reached only by `--scene 31`): the microphone meter, the record-and-replay
/// spectrum, the live pass-through, the sound analyser and the scene switch, one at a time under a row of tabs,
/// with their read-outs on the immediate-mode panel. Without a microphone every bench runs on silence.
/// </summary>
public static class VoiceBenchScene
{
    public const int BuildIndex = 31;
    public const string Name = "VoiceBench";

    /// <summary>The pass-through's gain: a quiet laptop microphone comes back about as loud as it was spoken.</summary>
    public const float Mik3Gain = 2f;

    public static readonly string[] Titles = ["Meter", "Echo", "Through", "Analyser", "Scenes"];

    // The analyser's tune: a rising major arpeggio, so its pitch read-out steps through known notes.
    private static readonly float[] TuneNotes = [523.25f, 659.25f, 783.99f, 1046.5f];
    private const float NoteSeconds = 0.45f;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        engine.Screen.Orientation = ScreenOrientation.Portrait;

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Background = Color.FromHex("#CDB8F0");

        var meter = engine.CreateTemplate("Meter");
        meter.AddComponent<AudioSource>();
        meter.AddComponent<MicControlC1>();

        var player = engine.CreateTemplate("Player");
        player.AddComponent<AudioSource>();
        var echo = engine.CreateTemplate("Echo");
        echo.AddComponent<FFT>().playerTemplate = player;

        var through = engine.CreateTemplate("Through");
        var throughSource = through.AddComponent<AudioSource>();
        through.AddComponent<mik3>(m => (m.audioSource, m.power) = (throughSource, Mik3Gain));

        var analyser = engine.CreateTemplate("Analyser");
        analyser.AddComponent<AudioSource>().Clip = Tune();
        analyser.AddComponent<SoundAnalyser>();

        var scenes = engine.CreateTemplate("Scenes");
        scenes.AddComponent<test>();

        var stage = scene.CreateObject("Benches");
        scene.CreateObject("Board").AddComponent<VoiceBenchBoard>(b =>
        {
            (b.Benches, b.Titles, b.Stage) = ([meter, echo, through, analyser, scenes], Titles, stage);
            b.Picture = engine.Resources.GetOrCreateTexture("voicebench/microphone", Microphone);
        });
    }

    /// <summary>The tune the analyser plays, each note faded in and out so the read-out settles on it.</summary>
    public static AudioClip Tune()
    {
        const int rate = AudioSystem.OutputRate;
        var perNote = (int)(NoteSeconds * rate);
        var data = new float[perNote * TuneNotes.Length];
        for (var n = 0; n < TuneNotes.Length; n++)
        {
            for (var i = 0; i < perNote; i++)
            {
                var t = (float)i / rate;
                var envelope = MathF.Min(1f, MathF.Min(t / 0.03f, (NoteSeconds - t) / 0.08f));
                data[n * perNote + i] = 0.4f * envelope * MathF.Sin(2f * MathF.PI * TuneNotes[n] * t);
            }
        }
        var clip = new AudioClip("BenchTune", data.Length, 1, rate);
        clip.WriteSamples(data, 0);
        return clip;
    }

    // A round studio microphone on its stand, with a sound wave either side.
    private static Texture Microphone()
    {
        var ink = Color.FromHex("#2A2350");
        var wave = Color.FromHex("#3FB37F");
        return TexturePainter.Create("voicebench/microphone", 256, 256)
            .Circle(new Vector2(128, 128), 124, Color.FromHex("#FFD9A8"))
            .Ring(new Vector2(128, 112), 58, 10, ink)
            .FillRect(new RectF(60, 40, 136, 72), Color.FromHex("#FFD9A8"))
            .RoundedRect(new RectF(100, 36, 56, 110), 28, Color.FromHex("#FF9E7A"))
            .Line(new Vector2(112, 66), new Vector2(144, 66), 6, ink)
            .Line(new Vector2(112, 86), new Vector2(144, 86), 6, ink)
            .Line(new Vector2(112, 106), new Vector2(144, 106), 6, ink)
            .Line(new Vector2(128, 170), new Vector2(128, 204), 12, ink)
            .RoundedRect(new RectF(90, 200, 76, 16), 8, ink)
            .Line(new Vector2(40, 80), new Vector2(40, 130), 8, wave)
            .Line(new Vector2(58, 66), new Vector2(58, 144), 8, wave)
            .Line(new Vector2(216, 80), new Vector2(216, 130), 8, wave)
            .Line(new Vector2(198, 66), new Vector2(198, 144), 8, wave)
            .Done();
    }
}
