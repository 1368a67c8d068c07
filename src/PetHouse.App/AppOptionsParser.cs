/*
 * Turns the argument list into an AppOptions record in a single pass, stopping at the first
 * mistake with a null result and a message. Each argument is split at '=', then a first switch on
 * the name applies plain flags at once and lets through the options that need a value. Those fetch
 * their value inline or from the next argument, and a second switch checks and stores it. An
 * option with a value must therefore be listed in both switches: missing from the second, it would
 * be accepted and ignored.
 */
using PetHouse.Engine;
using PetHouse.Engine.Rendering;

using System.Globalization;

namespace PetHouse.App;

/// <summary>
/// Reads the command line. Options take their value as the next argument or after '='
/// (<c>--frames 30</c>, <c>--frames=30</c>); the last of a repeated option wins. Anything unknown is an error
/// naming the argument, quoted to its first 200 characters.
/// </summary>
public static class AppOptionsParser
{
    /// <summary>
    /// The defaults quoted here repeat the initial values in AppOptions, and the limits repeat the
    /// checks in Parse, so change them together.
    /// </summary>
    public const string Usage = """
        usage: PetHouse [options]
          --data-dir DIR    where progress is kept
          --frames N        quit through the normal quit path after N frames
          --shot FILE       write a PNG of the last frame
          --scene N         start at build index N (default 0)
          --headless        no window: draw nothing
          --fixed-dt        every frame lasts exactly 1/60 s
          --screenshot-keys G and L save pictures into the data folder's screenshots folder
          --log-level L     debug, info (default), warning or error
          --route FILE      follow a scripted route (wait, tap, drag, key, shot)
          --fps N           hold the window to N frames a second (default 60, 0 uncapped)
          --msaa M          multisampled edges: auto (default; off on a software renderer), on, off
          --developer       the developer switch: the games' developer keys work
          --seed N          seed the games' random choices, so a run plays the same game again
          --help            show this
        """;

    /// <summary>The options, or null with <paramref name="error"/> naming what was wrong.</summary>
    public static AppOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        // A null list is a caller's mistake and throws; bad user input comes back through error
        // instead.
        ArgumentNullException.ThrowIfNull(args);
        error = null;
        // Starts from the record's defaults; each accepted option replaces o with a changed copy,
        // which is why the last repeat wins.
        var o = new AppOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // The only accepted single-dash form is exactly -h, so "-x", "-h=1" and an empty
            // argument all end here.
            if (!arg.StartsWith("--", StringComparison.Ordinal) && arg != "-h")
            {
                error = $"unexpected argument {LogText.Quote(arg)} (options start with --)";
                return null;
            }
            var name = arg;
            string? inline = null;
            // Only the first '=' splits, so --shot=a=b.png gives the name --shot and the value
            // a=b.png.
            var eq = arg.IndexOf('=');
            if (eq > 0)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }
            switch (name)
            {
                case "--headless":
                case "--fixed-dt":
                case "--developer":
                case "--screenshot-keys":
                case "--help":
                case "-h":
                    // Refusing a value keeps --headless=false from switching headless on.
                    if (inline is not null)
                    {
                        error = $"option {name} takes no value (got {LogText.Quote(arg)})";
                        return null;
                    }
                    // The fallback arm stands for --help and -h, so a new flag needs its own arm
                    // here or it would show the help.
                    o = name switch
                    {
                        "--headless" => o with { Headless = true },
                        "--fixed-dt" => o with { FixedDt = true },
                        "--developer" => o with { Developer = true },
                        "--screenshot-keys" => o with { ScreenshotKeys = true },
                        _ => o with { ShowHelp = true },
                    };
                    // Goes to the next argument, skipping the value handling below.
                    continue;
                case "--data-dir":
                case "--frames":
                case "--shot":
                case "--scene":
                case "--log-level":
                case "--route":
                case "--fps":
                case "--msaa":
                case "--seed":
                    break;
                default:
                    error = $"unknown option {LogText.Quote(name)}";
                    return null;
            }
            string value;
            // A following argument that starts with "--" is not taken as a value, so "--shot
            // --headless" reports a missing value; such a value can still be given after '='. A
            // single dash is allowed, which lets "--seed -5" work.
            if (inline is not null)
            {
                value = inline;
            }
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                // Advancing i consumes the value, so the loop does not read it again as an option.
                value = args[++i];
            }
            else
            {
                error = $"option {name} needs a value";
                return null;
            }
            // Catches "--shot=" as well as an empty next argument.
            if (value.Length == 0)
            {
                error = $"option {name} needs a value";
                return null;
            }
            // No default case is needed, since the first switch has already turned away other
            // names.
            switch (name)
            {
                case "--data-dir":
                    // A blank name would quietly fall back to the player's own data folder.
                    if (string.IsNullOrWhiteSpace(value))
                    {
                        error = "option --data-dir needs a folder name (got only spaces)";
                        return null;
                    }
                    o = o with { DataDir = value };
                    break;
                case "--shot":
                    o = o with { ShotPath = value };
                    break;
                case "--route":
                    o = o with { RoutePath = value };
                    break;
                case "--frames":
                    // NumberStyles.None takes digits only, so "-5", "+5" and " 5" fail, as does a
                    // number too large for an int; 0 parses but is refused by the second test.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        error = $"option --frames needs a whole number of frames, 1 or more (got {LogText.Quote(value)})";
                        return null;
                    }
                    o = o with { Frames = frames };
                    break;
                case "--seed":
                    // A sign is allowed here, so any int can be a seed, negative ones included.
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = $"option --seed needs a whole number (got {LogText.Quote(value)})";
                        return null;
                    }
                    o = o with { Seed = seed };
                    break;
                case "--scene":
                    // Digits only, so no negative index gets through; whether a scene exists at
                    // that index is not checked here.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var scene))
                    {
                        error = $"option --scene needs a build index, 0 or more (got {LogText.Quote(value)})";
                        return null;
                    }
                    o = o with { Scene = scene };
                    break;
                case "--fps":
                    // 0 passes because it means uncapped, and 1000 is the highest rate accepted.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var fps) || fps > 1000)
                    {
                        error = $"option --fps needs frames a second, 0 (uncapped) to 1000 (got {LogText.Quote(value)})";
                        return null;
                    }
                    o = o with { Fps = fps };
                    break;
                case "--msaa":
                    if (!MultisamplingChoice.TryParse(value, out var msaa))
                    {
                        error = $"option --msaa needs auto, on or off (got {LogText.Quote(value)})";
                        return null;
                    }
                    o = o with { Multisampling = msaa };
                    break;
                case "--log-level":
                    if (!Log.TryParseLevel(value, out var level))
                    {
                        error = $"option --log-level needs debug, info, warning or error (got {LogText.Quote(value)})";
                        return null;
                    }
                    o = o with { LogLevel = level };
                    break;
            }
        }
        // Help does not end the parse early, so "--help --bogus" is still an error; an empty list
        // returns the defaults.
        return o;
    }
}
