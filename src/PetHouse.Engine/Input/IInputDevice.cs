namespace PetHouse.Engine.Input;

/// <summary>Where input comes from: the window, a scripted route, or a test.</summary>
public interface IInputDevice
{
    /// <summary>Reads the devices once at the start of a frame.</summary>
    InputSnapshot Poll();
}
