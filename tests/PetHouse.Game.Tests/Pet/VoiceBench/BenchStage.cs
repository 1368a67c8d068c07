using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Game.Tests.Minigames;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Pet.VoiceBench;

/// <summary>
/// A bare scene for one bench: an engine on a 540×960 screen, an optional test microphone with the named
/// devices, and the objects the test builds. Keys go through <see cref="Input"/>; frames last 1/60 s.
/// </summary>
internal sealed class BenchStage
{
    public const float Frame = 1f / 60f;

    public BenchStage(Action<PetHouse.Engine.Scenes.Scene> build, params string[] devices)
    {
        Engine = new GameEngine(new PetHouse.Engine.EngineOptions { Resources = SharedResources.Library });
        Engine.Screen.Size = new System.Numerics.Vector2(540, 960);
        Input = new GameInput(Engine);
        if (devices.Length > 0)
        {
            Mic = new BufferCaptureBackend(devices);
            Engine.Audio.Microphone.UseBackend(Mic);
        }
        Engine.Scenes.Register(0, "bench", build);
        Engine.Scenes.LoadNow(0);
    }

    public GameEngine Engine { get; }
    public GameInput Input { get; }
    public BufferCaptureBackend? Mic { get; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Tick(Frame);
    }

    public void Run(float seconds) => Frames((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Holds the key for one frame, then lets it go for one.</summary>
    public void Press(PetHouse.Engine.Input.Key key)
    {
        Input.Hold(key);
        Frames(1);
        Input.Release(key);
        Frames(1);
    }

    /// <summary>A mono clip of a sine of <paramref name="hertz"/> at <paramref name="amplitude"/>, one second at the mix's rate.</summary>
    public static AudioClip Sine(float hertz, float amplitude)
    {
        var rate = AudioSystem.OutputRate;
        var data = new float[rate];
        for (var i = 0; i < rate; i++) data[i] = amplitude * MathF.Sin(2f * MathF.PI * hertz * i / rate);
        var clip = new AudioClip("sine", rate, 1, rate);
        clip.WriteSamples(data, 0);
        return clip;
    }

    public static T Add<T>(PetHouse.Engine.Scenes.Scene scene, string name, Action<SceneObject>? before = null) where T : Component, new()
    {
        var o = scene.CreateObject(name);
        before?.Invoke(o);
        return o.AddComponent<T>();
    }
}
