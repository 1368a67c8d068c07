using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using PetHouse.Game.Customisation;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.IconParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The wardrobe mode's scene: the pet's four outfit containers (hat, glasses, eyes, clothes) with the tap areas
/// that reach them in the mode, the dressing room's wardrobe, eye and done buttons, and the links of
/// <see cref="WardrobeMenager"/>. The pet wears each list's first look from the start, so a first launch, which
/// shows nothing of its own, already matches it.
/// </summary>
public static class WardrobeBuilder
{
    // Tap areas, in the outfit points' own units. Each reaches in front of the head's and the belly's touch
    // spheres, which would otherwise take the tap first.
    public static readonly Vector3 HatTapSize = new(1.3f, 1.0f, 1.4f);
    public static readonly Vector3 HatTapCentre = new(0f, 0.35f, 0f);
    public static readonly Vector3 GlassesTapSize = new(1.1f, 0.34f, 0.06f);
    public static readonly Vector3 GlassesTapCentre = new(0f, 0f, -0.08f);
    public const float EyeTapRadius = 0.17f;
    public static readonly Vector3 EyeTapCentre = new(0.25f, 0f, -0.1f);
    public static readonly Vector3 ClothesTapSize = new(1.45f, 1.15f, 1.3f);
    public static readonly Vector3 ClothesTapCentre = new(0f, -0.12f, -0.2f);

    // The dressing room's buttons, down the left below where the need meters come back after the done button.
    private static readonly Vector2 EnterPosition = new(30f, -520f);
    private static readonly Vector2 ButtonSize = new(250f, 100f);
    private static readonly Vector2 EyesPosition = new(30f, -635f);
    private static readonly Vector2 DonePosition = new(30f, -750f);
    private static readonly Vector2 HintPosition = new(30f, -865f);
    private static readonly Vector2 HintSize = new(330f, 150f);
    // The item panel in the mode: down where the room bar was (the bar is hidden), clear of the pet's clothes.
    public static readonly Vector2 PanelPosition = new(0f, 40f);

    private static readonly Color Purple = new(0.45f, 0.26f, 0.6f);
    private static readonly Color Blue = new(0.2f, 0.36f, 0.66f);
    private static readonly Color Red = new(0.7f, 0.22f, 0.2f);

    public sealed record Outfit(InstantiateItems Hat, InstantiateItems Glasses, InstantiateItems Eyes, InstantiateItems Clothes);

    public static Outfit Build(Scene scene, RoomManager room, WardrobeMenager wardrobe, ArrangementManager arrangement, PetFigureParts pet, DressingRoomProps dressing)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(room);
        ArgumentNullException.ThrowIfNull(wardrobe);
        ArgumentNullException.ThrowIfNull(pet);
        ArgumentNullException.ThrowIfNull(dressing);
        var res = scene.Engine.Resources;

        var hat = Worn(scene, pet.HatPoint, "hats", WardrobeLooks.Hats(scene), Box(pet.HatPoint, HatTapSize, HatTapCentre));
        var glasses = Worn(scene, pet.GlassesPoint, "glasses", WardrobeLooks.Glasses(scene), Box(pet.GlassesPoint, GlassesTapSize, GlassesTapCentre));
        var clothes = Worn(scene, pet.ClothesPoint, "clothes", WardrobeLooks.Clothes(scene), Box(pet.ClothesPoint, ClothesTapSize, ClothesTapCentre));
        var eyes = Eyes(res, pet);

