namespace PetHouse.Engine.Rendering;

/// <summary>What the window reported at the start of a frame.</summary>
/// <param name="HasFocus">The window has the keyboard focus.</param>
/// <param name="CloseRequested">The user closed the window.</param>
public readonly record struct WindowEvents(bool HasFocus, bool CloseRequested);
