/*
 * Looks up public RoomManager fields by reflection and compares the live camera rig and pet with
 * expected poses, so that test data can refer to scene objects by plain strings. Object and
 * ShownOf go through Field, which separates a misspelt name from an empty field, while AssertRig
 * and AssertPet read the room's members directly. Both asserts end in the same two tolerant
 * comparisons, one for vectors and one for rotations. Nothing here changes the scene, so a check
 * sees whatever the frames run before it have left.
 */
using System.Numerics;
using System.Reflection;
using PetHouse.Engine.Core;
using PetHouse.Game.House;
using PetHouse.Game.Scenes.House;

namespace PetHouse.Game.Tests.Support;

/// <summary>Reads the room manager's scene objects and poses by field name, so a table of cases can name them.</summary>
internal static class RoomProbe
{
    /// <summary>
    /// Looked up through Object or ShownOf, these must match the field names letter for letter; a
    /// renamed field shows up as an exception at run time, not as a build error.
    /// </summary>
    public static readonly string[] InterfaceRoots = { "livingroomUi", "kitchenUi", "wcUi", "BedRoomUi", "PresvlacenjeUi", "HaloweenUi" };

    public static SceneObject Object(RoomManager room, string field) =>
        Field<SceneObject>(room, field) ?? throw new InvalidOperationException($"the house scene leaves RoomManager.{field} unset");

    /// <summary>
    /// An unknown name throws, but a field that is null or holds another type comes back as null,
    /// so the caller decides whether that is an error.
    /// </summary>
    public static T? Field<T>(RoomManager room, string field) where T : class =>
        (typeof(RoomManager).GetField(field, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new ArgumentException($"RoomManager has no public field {field}", nameof(field))).GetValue(room) as T;

    /// <summary>
    /// Unlike Field, a missing field and a null value end in the same exception here.
    /// </summary>
    public static RigPose Rig(RoomManager room, string field) =>
        (RigPose)(typeof(RoomManager).GetField(field)?.GetValue(room) ?? throw new ArgumentException($"no rig pose {field}", nameof(field)));

    /// <summary>The names among <paramref name="fields"/> whose objects are shown.</summary>
    public static string[] ShownOf(RoomManager room, IEnumerable<string> fields) =>
        fields.Where(f => RoomManager.IsShown(Object(room, f))).ToArray();

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static void AssertRig(RoomManager room, RigPose expected)
    {
        var rig = room.CameraPosition!.Transform;
        if (RoomManager.IsShown(room.livingRoom))
        {
            // In the living room the pans steer the camera's x toward their own from the pose; the rest is the pose's.
            var posed = expected.WorldPosition(rig.Parent!.Position).X;
            // Adding the pose's own x keeps the list from being empty, so Min and Max work without
            // any pan. With pans at 2 and 5 and the pose at 3, any x from 2 to 5 passes, which
            // allows for a camera still on its way.
            var xs = room.Engine.FindAll<InertialPan>().Select(p => p.Transform.Position.X).Append(posed).ToArray();
            var x = rig.Position.X;
            Assert.True(x >= xs.Min() - 1e-3f && x <= xs.Max() + 1e-3f, $"rig x {x} outside the pose's and the pans' [{xs.Min()}, {xs.Max()}]");
            // Copying the rig's own x into the expected value leaves only y and z to be compared.
            AssertNear(expected.LocalPosition with { X = rig.LocalPosition.X }, rig.LocalPosition, "rig position");
        }
        else
        {
            AssertNear(expected.LocalPosition, rig.LocalPosition, "rig position");
        }
        AssertSameRotation(expected.EulerAngles, rig.LocalRotation, "rig rotation");
        AssertNear(new Vector3(expected.Scale), rig.LocalScale, "rig scale");
        Assert.Equal(expected.FieldOfView, room.RigCamera!.FieldOfView, 4);
        Assert.False(room.RigCamera.Orthographic);
        Assert.True(RoomManager.IsShown(room.CameraPosition));
    }

    /// <summary>Checks the pet against one of the room manager's named spots.</summary>
    public static void AssertPet(RoomManager room, string spot)
    {
        var pet = room.Character!.Transform;
        switch (spot)
        {
            case "living": Scene(room.CharacterLivingRoomPostion, room.CharacterLivingRoomRotation, room.NormalScale); break;
            case "kitchen": Scene(room.CharacterKitchenPostion, room.CharacterKitchenRotation, room.KitchenScale); break;
            case "wc": Scene(room.CharacterWCPostion, room.CharacterWCRotation, room.KadaScale); break;
            case "toilet": Scene(room.CharacterWCPostionToilet, room.CharacterWCRotationToilet, room.WcToiletScale); break;
            case "bedroom": Scene(room.CharacterBedRoomPostion, room.CharacterBedRoomRotation, room.BadScale); break;
            case "halloween": Scene(room.HallowenPozicija, room.HallowenRotacija, room.HallowenSkala); break;
            case "supermarket": AssertNear(room.CharacterSuperMarketPosition, pet.Position, "pet position"); break;
            case "pause": AssertNear(room.PausePosition, pet.Position, "pet position"); break;
            // Same place as "bedroom", but rotation and scale are left unchecked.
            case "at bedroom": AssertNear(room.CharacterBedRoomPostion, pet.Position, "pet position"); break;
            // The dressing pose is compared in the parent's space, whereas the other spots use
            // world position.
            case "dressing":
                AssertNear(room.CharacterPresvlacenjePos, pet.LocalPosition, "pet local position");
                AssertSameRotation(room.CharacterPresvlacenjeRot, pet.LocalRotation, "pet local rotation");
                AssertNear(room.CharacterPresvlacenjeScala, pet.LocalScale, "pet scale");
                break;
            default: throw new ArgumentException($"no pet spot {spot}", nameof(spot));
        }

        void Scene(Vector3 position, Vector3 euler, Vector3 scale)
        {
            AssertNear(position, pet.Position, "pet position");
            AssertSameRotation(euler, pet.Rotation, "pet rotation");
            AssertNear(scale, pet.LocalScale, "pet scale");
        }
    }

    /// <summary>
    /// The limit is on the straight-line distance, not on each axis, and a NaN fails because the
    /// comparison is then false.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{what}: expected {expected}, got {actual}");

    public static void AssertSameRotation(Vector3 expectedEuler, Quaternion actual, string what)
    {
        var expected = Transform.FromEuler(expectedEuler);
        // A quaternion and its negative are the same rotation, hence the absolute value. For unit
        // quaternions the dot is the cosine of half the angle between them, so 0.99999 lets
        // through about half a degree.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"{what}: expected {expectedEuler}, got {Transform.ToEuler(actual)}");
    }
}
