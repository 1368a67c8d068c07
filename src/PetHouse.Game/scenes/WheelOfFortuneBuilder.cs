/*
 * Builds the wheel of fortune on the reward card and wires it to the Rulet component, which Build
 * returns. Disc, frame, lights and pointer share one holder, but the prizes are children of the
 * disc, so they turn with it while the rest stays still. Rulet is handed the parts it works with:
 * disc, sounds, lights, pointer, both buttons and the twelve prize cards. The collect button and
 * the prize cards start hidden, and the spin button stands where collect will appear. Lights and
 * pointer each get a small state machine whose active state is entered by name.
 */
using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Customisation;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The wheel of fortune on the house's reward panel: the turning disc with its twelve sectors and their prizes,
/// the gold frame with its lights, the pin at the top, the spin and collect buttons and one prize card per
/// sector over the wheel's middle. Every place and size of the wheel is here.
/// </summary>
internal static class WheelOfFortuneBuilder
{
    /// <summary>The reward panel's card, tall enough for the wheel and its button.</summary>
    public static readonly Vector2 CardSize = new(900f, 1320f);

    /// <summary>The wheel's centre below the card's top edge, and the frame's size.</summary>
    public static readonly Vector2 WheelCentre = new(0f, -590f);
    /// <summary>
    /// The frame is 80 wider than the disc, which leaves a rim of 40 all round for the bulbs.
    /// </summary>
    public const float FrameSize = 720f;
    public const float DiscSize = 640f;

    /// <summary>How far from the disc's centre the prizes sit, and their size.</summary>
    public const float PrizeRadius = 205f;
    /// <summary>
    /// Width has to fit the sector where the amount sits. The prize box, 170 tall around radius
    /// 205, spans radii 120 to 290, so the amount at its outer end lies at about 237 to 290, where
    /// a 30 degree sector is about 127 wide or more.
    /// </summary>
    public static readonly Vector2 AmountSize = new(118f, 53f);
    public const float PrizeIconSize = 66f;

    /// <summary>
    /// Keep this even: neighbours alternate between two colours, and an odd count would put two
    /// alike side by side where the ring closes.
    /// </summary>
    public const int BulbCount = 16;
    /// <summary>
    /// Midway in the rim is 340, between the disc's 320 and the frame's 360; at 336 a bulb of 36
    /// reaches from 318 to 354.
    /// </summary>
    public const float BulbRadius = 336f;
    public const float BulbSize = 36f;

    /// <summary>The pin's knob sits on the frame's top; the tip reaches into the sectors.</summary>
    public static readonly Vector2 PointerSize = new(72f, 96f);
    /// <summary>
    /// Distance from the wheel's centre to the point the pin swings about, 2 outside the frame's
    /// radius of 360.
    /// </summary>
    public const float PointerKnob = 362f;
    /// <summary>
    /// Degrees about Z at the peak of a flick.
    /// </summary>
    public const float PointerFlick = -22f;

    public static readonly Vector2 ButtonSize = new(480f, 140f);
    /// <summary>
    /// The button's top comes 210 above the card's bottom edge, while the wheel ends 370 above it,
    /// so 160 stays free between them.
    /// </summary>
    public const float ButtonBottom = 70f;
    public static readonly Vector2 PrizeCardSize = new(560f, 300f);

    private static readonly Color SpinColor = new(0.88f, 0.36f, 0.42f);
    private static readonly Color CollectColor = new(0.30f, 0.64f, 0.40f);
    /// <summary>
    /// Bright and dim take turns in the idle chase; the blink goes between flash and dim.
    /// </summary>
    private static readonly Color BulbBright = new(1f, 0.93f, 0.55f);
    private static readonly Color BulbDim = new(0.62f, 0.42f, 0.24f);
    private static readonly Color BulbFlash = new(1f, 1f, 0.95f);

