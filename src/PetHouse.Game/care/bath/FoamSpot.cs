using System.Collections;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care.Bath;

/// <summary>
/// A foam spot on the pet (tagged "sope-sphere"): shower drops wash it off and pay hygiene, and the soap's
/// "sapun" collider counts towards the foam while the spot is fresh.
/// </summary>
public abstract class FoamSpot : Component
{
    public const string DropTag = "Unistivac";
    public const string SoapTag = "sapun";
    public const string ShrinkState = "smanjise";

    /// <summary>Hygiene a drop pays, even on a spot already washed off.</summary>
    public const float DropHygiene = 2f;

    /// <summary>How long a spot stays fresh after its first "sapun" contact, and how long a washed spot shows.</summary>
    public const float Settle = 0.2f;

    /// <summary>Set <see cref="Settle"/> seconds after the first "sapun" contact; never cleared.</summary>
    public bool OnObject;

    protected MeshRenderer? Renderer => GetComponent<MeshRenderer>();

    protected override void OnTriggerEnter(SceneObject other) => Touched(other);

    public void Touched(SceneObject other)
    {
        if (other.Tag == DropTag)
        {
            Engine.Destroy(other);
            Managers.Player?.wc?.IncWCValue(DropHygiene);
            GetComponent<AnimationController>()?.Play(ShrinkState);
            StartRoutine(Destroy());
        }
        else if (other.Tag == SoapTag)
        {
            if (!OnObject) Soap.KOlkoBalonceta++;
            StartRoutine(Brojac());
        }
    }

    public IEnumerator Destroy()
    {
        yield return Wait.Seconds(Settle);
        if (Renderer is { } r) r.Enabled = false;
    }

    public IEnumerator Brojac()
    {
        yield return Wait.Seconds(Settle);
        OnObject = true;
    }
}

/// <summary>A foam spot with a foam picture that shows exactly while the spot does.</summary>
public abstract class PictureFoamSpot : FoamSpot
{
    public SceneObject? Sapunica;

    protected override void OnFrame()
    {
        if (Sapunica is null) return;
        var shown = Renderer is { Enabled: true };
        if (Sapunica.ActiveSelf != shown) Sapunica.SetActive(shown);
    }
}

public sealed class UnistyTrigger1 : PictureFoamSpot { }

public sealed class UnistyTrigger2 : PictureFoamSpot { }

public sealed class UnistyTrigger3 : PictureFoamSpot { }

/// <summary>A zone that takes foam spots out of play: a spot entering it stops catching contacts.</summary>
public sealed class DestroySoap : Component
{
    protected override void OnTriggerEnter(SceneObject other) => Entered(other);

    public void Entered(SceneObject other)
    {
        if (other.Tag != House.RoomManager.FoamTag) return;
        if (other.GetComponent<SphereCollider>() is { } c) c.Enabled = false;
    }
}
