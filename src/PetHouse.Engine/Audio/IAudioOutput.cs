namespace PetHouse.Engine.Audio;

/// <summary>An open sound output.</summary>
public interface IAudioOutput
{
    /// <summary>Stops the sound and closes the device; safe to call twice.</summary>
    void Close();
}
