/*
 * Builds the round light button under the bedroom interface and returns its toggle, which
 * HouseLampBuilder.Wire then ties to the lamp. Build stacks a pale rim, a yellow face, the bulb
 * picture and the night picture, and hangs a label tag from the rim. The toggle holds only the
 * night picture as its checkmark, so the bulb beneath needs no switching. Bulb and Moon paint the
 * two textures, and both finish through Done.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.IconParts;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The bedroom interface's light switch: a lit bulb while the lamp is on, a night sky with the moon once it is
/// off (the toggle's "on", which means the light is out), and its name on a pale tag.
/// </summary>
public static class HouseLampSwitch
{
    public const string Name = "PrekidacSpavaca";
    public static readonly Vector2 Position = new(-30f, -360f);
    public static readonly Vector2 Size = new(190f, 190f);
    private static readonly Color Day = new(1f, 0.86f, 0.42f);
    private static readonly Color Night = new(0.14f, 0.16f, 0.38f);
    private static readonly Color Outline = new(0.30f, 0.20f, 0.18f);

    public static UiToggle Build(Scene scene, SceneObject bedroomUi)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var res = scene.Engine.Resources;
        // The rim grows by IconRim on every side, and the face below is inset by the same amount,
        // so the face comes out at exactly Size, 190 by 190. Change both together.
        var rim = At(scene, Name, bedroomUi, TopRight, Position, Size + new Vector2(2f * V.IconRim));
        Image(rim, V.LightText, (Size.X + 2f * V.IconRim) / 2f);
        var face = Stretch(scene, "Face", rim.Owner);
        face.SizeDelta = new Vector2(-2f * V.IconRim);
        // Half the width as corner radius, 95 of 190, turns the square face into a disc.
        Backing(face, Day, Size.X / 2f);
        Picture(scene, "Bulb", face.Owner, res.GetOrCreateTexture("house/lamp-bulb", Bulb), Size.X * 0.12f);
        // One picture, sky and moon together, since the toggle shows and hides a single graphic.
        var sky = Picture(scene, "Night", face.Owner, res.GetOrCreateTexture("house/lamp-moon", Moon));
        var toggle = rim.Owner.AddComponent<UiToggle>();
        toggle.Checkmark = sky;

        var tag = At(scene, "Tag", rim.Owner, BottomCenter, new Vector2(0f, -56f), new Vector2(200f, 56f));
        Backing(tag, V.CardColor, 24f);
        Label(scene, tag.Owner, "LIGHT", "Light", V.RoomButtonFontSize, V.TextColor);
        return toggle;
    }

    private static Texture Bulb()
    {
        // Paint order matters: the 34 disc over the 40 one leaves a 6 pixel outline.
        var p = TexturePainter.Create("house/lamp-bulb", 128, 128)
            .Circle(new Vector2(64f, 52f), 40f, Outline)
            .Circle(new Vector2(64f, 52f), 34f, new Color(1f, 0.97f, 0.7f))
            .Circle(new Vector2(52f, 40f), 9f, Color.White)
            .RoundedRect(new RectF(46f, 86f, 36f, 26f), 6f, Outline)
            .RoundedRect(new RectF(50f, 90f, 28f, 8f), 3f, new Color(0.75f, 0.75f, 0.78f))
            .RoundedRect(new RectF(50f, 101f, 28f, 7f), 3f, new Color(0.75f, 0.75f, 0.78f));
        return Done(p);
    }

    private static Texture Moon()
    {
        // The crescent is a pale disc partly covered by a second one in the sky's own colour, so
        // both must use Night. The stars come last, clear of that covering disc.
        var p = TexturePainter.Create("house/lamp-moon", 128, 128)
            .Circle(new Vector2(64f), 63f, Night)
            .Circle(new Vector2(60f, 64f), 34f, new Color(1f, 0.95f, 0.7f))
            .Circle(new Vector2(76f, 54f), 30f, Night)
            .Circle(new Vector2(96f, 86f), 5f, Color.White)
            .Circle(new Vector2(84f, 104f), 3f, Color.White)
            .Circle(new Vector2(104f, 30f), 4f, Color.White);
        return Done(p);
    }

    private static Texture Done(TexturePainter p)
    {
        var t = p.Done();
        t.Mipmaps = true;
        return t;
    }
}
