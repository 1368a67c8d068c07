/*
 * Checks the particle emitter by ticking a real engine with fixed frame lengths and then reading
 * the emitter's count, state and particles. All tests but the seed comparison start from a helper
 * that turns the steady rate and the start speed off, fixes the seed and makes lifetimes long, and
 * then switch on just the behaviour they need. Settings go in before the first tick or the first
 * manual emission, so the particles are born with them. Expected numbers follow from frames
 * divided by 60, which makes the frame counts part of each check.
 */
using System.Numerics;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Particles;

public class ParticleEmitterTests
{
    /// <summary>
    /// Not exact in binary, so sums of it drift slightly. The test that needs frames to end exactly
    /// on a burst ticks by 0.25 instead.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>An emitter that emits only what a test asks for, with long-lived still particles.</summary>
    private static (Engine Engine, ParticleEmitter Emitter) Quiet(Action<ParticleEmitter>? configure = null)
    {
        var e = new Engine();
        var emitter = e.CreateObject("Sparks").AddComponent<ParticleEmitter>();
        emitter.RatePerSecond = 0f;
        emitter.Lifetime = 100f;
        emitter.StartSpeed = 0f;
        emitter.Seed = 7;
        // Runs last, so that a test can override any of the quiet values above.
        configure?.Invoke(emitter);
        return (e, emitter);
    }

    private static void Frames(Engine e, int count)
    {
        for (var i = 0; i < count; i++) e.Tick(Frame);
    }

    [Fact]
    public void Bursts_EmitTheirCountAtTheirTime_InEveryCycle()
    {
        var (e, p) = Quiet(p =>
        {
            p.Duration = 1f;
            p.Bursts.Add(new ParticleBurst(0f, 25));
            p.Bursts.Add(new ParticleBurst(0.5f, 30));
        });
        // One frame is enough for the burst at time zero; the later samples sit 0.05 s either side
        // of 0.5 s and just past 1 s, where rounding in the frame sum can't change the count.
        Frames(e, 1);
        Assert.Equal(25, p.ParticleCount);
        Frames(e, 26); // 0.45 s
        Assert.Equal(25, p.ParticleCount);
        Frames(e, 6); // 0.55 s
        Assert.Equal(55, p.ParticleCount);
        Frames(e, 30); // 1.05 s: the second cycle's start
        // 25 + 30 from the first cycle, plus 25 from the burst at zero firing again in the second.
        Assert.Equal(80, p.ParticleCount);
    }

    [Fact]
    public void BurstsLandingExactlyOnFrameEnds_FireOncePerCycle()
    {
        var (e, p) = Quiet(p =>
        {
            p.Duration = 1f;
            p.Bursts.Add(new ParticleBurst(0f, 10));
            p.Bursts.Add(new ParticleBurst(0.5f, 5));
        });
        for (var i = 0; i < 4; i++) e.Tick(0.25f); // exact in binary: ends on 0.5 and on the next cycle's start
        // Four ticks reach 1.0 exactly: 10 at zero, 5 at 0.5 and 10 more for the new cycle's
        // start. A fifth tick must add nothing, or a burst on the boundary would be counted by
        // both frames that touch it.
        Assert.Equal(25, p.ParticleCount);
        e.Tick(0.25f);
        Assert.Equal(25, p.ParticleCount);
    }

    [Theory]
    [InlineData(10f, 60, 10)]
    [InlineData(20f, 30, 10)]
    [InlineData(7.5f, 120, 15)]
    [InlineData(90f, 1, 1)] // 1.5 in a frame: one now, the half carried over
    [InlineData(90f, 2, 3)]
    public void Rate_EmitsThatManyPerSecond_CarryingFractions(float rate, int frames, int expected)
    {
        // At 7.5 per second each frame is owed 0.125 of a particle, so an emitter that dropped its
        // remainder every frame would end at 0 rather than 15.
        var (e, p) = Quiet(p => p.RatePerSecond = rate);
        Frames(e, frames);
        Assert.Equal(expected, p.ParticleCount);
    }

    [Fact]
    public void Particles_DieAtTheEndOfTheirLifetime()
    {
        var (e, p) = Quiet(p =>
        {
            // Automatic play is off, so the five particles emitted by hand are the only ones
            // counted.
            p.PlayOnCreate = false;
            p.Lifetime = new ValueRange(0.5f);
        });
        p.Emit(5);
        // 27 frames make 0.45 s and 33 make 0.55 s, so the two counts lie on either side of the
        // 0.5 s lifetime.
        Frames(e, 27);
        Assert.Equal(5, p.ParticleCount);
        Assert.InRange(p.Particles[0].Age, 0.44f, 0.46f);
        Frames(e, 6);
        Assert.Equal(0, p.ParticleCount);
    }

