using System.Collections;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Care.Bath;

/// <summary>
/// The hand shower. Held, it sprays inside its box over the pet, drops water that washes foam spots off and
/// raises hygiene every drag frame; let go it may pay a well-soaped pet 3 coins, glides home, and 1.5 s later
/// finds the pet clean and happy or still foamy.
/// </summary>
public sealed class ShowerController : HeldBathProp
{
    public const string ShoweredPetState = "SapunjaSe";
    public const string CleanPetState = "kupanjac";
    public const string DropsStartState = "kapljicestart";
    public const string DropsState = "kapljice";
    public const string HomeState = "animacija";
    public const string CoinParameter = "Moze";
    public const string CountLog = "KolkiJebRojac";

    public const float HygienePerFrame = 3f;
    public const int Payment = 3;
    public const int PaysAboveFoam = 3;
    public const float PaysUpToHygiene = 95f;
    public const float ReArmDistance = 40f;
    public const float FirstCheck = 1.5f;
    public const float SecondCheck = 2f;
    public const float GlideFactor = 20f;

    /// <summary>Drop chance per drag frame: a draw of 0..9 at most this.</summary>
    public const int DropDrawMax = 2;

    public AudioSource? ZvukSource;
    public AnimationController? image;
    public ParticleEmitter? emit;
    public float retrunSpeed = 1.3f;
    public Soap? soap;
    public SceneObject? Unistivac;
    public AnimationController? Novcici, Novcici1, Novcici2;

    /// <summary>Coins were paid and the payment is not re-armed yet.</summary>
    public static bool MozeNovcici;

    /// <summary>The hygiene value at the last payment.</summary>
    public float WcBroj;

    /// <summary>The box the held shower stays in, world units.</summary>
    public float minX = -5.79f, maxX = 1f, minY = 5f, maxY = 10.7f;

    /// <summary>World depth of the drops: at the press, and while dragging (in front of the pet, so they reach its foam).</summary>
    public float pressDropZ = -20f, dragDropZ = -4.6f;

    /// <summary>Where the drops go; they hide with the room.</summary>
    public SceneObject? DropParent;

    /// <summary>The drop draw; tests seed it.</summary>
    public Random Dice = new();

    private int BrojacSapun;
    private float _screenDepth;
    private Vector3 _grabOffset;

    public int FoamShown => BrojacSapun;

    public static void ResetStatics() => MozeNovcici = false;

    private static PlayerManager? Player => Managers.Player;
    private static bool PetAwake => Player?.isAwake == true;
    private static float Hygiene => Player?.wc?.value ?? 0f;

