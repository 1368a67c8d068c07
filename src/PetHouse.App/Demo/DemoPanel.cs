/*
 * Builds the whole interface once, as a tree of rectangles under one canvas, then connects each
 * widget to the scene through ValueChanged or Clicked handlers. The helpers at the end split the
 * work: Rect makes the placed object, and Image and Text decorate an object that Rect has made.
 * Starting values are assigned before handlers are attached, so setting up does not write back to
 * the scene. The handlers keep hold of the creature, light, emitter and renderer passed in, so
 * those must exist before Build is called.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;

namespace PetHouse.App.Demo;

/// <summary>
/// The demonstration's interface: a panel along the bottom with a text, an image, a button, a slider, a toggle,
/// a dropdown and a scroll view, each wired to the scene (hop, light level, sparkles, fur colour). Canvas units are
/// the 1080×1920 reference, Y up from the bottom.
/// </summary>
public static class DemoPanel
{
    private static readonly Color Ink = Color.FromHex("#3B2F6B");
    private static readonly Color Accent = Color.FromHex("#7C5CFF");
    private static readonly Color Soft = Color.FromHex("#E9E4FF");

    /// <summary>
    /// The order matters: the dropdown's option index is used directly as the index into this
    /// array. Pink comes first because it is the colour the torso starts with in DemoScene.
    /// </summary>
    private static readonly (string Name, Color Fur)[] Furs =
    [
        ("Pink", Color.FromHex("#FF9EC4")),
        ("Mint", Color.FromHex("#8FE3C0")),
        ("Sky", Color.FromHex("#8EC9FF")),
        ("Honey", Color.FromHex("#FFCB6B")),
    ];

    /// <summary>
    /// Reads ambient.Intensity for the slider's starting position, so the caller sets the light
    /// level first.
    /// </summary>
    public static void Build(Scene scene, DemoCreature creature, AmbientLight ambient, ParticleEmitter sparkles, MeshRenderer fur)
    {
        var res = scene.Engine.Resources;
        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<UiRectangle>();

        // Anchors are fractions of the parent, and size is added to the span between them. Here
        // the anchors span the full width, so on a 1080-wide canvas the panel is 1080 - 60 = 1020
        // wide, 600 high and 30 above the bottom.
        var panel = Rect(scene, canvasObject, "Panel", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(-60, 600));
        Image(panel, Color.White.WithAlpha(0.88f), 44);

        var title = Rect(scene, panel, "Title", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -24), new Vector2(-80, 70));
        Text(title, "Playroom controls — ţ ğ ő ř č", 48, Ink, TextAlignment.Left);

        var badge = Rect(scene, panel, "Badge", new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1), new Vector2(-40, -110), new Vector2(256, 96));
        badge.AddComponent<UiImage>().Texture = DemoArt.Badge(res);
        badge.GetComponent<UiRectangle>()!.Rotation = 20f;

        // Button: hop.
        var button = Rect(scene, panel, "Hop Button", new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(40, -120), new Vector2(300, 110));
        Image(button, Accent, 36);
        var hop = button.AddComponent<UiButton>();
        // Calls the same method as a tap on the creature, so both count in Taps and restart the
        // hop.
        hop.Clicked.Add(creature.Poke);
        Text(Rect(scene, button, "Label", Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero), "Hop!", 52, Color.White, TextAlignment.Center);

        // Slider: the room's ambient light.
        var sliderLabel = Rect(scene, panel, "Light Label", new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(40, -260), new Vector2(200, 60));
        Text(sliderLabel, "Light", 42, Ink, TextAlignment.Left);
        var slider = Rect(scene, panel, "Light Slider", new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(190, -262), new Vector2(300, 56));
        // The anchors take the middle 30% of the slider's height, 0.3 × 56 = 16.8 units, which
        // leaves a thin bar inside a taller area to touch.
        var track = Rect(scene, slider, "Track", new Vector2(0, 0.35f), new Vector2(1, 0.65f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        Image(track, Soft, 10);
        var fill = Rect(scene, track, "Fill", Vector2.Zero, Vector2.One, new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        // The fill lies over the track; with the pointer off, it does not take presses meant for
        // the slider.
        Image(fill, Accent, 10).ReceivesPointer = false;
        var handleArea = Rect(scene, slider, "Handle Area", Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var handle = Rect(scene, handleArea, "Handle", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56, 0));
        Image(handle, Color.FromHex("#5B3FD9"), 30);
        var s = slider.AddComponent<UiSlider>();
        // The lower end is above zero, so the slider can dim the ambient light but not switch it
        // off.
        s.Min = 0.1f;
        s.Max = 1f;
        s.FillRect = fill.GetComponent<UiRectangle>();
        s.HandleRect = handle.GetComponent<UiRectangle>();
        // Assigned after Min and Max, so the range is already right, and before the handler, so
        // the light is not written during setup. DemoScene's 0.5 lies within 0.1 to 1.
        s.Value = ambient.Intensity;
        s.ValueChanged.Add(v => ambient.Intensity = v);

        // Toggle: sparkles on or off.
        var toggle = Rect(scene, panel, "Sparkle Toggle", new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(40, -350), new Vector2(360, 70));
        var box = Rect(scene, toggle, "Box", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(64, 64));
        Image(box, Soft, 14);
        // Stretched over the box and made 20 smaller each way: a 44-unit mark centred in the
        // 64-unit box.
        var check = Rect(scene, box, "Check", Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-20, -20));
        var mark = Image(check, Accent, 10);
        // Starts 84 from the left, 20 past the 64-unit box, and is narrowed by the same 84 so that
        // it ends at the toggle's right edge.
        Text(Rect(scene, toggle, "Label", new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(84, 0), new Vector2(-84, 0)), "Sparkles", 42, Ink, TextAlignment.Left);
        var t = toggle.AddComponent<UiToggle>();
        t.Target = box.GetComponent<UiImage>();
        t.Checkmark = mark;
        // Set before the handler is added, so the emitter is not touched until the toggle changes.
        t.IsOn = true;
        t.ValueChanged.Add(on => sparkles.Enabled = on);

        // Dropdown: fur colour.
        var drop = Rect(scene, panel, "Fur Dropdown", new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(40, -450), new Vector2(360, 90));
        Image(drop, Soft, 24);
        var dd = drop.AddComponent<UiDropdown>();
        dd.Label = Text(Rect(scene, drop, "Label", Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(10, 0), new Vector2(-40, 0)), "", 42, Ink, TextAlignment.Left);
        dd.AddOptions(Furs.Select(f => f.Name));
        dd.ItemHeight = 90;
        dd.ItemFontSize = 40;
        // Index 2, for example, gives Sky. Only the renderer passed in is recoloured, which is the
        // torso; the ears have materials of their own and stay pink.
        dd.ValueChanged.Add(i => fur.Color = Furs[i].Fur);
        // Comes after the label and the options are in place, since the shown value depends on
        // both.
        dd.RefreshShownValue();

        // Scroll view: a list of rooms.
        var view = Rect(scene, panel, "Room List", new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(-40, 40), new Vector2(420, 300));
        Image(view, Soft, 24);
        // Room for 12 rows of 64, 768 units against a 300-unit view, which leaves 468 to scroll.
        // The 12 must match the number of rooms below. The top pivot makes the list start at its
        // first row.
        var content = Rect(scene, view, "Content", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 12 * 64));
        string[] rooms = ["Kitchen", "Bedroom", "Bathroom", "Playroom", "Garden", "Wardrobe", "Shop", "Attic", "Cellar", "Balcony", "Library", "Studio"];
        for (var i = 0; i < rooms.Length; i++)
        {
            // Rows are 60 high at a step of 64, leaving gaps of 4. The last one, i = 11, starts at
            // -704 and ends at -764, inside the content's 768.
            var row = Rect(scene, content, rooms[i], new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -i * 64), new Vector2(-24, 60));
            Text(row, $"{i + 1}. {rooms[i]}", 40, Ink, TextAlignment.Left);
        }
        var scroll = view.AddComponent<UiScrollView>();
        scroll.Content = content.GetComponent<UiRectangle>();
        scroll.Viewport = view.GetComponent<UiRectangle>();
        scroll.Horizontal = false;
    }

    /// <summary>
    /// Returns the object rather than its rectangle, so that callers can add widgets to it or use
    /// it as a parent.
    /// </summary>
    private static SceneObject Rect(Scene scene, SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size) =>
        UiBuild.Box(parent, name, anchorMin, anchorMax, pivot, position, size).Owner;

    /// <summary>
    /// The object must already have a UiRectangle, as those made by Rect do; the same holds for
    /// Text.
    /// </summary>
    private static UiImage Image(SceneObject o, Color color, float radius) => UiBuild.Image(o.GetComponent<UiRectangle>()!, color, radius);

    private static UiText Text(SceneObject o, string text, float size, Color color, TextAlignment alignment) =>
        UiBuild.Text(o.GetComponent<UiRectangle>()!, text, size, color, alignment);
}
