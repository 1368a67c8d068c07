using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The master sound switch: "Microphone" with <see cref="MicControlC"/>, and the display's volume icon made its
/// toggle. A red "no" sign crosses the speaker while sound is off, so the state reads at a glance.
/// </summary>
internal static class HouseSoundSwitch
{
    public static MicControlC Build(Scene scene, RoomManager room)
    {
        var holder = scene.CreateObject(MicControlC.ObjectName);
        // The short listen-and-replay plays what it heard through its own source, at the pet's raised pitch.
        var voice = holder.AddComponent<AudioSource>();
        voice.Loop = false;
        voice.Pitch = HouseVoice.PlaybackPitch;
        var control = holder.AddComponent<MicControlC>();
        control.mixer = scene.Engine.Audio.Mixer;
        if (room.Volume is not { } icon) return control;
        var mute = Stretch(scene, "Muted", icon);
        var sign = Image(mute, Color.White, receivesPointer: false);
        sign.Texture = MuteSign(scene);
        var toggle = icon.AddComponent<UiToggle>();
        toggle.Checkmark = sign;
        toggle.ValueChanged.Add(_ => control.ToogleSound());
        control.isSoundOn = toggle;
        return control;
    }

    private static Texture MuteSign(Scene scene) =>
        scene.Engine.Resources.GetOrCreateTexture("house/sound-muted", () =>
        {
            var red = new Color(0.86f, 0.18f, 0.2f);
            var p = TexturePainter.Create("house/sound-muted", 128, 128)
                .Ring(new Vector2(64f), 56f, 16f, Color.White)
                .Line(new Vector2(26f, 26f), new Vector2(102f, 102f), 18f, Color.White)
                .Ring(new Vector2(64f), 54f, 10f, red)
                .Line(new Vector2(28f, 28f), new Vector2(100f, 100f), 10f, red);
            var t = p.Done();
            t.Mipmaps = true;
            return t;
        });
}
