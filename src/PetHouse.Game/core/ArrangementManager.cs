using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Customisation;
using PetHouse.Game.House;

namespace PetHouse.Game.Core;

/// <summary>
/// Arrangement mode: the player furnishes the room on screen. The room's interface and touchable props step
/// aside, a tap on a piece of furniture opens the item panel, and leaving puts the room back and saves every
/// room container.
/// </summary>
public partial class ArrangementManager : Component, IGameManager
{
    public const string CoinSpriteName = "coin";

    public ManagerStatus status { get; private set; }
    public UiImage? Coin;
    public Texture? CoinSlika;
    public UiImage? BuyNowCoin;
    public AudioClip? Select;
    public AudioSource? Global;
    public AudioClip? ImaPare, NemaPare, Next;
    public UiText? itemTitle, itemUnlockLevelText, itemPriceText;
    public SceneObject? buyButton, selectButton, watchToUnlock, levelUnlockDisplay;
    public SceneObject? lockImage;
    public SceneObject? arrangementPanel;
    public SceneObject? exitArrangementButton;
    public SceneObject? shower, foodCanvas, Sapun, Hrana1, Hrana2, Hrana3, Prekidac;

    /// <summary>1 after a purchase, 0 after a refused one.</summary>
    public int Buyed;

    /// <summary>Arrangement mode is on.</summary>
    public bool isActiveArrangment;

    public int MoneyZaGore;
    public SceneObject? BuyforCoins;

    /// <summary>The offer to buy an item before its unlock level.</summary>
    public SceneObject? BuyNowPanel;

    public SceneObject? BuyNowButton;
    public SceneObject? watchedPanel;
    public UiText? TekstLevel;
    public UiText? PareText, PareText2;
    public InstantiateItems? _lastInstanciateItemsUsed;
    public SceneObject? _houseArrangementCanvas;
    public int _itemUnlockLevel;
    public int _itemPrice;

    /// <summary>The item a video was asked for; its reward unlocks this one even if the player browsed on.</summary>
    public Item? _pendingVideoItem;
    public InstantiateItems? _pendingVideoContainer;

    public void Startup()
    {
        Buyed = 0;
        status = ManagerStatus.Started;
    }

    public void EnterArangment() => StartRoutine(nameof(IconClick), 0f);

    public IEnumerator IconClick(float Time)
    {
        var room = Managers.Room;
        if (room?.GlobalAudioSource is { } src && room.Boing is { } boing) src.PlayOneShot(boing);
        if (Time > 0f) yield return Wait.Seconds(Time);
        else yield return null;
        ArrangementMode(true);
    }

    /// <summary>Enters or leaves the mode; leaving runs in full even when the mode was off.</summary>
    public void ArrangementMode(bool isActive)
    {
        var room = Managers.Room;
        var wasActive = isActiveArrangment;
        room?.StopMicrophone();
        Show(room?.UiStats, !isActive);
        isActiveArrangment = isActive;
        _houseArrangementCanvas = room?.currentArrangementCanvas;
        Show(Sapun, !isActive);
        Show(_houseArrangementCanvas, isActive);
        Show(arrangementPanel, false);
        Show(exitArrangementButton, isActive);
        foreach (var o in new[] { shower, foodCanvas, Hrana1, Hrana2, Hrana3, Prekidac }) Show(o, !isActive);
        if (room is null) return;
        if (isActive) Enter(room);
        else Leave(room, wasActive);
    }

    private void Enter(RoomManager room)
    {
        Show(room.Gift, false);
        PlayPet("Arrangment");
        SceneObject? ui;
        if (Shown(room.livingRoom)) ui = room.livingroomUi;
        else if (Shown(room.Kitchen)) ui = room.kitchenUi;
        else if (Shown(room.WC)) ui = room.wcUi;
        else if (Shown(room.BedRoom)) { ui = room.BedRoomUi; Log.Info("Ovdeeee"); }
        else if (Shown(room.HellowenRoom)) { ui = room.HaloweenCanvas; Log.Info("Ovdeeee"); }
        else return;
        Show(ui, false);
        if (room.Character is { } pet) pet.Transform.Position = room.PausePosition;
    }