    public static Rulet Build(Scene scene, SceneObject card, RoomManager room)
    {
        var res = scene.Engine.Resources;
        // Anchored to the card's top but pivoted at its own centre, so WheelCentre is the hub
        // itself, not the holder's upper edge.
        var holder = Rect(scene, "Rulet", card, TopCenter, Center, WheelCentre, new Vector2(FrameSize, FrameSize)).Owner;
        var disc = Picture(scene, holder, "Circle", Center, Vector2.Zero, new Vector2(DiscSize, DiscSize), WheelPictures.Disc(res));
        // Parented to the disc, so each prize keeps its sector as the disc turns.
        foreach (var sector in WheelSectors.All) SectorPrize(scene, disc, sector);
        Picture(scene, holder, "Frame", Center, Vector2.Zero, new Vector2(FrameSize, FrameSize), WheelPictures.Frame(res));
        var lights = Lights(scene, holder);
        var pointer = Pointer(scene, holder);

        var spinner = holder.AddComponent<AudioSource>();
        var rulet = holder.AddComponent<Rulet>();
        rulet.Circle = disc;
        rulet.Zvuk = spinner;
        rulet.SpinZ = WheelSounds.Spin();
        rulet.Svetla = lights;
        rulet.Strelica = pointer;

        // The click has an object and audio source of its own, apart from the holder's source that
        // Rulet uses for the spin. It must be made before the buttons, which take its SoundClick
        // as their first handler.
        var click = scene.CreateObject("RSound", card);
        click.AddComponent<AudioSource>();
        var sound = click.AddComponent<RSoundPlay>();
        sound.Anim_1 = WheelSounds.Click();

        var spin = Button(scene, "SpinButton", card, BottomCenter, new Vector2(0f, ButtonBottom), ButtonSize, SpinColor,
            "SPIN", "Spin!", V.TitleFontSize * 0.85f, V.LightText, sound.SoundClick);
        spin.Clicked.Add(rulet.Spin);
        rulet.SpinButton = spin;

        // Sector numbers count from 1, so sector 1 fills slot 0 and becomes _Prefab1. The numbers
        // must run from 1 to 12 without repeats: a repeat would overwrite one card and leave
        // another slot null.
        var prizes = new SceneObject[WheelSectors.Count];
        foreach (var sector in WheelSectors.All) prizes[sector.Number - 1] = PrizeCard(scene, card, sector);
        (rulet._Prefab1, rulet._Prefab2, rulet._Prefab3, rulet._Prefab4, rulet._Prefab5, rulet._Prefab6) = (prizes[0], prizes[1], prizes[2], prizes[3], prizes[4], prizes[5]);
        (rulet._Prefab7, rulet._Prefab8, rulet._Prefab9, rulet._Prefab10, rulet._Prefab11, rulet._Prefab12) = (prizes[6], prizes[7], prizes[8], prizes[9], prizes[10], prizes[11]);

        // Same place and size as the spin button, hence hidden at the start.
        var collect = Button(scene, "_Button1", card, BottomCenter, new Vector2(0f, ButtonBottom), ButtonSize, CollectColor,
            "COLLECT", "Collect", V.TitleFontSize * 0.85f, V.LightText, sound.SoundClick);
        // Beside the click sound, one press runs three handlers: two on Rulet and one on the room.
        collect.Clicked.Add(rulet.Dugme);
        collect.Clicked.Add(rulet.CloseRulet);
        collect.Clicked.Add(room.CloseVideoKraj);
        collect.Owner.SetActive(false);
        rulet._Button1 = collect.Owner;
        return rulet;
    }

    // A sector's prize: its amount towards the rim and its icon towards the hub, the whole turned to face out.
    private static void SectorPrize(Scene scene, SceneObject disc, WheelSector sector)
    {
        var res = scene.Engine.Resources;
        // The angle is in degrees, counted anticlockwise from the right, and is turned into
        // radians for the sine and cosine. At 90 the prize lands at (0, 205), straight above the
        // hub, where it needs no turn; that is why the rotation takes 90 off.
        var angle = WheelSectors.CentreAngle(sector.Number);
        var a = angle * MathF.PI / 180f;
        var rect = At(scene, sector.Name, disc, Center, new Vector2(MathF.Cos(a), MathF.Sin(a)) * PrizeRadius, new Vector2(AmountSize.X, 170f));
        // A hair off a half turn: an interface image turned exactly upside down is drawn as a mirror, which the
        // window's drawing gets wrong, and the bottom sector's prize would vanish while the wheel rests at 0.
        rect.Rotation = angle - 90f + 0.01f;
        // Top of the box faces the rim and bottom faces the hub, so the amount gets the wide end
        // of the sector and the icon the narrow one.
        Picture(scene, rect.Owner, "Amount", TopCenter, Vector2.Zero, AmountSize, WheelPictures.Amount(res, sector));
        Picture(scene, rect.Owner, "Icon", BottomCenter, new Vector2(0f, 14f), new Vector2(PrizeIconSize, PrizeIconSize), Icon(res, sector));
    }

