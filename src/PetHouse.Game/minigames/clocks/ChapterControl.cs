using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>A chapter page's lock: shown while the chapter's first level is beyond the unlocked level.</summary>
public class ChapterControl : Component
{
    public int chapter = 1;
    public SceneObject? Lock;
    public GameManagerData? gameData;

    protected override void OnEnable()
    {
        if (gameData is null) return;
        Lock?.SetActive(LevelPages.Locked(chapter, gameData.levelUnlock));
    }
}
