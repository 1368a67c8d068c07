using System.Collections;
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care.Bath;

/// <summary>
/// A soap that works by looking under the finger: dragged over the pet's soap collider, it leaves small foam balls
/// where it is. It keeps no foam count, pays no hygiene and leaves the shower alone.
/// </summary>
public sealed class Soap1 : Component
{
    /// <summary>The name of the pet's collider that the soap must be over to foam.</summary>
    public const string SoapColliderName = "soap-collider";

    /// <summary>The pet's state played on every foaming frame.</summary>
    public const string SoapingState = "SapunjaSe";

    /// <summary>Where the glide back starts its parameter: nearer home than the other soap's half.</summary>
    public const float GlideStart = 0.3f;

    /// <summary>A roll from 0 to 9 at or above this leaves a ball: six frames in ten.</summary>
    public const int BallFrom = 4;

    /// <summary>How much lower in z than the soap a ball is made.</summary>
    public const float BallForward = 0.4f;

    public const float BallScale = 0.3f;

    public float retrunSpeed = 1.3f;
    public SceneObject? soapCollider;
    public SceneObject? playCollider;
    public SceneObject? eatCollider;
    public SceneObject? HeadCollider;
    public SceneObject? soapSphere;
    public SceneObject? EmptySapun;

    /// <summary>The dice for the foam balls; a scene or a test may seed it.</summary>
    public Random random = new();

    private Vector3 _startPosition;
    private float _screenDepth;
    private AudioSource? _soapSound;
    private SpriteRenderer? _sprite;
    private readonly List<SceneObject> _spheres = new();

    public Vector3 StartPosition => _startPosition;

    private static bool PetSeated => Managers.Player?.wc?.numberTwo == true;

    private static bool PetAsleep => Managers.Player is { isAwake: false };

    protected override void OnCreate()
    {
        _startPosition = Transform.Position;
        _soapSound = GetComponent<AudioSource>();
        _sprite = GetComponent<SpriteRenderer>() ?? GetComponentInChildren<SpriteRenderer>();
    }

    protected override void OnPointerDown(PointerEvent e) => Press();

    protected override void OnPointerDrag(PointerEvent e) => Drag(e.WindowPosition);

    protected override void OnPointerUp(PointerEvent e) => Release();

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.CompareTag("NePropadaj")) PetHouse.Engine.Log.Info("nepropadaj");
    }

    public void Press()
    {
        if (!PetSeated && !PetAsleep) _soapSound?.Play();
        if (Camera.Main(Engine) is { } camera) _screenDepth = camera.WorldToScreenPoint(Transform.Position).Z;
        soapCollider?.SetActive(true);
        SetPetColliders(false);
        if (_sprite is not null) _sprite.SortingOrder = 1;
    }

    /// <summary>A frame of the drag: foam where the soap is over the pet, then the soap goes under the finger.</summary>
    public void Drag(Vector2 pointer)
    {
        if (PetSeated || Managers.Room?.OpenPause == true || PetAsleep) return;
        var camera = Camera.Main(Engine);
        if (camera is null) return;
        if (OverSoapCollider(camera.ScreenPointToRay(pointer)))
        {
            Managers.Player?.anim?.Play(SoapingState);
            if (random.Next(0, 10) >= BallFrom) SpawnBall();
        }
        Transform.Position = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, _screenDepth));
    }

    public void Release()
    {
        if (_sprite is not null) _sprite.SortingOrder = 0;
        _soapSound?.Stop();
        StartRoutine(MoveFromTo(Transform, Transform.Position, _startPosition, retrunSpeed, Engine.Time.FixedDeltaTime));
        soapCollider?.SetActive(false);
        SetPetColliders(true);
    }

    /// <summary>Forgets the balls it keeps track of; it keeps none, since the balls live on under their parent.</summary>
    public void RestSphereList() => _spheres.Clear();

    /// <summary>
    /// The glide home from a to b: a jump to 30 % of the way at once, the rest at <paramref name="speed"/> units a
    /// second, one step each physics step. No distance (or no speed) ends at b at once.
    /// </summary>
    public static IEnumerator MoveFromTo(Transform target, Vector3 a, Vector3 b, float speed, float physicsStep)
    {
        var distance = Vector3.Distance(a, b);
        if (distance <= 0f || !float.IsFinite(distance) || speed <= 0f)
        {
            target.Position = b;
            yield break;
        }
        var step = speed / distance * physicsStep;
        var t = GlideStart;
        while (true)
        {
            t += step;
            if (t > 1f)
            {
                target.Position = b;
                yield break;
            }
            target.Position = Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));
            yield return Wait.PhysicsStep();
        }
    }

    // The first thing under the finger other than the soap itself.
    private bool OverSoapCollider(Ray ray)
    {
        foreach (var hit in Engine.Physics.RayCastAll(ray))
        {
            if (hit.Object == Owner || hit.Object.Transform.IsChildOf(Transform)) continue;
            return hit.Object.Name == SoapColliderName;
        }
        return false;
    }

    private void SpawnBall()
    {
        if (soapSphere is null) return;
        var p = Transform.Position;
        var ball = Engine.Instantiate(soapSphere, EmptySapun, new Vector3(p.X, p.Y, p.Z - BallForward), Transform.Rotation);
        ball.Transform.LocalScale = new Vector3(BallScale);
    }

    private void SetPetColliders(bool shown)
    {
        playCollider?.SetActive(shown);
        eatCollider?.SetActive(shown);
        HeadCollider?.SetActive(shown);
    }
}
