using System.Collections;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Pet;

namespace PetHouse.Game.Care;

/// <summary>
/// A kitchen plate's food, held and carried to the pet's mouth. The press opens the mouth and stops hunger
/// falling; a full pet refuses while the food is carried; the release lets the mouth eat it for a quarter second,
/// then the food glides home, or, when eaten, the plates are refilled from the stock. A press on an empty plate
/// opens the supermarket.
/// </summary>
public class DragFood : Component
{
    public const float FullHunger = 95f;

    /// <summary>Speed of the glide back to the plate, world units per second.</summary>
    public float retrunSpeed = 1.3f;

    /// <summary>The food never goes down to this world height or below.</summary>
    public float lowestY = 0.08f;

    /// <summary>The food's size on its plate (its local scale when the scene is built).</summary>
    public Vector3 plateSize = Vector3.One;

    // ----- shared by the three plates -----

    /// <summary>A food is being carried: the pet's gaze follows the finger.</summary>
    public static bool vucemHranu;

    /// <summary>The food was released: the mouth may eat it.</summary>
    public static bool KliknutMis;

    /// <summary>The object name of the food pressed last.</summary>
    public static string HranaKoja = "";

    /// <summary>The eaten food is shrinking away.</summary>
    public static bool Smanjuj;

    /// <summary>Puts the shared flags back as a fresh app has them.</summary>
    public static void ResetStatics()
    {
        vucemHranu = KliknutMis = Smanjuj = false;
        HranaKoja = "";
    }

    // Kept in the plate's frame: the kitchen sets its plates on their spots after the scene is built.
    private Vector3 _startLocal;
    private Vector3 _screenPoint;
    private Vector3 _offset;
    private Routine? _retrunToStart;
    private AnimationController? _anim;
    private SceneObject? tmp;
    private bool mrda;
    private bool hranapodignuta;
    private bool _pressed;
    private bool _eaten;

    /// <summary>The mouth took this food: after the release it counts as eaten even if it still shows.</summary>
    public void Pojedena() => _eaten = true;

    protected override void OnCreate()
    {
        _startLocal = Owner.Transform.LocalPosition;
        plateSize = Owner.Transform.LocalScale;
        Smanjuj = false;
    }

    protected override void OnFirstFrame()
    {
        _anim = Managers.Player?.anim;
        vucemHranu = false;
    }

    /// <summary>The food's place on its plate, in world space.</summary>
    public Vector3 StartPosition => Owner.Transform.Parent is { } plate ? plate.TransformPoint(_startLocal) : _startLocal;

    private bool Shown => Owner.GetComponent<MeshRenderer>() is { Enabled: true };

    private static bool PetAwake => Managers.Player?.isAwake ?? true;

    protected override void OnPointerDown(PointerEvent e)
    {
        _anim ??= Managers.Player?.anim;
        _pressed = true;
        HranaKoja = Owner.Name;
        tmp = Owner;
        KliknutMis = false;
        _eaten = false;
        if (Managers.Player?.eat is { } eat) eat.daljede = true;
        if (_retrunToStart is not null)
        {
            StopRoutine(_retrunToStart);
            _retrunToStart = null;
        }
        if (Shown && PetAwake) _anim?.Play("OtvorenaUsta", 0);
        Managers.Player?.eatCollider?.SetActive(true);
        if (!Shown && !ShopRefused()) Managers.Room?.goToSupermarket();

        if (Camera(e) is not { } camera) return;
        _screenPoint = camera.WorldToScreenPoint(Owner.Transform.Position);
        _offset = Owner.Transform.Position - camera.ScreenToWorldPoint(new Vector3(e.WindowPosition, _screenPoint.Z));
    }

