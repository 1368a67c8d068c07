namespace PetHouse.Engine.Animation;

/// <summary>Evaluates animation controllers, tweens and particles once a frame, after the routines.</summary>
public sealed class AnimationSystem
{
    private readonly Engine _engine;

    internal AnimationSystem(Engine engine) => _engine = engine;

    internal void Update()
    {
        _ = _engine;
    }
}
