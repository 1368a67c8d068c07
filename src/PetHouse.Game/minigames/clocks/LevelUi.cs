using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>A level button of the level select: its number from its chapter and place, its look from the unlocked level.</summary>
public class LevelUi : Component
{
    public int chapter = 1;

    /// <summary>The level it plays, fixed when the button is created.</summary>
    public int level;

    public LevelUiData uiData = new();
    public UiControl? uiControl;

    /// <summary>The parts of <see cref="uiData"/>, set by the scene (a template copy remaps them).</summary>
    public UiImage? LevelImage, StarBackGround, StarImage;
    public UiText? TextLevel;

    protected override void OnCreate()
    {
        uiData = new LevelUiData
        {
            data = uiControl?.gameData, levelIma = LevelImage, StarBackGround = StarBackGround, starIma = StarImage,
            textLevel = TextLevel, button = GetComponent<UiButton>(),
        };
        var position = 0;
        if (Transform.Parent is { } parent)
        {
            foreach (var sibling in parent.Children)
            {
                if (sibling == Transform) break;
                if (sibling.Owner.GetComponent<LevelUi>() is not null) position++;
            }
        }
        level = LevelPages.LevelOf(chapter, position);
        if (TextLevel is not null) TextLevel.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        var data = uiControl?.gameData;
        var background = uiControl?.backGround?.Color;
        if (uiData.textLevel is not null && background is { } c) uiData.textLevel.Color = c;
        if (data is null) return;
        switch (LevelPages.StateOf(level, data.levelUnlock))
        {
            case LevelState.Open:
                uiData.UnLockLevel();
                if (background is { } b) uiData.ShowStar(b);
                break;
            case LevelState.Active:
                uiData.ActiveLevel();
                uiData.StarBackGround?.Owner.SetActive(false);
                break;
        }
    }

    /// <summary>Plays this button's level.</summary>
    public void ButtonLevel()
    {
        if (uiControl?.gameData is null) return;
        uiControl.gameData.currenLevel = level;
        uiControl.LoadGamePlay();
    }
}
