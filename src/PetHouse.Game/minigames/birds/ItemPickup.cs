using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// What the candy and the diamond share: they spin while they wait, and the bird flying through one takes it
/// once (it sparkles, sounds and is removed a moment later), freeing the walls to place the next.
/// </summary>
public abstract class ItemPickup : Component
{
    public const float RemoveAfter = 0.5f;

    public AnimationController? animator;

    /// <summary>Shown when picked up.</summary>
    public SceneObject? particle;

    /// <summary>Picked up.</summary>
    public bool candy;

    public AudioSource? zvuk;
    public Random Rng = Random.Shared;

    protected override void OnFirstFrame() => Spin();

    protected override void OnEnable() => Spin();

    protected override void OnTriggerEnter(SceneObject other)
    {
        // Taken once: the item lingers half a second and must not pay again if the bird comes back through it.
        if (candy || other.Tag != BirdsNames.PlayerTag) return;
        particle?.SetActive(true);
        animator?.Play(BirdsNames.CandyState);
        candy = true;
        Count();
        if (zvuk is not null)
        {
            zvuk.Pitch = BirdsRandom.Range(Rng, 0.9f, 1.1f);
            zvuk.Play();
        }
        Engine.Destroy(Owner, RemoveAfter);
        rightScript.brBombonica = 0;
    }

    /// <summary>The counter this item adds to.</summary>
    protected abstract void Count();

    private void Spin()
    {
        animator ??= GetComponentInChildren<AnimationController>(includeInactive: true);
        if (animator is null) PetHouse.Engine.Log.Error("Didn't find animator!");
        else animator.Play(BirdsNames.CandyState);
    }
}
