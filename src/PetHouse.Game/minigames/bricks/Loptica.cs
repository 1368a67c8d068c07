using System.Collections;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Routines;

using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Bricks;

/// <summary>
/// The ball: it keeps one speed, pays a coin for each brick it hits (once per brick), bursts the brick's effect
/// and breaks it a moment later, and chimes on the paddle.
/// </summary>
public class Loptica : Component
{
    public const string BallTag = "Loptica";
    public const string BrickTag = "Kockica";
    public const string PaddleTag = "klizac";

    /// <summary>Seconds of game time between the hit and the break; the brick stays solid meanwhile.</summary>
    public const float BreakDelay = 0.25f;

    public Body2D? LopticaJump;
    public AudioSource? audSrc;
    public AudioClip? destroySnd, bounceSnd;
    public float randomFloat;
    public SceneObject? Prepreka, Eff;
    public ParticleEmitter? Effpart;

    /// <summary>The ball's speed, units a second.</summary>
    public float Speed = 11f;

    /// <summary>The shallowest angle to the horizontal the ball may travel at, degrees.</summary>
    public float MinAngle = 15f;

    /// <summary>Pitch range of the two sounds.</summary>
    public float MinPitch = 0.8f, MaxPitch = 1.45f;

    public Random Random = GameRandom.Create();

    // Bricks already paid for: a second touch in the moment before the break pays nothing.
    private readonly HashSet<SceneObject> _paid = new();

    protected override void OnCreate()
    {
        audSrc ??= GetComponent<AudioSource>();
        LopticaJump ??= GetComponent<Body2D>();
    }

    protected override void OnFrame()
    {
        if (LopticaJump is null) return;
        LopticaJump.Velocity = BricksRules.Steady(LopticaJump.Velocity, Speed, MinAngle);
    }

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.Other;
        if (other.CompareTag(BrickTag))
        {
            if (!_paid.Add(other)) return;
            MainManager.Pare += 1;
            Prepreka = other;
            Eff = other.Transform.ChildCount > 0 ? other.Transform.GetChild(0).Owner : null;
            Effpart = Eff?.GetComponent<ParticleEmitter>();
            Effpart?.Play();
            if (other.GetComponent<KockicaLook>() is { } look) look.Hit();
            StartRoutine(Catch(other, Eff));
        }
        else if (other.CompareTag(PaddleTag))
        {
            randomFloat = Pitch();
            Play(bounceSnd, randomFloat);
        }
    }

    /// <summary>Breaks the hit brick after <see cref="BreakDelay"/>; its burst flies on a little longer on its own.</summary>
    public IEnumerator Catch(SceneObject brick, SceneObject? effect)
    {
        yield return Wait.Seconds(BreakDelay);
        _paid.Remove(brick);
        if (brick.IsDestroyed) yield break;
        if (effect is { IsDestroyed: false })
        {
            effect.Transform.SetParent(null);
            Engine.Destroy(effect, 1f);
        }
        Engine.Destroy(brick);
        Play(destroySnd, Pitch());
    }

    private float Pitch() => MinPitch + (MaxPitch - MinPitch) * (float)Random.NextDouble();

    private void Play(AudioClip? clip, float pitch)
    {
        if (audSrc is null || clip is null) return;
        audSrc.Pitch = pitch;
        audSrc.PlayOneShot(clip);
    }
}
