namespace PetHouse.App.Routes;

/// <summary>What one line of a route does.</summary>
public enum RouteStepKind
{
    /// <summary>Let time pass: <c>wait S</c>.</summary>
    Wait,

    /// <summary>Press and release at a point: <c>tap X Y</c>.</summary>
    Tap,

    /// <summary>Press, move over S seconds, release: <c>drag X1 Y1 X2 Y2 S</c>.</summary>
    Drag,

    /// <summary>Press and release a key: <c>key NAME</c>.</summary>
    Key,

    /// <summary>Save a PNG of the frame: <c>shot FILE</c>.</summary>
    Shot,
}
