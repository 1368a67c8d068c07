using System.Collections;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Care.Bath;

/// <summary>
/// The bath's soap (the sponge). Pressed it brings out the shower; dragged over the pet it grows foam spots where
/// it touches, with a soaping sound while it rubs the pet; let go it glides home. Its static foam count tells the
/// house the pet is foamy: petting and touches wait while it is above 0, and the shower pays only for a proper
/// soaping.
/// </summary>
public sealed class Soap : HeldBathProp
{
    public const string SoundTag = "Zvuk";
    public const string SoapedPetState = "KupaSe";
    public const string GrowState = "Raste";

    /// <summary>Drawing order of the soap's picture while held, and at rest.</summary>
    public const int HeldOrder = 56;
    public const int RestOrder = 6;

    /// <summary>Soap entries into foam spots plus early "sapun" contacts; cleared by rinsing and by the house.</summary>
    public static int KOlkoBalonceta;

    /// <summary>Glide-back speed, world units per second.</summary>
    public float retrunSpeed = 1.3f;

    /// <summary>Shown when the soap is pressed.</summary>
    public SceneObject? soapCollider;

    /// <summary>The pet's petting and head contacts, off while the soap is held so a rub is not a stroke.</summary>
    public Collider? playCollider;
    public Collider? HeadCollider;

    /// <summary>The pet's mouth target, hidden while the soap is held.</summary>
    public SceneObject? eatCollider;

    public AudioSource? SapunZvuk;

    /// <summary>The bubbles of the resting soap; hidden while it is held.</summary>
    public SceneObject? Balonciki;

    /// <summary>A loose soap bubble let off where the soap enters a spot, at most <see cref="MaxBubbles"/> at once.</summary>
    public SceneObject? Balon;

    public const int MaxBubbles = 8;

    /// <summary>Where the bubbles let off go: they hide with the room.</summary>
    public SceneObject? BubbleParent;

    private float _screenDepth;
    private readonly List<SceneObject> _bubbles = new();

    public static void ResetStatics() => KOlkoBalonceta = 0;

    public Vector3 StartPosition => Home;

    /// <summary>Whether the glide home is still under way.</summary>
    public bool Gliding => GlideHome is { IsFinished: false };

    private static bool PetSeated => Managers.Player?.wc?.numberTwo == true;

    protected override void OnPress(Vector2 pointer)
    {
        var room = Managers.Room;
        room?.StopMicrophone();
        // A new press takes the soap out of its glide home.
        if (GlideHome is not null) StopRoutine(GlideHome);
        GlideHome = null;
        var seated = PetSeated;
        if (!seated && !RoomManager.IsShown(room?.QuitPanel))
        {
            room?.Tus?.SetActive(true);
            room?.ZvukKolajder?.SetActive(true);
            Managers.Player?.anim?.Play(SoapedPetState);
        }
        SetOrder(HeldOrder);
        room?.ZvukKolajder?.SetActive(true);
        Balonciki?.SetActive(false);
        if (!seated)
        {
            foreach (var spot in Engine.FindAllWithTag(RoomManager.FoamTag))
            {
                if (spot.GetComponent<SphereCollider>() is { } c) c.Enabled = true;
            }
        }
        if (Camera.Main(Engine) is { } camera) _screenDepth = camera.WorldToScreenPoint(Transform.Position).Z;
        soapCollider?.SetActive(true);
        SetContacts(false);
    }

    public override void Drag(Vector2 pointer)
    {
        if (PetSeated || Managers.Room is { OpenPause: true } || Managers.Player is { isAwake: false }) return;
        if (Camera.Main(Engine) is not { } camera) return;
        Transform.Position = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, _screenDepth));
    }

    public override void Release()
    {
        Held = false;
        var room = Managers.Room;
        room?.ZvukKolajder?.SetActive(false);
        GlideHome = StartRoutine(MoveFromTo(Transform, Transform.Position, Home, retrunSpeed, Engine.Time.FixedDeltaTime));
        SetContacts(true);
        SetOrder(RestOrder);
        Balonciki?.SetActive(true);
        room?.ZvukKolajder?.SetActive(false);
        SapunZvuk?.Stop();
    }

    /// <summary>Empties a list of the soap's that nothing fills; the shower calls it on release.</summary>
    public void RestSphereList() { }

    protected override void OnTriggerEnter(SceneObject other) => Touched(other);

    protected override void OnTriggerExit(SceneObject other)
    {
        if (other.Tag == SoundTag) SapunZvuk?.Stop();
    }

    public void Touched(SceneObject other)
    {
        if (other.Tag == SoundTag)
        {
            if (PetSeated) return;
            Managers.Player?.anim?.Play(SoapedPetState);
            if (SapunZvuk is { IsPlaying: false }) SapunZvuk.Play();
        }
        else if (other.Tag == RoomManager.FoamTag)
        {
            KOlkoBalonceta++;
            if (other.GetComponent<MeshRenderer>() is { } r) r.Enabled = true;
            other.GetComponent<AnimationController>()?.Play(GrowState);
            LetOffBubble(other.Transform.Position);
        }
    }

    private void LetOffBubble(Vector3 at)
    {
        if (Balon is null) return;
        _bubbles.RemoveAll(b => b.IsDestroyed);
        if (_bubbles.Count >= MaxBubbles) return;
        var bubble = Engine.Instantiate(Balon, BubbleParent, at);
        bubble.SetActive(true);
        _bubbles.Add(bubble);
    }

    private void SetContacts(bool on)
    {
        if (playCollider is not null) playCollider.Enabled = on;
        if (HeadCollider is not null) HeadCollider.Enabled = on;
        eatCollider?.SetActive(on);
    }

    private void SetOrder(int order)
    {
        if (Transform.ChildCount == 0) return;
        var picture = Transform.GetChild(0).Owner;
        foreach (var d in picture.GetComponents<Drawable>()) d.SortingOrder = order;
    }

    /// <summary>
    /// Glides <paramref name="target"/> from a to b at <paramref name="speed"/>, one step a physics step, starting just
    /// past halfway. A glide of no distance ends at b at once instead of dividing by zero.
    /// </summary>
    public static IEnumerator MoveFromTo(Transform target, Vector3 a, Vector3 b, float speed, float physicsStep) =>
        Glide.Linear(target, a, b, speed, physicsStep, GlideStart, null);

    /// <summary>Where the glide back starts its parameter: the soap jumps just past halfway at once.</summary>
    public const float GlideStart = 0.5f;
}
