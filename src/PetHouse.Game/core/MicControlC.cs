using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>
/// The master sound switch on "Microphone". For now only its saved state, which the first launch sets; the switch
/// and the mixer come with the settings.
/// </summary>
public class MicControlC : Component
{
    /// <summary>The last value of "Sound1" read or written in this run: 1 on, 2 off, 0 before either.</summary>
    public static float SoundSave;

    /// <summary>Set when the switch turned sound on in this run, cleared when it turned it off.</summary>
    public static bool IsSound;
}
