using System.Globalization;
using System.Net.Sockets;

namespace PetHouse.Engine.Backend;

/// <summary>
/// Checks on Linux that an X display answers before the window opens: the library's window layer crashes the
/// process instead of failing when it finds none.
/// </summary>
internal static class DisplayProbe
{
    /// <summary>Null when a window can be tried, else why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrWhiteSpace(display)) return "DISPLAY is not set (run under xvfb-run, or pass --headless)";
        var colon = display.LastIndexOf(':');
        if (colon < 0) return $"DISPLAY '{display}' is not host:number";
        var host = display[..colon];
        var numberText = display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(numberText, NumberStyles.None, CultureInfo.InvariantCulture, out var number)) return $"DISPLAY '{display}' has no display number";
        try
        {
            if (host.Length == 0 || host == "unix")
            {
                var path = $"/tmp/.X11-unix/X{number}";
                using var s = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Some servers only listen on the abstract socket of the same name.
                s.Connect(new UnixDomainSocketEndPoint(File.Exists(path) ? path : "\0" + path));
                return null;
            }
            using var tcp = new TcpClient();
            if (!tcp.ConnectAsync(host, 6000 + number).Wait(TimeSpan.FromSeconds(2))) return $"the X display {display} does not answer";
            return null;
        }
        catch (Exception ex) when (ex is SocketException or AggregateException or IOException)
        {
            return $"the X display {display} does not answer ({ex.Message})";
        }
    }
}
