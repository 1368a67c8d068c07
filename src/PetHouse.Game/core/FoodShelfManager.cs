using System.Collections;
using System.Globalization;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Care;

namespace PetHouse.Game.Core;

/// <summary>
/// The supermarket's shelves: three shelves of three slots, filled one food category at a time from the
/// catalogue, each slot under its own price and restore tags. The chooser's buttons and the paging calls pick
/// the page; page 6 is the potions page, which has a backdrop of its own and shows the potions' prices on their
/// own tags instead of the slots'.
/// </summary>
public class FoodShelfManager : Component, IGameManager
{
    /// <summary>Index of the potions page in <see cref="foodTypes"/>.</summary>
    public const int PotionsPage = 6;

    public const string ShelfOverflowLog = "!!! THERE IS MORE FOOD THEN CAN FIT ON SHELFS !!!";
    public const string ShelfErrorLog = "shelf error";
    public const string FoodPageBackdrop = "BackStandard";
    public const string PotionPageBackdrop = "Potions";

    /// <summary>Food category keys in page order; index 6 is the potions page.</summary>
    public string[] foodTypes = { "desserts", "drinks", "fast-food", "fruits", "meals", "vegetables", "potions" };

    /// <summary>The slots of shelves 1 (top) to 3, left to right; a slot is shown by its renderer, never by deactivating it.</summary>
    public SceneObject[] foodShelf1 = Array.Empty<SceneObject>(), foodShelf2 = Array.Empty<SceneObject>(), foodShelf3 = Array.Empty<SceneObject>();

    /// <summary>Per shelf and slot: the price and restore labels and the objects holding them.</summary>
    public WorldText?[][] shelfPrice = Empty<WorldText?>(), shelfRestors = Empty<WorldText?>();
    public SceneObject?[][] ShelfPrice = Empty<SceneObject?>(), ShelfRestor = Empty<SceneObject?>();

    /// <summary>Per shelf and slot: the card behind the food ("P1Slika1" to "P3Slika3").</summary>
    public SceneObject?[][] Slika = Empty<SceneObject?>();

    public WorldText? FoodTypeDisplay;

    /// <summary>The backdrop whose texture is <see cref="FoodPageBackdrop"/> or <see cref="PotionPageBackdrop"/>.</summary>
    public SceneObject? Background;

    /// <summary>The potions' price tags, set beside their potions on the potions page and tucked away elsewhere.</summary>
    public SceneObject? EnergyPotion, SleepPotion, HungryPotion, MaxPotion;

    /// <summary>Local positions of the potion tags: on the potions page, and on the other pages.</summary>
    public Vector3 EnergyPotionOn, SleepPotionOn, HungryPotionOn, MaxPotionOn, PotionTagsAway;

    /// <summary>Copied for each food bought; the copy drops into the cart.</summary>
    public SceneObject? foodPrefab;

    /// <summary>Copies of bought food dropped into the cart since it was last emptied.</summary>
    public List<SceneObject> foodInCart = new();

    /// <summary>Hidden for foods beyond what the shelves hold.</summary>
    public SceneObject?[] foodContainers = Array.Empty<SceneObject?>();

    public AudioSource? _Global;
    public AudioClip? Click;

    private List<Food> _food = new();
    private int _foodTypeIndex;
    private int _shelfSpacesCnt;
    private int _shelf1Cnt, _shelf2Cnt, _shelf3Cnt;

    public ManagerStatus status { get; private set; }

    /// <summary>The page shown.</summary>
    public int FoodTypeIndex => _foodTypeIndex;

    /// <summary>The foods of the page shown, as the catalogue lists them.</summary>
    public IReadOnlyList<Food> ShownFood => _food;

    public void Startup()
    {
        SetAll(Slika, true);
        SetAll(ShelfPrice, true);
        SetAll(ShelfRestor, true);
        SetBackdrop(FoodPageBackdrop);
        _foodTypeIndex = 0;
        _shelfSpacesCnt = foodShelf1.Length + foodShelf2.Length + foodShelf3.Length;
        ResetCounters();
        AddFood(0);
        status = ManagerStatus.Started;
    }

    // The shelves fill while the managers start, before the language table is read: the title is looked up again.
    protected override void OnFirstFrame()
    {
        if (FoodTypeDisplay is not null && _foodTypeIndex < foodTypes.Length)
            FoodTypeDisplay.Text = TextManager.GetText(TitleKey(foodTypes[_foodTypeIndex])) ?? foodTypes[_foodTypeIndex];
    }