    // Every room change leaves the mode on its way out of the old room; the pet's state, spot and microphone are
    // put back only when the mode was really on, or the old room's pose would follow the pet into the new one.
    private void Leave(RoomManager room, bool wasActive)
    {
        var awake = Managers.Player?.isAwake ?? true;
        var pet = wasActive ? room : null;
        if (Shown(room.livingRoom))
        {
            Only(room.livingroomUi, room.kitchenUi, room.wcUi, room.BedRoomUi);
            if (wasActive) PlayPet("Idle");
            PetTo(pet, room.CharacterLivingRoomPostion);
            pet?.StopandStartMic();
        }
        else if (Shown(room.Kitchen))
        {
            Only(room.kitchenUi, room.livingroomUi, room.wcUi, room.BedRoomUi);
            if (wasActive) PlayPet("Idle");
            PetTo(pet, room.CharacterKitchenPostion);
            pet?.StopandStartMic();
        }
        else if (Shown(room.WC))
        {
            Only(room.wcUi, room.kitchenUi, room.BedRoomUi);
            // The pet on the toilet, or just getting off it, keeps the living-room interface as it is.
            var onToilet = Managers.Player?.wc?.numberTwo == true || Managers.Player?.anim?.GetState(0).Name == "WcIzlazi";
            if (!onToilet) Show(room.livingroomUi, false);
            if (wasActive) PlayPet("Idle");
            PetTo(pet, room.CharacterWCPostion);
            pet?.StopandStartMic();
        }
        else if (Shown(room.BedRoom))
        {
            Only(room.BedRoomUi, room.livingroomUi, room.kitchenUi, room.wcUi);
            if (wasActive) BedroomState(awake);
            PetTo(pet, room.CharacterBedRoomPostion);
        }
        else if (Shown(room.HellowenRoom))
        {
            Only(room.HaloweenCanvas, room.livingroomUi, room.kitchenUi, room.wcUi, room.BedRoomUi);
            PetTo(pet, room.HallowenPozicija);
        }
        ClearBadges(room);
        VracajSve(InstantiateItems.RoomTag);
        if (wasActive && Shown(room.BedRoom)) BedroomState(awake);
    }

    private void BedroomState(bool awake)
    {
        if (awake) PlayPet("SpavacaIdleBudan");
        else
        {
            Log.Info("ovdeee");
            PlayPet("SpavaSoba");
        }
    }

    // The new-item markers of a room go once the player has been in its arrangement mode.
    private static void ClearBadges(RoomManager room)
    {
        var l = Managers.Level;
        if (room.KliknuDnevnu)
        {
            Hide(l?.FoteljaDnevnaIkonica, l?.ZidDnevnaIkonica, l?.PodDnevnaIkonica, l?.TepihDnevnaIkonica, l?.OgradaDnevnaIkonica);
            room.KliknuDnevnu = false;
        }
        if (room.KliknuWc)
        {
            Hide(l?.kadaWc, l?.prozoriWc, l?.PlockeWc, l?.TepihWc, l?.VrataWc);
            room.KliknuWc = false;
        }
        if (room.KliknuKujnu)
        {
            Hide(l?.StoKujna, l?.ProzoriKujna, l?.FriziderKujna);
            room.KliknuKujnu = false;
        }
        if (room.KliknuSpavaca)
        {
            Hide(l?.krevetBed, l?.PosteljinaBed);
            room.KliknuSpavaca = false;
        }
    }

    /// <summary>Hides the watch-to-unlock control and puts every room container back to its choice, saved.</summary>
    public void VracajNormalno()
    {
        Show(watchToUnlock, false);
        VracajSve(InstantiateItems.RoomTag);
    }

    private void VracajSve(string tag)
    {
        foreach (var o in Engine.FindAllWithTag(tag))
        {
            if (o.GetComponent<InstantiateItems>() is not { } c) continue;
            c.InstantiateSelectedItem();
            c.SaveItemsUsed();
        }
    }

    private static void PetTo(RoomManager? room, System.Numerics.Vector3 position)
    {
        if (room?.Character is { } pet) pet.Transform.Position = position;
    }

    private static void PlayPet(string state) => Managers.Player?.anim?.Play(state);

    private static void Only(SceneObject? shown, params SceneObject?[] hidden)
    {
        Show(shown, true);
        Hide(hidden);
    }

    private static void Hide(params SceneObject?[] objects)
    {
        foreach (var o in objects) Show(o, false);
    }

    private static void Show(SceneObject? o, bool shown) => o?.SetActive(shown);

    private static bool Shown(SceneObject? o) => RoomManager.IsShown(o);
}
