using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>
/// One clock: its hand turns at its own random speed and direction; it shows the waiting or the current look,
/// pops when it becomes current, and in survival takes a random size and a small shift.
/// </summary>
public class ClockControl : Component
{
    /// <summary>Base turning speed, degrees per second.</summary>
    public float speed = 4f;

    /// <summary>The clock's parts and looks, made from the fields below when the clock is created.</summary>
    [NotCopied] public ColorClockData clockData = new();

    public GameManagerData? Data;

    /// <summary>Face, hand, inner ring and centre pictures.</summary>
    public SpriteRenderer? Face, Kim, IntClock, Center;

    /// <summary>The hand's pictures: waiting, current.</summary>
    public Texture?[] HandPictures = new Texture?[2];

    /// <summary>Range of the speed factor.</summary>
    public Vector2 randomSpeed = new(1f, 1f);

    /// <summary>Range of the survival size factor.</summary>
    public Vector2 randomScale = new(1f, 1f);

    /// <summary>The survival base scale.</summary>
    public Vector3 scaleBegin = Vector3.One;

    /// <summary>The turning speed in use, degrees per second, signed.</summary>
    public float _speed;

    /// <summary>The turning hand; its up direction is where the point flies.</summary>
    public Transform? Hand;

    /// <summary>What pops when the clock becomes current (the pictures, not the collider).</summary>
    public Transform? Visual;

    /// <summary>Draws angles, directions and factors; the level control hands its own to each clock.</summary>
    public Random Randomness { get; set; } = GameRandom.Create();

    [NotCopied] private Tween? _pop;

    protected override void OnCreate() =>
        clockData = new ColorClockData
        {
            colorData = Data, clock = Face, kim = Kim, intClock = IntClock, center = Center, spriteTarget = HandPictures,
        };

    /// <summary>The hand's angle about the depth axis, degrees.</summary>
    public float HandAngle => Hand is null ? 0f : Transform.ToEuler(Hand.LocalRotation).Z;

    /// <summary>The world direction the hand points in.</summary>
    public Vector3 HandDirection => Hand?.Up ?? Transform.Up;

    protected override void OnFrame()
    {
        if (Hand is null) return;
        Hand.Rotate(new Vector3(0f, 0f, _speed * Engine.Time.DeltaTime));
    }

    public void RandomAngle()
    {
        if (Hand is not null)
        {
            var e = Transform.ToEuler(Hand.LocalRotation);
            Hand.LocalRotation = Transform.FromEuler(e.X, e.Y, Randomness.Next(0, 360));
        }
        var r = Randomness.NextSingle();
        var sign = r - 0.5f >= 0f ? 1f : -1f;
        _speed = speed * sign * Range(randomSpeed);
    }

    public void RandomScale()
    {
        var f = Range(randomScale);
        Transform.LocalScale = new Vector3(f * scaleBegin.X, f * scaleBegin.Y, scaleBegin.Z);
    }

    /// <summary>A new random hand and the waiting look.</summary>
    public void Restart()
    {
        RandomAngle();
        clockData.DeActiveLock();
    }

    /// <summary>The clock becomes current: it pops and lights up.</summary>
    public void StartClock()
    {
        Pop();
        clockData.ActiveLock();
    }

    /// <summary>The point has left it.</summary>
    public void DestroyClock() => Owner.SetActive(false);

    /// <summary>A survival clock: shifted by the same random amount on both axes, a new size, hand and look.</summary>
    public void RandomSuvival(float r, SpriteRenderer? backGround)
    {
        var d = r * (Randomness.NextSingle() * 2f - 1f);
        Transform.Position += new Vector3(d, d, 0f);
        RandomScale();
        RandomAngle();
        clockData.DeActiveLock();
        if (clockData.colorData is { } data) clockData.SetCock(backGround?.Color ?? data.BackgroundOf(data.currenLevel), data.Clock);
    }

    private float Range(Vector2 range) => range.X + (range.Y - range.X) * Randomness.NextSingle();

    private void Pop()
    {
        if (Visual is null) return;
        _pop?.Kill();
        Visual.LocalScale = Vector3.One;
        _pop = Tween.Punch(Visual, new Vector3(0.22f, 0.22f, 0f), 0.35f, PunchKind.Scale, 3);
    }
}
