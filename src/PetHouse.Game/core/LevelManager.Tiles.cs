/*
 * Builds the item tiles of the level-up splash and keeps the rooms' new-item counters. Sacekaj
 * sets _tilesExpected and then calls AddTile once per unlocked item; AddTile clones the template,
 * takes the item's kind from its ID, looks up picture, room and markers in Row, raises the counter
 * and places the tile. The length of destroyOnExit doubles as the next tile's grid index, so the
 * list must be empty when a sequence starts; levelUP sees to that with a new list, and
 * ExitLevelUpSplash destroys the tiles in it.
 */
using System.Globalization;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Core;

public partial class LevelManager
{
    /// <summary>The rooms whose new-item counters the tiles raise.</summary>
    public enum BadgeRoom { None, LivingRoom, Kitchen, Wc, BedRoom, Wardrobe }

    /// <summary>The kind of a catalogue item: the second '-' field of its ID ("" when there is none).</summary>
    public static string KindOf(string id)
    {
        // A null ID is split as "", which gives one piece and so the kind "". "a-carpet-3" gives
        // "carpet", and "lamp-1" gives "1", which Row accepts as a lamp.
        var parts = (id ?? "").Split('-');
        return parts.Length > 1 ? parts[1] : "";
    }

    /// <summary>Adds the tile of one unlocked item under <see cref="ItemsGroupe"/> and raises its room's badge.</summary>
    private void AddTile(Item item)
    {
        // Without a template or group the item is skipped entirely: no counter rises and no marker
        // lights. The warning is logged once, since this runs again for the next item.
        if (UIItem is null || ItemsGroupe is null)
        {
            Log.OnceOnly(LogLevel.Warning, "level-tiles", "LevelManager: the splash has no tile template or tile group; unlocked items are not shown.");
            return;
        }
        var tile = Engine.Instantiate(UIItem, ItemsGroupe);
        tile.SetActive(true);
        // Both fields are overwritten for the newest tile; a missing child leaves null, and the
        // tile then goes without that part.
        UIItemText = FindChild(tile, "Text")?.GetComponent<UiText>();
        UIItemImage = FindChild(tile, "Image")?.GetComponent<UiImage>();
        if (UIItemText is not null) UIItemText.Text = item.Title;

        var kind = KindOf(item.ID);
        // An unknown kind only logs a warning; its tile still appears, with the title and the
        // template's own picture.
        if (Row(kind) is { } row)
        {
            // A row without a picture leaves the template's, but its counter and markers are
            // handled all the same.
            if (row.Image is { } image && UIItemImage is not null) UIItemImage.Texture = image;
            Raise(row.Room);
            foreach (var o in row.Shown) o?.SetActive(true);
        }
        else
        {
            Log.Warning("Missing image for: " + kind);
        }
        // Must run before the Add below: the count is then this tile's zero-based index, while
        // afterwards the first cell would stay empty.
        PlaceTile(tile, destroyOnExit.Count);
        destroyOnExit.Add(tile);
    }

    private readonly record struct KindRow(Texture? Image, BadgeRoom Room, SceneObject?[] Shown);

