using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Customisation;
using PetHouse.Game.House;

namespace PetHouse.Game.Core;

/// <summary>
/// Wardrobe mode: the player dresses the pet. The wardrobe button opens the wardrobe's doors and a second later
/// the pet's hat, glasses, eyes and clothes take taps; each tap cycles the piece through the shared item panel.
/// Leaving puts every piece back to its choice and saves it, and the pet twirls when something new was bought.
/// The eye button tries the catalogue's eyes on the pet without saving them.
/// </summary>
public class WardrobeMenager : Component, IGameManager
{
    /// <summary>Where the eye button's pictures are: this + eye id + "/right" (left eye) or "/left" (right eye).</summary>
    public const string EyeTexturesRoot = "Textures/wardrobe/eyes/";

    public const string OpenState = "klikGarderoba";
    public const string NewOutfitState = "19_Odeca_prom";

    /// <summary>Seconds between the wardrobe button and the mode, while the doors swing open.</summary>
    public const float OpenDelay = 1f;

    public ManagerStatus status { get; private set; }

    /// <summary>The house interface, hidden while the mode is on.</summary>
    public SceneObject? PlayerUI;

    /// <summary>The wardrobe button.</summary>
    public SceneObject? EnterWardrobeMode;

    /// <summary>The mini-game menu button, hidden while the mode is on.</summary>
    public SceneObject? MiniGames;

    /// <summary>The item panel the outfit pieces open.</summary>
    public SceneObject? ArrangementPanel;

    public AnimationController? WarderobeAnim;
    public Material? leftEye, rightEye;

    /// <summary>Wardrobe mode is on.</summary>
    public bool isActiveWarderobe;

    private List<Item> _eyesList = new();
    private int _eyesCNT = -1;
    private int _eyesCNTMax;

    /// <summary>The eye textures the eye button steps through; -1 before the first press.</summary>
    public int EyesIndex => _eyesCNT;

    public IReadOnlyList<Item> EyesList => _eyesList;

    public void Startup()
    {
        _eyesList = Managers.Database?.eyesList ?? new List<Item>();
        _eyesCNT = -1;
        status = ManagerStatus.Started;
    }

    /// <summary>The wardrobe button: the doors open and the mode comes on a second later.</summary>
    public void JebiSe() => StartRoutine(nameof(Waith1));

    public IEnumerator Waith1()
    {
        WarderobeAnim?.Play(OpenState);
        yield return Wait.Seconds(OpenDelay);
        WardrobeMode(true);
    }

    /// <summary>Enters or leaves the mode; leaving runs in full even when the mode was off.</summary>
    public void WardrobeMode(bool isActive)
    {
        isActiveWarderobe = isActive;
        _eyesCNTMax = _eyesList.Count;
        var room = Managers.Room;
        if (isActive)
        {
            // A pet asleep in the bedroom: the flag alone, the room keeps its interface.
            if (RoomManager.IsShown(room?.BedRoom)) return;
            Show(PlayerUI, false);
            Show(MiniGames, false);
            Show(room?.Gift, false);
            return;
        }
        Show(ArrangementPanel, false);
        PutBack();
        if (Managers.Arrangement is { Buyed: 1 } arrangement)
        {
            Managers.Player?.anim?.Play(NewOutfitState);
            arrangement.Buyed = 0;
        }
        Show(PlayerUI, true);
        Show(MiniGames, true);
        // A focus regain during the mode hides the button; leaving is where it comes back.
        Show(EnterWardrobeMode, true);
    }

    /// <summary>Hides the watch-to-unlock control and puts every outfit piece back to its choice, saved.</summary>
    public void VracajNormalno()
    {
        Show(Managers.Arrangement?.watchToUnlock, false);
        PutBack();
    }

    /// <summary>The eye button: the next of the catalogue's eyes on the pet, not saved.</summary>
    public void CicleEyes()
    {
        _eyesCNT = _eyesCNT + 1 < _eyesCNTMax ? _eyesCNT + 1 : 0;
        if (_eyesCNT >= _eyesList.Count)
        {
            Log.Debug("WardrobeMenager: the catalogue has no eyes to try on.");
            return;
        }
        var id = _eyesList[_eyesCNT].ID;
        // The eye on the pet's left shows on the viewer's right, so it wears the "/right" picture.
        if (leftEye is not null) leftEye.Texture = EyeTexture(id + "/right");
        if (rightEye is not null) rightEye.Texture = EyeTexture(id + "/left");
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus || !isActiveWarderobe) return;
        Show(EnterWardrobeMode, false);
        Show(MiniGames, false);
        Show(PlayerUI, false);
    }

    private Texture? EyeTexture(string path)
    {
        var t = Engine.Resources.LoadTexture(EyeTexturesRoot + path);
        if (t is null) Log.Warning($"WardrobeMenager: no eye picture at \"{EyeTexturesRoot}{path}\"; the eye goes blank.");
        return t;
    }

    private void PutBack()
    {
        foreach (var o in Engine.FindAllWithTag(InstantiateItems.WardrobeTag))
        {
            if (o.GetComponent<InstantiateItems>() is not { } c) continue;
            c.InstantiateSelectedItem();
            c.SaveItemsUsed();
        }
    }

    private static void Show(SceneObject? o, bool shown) => o?.SetActive(shown);
}
