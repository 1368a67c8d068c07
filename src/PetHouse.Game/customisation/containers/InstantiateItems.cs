using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;

namespace PetHouse.Game.Customisation;

/// <summary>
/// Shows one catalogue item of a room-and-category pair on a piece of furniture (or the pet's outfit), either by
/// swapping the texture of one or two materials or by replacing its child with a template copy. The chosen index
/// lives under "&lt;room&gt;.&lt;category&gt;.&lt;uniqueID&gt;._selectedItem".
/// </summary>
public class InstantiateItems : Component
{
    public const string RoomTag = "item-container";
    public const string WardrobeTag = "wardrobe-container";

    public string JSONLevel0 = string.Empty;
    public string JSONLevel1 = string.Empty;
    public int uniqueID;
    public int defaultItem;
    public int _currentItem;
    public int _selectedItem;
    public List<Item> _items = new();
    public bool _setMaterialOnly;
    public bool _twoMaterials;
    public bool _kapci;
    public Material? _material, _material2;
    public ArrangementManager? _arrangementManager;
    public SceneObject? _item;
    public SceneObject? _houseArrangementPanel;
    public string _selectedItemPrefs = string.Empty;
    public List<SceneObject> Prefabs1 = new();
    public List<Texture> NizTexture1 = new();
    public List<Texture> NizTexture2 = new();
    public bool assetNaizmenicno, kapeNaizmenicno;

    public static string SelectionKey(string room, string category, int uniqueId) => $"{room}.{category}.{uniqueId}._selectedItem";

    // After the first frame: the registry and the catalogue are up by then.
    protected override void OnFirstFrame() => SetUp();

