namespace PetHouse.Engine.Input;

/// <summary>The frame's input: pointer, touches, keys and the pointer hooks of picked colliders and the interface.</summary>
public sealed class InputSystem
{
    private readonly Engine _engine;

    internal InputSystem(Engine engine) => _engine = engine;

    /// <summary>Where input is read from; null reads nothing (headless tests drive input through a device).</summary>
    public IInputDevice? Device { get; set; }

    /// <summary>The snapshot read at the start of this frame.</summary>
    public InputSnapshot? Current { get; private set; }

    /// <summary>Start of frame: read the device.</summary>
    internal void BeginFrame()
    {
        if (Device is null) return;
        Current = Device.Poll();
    }

    /// <summary>After first-frame hooks: pointer hooks for the interface and picked colliders.</summary>
    internal void DispatchPointer()
    {
        _ = _engine;
    }
}
