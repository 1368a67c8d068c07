/*
 * Turns the preview tool's command line into an immutable request that the rest of the tool reads.
 * The first two arguments are the room and the output path; options follow in any order, and a
 * repeated option takes its last value. Parse stops at the first problem, returning null with a
 * message for the caller to print beside the usage text.
 */
using System.Globalization;
using PetHouse.Game.Scenes.House;

namespace PetHouse.Tools.RoomPreview;

/// <summary>What to show: a room, where to save the picture, and a few ways to vary the view.</summary>
internal sealed record PreviewRequest(HouseRoom Room, string OutputPath)
{
    public const string Usage = """
        usage: RoomPreview ROOM OUT.png [--pan X] [--night] [--toilet] [--no-pet] [--frames N]
          ROOM        living, kitchen, wc, bedroom, supermarket, dressing, settings, minigames, age, seasonal
          --pan X     living room and seasonal room: the camera's scene x (the pans keep it within ±32)
          --night     bedroom: the lamp switched off, the pet asleep
          --toilet    WC: the pet seated on the toilet
          --no-pet    leave the pet out
          --frames N  frames to run before the picture (default 4)
        """;

    /// <summary>
    /// Short names for the command line, matched without regard to case.
    /// </summary>
    private static readonly Dictionary<string, HouseRoom> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["living"] = HouseRoom.LivingRoom, ["kitchen"] = HouseRoom.Kitchen, ["wc"] = HouseRoom.WC,
        ["bedroom"] = HouseRoom.BedRoom, ["supermarket"] = HouseRoom.Supermarket, ["dressing"] = HouseRoom.DressingRoom,
        ["settings"] = HouseRoom.Settings, ["minigames"] = HouseRoom.MiniGames, ["age"] = HouseRoom.AgeScreen,
        ["seasonal"] = HouseRoom.Seasonal,
    };

    /// <summary>
    /// Null leaves the camera at the x it already has, which is why 0 can be asked for as a real
    /// position.
    /// </summary>
    public float? PanX { get; init; }
    public bool Night { get; init; }
    public bool Toilet { get; init; }
    public bool WithPet { get; init; } = true;
    public int Frames { get; init; } = 4;

    /// <summary>The request, or null with <paramref name="error"/> saying what was wrong.</summary>
    public static PreviewRequest? Parse(string[] args, out string? error)
    {
        error = null;
        if (args.Length < 2)
        {
            error = "a room and an output path are needed";
            return null;
        }
        // Tries the short names first, then the enum's own names, so both "living" and
        // "LivingRoom" give the living room. Case is ignored in both.
        if (!Names.TryGetValue(args[0], out var room) && !Enum.TryParse(args[0], true, out room))
        {
            error = $"unknown room '{args[0]}'";
            return null;
        }
        var request = new PreviewRequest(room, args[1]);
        for (var i = 2; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard fails when the value is missing or not a number, and the switch then
                // falls to the default, which reports "--pan" itself as unexpected. Parsing is
                // culture-independent, so 12.5 takes a dot everywhere. The extra i++ steps over
                // the value, which would otherwise be read as an option.
                case "--pan" when i + 1 < args.Length && float.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var x):
                    request = request with { PanX = x };
                    i++;
                    break;
                // At least one frame is required because the picture is requested on the last
                // frame run. "--frames 0" is therefore reported as an unexpected argument.
                case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n > 0:
                    request = request with { Frames = n };
                    i++;
                    break;
                case "--night":
                    request = request with { Night = true };
                    break;
                case "--toilet":
                    request = request with { Toilet = true };
                    break;
                case "--no-pet":
                    request = request with { WithPet = false };
                    break;
                // Options are matched by exact case, unlike room names, so "--Night" ends up here.
                default:
                    error = $"unexpected argument '{args[i]}'";
                    return null;
            }
        }
        return request;
    }
}
