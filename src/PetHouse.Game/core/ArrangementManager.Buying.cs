using System.Collections;
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Game.Customisation;

namespace PetHouse.Game.Core;

public partial class ArrangementManager
{
    public const string VideoRewardKey = "Kupljeno";
    public const string VideoRewardKey2 = "Kupljeno2";

    /// <summary>The early price: the catalogue price plus a quarter of it for every level still missing.</summary>
    public static int EarlyPrice(int price, int unlockLevel, int level) => price + price * (unlockLevel - level) / 4;

    public void SetDisplayText(string _title, int _price, int _unlockLevel)
    {
        _itemPrice = MoneyZaGore = _price;
        SetText(itemPriceText, _price.ToString(CultureInfo.InvariantCulture));
        _itemUnlockLevel = _unlockLevel;
        SetText(itemUnlockLevelText, _unlockLevel.ToString(CultureInfo.InvariantCulture));
        Show(lockImage, Level < _unlockLevel);
        SetText(itemTitle, _title);
    }

    /// <summary>Sets the panel's five controls for the shown item.</summary>
    public void SetControls(PanelControls c)
    {
        Show(buyButton, c.Buy);
        Show(levelUnlockDisplay, c.UnlockLevel);
        Show(BuyNowButton, c.BuyNow);
        Show(watchToUnlock, c.WatchToUnlock);
        Show(selectButton, c.Select);
    }

    /// <summary>An empty list: nothing to buy, unlock or select.</summary>
    public void ControlsOff()
    {
        SetControls(default);
        SetText(itemTitle, string.Empty);
        SetText(itemPriceText, string.Empty);
        SetText(itemUnlockLevelText, string.Empty);
        Show(lockImage, false);
    }

    /// <summary>Puts the coin picture on the panel's price icon.</summary>
    public void CoinIcon()
    {
        if (Coin is not null) Coin.Texture = CoinSlika;
    }

    public void CallNextItem()
    {
        PlayClip(Next);
        _lastInstanciateItemsUsed?.NextItem();
    }

    public void CallPreviousItem()
    {
        PlayClip(Next);
        _lastInstanciateItemsUsed?.PreviousItem();
    }

    public void SelectItem()
    {
        PlayClip(Select);
        _lastInstanciateItemsUsed?.SelectItem();
        if (RoomShown(Managers.Room?.Presvlacenje1)) Managers.Player?.anim?.Play("PresvlacenjeSoba");
    }

    public void BuyItem()
    {
        if (!CoinPriced) return;
        var coins = Managers.Coin?.value ?? 0;
        if (_itemPrice <= coins && Level >= _itemUnlockLevel) Purchase(_itemPrice);
        else if (RoomShown(BuyNowPanel) && _itemPrice <= coins)
        {
            Purchase(_itemPrice);
            Show(BuyNowPanel, false);
        }
        else Refuse();
    }

    public void OpenBuyNow()
    {
        Show(BuyNowButton, false);
        Show(BuyNowPanel, true);
        SetText(TekstLevel, _itemUnlockLevel.ToString(CultureInfo.InvariantCulture));
        if (!CoinPriced) return;
        _itemPrice = EarlyPrice(MoneyZaGore, _itemUnlockLevel, Level);
        SetText(PareText, _itemPrice.ToString(CultureInfo.InvariantCulture));
        if (BuyNowCoin is not null) BuyNowCoin.Texture = CoinSlika;
    }

    public void Close()
    {
        var room = Managers.Room;
        if (room?.GlobalAudioSource is { } src && room.Boing is { } boing) src.PlayOneShot(boing);
        Show(BuyNowPanel, false);
        Show(BuyNowButton, true);
    }

    public void watchtounlock()
    {
        if (adsVexo.IMA_rewardVideo)
        {
            RequestVideo(VideoRewardKey2);
            Log.Info("Otvorio video");
        }
        else
        {
            OpenBuyforCoins();
            Log.Info("Otvorio panel za coinse");
        }
    }

    public void OpenBuyforCoins()
    {
        Show(BuyforCoins, true);
        SetText(TekstLevel, _itemUnlockLevel.ToString(CultureInfo.InvariantCulture));
        SetText(PareText2, _itemPrice.ToString(CultureInfo.InvariantCulture));
    }

