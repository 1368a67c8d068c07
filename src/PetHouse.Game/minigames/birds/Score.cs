/*
 * Keeps the run's score and the best score in statics, which AddPoint raises and OnFrame copies
 * into the label. Starting zeroes the score and loads the stored best; destruction writes the best
 * back, so this class saves a new record only then.
 */
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>The run's score label: wall touches this run, the best score kept when the play scene closes.</summary>
public class Score : Component
{
    public static int score;
    public static int highScore;
    public static Score? instance;

    public BirdMove? bird;

    private UiText? _text;
    private WorldText? _worldText;

    protected override void OnFirstFrame()
    {
        instance = this;
        _text = GetComponent<UiText>();
        _worldText = GetComponent<WorldText>();
        var player = Engine.FindWithTag(BirdsNames.PlayerTag);
        if (player is null) Log.Error("Couldn't find an object with tag 'Player' . ");
        bird = player?.GetComponent<BirdMove>();
        score = 0;
        highScore = Engine.Prefs.GetInt(BirdsNames.HighScoreKey, 0);
    }

    protected override void OnFrame()
    {
        var text = score.ToString(CultureInfo.InvariantCulture);
        if (_text is not null) _text.Text = text;
        if (_worldText is not null) _worldText.Text = text;
    }

    protected override void OnDestroy()
    {
        // Clears the slot only while this label still holds it, so a newer label that has taken it
        // stays registered.
        if (ReferenceEquals(instance, this)) instance = null;
        Engine.Prefs.SetInt(BirdsNames.HighScoreKey, highScore);
    }

    public static void AddPoint()
    {
        score++;
        // With a best of 7, the eighth point lifts both to 8.
        if (highScore < score) highScore = score;
    }
}
