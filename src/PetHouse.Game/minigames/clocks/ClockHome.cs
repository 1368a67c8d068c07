using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>The home screen's clock hand, turning as decoration.</summary>
public class ClockHome : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 120f;

    protected override void OnFrame()
    {
        if (GetComponent<UiRectangle>() is { } rect) rect.Rotation -= speed * Engine.Time.DeltaTime;
        else Transform.Rotate(new System.Numerics.Vector3(0f, 0f, -speed * Engine.Time.DeltaTime));
    }
}
