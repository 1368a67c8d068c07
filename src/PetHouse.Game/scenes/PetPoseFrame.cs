using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Game.Art;

namespace PetHouse.Game.Scenes;

/// <summary>
/// One whole pose of the pet figure's parts, local to their parents: what a key of every pet clip holds. Angles
/// are Euler degrees; poses made from one rest pose by adding angles never wrap between keys. The face is three
/// amounts from 0 to 1: how far the lids are shut, how wide the mouth is open, how big the sleeping bubble is.
/// </summary>
internal readonly record struct PetPoseFrame(
    Vector3 FigurePosition, Vector3 FigureEuler,
    Vector3 BodyPosition, Vector3 BodyEuler, Vector3 BodyScale,
    Vector3 HeadPosition, Vector3 HeadEuler,
    Vector3 EarLeft, Vector3 EarRight,
    Vector3 ArmLeft, Vector3 ArmRight,
    Vector3 LegLeft, Vector3 LegRight,
    Vector3 Tail,
    float Lids, float Mouth, float Dream)
{
    private const string Figure = "Model/Figure";
    private const string Head = Figure + "/Head";

    /// <summary>The open lids' Y scale: folded away above the eye.</summary>
    public const float OpenLid = 0.002f;

    /// <summary>The closed mouth's Y scale: a small smile.</summary>
    public const float ClosedMouth = 0.3f;

    /// <summary>Where the sleeping bubble sits when shown, local to the head.</summary>
    public static readonly Vector3 DreamSpot = new(0.62f, 0.62f, -0.2f);

    /// <summary>The figure's parts as it was built: the pose every clip departs from.</summary>
    public static PetPoseFrame Of(PetFigureParts pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        return new(
            pet.Figure.Transform.LocalPosition, pet.Figure.Transform.LocalEulerAngles,
            pet.Body.Transform.LocalPosition, pet.Body.Transform.LocalEulerAngles, pet.Body.Transform.LocalScale,
            pet.Head.Transform.LocalPosition, pet.Head.Transform.LocalEulerAngles,
            pet.EarLeft.Transform.LocalEulerAngles, pet.EarRight.Transform.LocalEulerAngles,
            pet.ArmLeft.Transform.LocalEulerAngles, pet.ArmRight.Transform.LocalEulerAngles,
            pet.LegLeft.Transform.LocalEulerAngles, pet.LegRight.Transform.LocalEulerAngles,
            pet.Tail.Transform.LocalEulerAngles,
            0f, 0f, 0f);
    }

    /// <summary>Every track a pet clip writes: its name, the part's path under the pet, the property, and its value in a pose.</summary>
    public static readonly (string Name, string Path, ClipProperty Property, Func<PetPoseFrame, Vector3> Read)[] Tracks =
    {
        ("figure", Figure, ClipProperty.Position, p => p.FigurePosition),
        ("figure turn", Figure, ClipProperty.Rotation, p => p.FigureEuler),
        ("body", Figure + "/Body", ClipProperty.Position, p => p.BodyPosition),
        ("body turn", Figure + "/Body", ClipProperty.Rotation, p => p.BodyEuler),
        ("breath", Figure + "/Body", ClipProperty.Scale, p => p.BodyScale),
        ("head", Head, ClipProperty.Position, p => p.HeadPosition),
        ("head turn", Head, ClipProperty.Rotation, p => p.HeadEuler),
        ("ear left", Head + "/EarLeft", ClipProperty.Rotation, p => p.EarLeft),
        ("ear right", Head + "/EarRight", ClipProperty.Rotation, p => p.EarRight),
        ("arm left", Figure + "/ArmLeft", ClipProperty.Rotation, p => p.ArmLeft),
        ("arm right", Figure + "/ArmRight", ClipProperty.Rotation, p => p.ArmRight),
        ("leg left", Figure + "/LegLeft", ClipProperty.Rotation, p => p.LegLeft),
        ("leg right", Figure + "/LegRight", ClipProperty.Rotation, p => p.LegRight),
        ("tail", Figure + "/Tail", ClipProperty.Rotation, p => p.Tail),
        ("lids", Head + "/LidLeft", ClipProperty.Scale, p => LidScale(p.Lids)),
        ("lids", Head + "/LidRight", ClipProperty.Scale, p => LidScale(p.Lids)),
        ("mouth", Head + "/Mouth", ClipProperty.Scale, p => MouthScale(p.Mouth)),
        ("dream", Head + "/Dream", ClipProperty.Scale, p => new Vector3(Math.Clamp(p.Dream, 0f, 1.2f))),
        ("dream", Head + "/Dream", ClipProperty.Position, p => DreamSpot + new Vector3(0.05f, 0.16f, 0) * p.Dream),
        // The bubble stays upright however the pet lies.
        ("dream", Head + "/Dream", ClipProperty.Rotation, p => new Vector3(0, 0, -(p.FigureEuler.Z + p.HeadEuler.Z))),
    };

    /// <summary>
    /// The lids' scale for how far they are shut. Open they shrink to nothing altogether: a flattened lid would
    /// still draw a hairline over the eye.
    /// </summary>
    public static Vector3 LidScale(float shut)
    {
        var s = Math.Clamp(shut, 0f, 1f);
        var width = Math.Min(1f, s * 20f);
        return new Vector3(width, OpenLid + (1f - OpenLid) * s, width);
    }

    public static Vector3 MouthScale(float open)
    {
        var o = Math.Clamp(open, 0f, 1.2f);
        return new Vector3(1f + 0.15f * o, ClosedMouth + (1f - ClosedMouth) * o, 1f);
    }
}
