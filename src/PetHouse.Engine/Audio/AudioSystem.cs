namespace PetHouse.Engine.Audio;

/// <summary>Sources, the mixer, output and the microphone; advanced once a frame.</summary>
public sealed class AudioSystem
{
    private readonly Engine _engine;

    internal AudioSystem(Engine engine) => _engine = engine;

    internal void Update()
    {
        _ = _engine;
    }
}