        wardrobe.leftEye = pet.EyeLeftMaterial;
        wardrobe.rightEye = pet.EyeRightMaterial;
        wardrobe.WarderobeAnim = dressing.WardrobeDoors;
        wardrobe.ArrangementPanel = arrangement?.arrangementPanel;
        if (wardrobe.ArrangementPanel is { } panel && panel.Transform.Parent is { } canvas)
        {
            var place = canvas.Owner.AddComponent<WardrobePanelPlace>();
            place.panel = panel.GetComponent<UiRectangle>();
            place.wardrobePosition = PanelPosition;
        }
        if (room.PresvlacenjeUi is { } ui) Buttons(scene, ui, wardrobe);
        return new Outfit(hat, glasses, eyes, clothes);
    }

    /// <summary>The eye ids of the shipped catalogue, in order; none when it cannot be read (the catalogue says why).</summary>
    public static IReadOnlyList<string> CatalogueEyeIds(ResourceLibrary res)
    {
        ArgumentNullException.ThrowIfNull(res);
        var text = res.ReadStreamingText(CatalogueJson.FileName);
        if (text is null) return [];
        try
        {
            if (JsonNode.Parse(text)?["wardrobe"]?["eyes"] is not JsonArray list) return [];
            return list.Select(e => e is JsonObject o && o["id"] is JsonValue v && v.TryGetValue<string>(out var id) ? id : null)
                .OfType<string>().ToList();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return [];
        }
    }

    private static InstantiateItems Worn(Scene scene, SceneObject point, string category, IReadOnlyList<SceneObject> looks, Component tapArea)
    {
        var c = Container(point, category);
        c.Prefabs1 = looks.ToList();
        c._item = scene.Engine.Instantiate(looks[0], point);
        Tap(point, c, tapArea);
        return c;
    }

    // The eyes are shown by their pictures on the pet's own eye materials; the left eye wears the "/right" one.
    private static InstantiateItems Eyes(ResourceLibrary res, PetFigureParts pet)
    {
        var ids = CatalogueEyeIds(res);
        WardrobeLooks.RegisterEyes(res, ids);
        var c = Container(pet.EyesPoint, "eyes");
        c._setMaterialOnly = true;
        c._twoMaterials = true;
        (c._material, c._material2) = (pet.EyeLeftMaterial, pet.EyeRightMaterial);
        foreach (var id in ids.Take(WardrobeLooks.EyesCount))
        {
            var (right, left) = WardrobeLooks.EyePictures(res, id);
            c.NizTexture1.Add(right);
            c.NizTexture2.Add(left);
        }
        var areas = new List<Component>();
        foreach (var side in new[] { -1f, 1f })
        {
            var sphere = pet.EyesPoint.AddComponent<SphereCollider>();
            sphere.Radius = EyeTapRadius;
            sphere.Center = EyeTapCentre with { X = side * EyeTapCentre.X };
            sphere.Enabled = false;
            areas.Add(sphere);
        }
        var tap = pet.EyesPoint.AddComponent<WardrobeItemTap>();
        tap.container = c;
        tap.tapAreas.AddRange(areas);
        return c;
    }

    private static InstantiateItems Container(SceneObject point, string category)
    {
        var c = point.AddComponent<InstantiateItems>();
        point.Tag = InstantiateItems.WardrobeTag;
        c.JSONLevel0 = "wardrobe";
        c.JSONLevel1 = category;
        return c;
    }

    private static Component Box(SceneObject point, Vector3 size, Vector3 centre)
    {
        var box = ArtKit.Collide(point, size, centre);
        box.Enabled = false;
        return box;
    }

    private static void Tap(SceneObject point, InstantiateItems c, Component area)
    {
        var tap = point.AddComponent<WardrobeItemTap>();
        tap.container = c;
        tap.tapAreas.Add(area);
    }

    private static void Buttons(Scene scene, SceneObject ui, WardrobeMenager wardrobe)
    {
        wardrobe.PlayerUI = ui.Transform.Find("RoomBar")?.Owner;
        wardrobe.MiniGames = ui.Transform.Find("RoomBar/GamesRoom")?.Owner;
        if (wardrobe.PlayerUI is null) Log.Warning("WardrobeBuilder: the dressing room's interface has no room bar to hide in the wardrobe mode.");

        var enter = Face(scene, "EnterWardrobeMode", ui, TopLeft, EnterPosition, ButtonSize, Purple, wardrobe.JebiSe);
        Picture(scene, "Icon", At(scene, "IconBox", enter.Owner, MiddleLeft, new Vector2(10f, 0f), new Vector2(76f, 76f)).Owner,
            InterfaceIcons.Icon(scene.Engine.Resources, InterfaceIcons.Glyph.Wardrobe, Purple));
        Text(At(scene, "Label", enter.Owner, MiddleLeft, new Vector2(88f, 0f), new Vector2(156f, 90f)), "Dress up", 36f, V.LightText, TextAlignment.Center);
        wardrobe.EnterWardrobeMode = enter.Owner;

        Button(scene, "EyesButton", ui, TopLeft, EyesPosition, ButtonSize, Blue, "Try eyes", 36f, V.LightText, wardrobe.CicleEyes);

        var close = ui.AddComponent<closewarderobeandarangmant>();
        var done = Button(scene, "WardrobeDone", ui, TopLeft, DonePosition, ButtonSize, Red, "Done", 38f, V.LightText, close.Close).Owner;
        var hint = At(scene, "WardrobeHint", ui, TopLeft, HintPosition, HintSize);
        Backing(hint, V.CardColor, 24f);
        var words = Text(Stretch(scene, "Text", hint.Owner), "Tap the hat, glasses, eyes or clothes", 32f, V.TextColor, TextAlignment.Center);
        words.Wrap = true;
        var inMode = ui.AddComponent<ShownInWardrobeMode>();
        inMode.targets.AddRange([done, hint.Owner]);
        done.SetActive(false);
        hint.Owner.SetActive(false);
    }
}