    /// <summary>Fills the shelves with one category: its title, each slot's food and tags, the page's layout.</summary>
    public void AddFood(int foodTypeIndex)
    {
        if (foodTypeIndex < 0 || foodTypeIndex >= foodTypes.Length)
        {
            Log.Warning($"FoodShelfManager: there is no food page {foodTypeIndex}; the shelves stay as they are.");
            return;
        }
        var key = foodTypes[foodTypeIndex];
        if (FoodTypeDisplay is not null) FoodTypeDisplay.Text = TextManager.GetText(TitleKey(key)) ?? key;
        _food = Managers.Database?.GetFoodList(key) ?? new List<Food>();
        _shelfSpacesCnt = foodShelf1.Length + foodShelf2.Length + foodShelf3.Length;

        for (var i = 0; i < _food.Count; i++)
        {
            var f = _food[i];
            if (i >= _shelfSpacesCnt)
            {
                // A catalogue with more containers than the list would fail here without the check.
                if (i < foodContainers.Length) foodContainers[i]?.SetActive(false);
                Log.Warning(ShelfOverflowLog);
                Log.Warning("_food.Count: " + _food.Count);
                continue;
            }
            switch (f.Shelf)
            {
                case 1: Place(foodShelf1, ref _shelf1Cnt, key, f); break;
                case 2: Place(foodShelf2, ref _shelf2Cnt, key, f); break;
                case 3: Place(foodShelf3, ref _shelf3Cnt, key, f); break;
                default: Log.Warning(ShelfErrorLog); break;
            }
        }

        var potions = foodTypeIndex == PotionsPage;
        SetAll(ShelfPrice, !potions);
        SetAll(ShelfRestor, !potions);
        MoveTag(EnergyPotion, potions ? EnergyPotionOn : PotionTagsAway);
        MoveTag(SleepPotion, potions ? SleepPotionOn : PotionTagsAway);
        MoveTag(HungryPotion, potions ? HungryPotionOn : PotionTagsAway);
        MoveTag(MaxPotion, potions ? MaxPotionOn : PotionTagsAway);
        if (potions) PotionPrices();
        ShowSlot(foodShelf2, 1, !potions);
        ShowSlot(foodShelf2, 2, !potions);
        ShowSlot(foodShelf3, 2, !potions);
        SetBackdrop(potions ? PotionPageBackdrop : FoodPageBackdrop);

        HideEmpty(foodShelf1, _shelf1Cnt);
        HideEmpty(foodShelf2, _shelf2Cnt);
        HideEmpty(foodShelf3, _shelf3Cnt);
        Centre(foodShelf1);
        Centre(foodShelf2);
        Centre(foodShelf3);

        if (!potions)
        {
            Labels(0, foodShelf1);
            Labels(1, foodShelf2);
            Labels(2, foodShelf3);
        }
        ResetCounters();
    }

