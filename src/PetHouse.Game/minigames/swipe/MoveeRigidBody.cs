using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Swipe;

/// <summary>
/// A ball the player flicks: the swipe reader draws a dotted trail under the finger and, when the finger lifts,
/// measures the swipe's speed and direction and classifies it; the shot then pushes the body with an impulse
/// shaped by those measures. A scene binds the reader once a frame and the shot to a button or an event.
/// </summary>
public class MoveeRigidBody : Component
{
    public enum Swipe
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
        None = 4,
        UpLeft = 5,
        UpRight = 6,
        DownLeft = 7,
        DownRight = 8,
    }

    public const string TrailName = "DottedContinuousTrail";

    /// <summary>The shortest swipe that is classified, in reference pixels.</summary>
    public float minSwipeLength = 200f;

    private Vector2 firstPressPos, middlePressPos, secondPressPos;
    private Vector2 currentSwipe;

    /// <summary>The largest vertical share of a swipe that still counts as left or right.</summary>
    public float tweakFactor = 0.5f;

    /// <summary>The last classification.</summary>
    public static Swipe swipeDirection = Swipe.None;

    private float startTime;
    private Vector3 startPoint, middlePoint, endPoint;
    private SceneObject? trail;
    private List<float> allAngles = new();
    private Vector3 force;
    private float speed;
    private bool measured;

    /// <summary>The trail's template, the scene's "DottedContinuousTrail".</summary>
    public SceneObject? trailPrefab;

    public Vector3 Force => force;

    public float Speed => speed;

    public IReadOnlyList<float> Angles => allAngles;

    protected override void OnCreate()
    {
        if (GetComponent<RigidBody>() is { } body) body.Velocity = Vector3.Zero;
        allAngles = new List<float>();
        force = Vector3.Zero;
        speed = 0f;
    }

    /// <summary>Reads the first finger for one frame. True when a swipe just ended with a measure.</summary>
    public bool DetectSwipe()
    {
        var input = Engine.Input;
        if (input.TouchCount == 0)
        {
            swipeDirection = Swipe.None;
            return false;
        }
        var touch = input.Touches[0];
        if (touch.Phase == TouchPhase.Began && trail is null)
        {
            startTime = (float)Engine.Time.Time;
            firstPressPos = touch.ReferencePosition;
            startPoint = World(touch.Position);
            if (trailPrefab is not null)
            {
                trail = Engine.Instantiate(trailPrefab, null, startPoint, Quaternion.Identity);
                trail.Name = TrailName;
            }
            else Engine.LogOnce(LogLevel.Warning, "swipe-no-trail", "Swipe: the scene gave no \"DottedContinuousTrail\"; the swipe is read without one.");
            measured = false;
            return false;
        }
        if (touch.Phase == TouchPhase.Moved && trail is not null)
        {
            middlePressPos = touch.ReferencePosition;
            middlePoint = World(touch.Position);
            trail.Transform.Position = middlePoint;
            var d = middlePoint - startPoint;
            allAngles.Add(MathF.Atan(d.Y / d.X) * 180f / MathF.PI);
            return false;
        }
        if (touch.Phase != TouchPhase.Ended || trail is null) return false;

        Engine.Destroy(trail);
        trail = null;
        secondPressPos = touch.ReferencePosition;
        endPoint = World(touch.Position);
        // A swipe that begins and ends at one moment has no speed to measure, so it makes no shot.
        if (SwipeRules.Measure(startPoint, endPoint, (float)Engine.Time.Time - startTime) is not { } m)
        {
            Log.Info("Swipe: too quick to measure; no shot.");
            return false;
        }
        (force, speed) = m;
        measured = true;
        currentSwipe = secondPressPos - firstPressPos;
        if (SwipeRules.Classify(currentSwipe, minSwipeLength, tweakFactor) is { } kind) swipeDirection = kind;
        return true;
    }

    /// <summary>Pushes the body by the last measured swipe, once.</summary>
    public void ShootBall()
    {
        if (!measured) return;
        measured = false;
        speed = SwipeRules.ShapeSpeed(speed);
        force = SwipeRules.CapForce(force);
        // Nothing brings the ball back by itself; the scene may.
        GetComponent<RigidBody>()?.AddRelativeForce(force * speed, ForceMode.Impulse);
    }

    private Vector3 World(Vector2 windowPixel)
    {
        var cam = Camera.Main(Engine);
        if (cam is null) return Transform.Position;
        return cam.ScreenToWorldPoint(new Vector3(windowPixel, Transform.Position.Z - cam.Transform.Position.Z));
    }
}
