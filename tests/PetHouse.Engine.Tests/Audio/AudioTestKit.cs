using PetHouse.Engine.Audio;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>Clips of known content, sources on fresh engines, and frames of 1/60 s.</summary>
internal static class AudioTestKit
{
    public const float Frame = 1f / 60f;

    /// <summary>Output frames mixed in one 1/60 s frame.</summary>
    public const int FrameSamples = AudioSystem.OutputRate / 60;

    public static void Frames(this Engine engine, int count)
    {
        for (var i = 0; i < count; i++) engine.Tick(Frame);
    }

    /// <summary>A mono clip holding one value throughout: what plays is then easy to read off the output.</summary>
    public static AudioClip Level(float value, float seconds = 1f, int frequency = AudioSystem.OutputRate, string name = "level")
    {
        var clip = new AudioClip(name, (int)MathF.Round(seconds * frequency), 1, frequency);
        clip.WriteSamples(Enumerable.Repeat(value, clip.SampleCount).ToArray(), 0);
        return clip;
    }

    /// <summary>A mono sine of <paramref name="hertz"/> at amplitude <paramref name="amplitude"/>.</summary>
    public static AudioClip Sine(float hertz, float seconds = 1f, int frequency = AudioSystem.OutputRate, float amplitude = 0.5f)
    {
        var clip = new AudioClip($"sine {hertz}", (int)MathF.Round(seconds * frequency), 1, frequency);
        clip.WriteSamples(SineSamples(hertz, clip.SampleCount, frequency, amplitude), 0);
        return clip;
    }

    public static float[] SineSamples(float hertz, int count, int frequency, float amplitude = 0.5f) =>
        Enumerable.Range(0, count).Select(i => amplitude * MathF.Sin(2 * MathF.PI * hertz * i / frequency)).ToArray();

    /// <summary>A mono clip whose sample i holds i/count: a position can be read back from the value played.</summary>
    public static AudioClip Ramp(int count, int frequency = AudioSystem.OutputRate)
    {
        var clip = new AudioClip("ramp", count, 1, frequency);
        clip.WriteSamples(Enumerable.Range(0, count).Select(i => (float)i / count).ToArray(), 0);
        return clip;
    }

    /// <summary>A new engine with one object "Speaker" carrying a source of <paramref name="clip"/>.</summary>
    public static (Engine Engine, AudioSource Source) Speaker(AudioClip? clip, Action<AudioSource>? setup = null)
    {
        var engine = new Engine();
        var source = engine.CreateObject("Speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        setup?.Invoke(source);
        return (engine, source);
    }

    /// <summary>The newest <paramref name="count"/> values of the mix on a channel.</summary>
    public static float[] Mix(this Engine engine, int count = FrameSamples, int channel = 0)
    {
        var data = new float[count];
        engine.Audio.GetOutputData(data, channel);
        return data;
    }

    /// <summary>The newest <paramref name="count"/> values a source played on a channel.</summary>
    public static float[] Output(this AudioSource source, int count = FrameSamples, int channel = 0)
    {
        var data = new float[count];
        source.GetOutputData(data, channel);
        return data;
    }

    /// <summary>The folder holding PetHouse.sln, found upwards from the test binaries.</summary>
    public static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "PetHouse.sln"))) return dir.FullName;
        }
        throw new InvalidOperationException("PetHouse.sln not found above " + AppContext.BaseDirectory);
    }

    public static string Fixture(string name) =>
        Path.Combine(RepoRoot(), "tests", "PetHouse.Engine.Tests", "Audio", "Fixtures", name);
}
