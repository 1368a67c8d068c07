using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Game.Pet;

namespace PetHouse.Game.Core;

/// <summary>
/// A behaviour on a state of the pet's animator: each time the animator enters that state, the pet's sound player
/// on <see cref="tmp"/> plays its "hii".
/// </summary>
public sealed class PlayHii
{
    /// <summary>The object with the pet's sound player.</summary>
    public SceneObject? tmp;

    /// <summary>Puts a new behaviour on <paramref name="state"/>.</summary>
    public static PlayHii AttachTo(ControllerState state, SceneObject tmp)
    {
        ArgumentNullException.ThrowIfNull(state);
        var behaviour = new PlayHii { tmp = tmp };
        state.Entered += behaviour.OnStateEnter;
        return behaviour;
    }

    public void OnStateEnter(AnimationController animator, int layer) =>
        tmp?.GetComponent<CharacterSoundPlayer>()?.PlayAnim_1();
}
