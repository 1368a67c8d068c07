using System.Numerics;

namespace PetHouse.Game.Pet;

/// <summary>
/// The pet's two sizes: the young pet is a little smaller than the grown one. The model's pivot is at its feet,
/// so both stand on the floor where the rooms put the pet.
/// </summary>
public static class MeckaSkalazaSizes
{
    public static readonly Vector3 SmallScale = new(0.86f);
    public static readonly Vector3 BigScale = Vector3.One;
    public static readonly Vector3 SmallPosition = Vector3.Zero;
    public static readonly Vector3 BigPosition = Vector3.Zero;
}
