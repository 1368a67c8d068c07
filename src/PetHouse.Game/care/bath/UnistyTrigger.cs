using System.Collections;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Care.Bath;

/// <summary>
/// The foam spot a tap rinses: a tap on any foam spot shrinks every shown one of these away, and a moment later
/// the whole foam list stops catching contacts and the count is 0. A tap rinse pays no hygiene.
/// </summary>
public sealed class UnistyTrigger : FoamSpot
{
    public const string NormalState = "normalno";
    public const string RinsedPetState = "kupanjac";
    public const string DropsState = "kapljice";

    /// <summary>Below this x scale the shrinking spot is gone.</summary>
    public const float GoneScale = 0.05f;

    public float decaySpeed;
    public bool deca;

    protected override void OnEnable() => decaySpeed = 1.2f + (float)Random.Shared.NextDouble() * 0.8f;

    protected override void OnFrame()
    {
        var room = Managers.Room;
        if (room is null || !RoomManager.IsShown(room.WC) || room.Character is null) return;
        if (room.Character.Transform.Position == room.CharacterWCPostionToilet) return;
        if (Engine.Input.PointerPressed) TapAt(room, Engine.Input.PointerPosition);
        if (!deca) return;
        var scale = Transform.LocalScale;
        var shrink = decaySpeed * Engine.Time.DeltaTime;
        Transform.LocalScale = scale.Length() <= shrink ? Vector3.Zero : scale - Vector3.Normalize(scale) * shrink;
        if (Transform.LocalScale.X < GoneScale)
        {
            deca = false;
            if (Renderer is { } r) r.Enabled = false;
            reset();
        }
    }

    private void TapAt(RoomManager room, Vector2 pointer)
    {
        var camera = Camera.Main(Engine);
        if (camera is null || !Engine.Physics.RayCast(camera.ScreenPointToRay(pointer), out var hit)) return;
        if (hit.Object.Tag != RoomManager.FoamTag) return;
        if (Renderer is not { Enabled: true } || GetComponent<SphereCollider>() is not { Enabled: true } || RoomManager.IsShown(room.InterStitial)) return;
        if (GetComponent<AnimationController>() is { } a) a.Enabled = false;
        deca = true;
        Managers.Player?.anim?.Play(RinsedPetState);
        room.KapljiceStart?.Play(DropsState);
        StartRoutine(UnistyKollajder());
    }

    public IEnumerator UnistyKollajder()
    {
        yield return Wait.Seconds(Settle);
        // A drain zone or a room change may have destroyed a listed spot: skip it, the count still clears.
        if (Managers.Room is { } room)
        {
            foreach (var c in room.SapunLista)
            {
                if (c is { IsDestroyed: false }) c.Enabled = false;
            }
        }
        Soap.KOlkoBalonceta = 0;
    }

    public void reset()
    {
        if (GetComponent<AnimationController>() is not { } a) return;
        a.Enabled = true;
        a.Play(NormalState);
    }
}
