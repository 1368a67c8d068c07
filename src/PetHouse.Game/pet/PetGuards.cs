using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Pet;

/// <summary>What the pet's touch reactions look at before they react: the pet, its animator and the house around it.</summary>
internal static class PetGuards
{
    public static AnimationController? Anim => Managers.Player?.anim;

    public static bool Awake => Managers.Player?.isAwake ?? false;

    /// <summary>The state layer 0 of the pet's animator is in.</summary>
    public static string State => Anim?.GetState(0).Name ?? "";

    public static bool Shown(SceneObject? o) => RoomManager.IsShown(o);

    public static bool LevelUpShown => Shown(Managers.Level?.levelUpCanvas);

    /// <summary>The pet sits on the toilet (the toilet visit's flag).</summary>
    public static bool NumberTwo => Managers.Player?.wc?.numberTwo == true;

    /// <summary>Getting off the toilet or lathering: the pet is busy.</summary>
    public static bool LeavingToilet => State is "nastavak wc izlazi" or "WcIzlazi";

    /// <summary>The pet's spot is the toilet seat.</summary>
    public static bool Seated(RoomManager room) =>
        room.Character is { } pet && Vector3.DistanceSquared(pet.Transform.Position, room.CharacterWCPostionToilet) < 1e-10f;

    /// <summary>Bath foam is on the pet: the bath's foam count is not 0.</summary>
    public static bool FoamOnPet(GameEngine engine) => Care.Bath.Soap.KOlkoBalonceta != 0;

    /// <summary>
    /// The rows the feet and the tail share: a reward or promo panel, the age screen or child mode, foam on the pet,
    /// a toilet visit, or the pet busy getting off the toilet or lathering.
    /// </summary>
    public static bool LimbsBusy(RoomManager room, GameEngine engine) =>
        Shown(room.OdgledaoVideoPanel) || Shown(room.InterStitial) || Shown(room.Age) || room.Age1 != 0 || FoamOnPet(engine) || NumberTwo ||
        LeavingToilet || State == "SapunjaSe";

    public static void Play(string state) => Anim?.Play(state);
}
