using System.Numerics;
using PetHouse.Engine.Input;

namespace PetHouse.App.Routes;

/// <summary>One step of a route. Points are in the reference frame (1080×1920 portrait), origin top-left.</summary>
/// <param name="Kind">What the step does.</param>
/// <param name="Line">Line number in the route file, from 1.</param>
/// <param name="Seconds">Wait length or drag duration.</param>
/// <param name="From">Tap point, or where a drag starts.</param>
/// <param name="To">Where a drag ends.</param>
/// <param name="Key">The key of a key step.</param>
/// <param name="Path">The file of a shot step.</param>
public sealed record RouteStep(
    RouteStepKind Kind,
    int Line,
    float Seconds = 0f,
    Vector2 From = default,
    Vector2 To = default,
    Key Key = Key.None,
    string? Path = null);