    public void BuyItemCoins()
    {
        var coins = Managers.Coin?.value ?? 0;
        if (_itemPrice <= coins && Current() is { } r)
        {
            Managers.Coin?.RemoveCoins(_itemPrice);
            Own(r);
            Show(watchToUnlock, false);
            Show(BuyforCoins, false);
            Show(selectButton, true);
            PlayClip(ImaPare);
            SelectItem();
            Buyed = 1;
        }
        else
        {
            Buyed = 0;
            PlayClip(NemaPare);
            Engine.Find("GameManagers")?.SendMessage("OpenShop");
        }
    }

    public void CloseCoinstoUnlock() => Show(BuyforCoins, false);

    /// <summary>The "Kupljeno2" reward: the item the video was asked for is unlocked and the watched panel shown.</summary>
    public void ZoviPanel2()
    {
        if (!TakePending(out var r)) return;
        Own(r);
        Show(watchedPanel, true);
        Show(watchToUnlock, false);
        Show(selectButton, true);
    }

    public void IDEEEE2() => ZoviPanel2();

    /// <summary>The "Kupljeno" reward: a free purchase of the item the video was asked for.</summary>
    public void IDEEEE()
    {
        if (_pendingVideoItem is null)
        {
            Log.Info("ArrangementManager: an unlock video was watched with no item waiting for it; ignored.");
            return;
        }
        StartRoutine(nameof(Cekaj));
    }

    public void OkPanel2()
    {
        StartRoutine(nameof(Cekaj));
        Show(watchedPanel, false);
    }

    public IEnumerator Cekaj()
    {
        BuyItem1();
        yield return Wait.Seconds(0.2f);
        SelectItem();
    }

    public void BuyItem1()
    {
        // A video reward acts on the item it was asked for, which the player may have browsed away from.
        var pending = _pendingVideoItem;
        _pendingVideoItem = null;
        _pendingVideoContainer = null;
        var r = pending ?? Current();
        if (r is null) return;
        if (Level >= r.LevelUnlock) Purchase(0, r);
        else if (RoomShown(BuyNowPanel))
        {
            Purchase(0, r);
            Show(BuyNowPanel, false);
        }
        else Refuse();
    }

    public void StringZaReklame() => UnlockThenVideo(VideoRewardKey);

    public void StringZaReklame2() => UnlockThenVideo(VideoRewardKey2);

    public void kupiVideo()
    {
        if (Current() is not { } r) return;
        Own(r);
        Show(watchToUnlock, false);
        SelectItem();
    }

    private void UnlockThenVideo(string key)
    {
        if (Current() is not { } r) return;
        Own(r);
        SelectItem();
        RequestVideo(key);
    }

    // The record shown now is the one the reward will unlock, whatever the player browses meanwhile.
    private void RequestVideo(string key)
    {
        _pendingVideoItem = Current();
        _pendingVideoContainer = _lastInstanciateItemsUsed;
        adsVexo.ShowRewardVide0(key);
    }

    private bool TakePending(out Item r)
    {
        r = _pendingVideoItem!;
        if (r is not null) return true;
        Log.Info("ArrangementManager: an unlock video was watched with no item waiting for it; ignored.");
        return false;
    }

    private void Purchase(int price, Item? record = null)
    {
        var r = record ?? Current();
        if (r is null) return;
        if (price > 0) Managers.Coin?.RemoveCoins(price);
        Own(r);
        Show(buyButton, false);
        Show(levelUnlockDisplay, false);
        Show(selectButton, true);
        PlayClip(ImaPare);
        // The bought item becomes the choice; a video reward for an item browsed away from is selected once shown.
        if (ReferenceEquals(r, Current())) SelectItem();
        Buyed = 1;
    }

    private void Refuse()
    {
        Buyed = 0;
        PlayClip(NemaPare);
    }

    // The ownership key holds the purchase; the next flush of the store makes it durable.
    private void Own(Item r)
    {
        Engine.Prefs.SetInt(r.ID, 1);
        r.Bought = true;
    }

    private Item? Current() => _lastInstanciateItemsUsed?.getCurrentItem();

    // The icon's picture is a coin (its name's last part is "coin"), not a gem.
    private bool CoinPriced => Coin?.Texture?.Name is { } n && (n == CoinSpriteName || n.EndsWith("/" + CoinSpriteName, StringComparison.Ordinal));

    private static int Level => Managers.Level?.level ?? 1;

    private void PlayClip(PetHouse.Engine.Audio.AudioClip? clip)
    {
        if (Global is not null && clip is not null) Global.PlayOneShot(clip);
    }

    private static void SetText(PetHouse.Engine.Ui.UiText? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    private static bool RoomShown(SceneObject? o) => PetHouse.Game.House.RoomManager.IsShown(o);
}
