using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Donut;

/// <summary>Far behind the donut: an obstacle that reaches it is removed.</summary>
public class DestroyPolja : Component
{
    public const string EnemyTag = "protivnik";

    protected override void OnTriggerEnter(SceneObject other)
    {
        // The part that touched may be a child of the tagged obstacle.
        for (var t = other.Transform; t is not null; t = t.Parent)
        {
            if (!t.Owner.CompareTag(EnemyTag)) continue;
            Engine.Destroy(t.Owner);
            return;
        }
    }
}
