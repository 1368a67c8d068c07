using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;

namespace PetHouse.Engine.Animation;

/// <summary>
/// The animation phase of a frame: every enabled animation controller, then every running tween, then every
/// enabled particle emitter, each once, in the order they were enabled or started.
/// </summary>
public sealed class AnimationSystem
{
    private readonly Engine _engine;
    private readonly List<AnimationController> _controllers = new();
    private readonly List<ParticleEmitter> _emitters = new();
    private readonly List<Tween> _tweens = new();
    private AnimationController[]? _controllerPass;
    private ParticleEmitter[]? _emitterPass;

    internal AnimationSystem(Engine engine) => _engine = engine;

    /// <summary>Enabled controllers.</summary>
    public int ControllerCount => _controllers.Count;

    /// <summary>Tweens started and not yet finished or killed.</summary>
    public int TweenCount => _tweens.Count(t => t.Running);

    /// <summary>Enabled particle emitters.</summary>
    public int EmitterCount => _emitters.Count;

    /// <summary>Stops every tween started on that object, without their completion callbacks.</summary>
    public void KillTweens(SceneObject owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        foreach (var t in _tweens)
        {
            if (t.Owner == owner) t.Kill();
        }
    }

    internal void Update()
    {
        var time = _engine.Time;

        _controllerPass ??= _controllers.ToArray();
        foreach (var c in _controllerPass)
        {
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                c.Evaluate(c.UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
            }
            catch (Exception ex)
            {
                Log.Error($"{c}: animation failed: {ex}");
            }
        }

        // Tweens started during this pass (from a completion callback, say) begin next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++) _tweens[i].Step(time.DeltaTime, time.UnscaledDeltaTime);
        _tweens.RemoveAll(t => !t.Running);

        _emitterPass ??= _emitters.ToArray();
        foreach (var e in _emitterPass)
        {
            if (!e.IsActiveAndEnabled) continue;
            try
            {
                e.Simulate(e.UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
            }
            catch (Exception ex)
            {
                Log.Error($"{e}: particle simulation failed: {ex}");
            }
        }
    }

    internal void Register(AnimationController c)
    {
        if (_controllers.Contains(c)) return;
        _controllers.Add(c);
        _controllerPass = null;
    }

    internal void Unregister(AnimationController c)
    {
        if (_controllers.Remove(c)) _controllerPass = null;
    }

    internal void Register(ParticleEmitter e)
    {
        if (_emitters.Contains(e)) return;
        _emitters.Add(e);
        _emitterPass = null;
    }

    internal void Unregister(ParticleEmitter e)
    {
        if (_emitters.Remove(e)) _emitterPass = null;
    }

    internal void Add(Tween t) => _tweens.Add(t);
}
