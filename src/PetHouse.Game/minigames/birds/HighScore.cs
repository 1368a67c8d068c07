/*
 * Shows the best score by polling the preference, so a newly stored record appears without any
 * notification; a missing key reads as 0.
 */
using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>A best-score label: the stored best, read every frame.</summary>
public class HighScore : Component
{
    public const string Prefix = "Best Score  ";

    protected override void OnFrame()
    {
        if (GetComponent<UiText>() is { } text)
            text.Text = Prefix + Engine.Prefs.GetInt(BirdsNames.HighScoreKey, 0).ToString(CultureInfo.InvariantCulture);
    }
}
