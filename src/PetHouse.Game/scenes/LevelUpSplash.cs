/*
 * Builds the level-up show out of interface objects, keyframe clips and a synthesized sound, and
 * hands LevelManager the parts it has to fill in or run. Build makes the opening burst first, then
 * the hidden splash, where Rays, Confetti and the star's pulse write their tracks into one looping
 * clip. Those tracks find their targets by object name, so a renamed object needs its track
 * renamed too. Badges is a separate step that needs the finished room bar, because Badge copies
 * the bar's layout. The close button is the way out: it hides the splash and passes control back
 * to LevelManager.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The level-up celebration: a burst of stars over the room while the fanfare plays, then the splash: turning
/// rays and falling confetti behind a pulsing star with the new level, the coins paid, the unlocked items as
/// picture tiles and a button that closes it. Also the new-item badges over the room bar's buttons.
/// </summary>
public static class LevelUpSplash
{
    /// <summary>
    /// Names a stretched panel on the panels canvas, not a canvas of its own.
    /// </summary>
    public const string CanvasName = "LevelUpCanvas";
    public const string CloseButtonName = "LevelUpClose";

    /// <summary>Seconds of one loop of the splash's motion (rays, confetti, the star's pulse).</summary>
    public const float MotionLoop = 4f;

    /// <summary>
    /// Four tiles of this width take 800 of the 860 units of the group Build makes for them, which
    /// leaves room for three gaps of 20.
    /// </summary>
    public static readonly Vector2 TileSize = new(200f, 240f);

    private static readonly Color RayColor = new(1f, 0.91f, 0.6f, 0.22f);
    private static readonly Color Veil = new(0.16f, 0.09f, 0.26f, 0.78f);
    private static readonly Color Ribbon = new(0.85f, 0.36f, 0.42f);
    private static readonly Color TileColor = new(0.95f, 0.92f, 1f);
    private static readonly Color BadgeColor = new(0.86f, 0.2f, 0.27f);
    /// <summary>
    /// Pieces take these in turn by index modulo the length, so colours can be added or removed
    /// freely.
    /// </summary>
    private static readonly Color[] ConfettiColors =
        [Palette.Coral, Palette.Teal, Palette.Mustard, Palette.Lilac, Palette.SkyBlue, Palette.Rose, Palette.Leaf];

    /// <summary>Builds the burst and the splash on the panels canvas, and returns the splash root (hidden).</summary>
    internal static SceneObject Build(Scene scene, SceneObject panels, LevelManager level)
    {
        var res = scene.Engine.Resources;
        // The burst is a sibling of the splash and not its child, so it can play while the splash
        // is still hidden.
        PreSplash(scene, panels, level);

        var splash = Stretch(scene, CanvasName, panels);
        Image(splash, Veil);
        // One clip collects the tracks of the rays, the confetti and the star; each track should
        // end on a pose that looks like its first, or the loop shows a jump.
        var motion = new AnimationClip("levelup-motion", MotionLoop, looping: true);

        // Rays and confetti are made before the card and the star so that they lie behind them.
        Rays(scene, splash.Owner, motion);
        Confetti(scene, splash.Owner, motion);

        var card = At(scene, "Card", splash.Owner, Center, new Vector2(0f, -170f), new Vector2(900f, 1020f));
        Image(card, V.CardColor, 56f);

        // The star spans 230 to 630 above the centre and the card's top edge is at 340, so it
        // overlaps the card by 110. The ribbon starts at 190, which keeps it 40 clear of the
        // star's lower edge.
        var star = At(scene, "LevelStar", splash.Owner, Center, new Vector2(0f, 430f), new Vector2(400f, 400f));
        Image(star, Color.White).Texture = RewardIcons.Star(res);
        level.levelUpLevel = Text(Stretch(scene, "Level", star.Owner), "2", 150f, Palette.Ink, TextAlignment.Center);
        // Four pulses of one second each fill the 4 s loop, starting and ending at normal size.
        // The key times are written out, so a change of MotionLoop needs them changed as well.
        motion.AnimateScale("LevelStar", (0f, Vector3.One), (0.5f, new Vector3(1.08f)), (1f, Vector3.One),
            (1.5f, new Vector3(1.08f)), (2f, Vector3.One), (2.5f, new Vector3(1.08f)), (3f, Vector3.One), (3.5f, new Vector3(1.08f)), (4f, Vector3.One));

        var ribbon = At(scene, "Ribbon", card.Owner, TopCenter, new Vector2(0f, -150f), new Vector2(700f, 130f));
        Image(ribbon, Ribbon, 40f);
        Label(scene, ribbon.Owner, "LEVEL UP", "Level up!", V.TitleFontSize * 1.1f, V.LightText);

        var reward = At(scene, "Reward", card.Owner, TopCenter, new Vector2(0f, -310f), new Vector2(520f, 110f));
        Image(reward, V.BarTrayColor, 55f);
        var coin = At(scene, "Coin", reward.Owner, BottomLeft, new Vector2(24f, 15f), new Vector2(80f, 80f));
        Image(coin, Color.White).Texture = RewardIcons.Coin(res);
        var plus = At(scene, "Plus", reward.Owner, BottomLeft, new Vector2(120f, 0f), new Vector2(60f, 110f));
        Text(plus, "+", V.TitleFontSize, Palette.Ink, TextAlignment.Center);
        level.levelUpCoins = Text(At(scene, "Coins", reward.Owner, BottomLeft, new Vector2(180f, 0f), new Vector2(300f, 110f)), "0",
            V.TitleFontSize, Palette.Ink, TextAlignment.Left);

        var caption = At(scene, "NewItems", card.Owner, TopCenter, new Vector2(0f, -440f), new Vector2(760f, 70f)).Owner;
        Label(scene, caption, "NEW ITEMS", "New items unlocked", V.BodyFontSize, V.TextColor);
        // The group ends 820 below the card's top and the button's lower edge lies at 970, so the
        // button has 150 units of height before it meets the tiles.
        var group = At(scene, "ItemsGroupe", card.Owner, TopCenter, new Vector2(0f, -520f), new Vector2(860f, 300f));
        level.ItemsGroupe = group.Owner;
        level.UIItem = Tile(scene);

        var close = Button(scene, CloseButtonName, card.Owner, BottomCenter, new Vector2(0f, 50f), V.WideButtonSize, Palette.Teal,
            "GREAT", "Great!", V.TitleFontSize * 0.9f, V.LightText, null);
        // The splash is hidden before LevelManager is told, so whatever it does next starts with
        // the room uncovered.
        close.Clicked.Add(() =>
        {
            splash.Owner.SetActive(false);
            level.ExitLevelUpSplash();
        });

        var setup = new ControllerSetup();
        setup.BaseLayer.NewState("Celebrate", motion);
        splash.Owner.AddComponent<AnimationController>().Setup = setup;
        TilePictures(level, res);
        splash.Owner.SetActive(false);
        return splash.Owner;
    }

    /// <summary>
    /// The new-item badges: a red disc with the count on the room bar's living room, kitchen, bathroom, bedroom and
    /// wardrobe buttons, over whichever room interface is shown; each appears when a tile raises it.
    /// </summary>
    internal static void Badges(Scene scene, LevelManager level, SceneObject roomUiCanvas, SceneObject?[] roomUis, SceneObject? bar)
    {
        var strip = Stretch(scene, "NewItemBadges", roomUiCanvas).Owner;
        var follower = roomUiCanvas.AddComponent<NewItemBadges>();
        follower.strip = strip;
        follower.roomUis = roomUis;
        // Without a bar the method stops here and LevelManager's badge fields keep the values they
        // had; the empty strip and its follower already exist by then.
        if (bar is null)
        {
            PetHouse.Engine.Log.Warning("LevelUpSplash: no room bar to put the new-item badges on; they are left out.");
            return;
        }
        (level.CetkaDnevna, level.CdnevnaText) = Badge(scene, strip, bar, "Living roomRoom", "CetkaDnevna");
        (level.KujnaCetka, level.KIcon) = Badge(scene, strip, bar, "KitchenRoom", "KujnaCetka");
        (level.WcCetka, level.WcIcon) = Badge(scene, strip, bar, "WCRoom", "WcCetka");
        (level.SpavacaCetka, level.SpIcon) = Badge(scene, strip, bar, "BedroomRoom", "SpavacaCetka");
        (level.WarderobeIcon, level.WarIconText) = Badge(scene, strip, bar, "WardrobeRoom", "WarderobeIcon");
    }

    /// <summary>The fanfare: a rising arpeggio with a bell on top and a sparkle trailing off.</summary>
    public static AudioClip Fanfare()
    {
        const int rate = 22050;
        const float length = 1.8f;
        // Each of the first three notes overlaps the next by 0.08 s. The last two start together
        // as a chord and ring until 1.52 s.
        var notes = new (float Start, float Hz, float Length)[]
        {
            (0f, 523.25f, 0.22f), (0.14f, 659.25f, 0.22f), (0.28f, 783.99f, 0.22f), (0.42f, 1046.5f, 1.1f), (0.42f, 659.25f, 1.1f),
        };
        // About 39,690 mono samples.
        var count = (int)(length * rate);
        var data = new float[count];
        // The fixed seed makes the noise, and so the whole clip, the same on each call.
        var noise = new Random(2027);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            var s = 0f;
            foreach (var (start, hz, len) in notes)
            {
                // Each note runs on its own clock from its start, so its sine begins at zero and
                // does not click.
                var u = t - start;
                if (u < 0f || u > len) continue;
                // Rises over 10 ms, then decays in proportion to the note's length: at the end
                // exp(-3) leaves about 5% of the level, low enough to cut.
                var env = MathF.Min(1f, u / 0.01f) * MathF.Exp(-3f * u / len);
                // A bright, slightly bell-like tone: the note with a quieter octave above.
                s += env * (MathF.Sin(MathF.Tau * hz * u) + 0.3f * MathF.Sin(MathF.Tau * hz * 2f * u));
            }
            if (t > 0.5f)
            {
                // Falls in a straight line from 1 at 0.5 s to 0 at 1.7 s; the Max holds it at 0
                // after that instead of letting it turn negative.
                var sparkle = MathF.Max(0f, 1f - (t - 0.5f) / 1.2f);
                s += 0.12f * sparkle * (float)(noise.NextDouble() * 2.0 - 1.0) * MathF.Sin(MathF.Tau * 3f * t) * MathF.Sin(MathF.Tau * 3520f * t);
            }
            // Two notes at full level add up to at most 2.6, which 0.22 brings to about 0.57,
            // below the clipping point of 1. The last factor fades the final 0.05 s to zero; the
            // notes and sparkle are over by 1.7 s, so it comes into play once either is made
            // longer.
            data[i] = 0.22f * s * MathF.Min(1f, (length - t) / 0.05f);
        }
        var clip = new AudioClip("LevelUpSound", count, 1, rate);
        clip.WriteSamples(data, 0);
        return clip;
    }

    // Stars shooting out from the middle of the screen and a ring opening, over the room, for the first 3 s.
    private static void PreSplash(Scene scene, SceneObject panels, LevelManager level)
    {
        var res = scene.Engine.Resources;
        var burst = Stretch(scene, "PreLevel", panels).Owner;
        // The burst must not take touches, so the group lets them through and each image refuses
        // them too.
        burst.AddComponent<UiGroup>().BlocksPointer = false;
        // The length comes from LevelManager.SplashDelay, but the keys below are written out to 3
        // s; change the two together.
        var clip = new AnimationClip("start", LevelManager.SplashDelay);
        var ring = At(scene, "Ring", burst, Center, new Vector2(0f, 200f), new Vector2(300f, 300f));
        // Starts fully transparent, as the stars do, because the idle state has no clip that would
        // hide them before the burst plays.
        var glow = Image(ring, Palette.Mustard.WithAlpha(0f));
        glow.Texture = RewardIcons.Glow(res);
        glow.ReceivesPointer = false;
        // The ring opens twice: mustard, fading out by 1.2 s, then drawn back to a small cream
        // glow at 2.2 s that opens wider and is gone at 3 s.
        clip.AnimateScale("Ring", (0f, new Vector3(0.2f)), (1.2f, new Vector3(3.2f)), (2.2f, new Vector3(0.2f)), (3f, new Vector3(4f)));
        clip.AnimateColor("Ring", (0f, Palette.Mustard.WithAlpha(0.9f)), (1.2f, Palette.Mustard.WithAlpha(0f)),
            (2.2f, Palette.Cream.WithAlpha(0.8f)), (3f, Palette.Cream.WithAlpha(0f)));
        const int stars = 12;
        for (var i = 0; i < stars; i++)
        {
            var name = "Star" + i;
            // Stars stand 30 degrees apart with the odd ones turned a further 0.2 radians, and fly
            // 420, 510 or 600 units. Star 1, for example, leaves at about 41 degrees and goes 510.
            var angle = i * MathF.Tau / stars + (i % 2) * 0.2f;
            var far = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * (420f + 90f * (i % 3));
            var centre = new Vector3(0f, 200f, 0f);
            var star = At(scene, name, burst, Center, new Vector2(0f, 200f), new Vector2(90f, 90f));
            var image = Image(star, Color.White.WithAlpha(0f));
            image.Texture = RewardIcons.Star(res);
            image.ReceivesPointer = false;
            // Two waves: the even stars first, the odd ones half a beat later.
            var start = i % 2 == 0 ? 0f : 0.4f;
            // An odd star waits at the centre until 0.4 s, reaches its distance at 1.7 s and
            // drifts 30% further by 3 s. For an even star the first two keys share time 0, which
            // does no harm as they hold the same place.
            clip.AnimatePosition(name, (0f, centre), (start, centre), (start + 1.3f, centre + far), (3f, centre + far * 1.3f));
            clip.AnimateScale(name, (0f, new Vector3(0.4f)), (start + 0.6f, new Vector3(1.3f)), (start + 1.3f, new Vector3(0.8f)), (3f, new Vector3(1.1f)));
            // The key times must keep rising: start + 1.6 is 2.0 s at the latest, before the
            // fade's end at 2.6 s, so a start of 1 s or more would break the order.
            clip.AnimateColor(name, (0f, Color.White.WithAlpha(0f)), (start + 0.05f, Color.White), (start + 1.6f, Color.White),
                (2.6f, Color.White.WithAlpha(0f)), (3f, Color.White.WithAlpha(0f)));
        }
        // No transition is added between the two states, so "start" has to be entered by whoever
        // runs the burst.
        var setup = new ControllerSetup().DeclareInt("animkreni");
        setup.BaseLayer.NewState("idle");
        setup.BaseLayer.NewState("start", clip);
        level.PreLevel = burst.AddComponent<AnimationController>();
        level.PreLevel.Setup = setup;
        level.LevelUpAudio = burst.AddComponent<AudioSource>();
        level.LevelUpSound = Fanfare();
    }

    // Twelve long soft rays turning behind the level star; a turn of 30 degrees a loop comes back to the same picture.
    private static void Rays(Scene scene, SceneObject splash, AnimationClip motion)
    {
        // Placed on the star's centre, so turning this one small object swings all the rays around
        // the star.
        var rays = At(scene, "Rays", splash, Center, new Vector2(0f, 430f), new Vector2(10f, 10f));
        for (var i = 0; i < 12; i++)
        {
            // The pivot is the middle of the ray's lower end, so its rotation fans it outward from
            // the hub. With another number of rays, this 30 degree step and the turn per loop
            // below must both become 360 divided by that number.
            var ray = Rect(scene, "Ray" + i, rays.Owner, Center, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(70f, 640f));
            ray.Rotation = i * 30f;
            Image(ray, RayColor, 45f).ReceivesPointer = false;
        }
        motion.AnimateRotation("Rays", (0f, Vector3.Zero), (MotionLoop, new Vector3(0f, 0f, -30f)));
    }

    private static void Confetti(Scene scene, SceneObject splash, AnimationClip motion)
    {
        const int pieces = 22;
        // A fixed seed gives the same confetti each time; each piece draws twice, first for its
        // column and then for its phase, so the order of the draws matters.
        var random = new Random(14);
        for (var i = 0; i < pieces; i++)
        {
            var name = "Confetti" + i;
            // Splits 1000 units into 22 columns of about 45 and shifts each piece by up to 15 from
            // its column's middle, so the pieces look scattered but leave no wide gap.
            var x = -500f + 1000f * (i + 0.5f) / pieces + (float)(random.NextDouble() - 0.5) * 30f;
            var size = new Vector2(18f + 10f * (i % 3), 30f + 8f * (i % 2));
            var piece = At(scene, name, splash, Center, new Vector2(x, 1000f), size);
            Image(piece, ConfettiColors[i % ConfettiColors.Length], 4f).ReceivesPointer = false;
            // Each piece falls the screen's height once a loop, starting at its own point of the loop.
            var phase = (float)random.NextDouble();
            const float top = 1020f, bottom = -1020f;
            // With a phase of 0.25 the piece starts at 510, reaches the bottom after 3 s, jumps to
            // the top within a millisecond and falls back to 510 by 4 s. Its speed is 510 units a
            // second on both stretches, and its height at the loop's end matches its start.
            var startY = top + (bottom - top) * phase;
            var reach = MotionLoop * (1f - phase);
            var sway = 40f * (i % 2 == 0 ? 1f : -1f);
            motion.AnimatePosition(name,
                (0f, new Vector3(x, startY, 0f)),
                (reach, new Vector3(x + sway, bottom, 0f)),
                (reach + 0.001f, new Vector3(x, top, 0f)),
                (MotionLoop, new Vector3(x + sway * phase, startY, 0f)));
            // A whole turn per loop ends at the angle it began with; even and odd pieces spin
            // opposite ways.
            var spin = 360f * (i % 2 == 0 ? 1f : -1f);
            motion.AnimateRotation(name, (0f, Vector3.Zero), (MotionLoop, new Vector3(0f, 0f, spin)));
        }
    }

    // The tile a level-up makes per unlocked item: its picture over its name.
    private static SceneObject Tile(Scene scene)
    {
        // Made as a template, not as an object of the scene, because LevelManager keeps it as the
        // pattern for its tiles.
        var tile = scene.Engine.CreateTemplate("UIItem");
        var rect = tile.AddComponent<UiRectangle>();
        rect.AnchorMin = rect.AnchorMax = TopCenter;
        rect.Pivot = TopCenter;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = TileSize;
        tile.AddComponent<UiImage>().Color = TileColor;
        tile.GetComponent<UiImage>()!.CornerRadius = 28f;
        // The picture ends 154 below the tile's top and the name's box begins at 152, so neither
        // can grow without covering the other.
        var picture = At(scene, "Image", tile, TopCenter, new Vector2(0f, -14f), new Vector2(140f, 140f));
        var image = Image(picture, Color.White);
        image.PreserveAspect = true;
        // The gift picture and the empty name below stand until a tile is given its own.
        image.Texture = RewardIcons.Tile(scene.Engine.Resources, "gift");
        var text = Text(At(scene, "Text", tile, BottomCenter, new Vector2(0f, 8f), new Vector2(184f, 80f)), "", 26f, Palette.Ink, TextAlignment.Center);
        text.Wrap = true;
        return tile;
    }

    private static void TilePictures(LevelManager level, PetHouse.Engine.Resources.ResourceLibrary res)
    {
        // Each picture is requested by the exact name of the field that receives it, capitals
        // included. The tuples pair by position and all hold textures, so a swapped name compiles
        // and simply shows the wrong picture.
        Texture T(string name) => RewardIcons.Tile(res, name);
        (level.eyes, level.clothes, level.Wall, level.Carpet, level.Ograde, level.Stolovi) = (T("eyes"), T("clothes"), T("Wall"), T("Carpet"), T("Ograde"), T("Stolovi"));
        (level.fotelje, level.Kape, level.Pod, level.Window, level.Lamp, level.Posteljina) = (T("fotelje"), T("Kape"), T("Pod"), T("Window"), T("Lamp"), T("Posteljina"));
        (level.Glasses, level.Tiles, level.Krevet, level.Fridge1, level.Curtain, level.kada) = (T("Glasses"), T("Tiles"), T("Krevet"), T("Fridge1"), T("Curtain"), T("kada"));
        (level.Toilet, level.Lamp1, level.KofaImage, level.Plocke) = (T("Toilet"), T("Lamp1"), T("KofaImage"), T("Plocke"));
    }

    // A badge at the top-right corner of the bar button named <paramref name="button"/>, laid out like the bar.
    private static (SceneObject?, UiText?) Badge(Scene scene, SceneObject strip, SceneObject bar, string button, string name)
    {
        // Looks through the bar's direct children only, by exact name, and takes the first match.
        var target = bar.Transform.Children.Select(c => c.Owner).FirstOrDefault(o => o.Name == button);
        // A missing button, or a missing rectangle on either object, gives a pair of nulls, so
        // that LevelManager field pair stays empty while the other badges are still tried.
        if (bar.GetComponent<UiRectangle>() is not { } barRect || target?.GetComponent<UiRectangle>() is not { } buttonRect)
        {
            PetHouse.Engine.Log.Warning($"LevelUpSplash: the room bar has no \"{button}\"; its new-item badge is left out.");
            return (null, null);
        }
        // Two empty rectangles repeat the layout of the bar and the button, which puts the badge
        // over the button without making it the bar's child. The layout is read once, here, and
        // only the minimum anchors are passed on, so this fits a bar and buttons anchored to a
        // point, not stretched ones.
        var shadowBar = Rect(scene, name + "Bar", strip, barRect.AnchorMin, barRect.Pivot, barRect.AnchoredPosition, barRect.SizeDelta);
        var slot = Rect(scene, name + "Slot", shadowBar.Owner, buttonRect.AnchorMin, buttonRect.Pivot, buttonRect.AnchoredPosition, buttonRect.SizeDelta);
        // Centred 12 units inside the button's corner, the 58-unit badge sticks out 17 units past
        // both edges.
        var badge = Rect(scene, name, slot.Owner, TopRight, Center, new Vector2(-12f, -12f), new Vector2(58f, 58f));
        // Radii of half the size make circles; the white one shows as a rim 4 units wide around
        // the red disc. Neither takes the pointer, so the button below can still be pressed.
        Image(badge, Color.White, 29f).ReceivesPointer = false;
        var disc = Rect(scene, "Disc", badge.Owner, Center, Center, Vector2.Zero, new Vector2(50f, 50f));
        Image(disc, BadgeColor, 25f).ReceivesPointer = false;
        var count = Text(Stretch(scene, "Count", disc.Owner), "0", 30f, V.LightText, TextAlignment.Center);
        badge.Owner.SetActive(false);
        return (badge.Owner, count);
    }
}
