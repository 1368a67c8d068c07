using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Pet;

/// <summary>
/// Keeps the pet's animator aware of the room it stands in, so a finished reaction returns to that room's idle
/// (the int <see cref="RoomParameter"/>), and lets the mood layer show the pressing need only while the pet
/// idles: it fades in over a third of a second when an idle starts and out when anything else plays.
/// </summary>
public class PetRoomIdle : Component
{
    public const string RoomParameter = "Room";
    public const int Default = 0, Bedroom = 1, Dressing = 2, Settings = 3, MiniGames = 4, Seasonal = 5, Covered = 6;

    /// <summary>Weight per second the mood layer moves by.</summary>
    public const float MoodFade = 3f;

    /// <summary>The states over which the pet shows how it feels.</summary>
    public static readonly IReadOnlySet<string> Idles = new HashSet<string>(StringComparer.Ordinal)
    {
        "Idle", "1_idle", "Normalan3 0", "Idle 1", "Arrangment", "Settings", "miniGame", "IdlePresvlacenje", "Hallowen Iddle", "SpavacaIdleBudan",
    };

    public AnimationController? anim;

    /// <summary>Index of the mood layer in <see cref="anim"/>.</summary>
    public int MoodLayer = 2;

    /// <summary>The value of "Room" for the rooms shown now.</summary>
    public static int RoomShown(RoomManager room)
    {
        // Under the coin shop the pet keeps its neutral pose, as the rooms put it there.
        if (RoomManager.IsShown(room.ShopPanel)) return Covered;
        if (RoomManager.IsShown(room.MiniGamesSoba)) return MiniGames;
        if (RoomManager.IsShown(room.SettingsSoba)) return Settings;
        if (RoomManager.IsShown(room.HellowenRoom)) return Seasonal;
        if (RoomManager.IsShown(room.BedRoom)) return Bedroom;
        if (RoomManager.IsShown(room.Presvlacenje1)) return Dressing;
        return Default;
    }

    protected override void OnFrame()
    {
        if (anim is null) return;
        if (Managers.Room is { } room) anim.SetInt(RoomParameter, RoomShown(room));
        var target = Idles.Contains(anim.GetState(0).Name) ? 1f : 0f;
        var w = anim.GetWeight(MoodLayer);
        var step = MoodFade * Engine.Time.DeltaTime;
        anim.SetWeight(MoodLayer, w < target ? MathF.Min(target, w + step) : MathF.Max(target, w - step));
    }
}