    [Fact]
    public void Gravity_AcceleratesParticlesExactlyAsConstantAcceleration()
    {
        var (e, p) = Quiet(p =>
        {
            p.PlayOnCreate = false;
            p.Shape = EmitterShape.Point;
            p.Gravity = new Vector3(0f, -10f, 0f);
        });
        p.Transform.Position = new Vector3(1f, 2f, 3f);
        p.Emit(1);
        Frames(e, 60);
        var particle = p.Particles.Single();
        Assert.Equal(1f, particle.Position.X, 3);
        // Falling for one second at 10 gives a drop of 10 × 1² / 2 = 5. Updating velocity first
        // and then position in 60 steps would drop about 5.083, which two decimals would reject.
        Assert.Equal(2f - 5f, particle.Position.Y, 2);
        Assert.Equal(3f, particle.Position.Z, 3);
        Assert.Equal(-10f, particle.Velocity.Y, 2);
    }

    [Fact]
    public void StartSpeedAlongAZeroAngleCone_FliesAlongTheEmittersForwardAxis()
    {
        var (e, p) = Quiet(p =>
        {
            p.PlayOnCreate = false;
            p.Shape = EmitterShape.Cone;
            p.ConeAngle = 0f;
            // Without angle or radius the cone has a single start point and a single direction, so
            // all three particles must follow the same path: 0.5 s at speed 2 is 1 unit.
            p.Radius = 0f;
            p.StartSpeed = 2f;
        });
        p.Transform.EulerAngles = new Vector3(0f, 90f, 0f); // forward turns to +X
        p.Emit(3);
        Frames(e, 30);
        foreach (var particle in p.Particles) Assert.True(Vector3.Distance(new Vector3(1f, 0f, 0f), particle.Position) < 1e-3f, $"{particle.Position}");
    }

    [Fact]
    public void SimulationSpace_WorldParticlesStayBehind_LocalParticlesMoveWithTheEmitter()
    {
        var (e, world) = Quiet(p => p.PlayOnCreate = false);
        var local = e.CreateObject("Local").AddComponent<ParticleEmitter>();
        local.PlayOnCreate = false;
        local.Lifetime = 100f;
        local.StartSpeed = 0f;
        local.Shape = EmitterShape.Point;
        local.Space = ParticleSpace.Local;
        world.Shape = EmitterShape.Point;
        world.Emit(1);
        local.Emit(1);
        // Both emitters move after emitting, while their particles are already alive at the
        // origin.
        world.Transform.Position = new Vector3(5f, 0f, 0f);
        local.Transform.Position = new Vector3(5f, 0f, 0f);
        Frames(e, 2);
        Assert.Equal(Vector3.Zero, world.Particles[0].Position);
        // Positions read back in world space for the local emitter too, so its particle shows the
        // emitter's move of 5.
        Assert.Equal(new Vector3(5f, 0f, 0f), local.Particles[0].Position);
    }

    [Fact]
    public void MaxParticles_CapsEmission()
    {
        var (e, p) = Quiet(p =>
        {
            p.ParticleLimit = 20;
            p.Bursts.Add(new ParticleBurst(0f, 50));
            p.RatePerSecond = 100f;
        });
        // The burst alone exceeds the limit in the first frame, and the rate asks for about 50
        // more in this half second; with 100 s lifetimes no particle dies to make room.
        Frames(e, 30);
        Assert.Equal(20, p.ParticleCount);
    }

    [Fact]
    public void OneShotEmitter_StopsAfterItsDuration_AndItsParticlesLiveOn()
    {
        var (e, p) = Quiet(p =>
        {
            p.Looping = false;
            p.Duration = 1f;
            p.RatePerSecond = 10f;
        });
        // 1.5 s of ticking covers only 1 s of emission, hence 10 particles. They outlive it, which
        // keeps the emitter busy although it no longer emits.
        Frames(e, 90);
        Assert.False(p.Emitting);
        Assert.Equal(10, p.ParticleCount);
        Assert.True(p.IsBusy);
    }