    /// <summary>The title key of a category: "desserts" gives "DESSERTS", "fast-food" gives "FAST FOOD".</summary>
    public static string TitleKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var dash = key.IndexOf('-');
        var title = dash < 0 ? key : key[..dash] + " " + key[(dash + 1)..];
        return title.ToUpperInvariant();
    }

    // ----- the page buttons -----

    public void goToShleft1() => ChooserPage(0, sound: true, hideTopCorners: true);
    public void goToShleft2() => ChooserPage(1, sound: true, hideTopCorners: true);
    public void goToShleft3() => ChooserPage(2, sound: true, hideTopCorners: false);
    public void goToShleft4() => ChooserPage(3, sound: true, hideTopCorners: true);
    public void goToShleft5() => ChooserPage(4, sound: true, hideTopCorners: true);
    public void goToShleft6() => ChooserPage(5, sound: false, hideTopCorners: false);

    /// <summary>The potions button: the first page at once, the potions page 0.2 s later.</summary>
    public void goToShleft7() => StartRoutine(nameof(CekjamE));

    public IEnumerator CekjamE()
    {
        ShowPage(0);
        SetAll(Slika, false);
        yield return Wait.Seconds(0.2f);
        Managers.Room?.KujnaBiraj?.SetActive(false);
        PlayClick();
        ShowPage(PotionsPage);
    }

    public void NextShelf()
    {
        PlayClick();
        ShowPage(_foodTypeIndex + 1 >= foodTypes.Length ? 0 : _foodTypeIndex + 1);
    }

    public void PreviousShelf()
    {
        PlayClick();
        ShowPage(_foodTypeIndex - 1 < 0 ? foodTypes.Length - 1 : _foodTypeIndex - 1);
    }

    /// <summary>The first page, straight away, with every card hidden: the potions shortcut passes through it.</summary>
    public void PrvoDirketno()
    {
        ShowPage(0);
        SetAll(Slika, false);
    }

    /// <summary>The potions page, straight away.</summary>
    public void Direktno() => ShowPage(PotionsPage);

    /// <summary>Destroys every food copy in the cart and empties it.</summary>
    public void DestroyFoodFromCart()
    {
        foreach (var copy in foodInCart)
        {
            if (!copy.IsDestroyed) Engine.Destroy(copy);
        }
        foodInCart.Clear();
    }

    private void ChooserPage(int page, bool sound, bool hideTopCorners)
    {
        if (sound) PlayClick();
        Managers.Room?.KujnaBiraj?.SetActive(false);
        ShowPage(page);
        SetAll(Slika, true);
        if (hideTopCorners)
        {
            SetOne(Slika, 0, 0, false);
            SetOne(Slika, 0, 2, false);
        }
        else
        {
            SetOne(Slika, 0, 2, false);
        }
    }

    private void ShowPage(int index)
    {
        ResetCounters();
        _foodTypeIndex = index;
        AddFood(index);
    }

    private void ResetCounters() => _shelf1Cnt = _shelf2Cnt = _shelf3Cnt = 0;

    private void PlayClick()
    {
        if (_Global is not null && Click is not null) _Global.PlayOneShot(Click);
    }

    private void Place(SceneObject[] shelf, ref int count, string key, Food f)
    {
        if (count >= shelf.Length)
        {
            Log.Warning($"FoodShelfManager: shelf full, \"{f.ID}\" is left out.");
            return;
        }
        var slot = shelf[count];
        if (slot.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Material.Texture = Engine.Resources.LoadTexture(InventoryManager.TexturePathRoot + key + "/" + f.ID);
            if (renderer.Material.Texture is null) Log.OnceOnly(LogLevel.Warning, "shelf-picture:" + f.ID, "Missing image for: " + f.ID);
            renderer.Enabled = true;
        }
        if (slot.GetComponent<BuyFood>() is { } buy) buy.food = new Food(f.ID, f.Title, f.LevelUnlock, f.Price, f.Restors, f.Shelf);
        count++;
    }

    private static void ShowSlot(SceneObject[] shelf, int index, bool shown)
    {
        if (index < shelf.Length && shelf[index].GetComponent<MeshRenderer>() is { } r) r.Enabled = shown;
    }

    private static void HideEmpty(SceneObject[] shelf, int filled)
    {
        for (var i = filled; i < shelf.Length; i++) ShowSlot(shelf, i, false);
    }

    // A lone food stands in the middle slot.
    private static void Centre(SceneObject[] shelf)
    {
        if (shelf.Length < 2) return;
        var off = shelf.Count(s => s.GetComponent<MeshRenderer>() is not { Enabled: true });
        if (off != 2) return;
        var first = shelf[0].GetComponent<MeshRenderer>();
        var second = shelf[1].GetComponent<MeshRenderer>();
        if (first is null || second is null) return;
        second.Material.Texture = first.Material.Texture;
        if (shelf[1].GetComponent<BuyFood>() is { } to) to.food = shelf[0].GetComponent<BuyFood>()?.food;
        first.Enabled = false;
        second.Enabled = true;
    }

    // Each slot's own food's price and restore value; an empty slot shows no tags.
    private void Labels(int shelfIndex, SceneObject[] shelf)
    {
        for (var i = 0; i < shelf.Length; i++)
        {
            var shown = shelf[i].GetComponent<MeshRenderer>() is { Enabled: true };
            var food = shown ? shelf[i].GetComponent<BuyFood>()?.food : null;
            SetOne(ShelfPrice, shelfIndex, i, food is not null);
            SetOne(ShelfRestor, shelfIndex, i, food is not null);
            if (food is null) continue;
            if (Get(shelfPrice, shelfIndex, i) is { } price) price.Text = food.Price.ToString(CultureInfo.InvariantCulture);
            if (Get(shelfRestors, shelfIndex, i) is { } restore) restore.Text = "+" + food.Restors.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }

    // The potions' own tags carry their prices, since the slots' tags are hidden on that page.
    private void PotionPrices()
    {
        foreach (var (tag, id) in new[] { (EnergyPotion, EatFood.EnergyPotion), (SleepPotion, EatFood.SleepPotion), (HungryPotion, EatFood.HungryPotion), (MaxPotion, EatFood.MaxPotion) })
        {
            if (tag?.GetComponentInChildren<WorldText>(includeInactive: true) is not { } label) continue;
            var potion = _food.FirstOrDefault(f => f.ID == id);
            tag.SetActive(potion is not null);
            if (potion is not null) label.Text = potion.Price.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SetBackdrop(string name)
    {
        if (Background?.GetComponent<MeshRenderer>() is not { } renderer) return;
        if (Engine.Resources.LoadTexture(name) is { } texture) renderer.Material.Texture = texture;
        else Log.OnceOnly(LogLevel.Warning, "shop-backdrop:" + name, "Missing image for: " + name);
    }

    private static void MoveTag(SceneObject? tag, Vector3 at)
    {
        if (tag is not null) tag.Transform.LocalPosition = at;
    }

    private static T?[][] Empty<T>() => Array.Empty<T?[]>();

    private static T? Get<T>(T?[][] grid, int shelf, int slot) where T : class =>
        shelf < grid.Length && slot < grid[shelf].Length ? grid[shelf][slot] : null;

    private static void SetOne(SceneObject?[][] grid, int shelf, int slot, bool active) => Get(grid, shelf, slot)?.SetActive(active);

    private static void SetAll(SceneObject?[][] grid, bool active)
    {
        foreach (var row in grid)
            foreach (var o in row) o?.SetActive(active);
    }
}
