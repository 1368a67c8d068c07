using System.Numerics;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The pet's poses, each made from the rest pose by adding angles and offsets, so blending between any two stays
/// smooth. Left and right are the pet's own: its left side is at −X.
/// </summary>
internal static class PetPoses
{
    public static PetPoseFrame Breath(PetPoseFrame p, float amount) => p with
    {
        BodyScale = p.BodyScale * new Vector3(1f - amount * 0.5f, 1f + amount, 1f - amount * 0.5f),
        HeadPosition = p.HeadPosition + new Vector3(0, amount * 1.2f, 0),
    };

    public static PetPoseFrame Blink(PetPoseFrame p) => p with { Lids = 1f };

    public static PetPoseFrame Head(PetPoseFrame p, float nod, float turn, float tilt) => p with { HeadEuler = p.HeadEuler + new Vector3(nod, turn, tilt) };

    public static PetPoseFrame Ears(PetPoseFrame r, PetPoseFrame p, float droop) => p with
    {
        EarLeft = r.EarLeft + new Vector3(0, 0, droop),
        EarRight = r.EarRight - new Vector3(0, 0, droop),
    };

    /// <summary>Arms raised sideways by the angles (positive: up), left and right.</summary>
    public static PetPoseFrame Arms(PetPoseFrame r, PetPoseFrame p, float left, float right, float forward = 0f) => p with
    {
        ArmLeft = r.ArmLeft + new Vector3(-forward, 0, -left),
        ArmRight = r.ArmRight + new Vector3(-forward, 0, right),
    };

    public static PetPoseFrame Lift(PetPoseFrame p, float height) => p with { FigurePosition = p.FigurePosition + new Vector3(0, height, 0) };

    public static PetPoseFrame Squash(PetPoseFrame p, float amount) => p with
    {
        BodyScale = p.BodyScale * new Vector3(1f + amount, 1f - amount, 1f + amount),
        HeadPosition = p.HeadPosition - new Vector3(0, amount * 0.9f, 0),
    };

    public static PetPoseFrame Curl(PetPoseFrame r) => r with
    {
        BodyScale = r.BodyScale * new Vector3(1.06f, 0.84f, 1.06f),
        BodyPosition = r.BodyPosition - new Vector3(0, 0.1f, 0),
        HeadPosition = r.HeadPosition + new Vector3(0.12f, -0.32f, -0.05f),
        HeadEuler = r.HeadEuler + new Vector3(22, 0, 16),
        EarLeft = r.EarLeft + new Vector3(0, 0, 40),
        EarRight = r.EarRight - new Vector3(0, 0, 40),
        ArmLeft = r.ArmLeft + new Vector3(-45, 0, 20),
        ArmRight = r.ArmRight + new Vector3(-45, 0, -20),
        Tail = r.Tail + new Vector3(-30, 0, 0),
        Lids = 0.7f,
    };

    /// <summary>Lying on its side, head to its right, eyes shut, ears flat: asleep.</summary>
    public static PetPoseFrame Lying(PetPoseFrame r, float side = 1f) => r with
    {
        FigurePosition = r.FigurePosition + new Vector3(side * 0.72f, 0.52f, 0.1f),
        FigureEuler = r.FigureEuler + new Vector3(0, 0, side * 84f),
        HeadEuler = r.HeadEuler + new Vector3(0, 0, side * -14f),
        EarLeft = r.EarLeft + new Vector3(0, 0, 34),
        EarRight = r.EarRight - new Vector3(0, 0, 34),
        ArmLeft = r.ArmLeft + new Vector3(-40, 0, 24),
        ArmRight = r.ArmRight + new Vector3(-40, 0, -24),
        LegLeft = r.LegLeft + new Vector3(-28, 0, 0),
        LegRight = r.LegRight + new Vector3(-18, 0, 0),
        Tail = r.Tail + new Vector3(0, 0, 30),
        Lids = 1f,
        Dream = 1f,
    };

