using System.Numerics;
using System.Runtime.InteropServices;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Particles;

/// <summary>
/// Emits and moves particles: bursts at set times of each emission cycle plus a steady rate, each particle with
/// a lifetime, speed, size, colour and turn drawn from ranges, pulled by gravity and tinted over its life.
/// Simulated in the engine's animation phase while enabled; the renderer draws <see cref="Particles"/> as
/// camera-facing squares. Random draws come from one generator per emitter, seeded by <see cref="Seed"/>.
/// </summary>
public sealed class ParticleEmitter : Component
{
    // A frame spanning more emission cycles than this fires only the latest cycles' bursts.
    private const int MaxCyclesPerFrame = 10;

    /// <summary>Start emitting at the first frame (unless <see cref="Play"/> or <see cref="Stop"/> was called first).</summary>
    public bool PlayOnCreate = true;

    /// <summary>Start a new cycle after each <see cref="Duration"/>; otherwise stop emitting after one.</summary>
    public bool Looping = true;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration = 5f;

    /// <summary>Particles per second while emitting.</summary>
    public float RatePerSecond = 10f;

    /// <summary>Bursts of each cycle.</summary>
    public List<ParticleBurst> Bursts = new();

    /// <summary>Seconds each particle lives.</summary>
    public ValueRange Lifetime = new(5f);

    /// <summary>Units per second along the emission direction.</summary>
    public ValueRange StartSpeed = new(5f);

    /// <summary>Edge length in world units.</summary>
    public ValueRange StartSize = new(1f);

    /// <summary>Degrees.</summary>
    public ValueRange StartRotation = new(0f);

    /// <summary>Degrees per second.</summary>
    public ValueRange AngularSpeed = new(0f);

    public ColorRange StartColor = new(Color.White);

    /// <summary>Colour over life: the start colour is multiplied by a blend from this at birth...</summary>
    public Color ColorAtBirth = Color.White;

    /// <summary>...to this at death (e.g. alpha 0 to fade out).</summary>
    public Color ColorAtDeath = Color.White;

    /// <summary>World acceleration, units per second squared (e.g. (0, -9.81, 0)).</summary>
    public Vector3 Gravity = Vector3.Zero;

    public EmitterShape Shape = EmitterShape.Cone;

    /// <summary>Radius of the sphere or cone base, local units.</summary>
    public float Radius = 1f;

    /// <summary>Half-angle of the cone, degrees.</summary>
    public float ConeAngle = 25f;

    public ParticleSpace Space = ParticleSpace.World;

    /// <summary>Emission stops adding particles while this many live.</summary>
    public int ParticleLimit = 1000;

    /// <summary>Seed of the emitter's random draws; null for a different run each time. Read at the first draw.</summary>
    public int? Seed;

    /// <summary>Runs on the frame's real duration, so it keeps moving while the time scale is 0.</summary>
    public bool UseUnscaledTime;

    [NotCopied] private readonly List<Particle> _particles = new();
    [NotCopied] private Random? _random;
    [NotCopied] private bool _emitting;
    [NotCopied] private bool _playTouched;
    [NotCopied] private bool _freshCycle;
    [NotCopied] private double _time;
    [NotCopied] private double _rateCarry;

    /// <summary>Live particles, oldest first.</summary>
    public IReadOnlyList<Particle> Particles => _particles;

    public int ParticleCount => _particles.Count;

    public bool Emitting => _emitting;

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsBusy => _emitting || _particles.Count > 0;

    /// <summary>Seconds into the current emission cycle.</summary>
    public float CycleTime => (float)(Looping ? _time % CycleLength : Math.Min(_time, CycleLength));

    private double CycleLength => Math.Max(Duration, 1e-3f);

    /// <summary>Starts emitting from the start of a cycle; does nothing while already emitting.</summary>
    public void Play()
    {
        _playTouched = true;
        if (_emitting) return;
        _emitting = true;
        _freshCycle = true;
        _time = 0d;
        _rateCarry = 0d;
    }

