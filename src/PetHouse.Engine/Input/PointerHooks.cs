namespace PetHouse.Engine.Input;

/// <summary>Which pointer hooks a component type overrides.</summary>
[Flags]
internal enum PointerHooks
{
    None = 0,
    Down = 1,
    Drag = 2,
    Up = 4,
    Click = 8,
    Enter = 16,
    Exit = 32,
}
