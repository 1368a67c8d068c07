using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Game.Care;

/// <summary>An icon over a gym machine: a tap starts that machine's workout.</summary>
public class GymIcon : Component
{
    public GymWorkOut? gym;
    public bool treadmill;

    protected override void OnPointerClick(PointerEvent e)
    {
        if (treadmill) gym?.Run();
        else gym?.PressTegici();
    }
}
