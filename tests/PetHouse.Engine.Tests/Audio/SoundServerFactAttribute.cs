namespace PetHouse.Engine.Tests.Audio;

/// <summary>A test that needs a running sound server; skipped, with the reason shown, only when none can be had.</summary>
public sealed class SoundServerFactAttribute : FactAttribute
{
    public SoundServerFactAttribute()
    {
        if (SoundServer.Missing is { } why) Skip = "no sound server: " + why;
    }
}