    public static PetPoseFrame Stretch(PetPoseFrame r, float amount) => r with
    {
        BodyScale = r.BodyScale * new Vector3(1f - 0.04f * amount, 1f + 0.08f * amount, 1f - 0.04f * amount),
        HeadEuler = r.HeadEuler + new Vector3(-16 * amount, 0, 0),
        ArmLeft = r.ArmLeft + new Vector3(0, 0, -120 * amount),
        ArmRight = r.ArmRight + new Vector3(0, 0, 120 * amount),
        Lids = 0.8f * amount,
        Mouth = amount,
    };

    public static PetPoseFrame Seat(PetPoseFrame r) => r with
    {
        LegLeft = r.LegLeft + new Vector3(-70, 0, 0),
        LegRight = r.LegRight + new Vector3(-70, 0, 0),
        BodyScale = r.BodyScale * new Vector3(1.03f, 0.96f, 1.03f),
    };

    /// <summary>Sat down hard on its bottom, legs out, leaning back: the end of a fall.</summary>
    public static PetPoseFrame SatDown(PetPoseFrame r) => r with
    {
        FigurePosition = r.FigurePosition + new Vector3(0, -0.26f, 0.05f),
        FigureEuler = r.FigureEuler + new Vector3(-14, 0, 0),
        LegLeft = r.LegLeft + new Vector3(-80, 0, 8),
        LegRight = r.LegRight + new Vector3(-80, 0, -8),
        ArmLeft = r.ArmLeft + new Vector3(0, 0, -50),
        ArmRight = r.ArmRight + new Vector3(0, 0, 50),
        EarLeft = r.EarLeft + new Vector3(0, 0, 30),
        EarRight = r.EarRight - new Vector3(0, 0, 30),
    };

    /// <summary>Hopping on one leg after a kick, the other foot lifted out to the side; side −1 is the left foot.</summary>
    public static PetPoseFrame HoldFoot(PetPoseFrame r, float side) => r with
    {
        FigurePosition = r.FigurePosition + new Vector3(-side * 0.08f, 0.1f, 0),
        FigureEuler = r.FigureEuler + new Vector3(0, 0, -side * 8f),
        LegLeft = side < 0 ? r.LegLeft + new Vector3(-25, 0, -58) : r.LegLeft,
        LegRight = side > 0 ? r.LegRight + new Vector3(-25, 0, 58) : r.LegRight,
        ArmLeft = r.ArmLeft + new Vector3(0, 0, -70),
        ArmRight = r.ArmRight + new Vector3(0, 0, 70),
        HeadEuler = r.HeadEuler + new Vector3(10, side * 12, side * 12),
        Lids = 1f,
        Mouth = 1f,
    };

    /// <summary>Both arms crossed in front of the face, head ducked: defending itself.</summary>
    public static PetPoseFrame Guard(PetPoseFrame r) => r with
    {
        ArmLeft = r.ArmLeft + new Vector3(-100, 0, 60),
        ArmRight = r.ArmRight + new Vector3(-100, 0, -60),
        HeadEuler = r.HeadEuler + new Vector3(14, 0, 0),
        HeadPosition = r.HeadPosition - new Vector3(0, 0.06f, 0),
        EarLeft = r.EarLeft + new Vector3(0, 0, 26),
        EarRight = r.EarRight - new Vector3(0, 0, 26),
        Lids = 0.75f,
    };

    /// <summary>One paw cupped at the ear, head tilted towards the player: listening.</summary>
    public static PetPoseFrame Listen(PetPoseFrame r) => r with
    {
        ArmRight = r.ArmRight + new Vector3(-30, 0, 135),
        HeadEuler = r.HeadEuler + new Vector3(-4, -10, -16),
        EarLeft = r.EarLeft - new Vector3(0, 0, 12),
        EarRight = r.EarRight + new Vector3(0, 0, 12),
    };
}
