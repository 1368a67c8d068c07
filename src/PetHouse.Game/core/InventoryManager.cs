using System.Globalization;
using System.Text;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Core;

/// <summary>
/// The food the player has bought and not yet fed: a count per food id, kept in buying order and saved as one
/// string ("id*count*id*count*...") under "_items". In the kitchen it lays the stock out on the plates, one id a
/// plate, taking the unit on each plate out of the stock; the saved counts are the true totals, plates included,
/// so a restart neither loses nor makes food.
/// </summary>
public partial class InventoryManager : Component, IGameManager
{
    public const string ItemsKey = "_items";
    public const string TexturePathRoot = "Textures/food/";

    /// <summary>Count per food id, in the order the ids were first added.</summary>
    public OrderedDictionary<string, int> items = new(StringComparer.Ordinal);

    /// <summary>Position in the id order whose food goes on the first plate.</summary>
    public int moveIndex;

    /// <summary>The plates, in plate order.</summary>
    public List<FoodContainer> foodContainers = new();

    /// <summary>The plus sign shown while every plate is empty.</summary>
    public SceneObject? TanjiriPlus;

    /// <summary>The three food pictures and their counts, as the per-frame check sees them.</summary>
    public SceneObject? PrvaSlika, DrugaSlika, TrecaSlika;

    public WorldText? PrviText, DrugiText, TreciText;

    public ManagerStatus status { get; private set; }

    // Saved entries whose id the catalogue does not know: written back unchanged, never laid on a plate.
    private readonly List<KeyValuePair<string, int>> _keptAside = new();

    public void Startup()
    {
        items = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        moveIndex = 0;
        Load();
        status = ManagerStatus.Started;
    }

    /// <summary>One more unit of <paramref name="name"/>; a new id starts at 1. Does not save.</summary>
    public void AddItem(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        items[name] = items.GetValueOrDefault(name) + 1;
    }

    /// <summary>One unit fewer, never below 0; false when the id is not in the stock. The id stays at 0.</summary>
    public bool RemoveItem(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!items.TryGetValue(name, out var count)) return false;
        items[name] = Math.Max(0, count - 1);
        return true;
    }

    public int GetItemCount(string name) => items.GetValueOrDefault(name);

    /// <summary>A new list of the ids in stock order.</summary>
    public List<string> GetItemList() => items.Keys.ToList();

    /// <summary>Drops every id whose count is 0.</summary>
    public void DeleteItems()
    {
        foreach (var id in items.Where(e => e.Value == 0).Select(e => e.Key).ToList()) items.Remove(id);
    }

    /// <summary>Puts the food of every filled plate back into the stock and empties the plate.</summary>
    public void HideFoodContainers()
    {
        foreach (var plate in foodContainers)
        {
            if (!plate.IsShown) continue;
            if (plate.FoodName is { } name) AddItem(name);
            else Log.Warning("InventoryManager: a plate held food with no id or picture; it is cleared.");
            plate.Show(false);
            plate.foodId = null;
        }
    }

    /// <summary>Fills the empty plates from the stock at the current page, then saves.</summary>
    public void InstantiateItem()
    {
        var ids = GetItemList();
        // A page past the end (the stock shrank since) would leave food unseen behind empty plates.
        var lastPage = Math.Max(0, ids.Count - foodContainers.Count);
        if (moveIndex > lastPage || moveIndex < 0) moveIndex = Math.Clamp(moveIndex, 0, lastPage);
        for (var i = 0; i + moveIndex < ids.Count && i < foodContainers.Count; i++)
        {
            var id = ids[i + moveIndex];
            var plate = foodContainers[i];
            if (plate.IsShown) continue;
            if (plate.Renderer is { } renderer)
            {
                if (Engine.Resources.LoadTexture(TexturePath(id)) is { } texture) renderer.Material.Texture = texture;
                else Log.OnceOnly(LogLevel.Warning, "food-texture:" + id, $"InventoryManager: no picture at \"{TexturePath(id)}\".");
            }
            var count = GetItemCount(id);
            if (count > 0)
            {
                plate.Show(true);
                plate.foodId = id;
            }
            if (plate.count is not null) plate.count.Text = count.ToString(CultureInfo.InvariantCulture);
            RemoveItem(id);
        }
        Save();
    }

    /// <summary>After a meal: every plate found empty in turn puts the plates back and fills them again.</summary>
    public void FillEmptySlots()
    {
        foreach (var plate in foodContainers.ToList())
        {
            if (plate.IsShown) continue;
            HideFoodContainers();
            DeleteItems();
            InstantiateItem();
        }
    }

    /// <summary>The left arrow: one page back, from the first page to the last.</summary>
    public void MoveFoodLeft()
    {
        HideFoodContainers();
        DeleteItems();
        if (items.Count > 2)
            moveIndex = moveIndex <= 0 ? Math.Max(0, items.Count - foodContainers.Count) : moveIndex - 1;
        InstantiateItem();
    }

    /// <summary>The right arrow: one page on, from the last page back to the first.</summary>
    public void MoveFoodRight()
    {
        HideFoodContainers();
        if (items.Count > 2)
        {
            if (moveIndex < items.Count - foodContainers.Count)
            {
                Log.Debug("radiNesto");
                moveIndex++;
            }
            else
            {
                moveIndex = 0;
            }
        }
        InstantiateItem();
    }

    /// <summary>The plus sign shows while every plate is empty; an empty plate's count reads "0".</summary>
    protected override void OnFrame()
    {
        var pictures = new[] { PrvaSlika, DrugaSlika, TrecaSlika };
        var texts = new[] { PrviText, DrugiText, TreciText };
        var anyShown = false;
        for (var i = 0; i < pictures.Length; i++)
        {
            var shown = pictures[i]?.GetComponent<MeshRenderer>() is { Enabled: true };
            anyShown |= shown;
            if (!shown && texts[i] is { } text && text.Text != "0") text.Text = "0";
        }
        if (TanjiriPlus is not null && TanjiriPlus.ActiveSelf == anyShown) TanjiriPlus.SetActive(!anyShown);
    }

    /// <summary>
    /// Where a food's picture is: "Textures/food/" + category + "/" + id, the category being the id's text before
    /// its first digit, without trailing dashes, after its first dash ("Food-potions-3-Max-Potion" is "potions").
    /// </summary>
    public static string TexturePath(string id) => TexturePathRoot + Category(id) + "/" + id;

    public static string Category(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        var digit = id.IndexOfAny("0123456789".ToCharArray());
        var head = (digit < 0 ? id : id[..digit]).TrimEnd('-');
        var dash = head.IndexOf('-');
        return dash < 0 ? head : head[(dash + 1)..];
    }
}
