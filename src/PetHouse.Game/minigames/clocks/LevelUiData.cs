/*
 * Paints one level button's parts in colours from the shared record; LevelUi fills the fields on
 * creation and picks the look each time the button is enabled.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>A level button's parts and its three looks.</summary>
public sealed class LevelUiData
{
    public GameManagerData? data;
    public UiImage? levelIma, StarBackGround, starIma;
    public UiText? textLevel;
    public UiButton? button;

    public void UnLockLevel()
    {
        // Clickability does not depend on the record; without data only the recolouring is
        // skipped.
        if (button is not null) button.Interactable = true;
        if (levelIma is not null && data is not null) levelIma.Color = data.colorUiUnlock;
    }

    /// <summary>
    /// Leaves the star alone; LevelUi hides it after this call.
    /// </summary>
    public void ActiveLevel()
    {
        if (button is not null) button.Interactable = true;
        if (levelIma is not null && data is not null) levelIma.Color = data.colorUiActive;
    }

    public void LockLevel()
    {
        if (button is not null) button.Interactable = false;
        if (levelIma is not null && data is not null) levelIma.Color = data.colorUiLock;
    }

    /// <summary>The star behind an open level, in the background's colour with a pale star.</summary>
    public void ShowStar(Color background)
    {
        // With no star background, the star keeps its colour too.
        if (StarBackGround is null) return;
        StarBackGround.Owner.SetActive(true);
        StarBackGround.Color = background;
        if (starIma is not null && data is not null) starIma.Color = data.Clock;
    }
}