    protected override void OnPress(Vector2 pointer)
    {
        ZvukSource?.Play();
        Managers.Room?.StopMicrophone();
        if (MathF.Abs(Hygiene - WcBroj) > ReArmDistance) MozeNovcici = false;
        StopRoutine(nameof(Brojac));
        // Held again while gliding home, the shower stays in the hand.
        if (GlideHome is not null) StopRoutine(GlideHome);
        GlideHome = null;
        emit?.Play();
        image?.Play(DropsStartState);
        if (Camera.Main(Engine) is { } camera)
        {
            _screenDepth = camera.WorldToScreenPoint(Transform.Position).Z;
            _grabOffset = Transform.Position - camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, _screenDepth));
        }
        var p = Transform.Position;
        Drop(new Vector3(p.X, p.Y, pressDropZ));
        if (PetAwake) Player?.anim?.Play(ShoweredPetState);
    }

    public override void Drag(Vector2 pointer)
    {
        if (Managers.Room is { OpenPause: true }) return;
        var target = Transform.Position;
        if (Camera.Main(Engine) is { } camera)
            target = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, _screenDepth)) + _grabOffset;
        var at = Clamp(target, Transform.Position.Z);
        Transform.Position = at;
        if (Dice.Next(0, 10) <= DropDrawMax) Drop(new Vector3(at.X, at.Y, dragDropZ));
        Player?.wc?.IncWCValue(HygienePerFrame);
    }

    /// <summary>The drag target held inside the box; z is the shower's own.</summary>
    public Vector3 Clamp(Vector3 target, float z)
    {
        var x = float.IsFinite(target.X) ? Math.Clamp(target.X, minX, maxX) : Transform.Position.X;
        var y = float.IsFinite(target.Y) ? Math.Clamp(target.Y, minY, maxY) : Transform.Position.Y;
        return new Vector3(x, y, z);
    }

    public override void Release()
    {
        Held = false;
        ZvukSource?.Stop();
        if (Soap.KOlkoBalonceta > PaysAboveFoam && !MozeNovcici && Hygiene <= PaysUpToHygiene && PetAwake)
        {
            Managers.Coin?.AddCoins(Payment);
            // Said in the log, as every payment outside the shop is, so a run's log tells where its coins came from.
            Log.Info($"ShowerController: the wash pays {Payment} coins.");
            Novcici?.SetInt(CoinParameter, 1);
            Novcici1?.SetInt(CoinParameter, 2);
            Novcici2?.SetInt(CoinParameter, 3);
            MozeNovcici = true;
            WcBroj = Hygiene;
        }
        emit?.Stop();
        GlideHome = StartRoutine(MoveFromTo(Transform, Transform.Position, Home, retrunSpeed));
        soap?.RestSphereList();
        ParticleCollider._ParticleCollider = false;
        BrojacSapun = CountShownFoam();
        StartRoutine(nameof(ProveriJosJednom));
        StartRoutine(nameof(Brojac));
    }

    /// <summary>The foam spots that show now.</summary>
    public int CountShownFoam() =>
        Engine.FindAllWithTag(RoomManager.FoamTag).Count(o => o.GetComponent<MeshRenderer>() is { Enabled: true });

    public IEnumerator ProveriJosJednom()
    {
        yield return Wait.Seconds(FirstCheck);
        BrojacSapun = CountShownFoam();
        if (!PetAwake) yield break;
        if (BrojacSapun <= 0)
        {
            Managers.Room?.StopandStartMic();
            Player?.anim?.Play(CleanPetState);
            image?.Play(DropsState);
            Soap.KOlkoBalonceta = 0;
        }
        else
        {
            Soap.KOlkoBalonceta = 1;
            Player?.anim?.Play(Soap.SoapedPetState);
            image?.Play(DropsStartState);
        }
    }

    public IEnumerator Brojac()
    {
        yield return Wait.Seconds(SecondCheck);
        var state = Player?.anim?.GetState(0).Name;
        if (BrojacSapun > 0 || !PetAwake || state is "wc ulazi" or "wc izlazi")
            Log.Debug($"{BrojacSapun}{CountLog}");
        else
            Soap.KOlkoBalonceta = 0;
    }

    /// <summary>Depth of a drop made by <see cref="Stvori"/>.</summary>
    public float looseDropZ = -10f;

    /// <summary>Creates a water drop at the shower's x and y; for an animation event to call.</summary>
    public void Stvori()
    {
        var p = Transform.Position;
        Drop(new Vector3(p.X, p.Y, looseDropZ));
    }

    public void ShowerBAck() { }

    private void Drop(Vector3 at)
    {
        if (Unistivac is null) return;
        var drop = Engine.Instantiate(Unistivac, DropParent, at, Quaternion.Identity);
        drop.SetActive(true);
    }

    /// <summary>
    /// The glide home at <paramref name="speed"/> × 20 units a second, from the start. Released where it rests, it
    /// is home at once. Arriving level with its rest, it plays its settling animation.
    /// </summary>
    public IEnumerator MoveFromTo(Transform target, Vector3 a, Vector3 b, float speed) =>
        Glide.Linear(target, a, b, speed * GlideFactor, Engine.Time.FixedDeltaTime, 0f, () =>
        {
            if (target.Position.Y == b.Y) GetComponent<AnimationController>()?.Play(HomeState);
        });
}