    /// <summary>Stops emitting; live particles live out their lives.</summary>
    public void Stop()
    {
        _playTouched = true;
        _emitting = false;
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not (up to <see cref="ParticleLimit"/>).</summary>
    public void Emit(int count)
    {
        EmitNow(count);
        RefreshWorldPositions();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => _particles.Clear();

    /// <summary>Restarts the random draws from a seed.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    protected override void OnEnable() => Engine.Animation.Register(this);

    protected override void OnDisable() => Engine.Animation.Unregister(this);

    protected override void OnFirstFrame()
    {
        // Here rather than at creation, so a scene builder can still change the fields after adding the component.
        if (PlayOnCreate && !_playTouched) Play();
    }

    /// <summary>One frame of <paramref name="seconds"/>: ageing, motion, then emission.</summary>
    internal void Simulate(float seconds)
    {
        if (seconds > 0f && float.IsFinite(seconds))
        {
            Age(seconds);
            if (_emitting) EmitOverTime(seconds);
        }
        RefreshWorldPositions();
    }

    private void Age(float dt)
    {
        _particles.RemoveAll(p => p.Age + dt >= p.Lifetime);
        var g = Space == ParticleSpace.World ? Gravity : Vector3.TransformNormal(Gravity, Transform.WorldToLocal);
        foreach (ref var p in CollectionsMarshal.AsSpan(_particles))
        {
            p.Age += dt;
            // Exact for constant acceleration, so the path does not depend on the frame rate.
            p.SimPosition += p.Velocity * dt + 0.5f * dt * dt * g;
            p.Velocity += g * dt;
            p.Rotation += p.Spin * dt;
            p.Color = p.StartColor * Color.Lerp(ColorAtBirth, ColorAtDeath, p.LifeFraction);
        }
    }

    private void EmitOverTime(float dt)
    {
        var len = CycleLength;
        var t0 = _time;
        var t1 = t0 + dt;
        var span = (double)dt;
        var ends = false;
        if (!Looping && t1 >= len)
        {
            span = Math.Max(0d, len - t0);
            t1 = len;
            ends = true;
        }
        EmitBursts(t0, t1, len);
        _rateCarry += Math.Max(0f, RatePerSecond) * span;
        var n = (int)Math.Floor(_rateCarry + 1e-9);
        _rateCarry = Math.Max(0d, _rateCarry - n);
        EmitNow(n);
        _time = t1;
        _freshCycle = false;
        if (ends) _emitting = false;
    }

    private void EmitBursts(double t0, double t1, double len)
    {
        if (Bursts.Count == 0) return;
        var first = Looping ? (long)Math.Floor(t0 / len) : 0L;
        var last = Looping ? (long)Math.Floor(t1 / len) : 0L;
        if (last - first >= MaxCyclesPerFrame) first = last - MaxCyclesPerFrame + 1;
        for (var c = first; c <= last; c++)
        {
            foreach (var b in Bursts)
            {
                // A burst at the very end of a looping cycle is the next cycle's start.
                var at = Math.Clamp(b.Time, 0d, Looping ? len * (1 - 1e-9) : len);
                var t = c * len + at;
                var after = _freshCycle ? t >= t0 : t > t0;
                if (after && t <= t1) EmitNow(b.Count);
            }
        }
    }

    private void EmitNow(int count)
    {
        if (count <= 0) return;
        var r = _random ??= Seed is { } s ? new Random(s) : new Random();
        var t = Transform;
        for (var i = 0; i < count && _particles.Count < ParticleLimit; i++)
        {
            var (pos, dir) = ShapePoint(r);
            var speed = StartSpeed.Pick(r);
            var life = Lifetime.Pick(r);
            var color = StartColor.Pick(r);
            var p = new Particle
            {
                SimPosition = Space == ParticleSpace.World ? t.TransformPoint(pos) : pos,
                Velocity = (Space == ParticleSpace.World ? t.TransformDirection(dir) : dir) * speed,
                Size = StartSize.Pick(r),
                StartColor = color,
                Color = color * ColorAtBirth,
                Rotation = StartRotation.Pick(r),
                Spin = AngularSpeed.Pick(r),
                Lifetime = life,
            };
            if (life > 0f) _particles.Add(p);
        }
    }

    private (Vector3 Position, Vector3 Direction) ShapePoint(Random r)
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var outward = RandomDirection(r);
                return (outward * Radius * MathF.Cbrt((float)r.NextDouble()), outward);
            case EmitterShape.Cone:
                var phi = 2f * MathF.PI * (float)r.NextDouble();
                var rad = Radius * MathF.Sqrt((float)r.NextDouble());
                var cosMax = MathF.Cos(Math.Clamp(ConeAngle, 0f, 180f) * MathF.PI / 180f);
                var cos = 1f - (float)r.NextDouble() * (1f - cosMax);
                var sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
                var psi = 2f * MathF.PI * (float)r.NextDouble();
                return (new Vector3(MathF.Cos(phi) * rad, MathF.Sin(phi) * rad, 0f), new Vector3(sin * MathF.Cos(psi), sin * MathF.Sin(psi), cos));
            default:
                return (Vector3.Zero, RandomDirection(r));
        }
    }

    private static Vector3 RandomDirection(Random r)
    {
        var z = 2f * (float)r.NextDouble() - 1f;
        var phi = 2f * MathF.PI * (float)r.NextDouble();
        var s = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(s * MathF.Cos(phi), s * MathF.Sin(phi), z);
    }

    private void RefreshWorldPositions()
    {
        if (Space == ParticleSpace.World)
        {
            foreach (ref var p in CollectionsMarshal.AsSpan(_particles)) p.Position = p.SimPosition;
            return;
        }
        var m = Transform.LocalToWorld;
        foreach (ref var p in CollectionsMarshal.AsSpan(_particles)) p.Position = Vector3.Transform(p.SimPosition, m);
    }
}
