namespace PetHouse.Engine.Audio;

/// <summary>Where a sound output pulls the mix from, on the device's thread.</summary>
public interface IAudioFeed
{
    /// <summary>Fills <paramref name="interleaved"/> with the next frames of the mix (silence when there are none); never throws.</summary>
    void Read(Span<float> interleaved);
}