    protected override void OnPointerDrag(PointerEvent e)
    {
        if (!_pressed) return;
        if (Managers.Player?.eat is { } eat) eat.daljede = true;
        var room = Managers.Room;
        if (RoomManager.IsShown(room?.InterStitial)) return;
        vucemHranu = true;

        var hunger = Managers.Player?.eat?.value ?? 0f;
        var state = _anim?.GetState(0).Name;
        if (hunger >= FullHunger && PetAwake && Shown)
        {
            mrda = true;
            if (state is not ("NeceDaJede" or "NeceJedeGlavno")) _anim?.Play("NeceDaJede", 0);
        }
        else if (state is not ("OtvorenaUsta" or "prinese hranu glavno 1"))
        {
            StopRoutine(nameof(ZatvarajUsta));
        }

        if (room?.OpenPause == true) return;
        if (Camera(e) is not { } camera) return;
        var target = camera.ScreenToWorldPoint(new Vector3(e.WindowPosition, _screenPoint.Z)) + _offset;
        // The food drifts slowly away from the camera during a long carry.
        if (_screenPoint.Z <= 2.3f) _screenPoint.Z += Engine.Time.DeltaTime;
        if (target.Y > lowestY) Owner.Transform.Position = camera.ScreenToWorldPoint(new Vector3(e.WindowPosition, _screenPoint.Z)) + _offset;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!_pressed) return;
        _pressed = false;
        KliknutMis = true;
        CharacterSoundPlayer.kliknuto = false;
        StartRoutine(nameof(Cekaj));
    }

    /// <summary>After the release: a quarter second for the mouth, then home or, when eaten, refilled plates.</summary>
    public IEnumerator Cekaj()
    {
        if (Managers.Player?.eat is { } eat) eat.daljede = false;
        yield return Wait.Seconds(0.25f);
        vucemHranu = false;
        Smanjuj = false;
        tmp = null;
        // At a low frame rate the mouth's own hiding can fall due in this same frame; eaten is eaten.
        if (_eaten && Owner.GetComponent<MeshRenderer>() is { Enabled: true } renderer) renderer.Enabled = false;
        _eaten = false;
        if (Shown)
        {
            _retrunToStart = StartRoutine(MoveFromTo(Owner, Owner.Transform.Position, StartPosition, retrunSpeed));
        }
        else
        {
            Owner.Transform.LocalPosition = _startLocal;
            Owner.Transform.LocalScale = plateSize;
            if (Managers.Inventory is { } inventory)
            {
                inventory.InstantiateItem();
                inventory.FillEmptySlots();
            }
        }
        Managers.Player?.eatCollider?.SetActive(false);
        if (PetAwake)
        {
            if (mrda)
            {
                mrda = false;
                _anim?.Play("Idle", 0);
            }
            StartRoutine(nameof(ZatvarajUsta));
        }
        else
        {
            _anim?.Play("SpavaSoba", 0);
        }
    }

    /// <summary>Closes a mouth still open for food, a moment after the release.</summary>
    public IEnumerator ZatvarajUsta()
    {
        yield return Wait.Seconds(0.1f);
        if (_anim?.GetState(0).Name is "OtvorenaUsta" or "prinese hranu glavno 1") _anim.Play("Idle", 0);
    }

    /// <summary>Glides an object from a to b at a steady speed, one physics step at a time.</summary>
    public IEnumerator MoveFromTo(SceneObject o, Vector3 a, Vector3 b, float speed)
    {
        var distance = Vector3.Distance(a, b);
        if (distance < 1e-5f)
        {
            o.Transform.Position = b;
            yield break;
        }
        var step = speed / distance * Engine.Time.FixedDeltaTime;
        var t = 0f;
        while (t <= 1f)
        {
            t += step;
            o.Transform.Position = Vector3.Lerp(a, b, MathF.Min(t, 1f));
            yield return Wait.PhysicsStep();
        }
        o.Transform.Position = b;
        _retrunToStart = null;
    }

    protected override void OnFrame()
    {
        if (!vucemHranu || tmp is null) return;
        if (!Smanjuj)
        {
            tmp.Transform.LocalScale = plateSize;
            return;
        }
        if (!hranapodignuta)
        {
            hranapodignuta = true;
            StartRoutine(vratinapocpoz());
            tmp.Transform.LocalPosition -= new Vector3(0f, 0.1f, 0f);
        }
        var shrink = 1.5f * Engine.Time.DeltaTime;
        tmp.Transform.LocalScale -= new Vector3(shrink);
        if (tmp.Transform.LocalScale.X < 0.001f)
        {
            tmp.Transform.LocalScale = new Vector3(0.001f);
            Smanjuj = false;
            tmp = null;
        }
    }

    /// <summary>The first eaten food's little dip and rise while it shrinks.</summary>
    public IEnumerator vratinapocpoz()
    {
        yield return Wait.Seconds(0.05f);
        if (tmp is not null) tmp.Transform.LocalPosition += new Vector3(0f, 0.035f, 0f);
        yield return Wait.Seconds(0.05f);
        if (tmp is not null) tmp.Transform.LocalPosition += new Vector3(0f, 0.065f, 0f);
    }

    private static bool ShopRefused()
    {
        var room = Managers.Room;
        if (room is null) return true;
        return room.OpenPause || Managers.Arrangement?.isActiveArrangment == true
            || RoomManager.IsShown(Managers.Level?.levelUpCanvas) || RoomManager.IsShown(room.InterStitial) || RoomManager.IsShown(room.rateMenu);
    }

    private PetHouse.Engine.Rendering.Camera? Camera(PointerEvent e) =>
        PetHouse.Engine.Rendering.Camera.ForPointer(Engine, e.WindowPosition) ?? PetHouse.Engine.Rendering.Camera.Main(Engine);
}
