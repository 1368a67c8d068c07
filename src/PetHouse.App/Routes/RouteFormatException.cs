using PetHouse.Engine;

namespace PetHouse.App.Routes;

/// <summary>
/// A route line that cannot be followed; the message names the file, the line number and the line, each quoted to
/// its first 200 characters.
/// </summary>
public sealed class RouteFormatException : FormatException
{
    public RouteFormatException(string source, int line, string text, string problem)
        : base($"{LogText.Clip(source)}:{line}: {problem}: {LogText.Quote(text)}")
    {
        RouteName = source;
        LineNumber = line;
        LineText = text;
        Problem = problem;
    }

    /// <summary>The route file's name as given.</summary>
    public string RouteName { get; }

    /// <summary>1 for the first line.</summary>
    public int LineNumber { get; }

    public string LineText { get; }

    public string Problem { get; }
}
