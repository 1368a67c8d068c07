namespace PetHouse.Engine.Input;

/// <summary>What the pointer is over.</summary>
internal enum PointerTargetKind
{
    /// <summary>An interface element; hooks go to the nearest listening object above it.</summary>
    Ui,

    /// <summary>A collider hit by the pick ray.</summary>
    World,

    /// <summary>An open dropdown list, which takes every press until it closes.</summary>
    Overlay,

    /// <summary>An immediate-mode panel control: it reads the pointer itself, nothing else gets the press.</summary>
    Blocker,
}
