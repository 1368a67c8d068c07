using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.House;
using PetHouse.Game.Pet;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The voice repeat's objects: "MikControl" with the source the pet repeats through, and the permission keeper on
/// the object the host answers. The display's microphone button and the settings room's microphone icon both
/// flip listening (or ask for the microphone) and show its state.
/// </summary>
internal static class HouseVoice
{
    /// <summary>
    /// How much higher the pet repeats: about a fifth up, bright and small but still the player's words. The
    /// repeat runs shorter by the same factor, well inside the talking pose.
    /// </summary>
    public const float PlaybackPitch = 1.5f;

    public const float PlaybackVolume = 1f;

    public static void Build(Scene scene, RoomManager room)
    {
        var listener = scene.CreateObject("MikControl");
        var playback = listener.AddComponent<AudioSource>();
        playback.Pitch = PlaybackPitch;
        playback.Volume = PlaybackVolume;
        playback.Loop = false;
        listener.AddComponent<MikControl>().aud = playback;

        var permission = scene.CreateObject(PremisijeZaTalkinga.ObjectName).AddComponent<PremisijeZaTalkinga>();
        var icons = new List<UiImage>();
        if (room.MicObject is { } display)
        {
            display.AddComponent<UiButton>().Clicked.Add(() => PremisijeZaTalkinga.Instance?.EnableRecorder());
            if (display.Transform.Find("Icon")?.Owner.GetComponent<UiImage>() is { } picture)
            {
                picture.Texture = room.micOff;
                icons.Add(picture);
            }
        }
        if (room.microphoneToggle is { } settingsIcon)
        {
            settingsIcon.ReceivesPointer = true;
            settingsIcon.Owner.AddComponent<UiButton>().Clicked.Add(() => PremisijeZaTalkinga.Instance?.EnableRecorder());
        }
        permission.switchIcons = icons.ToArray();
    }
}
