using System.Numerics;

namespace PetHouse.Engine.Input;

/// <summary>A finger on the screen as the device reports it, window pixels.</summary>
public readonly record struct TouchPoint(int Id, Vector2 Position);