    // Bulbs round the frame: they take turns glowing, and all blink together when the wheel shows its prize.
    private static AnimationController Lights(Scene scene, SceneObject holder)
    {
        var res = scene.Engine.Resources;
        // Stretched over the holder, so both have the same centre and BulbRadius is measured from
        // the hub. The controller goes on this object, and the bulbs are its children.
        var lights = Stretch(scene, "Svetla", holder).Owner;
        var idle = new AnimationClip("lights chase", 1f, looping: true);
        var blink = new AnimationClip("lights blink", 2.4f);
        for (var i = 0; i < BulbCount; i++)
        {
            // The extra half step puts the first bulb at 11.25 degrees, with 22.5 between bulbs.
            // The top then falls between the ones at 78.75 and 101.25, leaving the pin's place
            // free.
            var a = i * 2f * MathF.PI / BulbCount + MathF.PI / BulbCount;
            // Both clips find the bulb by this name, so the object and the animation keys must use
            // the same string.
            var name = "Bulb" + i.ToString(CultureInfo.InvariantCulture);
            var bulb = Picture(scene, lights, name, Center, new Vector2(MathF.Cos(a), MathF.Sin(a)) * BulbRadius, new Vector2(BulbSize, BulbSize), WheelPictures.Bulb(res));
            var even = i % 2 == 0;
            var (first, second) = even ? (BulbBright, BulbDim) : (BulbDim, BulbBright);
            bulb.GetComponent<UiImage>()!.Color = first;
            // Each colour holds for 0.48 s and changes within 0.02 s, which looks like a switch,
            // not a fade. The last key equals the first, so the loop closes without a jump.
            idle.AnimateColor(name, (0f, first), (0.48f, first), (0.5f, second), (0.98f, second), (1f, first));
            var keys = new List<(float, Color)>();
            // Eight flashes of 0.3 s fill the clip's 2.4 s; change the count or the step and the
            // clip's length must follow. The last flash starts at 2.1 and its dim half holds until
            // 2.39.
            for (var k = 0; k < 8; k++)
            {
                var t = k * 0.3f;
                keys.Add((t, BulbFlash));
                keys.Add((t + 0.14f, BulbFlash));
                keys.Add((t + 0.15f, BulbDim));
                keys.Add((t + 0.29f, BulbDim));
            }
            // Ends on the colour that the idle clip starts with, so going back to idle shows no
            // jump.
            keys.Add((2.4f, first));
            blink.AnimateColor(name, keys.ToArray());
        }
        var setup = new ControllerSetup();
        var idling = setup.BaseLayer.NewState("Idle", idle);
        // No transition leads into this state, so it has to be played by name; after one run it
        // goes back to idle by itself.
        var blinking = setup.BaseLayer.NewState(Rulet.LightsState, blink);
        blinking.To(idling).ExitAt(1f);
        setup.BaseLayer.StartState = idling;
        var controller = lights.AddComponent<AnimationController>();
        controller.Setup = setup;
        return controller;
    }

    private static triggerArrow Pointer(Scene scene, SceneObject holder)
    {
        // The pivot lies 36/128 below the picture's top, at the knob, so the pin swings about it.
        // Of the 96 height 69 hangs below, which puts the lower end at radius 293: inside the
        // disc's 320, just outside the amounts at 290.
        var rect = Rect(scene, "Strelica", holder, Center, new Vector2(0.5f, 1f - 36f / 128f), new Vector2(0f, PointerKnob), PointerSize);
        var image = rect.Owner.AddComponent<UiImage>();
        image.Texture = WheelPictures.Pointer(scene.Engine.Resources);
        image.ReceivesPointer = false;
        var setup = new ControllerSetup();
        // The empty path means the object that holds the controller. The still clip keeps writing
        // zero rotation, so the pin rests upright.
        var still = setup.BaseLayer.NewState("Idle", new AnimationClip("pointer still", 0.1f).AnimateRotation("", (0f, Vector3.Zero), (0.1f, Vector3.Zero)));
        // Out in 0.04 s and back in 0.10 s, a quick knock and a slower return, ending at zero
        // where the still state takes over.
        var flick = setup.BaseLayer.NewState(triggerArrow.FlickState, new AnimationClip("pointer flick", 0.14f)
            .AnimateRotation("", (0f, Vector3.Zero), (0.04f, new Vector3(0f, 0f, PointerFlick)), (0.14f, Vector3.Zero)));
        flick.To(still).ExitAt(1f);
        setup.BaseLayer.StartState = still;
        var animator = rect.Owner.AddComponent<AnimationController>();
        animator.Setup = setup;
        var arrow = rect.Owner.AddComponent<triggerArrow>();
        arrow.strelicaAnimator = animator;
        return arrow;
    }