    /// <summary>Reads the stored choice and shows it; on a first launch keeps the scene's layout and writes the key.</summary>
    public void SetUp()
    {
        _selectedItemPrefs = SelectionKey(JSONLevel0, JSONLevel1, uniqueID);
        _currentItem = _selectedItem = Engine.Prefs.GetInt(_selectedItemPrefs, 0);
        _arrangementManager = Managers.Arrangement;
        _houseArrangementPanel = _arrangementManager?.arrangementPanel;
        _houseArrangementPanel?.SetActive(false);
        _items = Managers.Database?.GetItemList(JSONLevel0, JSONLevel1) ?? new List<Item>();
        // A catalogue that shrank since the choice was saved: the stored index falls back to the first item.
        if (_selectedItem < 0 || _selectedItem >= _items.Count)
        {
            if (_items.Count > 0) Log.Warning($"InstantiateItems: {_selectedItemPrefs} = {_selectedItem} is outside the {_items.Count} items; showing the first.");
            _currentItem = _selectedItem = 0;
        }
        if (Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey))
        {
            InstantiateSelectedItem();
        }
        else
        {
            Engine.Prefs.SetInt(_selectedItemPrefs, _selectedItem);
            Engine.Prefs.Save();
        }
    }

    public void InstantiateSelectedItem() => InstantiateItem(_selectedItem);

    /// <summary>Shows the item at <paramref name="itemFromJSON"/> and sets the item panel for it.</summary>
    public void InstantiateItem(int itemFromJSON)
    {
        var am = Managers.Arrangement ?? _arrangementManager;
        if (itemFromJSON < 0 || itemFromJSON >= _items.Count)
        {
            // Nothing to show: the panel offers nothing to buy or select.
            am?.ControlsOff();
            return;
        }
        var i = itemFromJSON;
        if (_setMaterialOnly && _twoMaterials)
        {
            if (_material2 is not null && i < NizTexture2.Count) _material2.Texture = NizTexture2[i];
            if (_material is not null && i < NizTexture1.Count) _material.Texture = NizTexture1[i];
        }
        else if (_setMaterialOnly && !_kapci)
        {
            if (_material is not null && i < NizTexture1.Count) _material.Texture = NizTexture1[i];
        }
        else if (i < Prefabs1.Count)
        {
            foreach (var child in Owner.Transform.Children.ToArray()) Engine.Destroy(child.Owner);
            _item = Engine.Instantiate(Prefabs1[i], Owner);
        }
        else
        {
            Log.Warning($"InstantiateItems: {_selectedItemPrefs} has no look for item {i}.");
        }
        if (am is null) return;
        var r = _items[i];
        am.SetDisplayText(r.Title, r.Price, r.LevelUnlock);
        am.SetControls(Controls(r));
    }

    /// <summary>Which of the panel's controls the item shows: buy, unlock level, buy-now, watch-to-unlock, select.</summary>
    public PanelControls Controls(Item r)
    {
        var levelShort = (Managers.Level?.level ?? 1) < r.LevelUnlock;
        if (r.Bought) return new PanelControls(false, false, false, false, true);
        var outfit = JSONLevel1 is "hats" or "clothes";
        if (outfit && _currentItem is 1 or 2) return new PanelControls(false, false, false, true, false);
        if (!outfit && JSONLevel1 == "tv" && levelShort && adsVexo.IMA_rewardVideo) return new PanelControls(true, true, false, false, false);
        return new PanelControls(true, true, levelShort, false, false);
    }

    public void SaveItemsUsed()
    {
        Engine.Prefs.SetInt(_selectedItemPrefs, _selectedItem);
        Engine.Prefs.Save();
    }

    /// <summary>The tap: the next item, every container back to its choice, and the panel for this one.</summary>
    public void CicleItems()
    {
        Advance();
        Managers.Arrangement?.VracajNormalno();
        Managers.Wardrobe?.VracajNormalno();
        var room = Managers.Room;
        if (room?.GlobalAudioSource is { } src && room.Boing is { } boing) src.PlayOneShot(boing);
        PetAnimation();
        var am = Managers.Arrangement;
        if (JSONLevel1 == "glasses" && _currentItem == 6) Log.Info("OvdeeeeeDijamant");
        else am?.CoinIcon();
        InstantiateItem(_currentItem);
        if (am is null) return;
        am.arrangementPanel?.SetActive(true);
        am._lastInstanciateItemsUsed = this;
    }

    public void NextItem()
    {
        Advance();
        Browsed();
    }

    public void PreviousItem()
    {
        _currentItem = _currentItem > 0 ? _currentItem - 1 : Math.Max(_items.Count - 1, 0);
        Browsed();
    }

    public Item? getCurrentItem() => _currentItem >= 0 && _currentItem < _items.Count ? _items[_currentItem] : null;

    public void isItemBought(bool _bought)
    {
        if (getCurrentItem() is { } r) r.Bought = _bought;
    }

    public void SelectItem()
    {
        if (getCurrentItem() is not null) _selectedItem = _currentItem;
    }

    public void InstantiateDefaultItem()
    {
        if (defaultItem != 1 || _items.Count == 0) return;
        InstantiateItem(0);
        _selectedItem = 0;
    }

    private void Advance() => _currentItem = _currentItem + 1 < _items.Count ? _currentItem + 1 : 0;

    private void Browsed()
    {
        PetAnimation();
        Managers.Arrangement?.CoinIcon();
        InstantiateItem(_currentItem);
    }

    private void PetAnimation()
    {
        var anim = Managers.Player?.anim;
        if (anim is null) return;
        switch (JSONLevel1)
        {
            case "clothes": Alternate(anim, "PresvlacenjeStrelica", "PresvlacenjeStrelica2", ref assetNaizmenicno); break;
            case "hats": Alternate(anim, "kape asset", "kape asset2", ref kapeNaizmenicno); break;
            case "eyes" or "glasses": anim.Play("Oci"); break;
        }
    }

    // A tap while the first of the pair still plays changes nothing; once it ends the next tap plays the second.
    private static void Alternate(PetHouse.Engine.Animation.AnimationController anim, string a, string b, ref bool flag)
    {
        var current = anim.GetState(0).Name;
        if (flag)
        {
            if (current == a) return;
            anim.Play(b);
            flag = false;
        }
        else
        {
            if (current == b) return;
            anim.Play(a);
            flag = true;
        }
    }
}

/// <summary>The item panel's five controls for one item.</summary>
public readonly record struct PanelControls(bool Buy, bool UnlockLevel, bool BuyNow, bool WatchToUnlock, bool Select);