    // What each kind of item shows on its tile, whose counter it raises and which badges and markers it lights.
    private KindRow? Row(string kind) => kind switch
    {
        "plocke" => new(Plocke, BadgeRoom.None, []),
        "window1" => new(Wall, BadgeRoom.None, []),
        "carpet" => new(Carpet, BadgeRoom.LivingRoom, [CetkaDnevna, TepihDnevnaIkonica]),
        "carpetwc" => new(Carpet, BadgeRoom.Wc, [WcCetka, TepihWc]),
        "room" => new(Wall, BadgeRoom.BedRoom, [SpavacaCetka, ZidBed]),
        "wall1" => new(Wall, BadgeRoom.Wc, [WcCetka, zidWc]),
        "hat" => new(Kape, BadgeRoom.Wardrobe, [WarderobeIcon, KapePres]),
        "kofa" => new(KofaImage, BadgeRoom.Wc, [WcCetka, KofaWc]),
        "floor" => new(Pod, BadgeRoom.LivingRoom, [CetkaDnevna, PodDnevnaIkonica]),
        "picture" => new(fotelje, BadgeRoom.LivingRoom, [CetkaDnevna, FoteljaDnevnaIkonica]),
        "tv" => new(Ograde, BadgeRoom.LivingRoom, [OgradaDnevnaIkonica]),
        "wall" => new(Wall, BadgeRoom.LivingRoom, [CetkaDnevna, ZidDnevnaIkonica]),
        "table" => new(Stolovi, BadgeRoom.Kitchen, [KujnaCetka, StoKujna]),
        "bedclothes" or "Bedclothes" => new(Krevet, BadgeRoom.BedRoom, [SpavacaCetka, krevetBed]),
        "window" => new(null, BadgeRoom.None, []),
        "posteljina" => new(Posteljina, BadgeRoom.BedRoom, [SpavacaCetka, PosteljinaBed]),
        "lamp" or "1" => new(Lamp, BadgeRoom.BedRoom, [SpavacaCetka, LampaBed]),
        "glasses" => new(Glasses, BadgeRoom.Wardrobe, [WarderobeIcon]),
        "clothes" => new(clothes, BadgeRoom.Wardrobe, [WarderobeIcon, OdecaPres]),
        "fridge2" => new(Window, BadgeRoom.Kitchen, [KujnaCetka, ProzoriKujna]),
        "fridge1" => new(Fridge1, BadgeRoom.Kitchen, [FriziderKujna, KujnaCetka]),
        "curtain" => new(Curtain, BadgeRoom.Wc, [WcCetka, VrataWc]),
        "tiles" => new(Tiles, BadgeRoom.Wc, [WcCetka, PlockeWc]),
        "eyes" => new(eyes, BadgeRoom.Wardrobe, [WarderobeIcon, OciPres]),
        "toilet" => new(Toilet, BadgeRoom.Wc, [WcCetka, prozoriWc]),
        "kada" => new(kada, BadgeRoom.Wc, [WcCetka, kadaWc]),
        "wallpictures" => new(Lamp1, BadgeRoom.None, []),
        _ => null,
    };

    /// <summary>The new-item counter of a room.</summary>
    public int NewItems(BadgeRoom room) => room switch
    {
        BadgeRoom.LivingRoom => StvariDnevna,
        BadgeRoom.Kitchen => StvariKujna,
        BadgeRoom.Wc => StvariWc,
        BadgeRoom.BedRoom => StvariSpavaca,
        BadgeRoom.Wardrobe => Garderoba,
        _ => 0,
    };

    // Raises the room's counter; its count text shows the new value.
    private void Raise(BadgeRoom room)
    {
        // The counter is raised before it is shown, and rises even when its text is missing.
        // BadgeRoom.None matches no case, so nothing changes.
        switch (room)
        {
            case BadgeRoom.LivingRoom: Count(CdnevnaText, ++StvariDnevna); break;
            case BadgeRoom.Kitchen: Count(KIcon, ++StvariKujna); break;
            case BadgeRoom.Wc: Count(WcIcon, ++StvariWc); break;
            case BadgeRoom.BedRoom: Count(SpIcon, ++StvariSpavaca); break;
            case BadgeRoom.Wardrobe: Count(WarIconText, ++Garderoba); break;
        }
    }

    private static void Count(UiText? text, int value)
    {
        if (text is not null) text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    // Tiles fill rows of TileColumns from the top, each row centred on the template's place, at its size.
    private void PlaceTile(SceneObject tile, int index)
    {
        // Without both rectangles the tile keeps the place it was created at.
        if (tile.GetComponent<UiRectangle>() is not { } rect || UIItem?.GetComponent<UiRectangle>() is not { } template) return;
        // At least one column, or the division below would fail on zero.
        var columns = Math.Max(1, TileColumns);
        var row = index / columns;
        // Tiles in this row: six expected in four columns give 4 in row 0 and 2 in row 1.
        var inRow = Math.Clamp(_tilesExpected - row * columns, 1, columns);
        var size = template.SizeDelta;
        // Offsets are symmetric about the template: four tiles sit at -1.5, -0.5, 0.5 and 1.5
        // steps, two at -0.5 and 0.5. Dividing by 2f keeps the half steps.
        var x = (index % columns - (inRow - 1) / 2f) * (size.X + TileGap);
        var y = -row * (size.Y + TileGap);
        rect.AnchoredPosition = template.AnchoredPosition + new Vector2(x, y);
    }

    private static SceneObject? FindChild(SceneObject parent, string name)
    {
        // Looks at direct children only, matches case-sensitively and takes the first hit, so a
        // "Text" nested deeper in the template is not found.
        foreach (var child in parent.Transform.Children)
        {
            if (child.Owner.Name == name) return child.Owner;
        }
        return null;
    }
}
