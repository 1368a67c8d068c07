namespace PetHouse.App.Routes;

/// <summary>A route line that cannot be followed; the message names the file, the line number and the line.</summary>
public sealed class RouteFormatException : FormatException
{
    public RouteFormatException(string source, int line, string text, string problem)
        : base($"{source}:{line}: {problem}: '{text}'")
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
