using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>Hides the scratch marks a tap on the pet's hand shows on the screen.</summary>
public class NovoGrebanje : Component
{
    /// <summary>The scratch marks.</summary>
    public SceneObject? Grebe;

    protected override void OnFirstFrame() => Grebe?.SetActive(false);

    /// <summary>Bound in the scene, at the end of the scratch animation.</summary>
    public void GrebeDestroy() => Grebe?.SetActive(false);
}
