namespace PetHouse.Game.House;

/// <summary>As <see cref="_ResizeSprite"/>, with a milder widening.</summary>
public class _ResizeSprite1 : _ResizeSprite
{
    protected override float Widening => 1.2f;
}