    // The prize a sector pays, on a card over the wheel's middle: "You won!", its icon, its amount and what it is.
    private static SceneObject PrizeCard(Scene scene, SceneObject card, WheelSector sector)
    {
        var res = scene.Engine.Resources;
        var rect = Rect(scene, "_Prefab" + sector.Number.ToString(CultureInfo.InvariantCulture), card, TopCenter, Center, WheelCentre, PrizeCardSize);
        // The inner face is 16 smaller both ways, so this darker plate shows as a border of 8.
        // Neither plate takes presses.
        Image(rect, V.PanelVeil.WithAlpha(0.9f), 52f, receivesPointer: false);
        var face = At(scene, "Face", rect.Owner, Center, Vector2.Zero, PrizeCardSize - new Vector2(16f, 16f));
        Image(face, V.CardColor, 46f, receivesPointer: false);
        var title = At(scene, "Title", face.Owner, TopCenter, new Vector2(0f, -14f), new Vector2(500f, 80f)).Owner;
        Label(scene, title, "WHEEL YOU WON", "You won!", V.TitleFontSize * 0.8f, V.TextColor);
        Picture(scene, face.Owner, "Icon", new Vector2(0f, 0.5f), new Vector2(60f, -30f), new Vector2(130f, 130f), Icon(res, sector));
        var amount = At(scene, "Amount", face.Owner, Center, new Vector2(70f, 0f), new Vector2(330f, 90f));
        // Full needs has no amount to add, so it shows a fixed text; the other kinds get a plus
        // before the same amount text as on the wheel.
        Text(amount, sector.Kind == PrizeKind.FullNeeds ? "100 %" : "+" + WheelPictures.AmountText(sector), V.TitleFontSize * 1.1f, V.TextColor, TextAlignment.Center);
        var what = At(scene, "What", face.Owner, Center, new Vector2(70f, -80f), new Vector2(330f, 60f)).Owner;
        // The last arm catches whatever is not coins or diamonds. A new prize kind needs its own
        // arm here and in Icon, or it gets the words and heart of full needs.
        var (key, english) = sector.Kind switch
        {
            PrizeKind.Coins => ("WHEEL COINS", "coins"),
            PrizeKind.Diamonds => ("WHEEL DIAMONDS", "diamonds"),
            _ => ("WHEEL MAX", "All needs full!"),
        };
        Label(scene, what, key, english, V.BodyFontSize, V.TextColor);
        // Stays hidden until it is the prize to show; Rulet holds it through its _Prefab field.
        rect.Owner.SetActive(false);
        return rect.Owner;
    }

    /// <summary>
    /// Shared by the sector and its card, so the prize on the wheel and the one announced show the
    /// same picture.
    /// </summary>
    private static Texture Icon(Engine.Resources.ResourceLibrary res, WheelSector sector) => sector.Kind switch
    {
        PrizeKind.Coins => RewardIcons.Coin(res),
        PrizeKind.Diamonds => RewardIcons.Gem(res),
        _ => WheelPictures.Heart(res),
    };

    private static SceneObject Picture(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Texture texture)
    {
        var rect = At(scene, name, parent, anchor, position, size);
        var image = rect.Owner.AddComponent<UiImage>();
        image.Texture = texture;
        image.PreserveAspect = true;
        // Pictures are decoration and must not catch presses meant for what lies beneath them.
        image.ReceivesPointer = false;
        return rect.Owner;
    }
}
