using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Core;

/// <summary>
/// The pet's experience and level. Every restored need point and every petting step adds experience here; the
/// level table comes from the catalogue, the record at position L holding the step from level L to L + 1.
/// </summary>
public class LevelManager : Component, IGameManager
{
    public const string LevelKey = "level";
    public const string XpKey = "xp";

    public UiSlider? xpSlid;
    public UiText? percentageText;
    public UiText? levelText;

    /// <summary>The level-up splash; touches on the pet wait while it is shown.</summary>
    public SceneObject? levelUpCanvas;

    public ManagerStatus status { get; private set; }

    /// <summary>The current level, from 1.</summary>
    public int level { get; private set; } = 1;

    /// <summary>Experience gathered at the current level.</summary>
    public float xp;

    /// <summary>Experience needed for the next level; 0 at the top level.</summary>
    public float xpToLevelUp;

    public List<Level> levels = new();

    /// <summary>Number of level records + 1; the top level is one below it.</summary>
    public int maxLevel;

    public void Startup()
    {
        levels = Managers.Database?.GetLevelList() ?? new List<Level>();
        maxLevel = levels.Count + 1;
        level = Engine.Prefs.GetInt(LevelKey, 1);
        if (level < 1)
        {
            Log.Warning($"LevelManager: the stored level {level} is below 1; playing on at level 1.");
            level = 1;
        }
        xp = Engine.Prefs.GetFloat(XpKey, 0f);
        if (!float.IsFinite(xp) || xp < 0f)
        {
            Log.Warning($"LevelManager: the stored experience {xp} is not usable; it starts at 0.");
            xp = 0f;
        }
        xpToLevelUp = level < maxLevel - 1 ? levels[level].Xp : 0f;
        if (levelText is not null) levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        if (xpSlid is not null)
        {
            xpSlid.Max = xpToLevelUp;
            xpSlid.Value = xp;
        }
        ShowProgress();
        status = ManagerStatus.Started;
    }

    /// <summary>Adds experience and saves it; nothing at all happens at the top level.</summary>
    public void addXp(float amount)
    {
        if (level >= maxLevel - 1) return;
        xp += amount;
        Engine.Prefs.SetFloat(XpKey, xp);
        if (xpSlid is not null) xpSlid.Value = xp;
        ShowProgress();
    }

    private void ShowProgress()
    {
        if (percentageText is null) return;
        percentageText.Text = xp.ToString(CultureInfo.InvariantCulture) + "/" + xpToLevelUp.ToString(CultureInfo.InvariantCulture);
    }
}
