using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>Removes its object a set time after it starts (pick-up sparkles).</summary>
public class MGE_destroyThisTimed : Component
{
    public float destroyTime = 5f;

    protected override void OnFirstFrame() => Engine.Destroy(Owner, destroyTime);
}