    [Fact]
    public void PlayOnCreateOff_WaitsForPlay_AndStopEndsEmissionOnly()
    {
        var (e, p) = Quiet(p =>
        {
            p.PlayOnCreate = false;
            p.RatePerSecond = 60f;
        });
        Frames(e, 10);
        Assert.Equal(0, p.ParticleCount);
        // The ten frames before this must not build up a debt: at one particle per frame, a late
        // catch-up would show 20 below instead of 10.
        p.Play();
        Frames(e, 10);
        Assert.Equal(10, p.ParticleCount);
        p.Stop();
        Frames(e, 10);
        Assert.Equal(10, p.ParticleCount);
        p.Clear();
        Assert.Equal(0, p.ParticleCount);
    }

    [Fact]
    public void TimeScaleZero_FreezesParticles_UnlessTheEmitterUsesRealTime()
    {
        var (e, p) = Quiet(p => p.RatePerSecond = 60f);
        Frames(e, 10);
        e.TimeScale = 0f;
        Frames(e, 10);
        Assert.Equal(10, p.ParticleCount);
        // Born in the first of ten frames, the oldest particle has aged for about nine, or 0.15 s.
        // Ageing through the frozen frames as well would bring it to about 0.32 s.
        Assert.InRange(p.Particles[0].Age, 0.14f, 0.16f);
        p.UseUnscaledTime = true;
        Frames(e, 10);
        Assert.Equal(20, p.ParticleCount);
    }

    [Fact]
    public void ColourOverLife_BlendsFromBirthToDeathTimesTheStartColour()
    {
        var (e, p) = Quiet(p =>
        {
            p.PlayOnCreate = false;
            p.Lifetime = 1f;
            p.StartColor = new Color(1f, 0.5f, 0f, 1f);
            p.ColorAtDeath = new Color(1f, 1f, 1f, 0f);
        });
        p.Emit(1);
        Frames(e, 30);
        // Half of the 1 s life has passed. Green stays 0.5 because the life colour multiplies the
        // start colour; blending from the start colour to the death colour would give 0.75. Alpha
        // is halfway from 1 to 0.
        var c = p.Particles[0].Color;
        Assert.Equal(1f, c.R, 3);
        Assert.Equal(0.5f, c.G, 3);
        Assert.Equal(0.5f, c.A, 2);
    }

    [Fact]
    public void SameSeed_SameParticles_AndDrawsStayWithinTheirRanges()
    {
        ParticleEmitter Make(Engine e, int seed)
        {
            var p = e.CreateObject("P" + seed).AddComponent<ParticleEmitter>();
            p.PlayOnCreate = false;
            p.Seed = seed;
            p.Shape = EmitterShape.Sphere;
            p.Radius = 2f;
            p.StartSpeed = new ValueRange(1f, 3f);
            p.StartSize = new ValueRange(0.1f, 0.4f);
            p.Lifetime = new ValueRange(2f, 4f);
            // Emitted without any tick, so the comparisons see the values drawn at birth. The seed
            // is set first because these draws depend on it.
            p.Emit(200);
            return p;
        }
        var engine = new Engine();
        var a = Make(engine, 11);
        var b = Make(engine, 11);
        var c = Make(engine, 12);
        Assert.Equal(a.Particles.Select(x => (x.Position, x.Size)), b.Particles.Select(x => (x.Position, x.Size)));
        Assert.NotEqual(a.Particles.Select(x => x.Position), c.Particles.Select(x => x.Position));
        Assert.All(a.Particles, x =>
        {
            Assert.InRange(x.Position.Length(), 0f, 2f + 1e-4f);
            Assert.InRange(x.Size, 0.1f, 0.4f);
            Assert.InRange(x.Lifetime, 2f, 4f);
            Assert.InRange(x.Velocity.Length(), 1f - 1e-4f, 3f + 1e-4f);
        });
    }

    [Fact]
    public void ConeDirections_StayWithinTheConeAngle()
    {
        var (_, p) = Quiet(p =>
        {
            p.PlayOnCreate = false;
            p.Shape = EmitterShape.Cone;
            p.ConeAngle = 30f;
            p.StartSpeed = 1f;
        });
        p.Emit(300);
        // An unrotated emitter faces +Z, so the Z of a unit direction is the cosine of its angle
        // to the axis. It must be at least cos 30°, about 0.866, while 0.95 below corresponds to
        // roughly 18°.
        var cosLimit = MathF.Cos(30f * MathF.PI / 180f) - 1e-4f;
        Assert.All(p.Particles, x => Assert.True(Vector3.Normalize(x.Velocity).Z >= cosLimit, $"{x.Velocity}"));
        // And they do spread: not all straight ahead.
        Assert.Contains(p.Particles, x => Vector3.Normalize(x.Velocity).Z < 0.95f);
    }
}
