using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Circle;

/// <summary>
/// The picker in the middle of the ring: it wears the target colour, reads which segment lies just above it each
/// physics step, and judges the player's taps. A correct tap pays a coin (kept under "CircleCoins"), counts the
/// countdown down, picks a new target and turns the ring the other way; a wrong tap, or a target let past, ends
/// the game.
/// </summary>
public class Picker : Component
{
    public const string CoinsKey = "CircleCoins";

    /// <summary>The coins of this visit, also saved under <see cref="CoinsKey"/>.</summary>
    public static int CoinsNumber;

    /// <summary>Correct taps of the current game.</summary>
    public static int trenutniSkor;

    /// <summary>Length of the reading ray, world units.</summary>
    public float distance = 2f;

    /// <summary>Shows the target colour.</summary>
    public SpriteRenderer? spritePicker;

    public Color Color_ID_0, Color_ID_1, Color_ID_2, Color_ID_3;
    public AudioClip? soundCorrect;
    public AudioClip? soundWrong;

    /// <summary>Shows the visit's coins.</summary>
    public UiText? Money;

    public int choosenID;
    public int currentID;
    public bool trueArea;
    public bool allowCheck = true;

    /// <summary>Draws the targets; a test may seed it before the first frame.</summary>
    public Random Rng = GameRandom.Create();

    public readonly List<Color> colorList = new();

    private Spin? _spin;
    private Vector3 _restScale = Vector3.One;

    // Every key a tap may come from: all but the back keys, which leave the game.
    private static readonly Key[] TapKeys = Enum.GetValues<Key>().Where(k => k is not (Key.None or Key.Escape or Key.Backspace)).ToArray();

    protected override void OnFirstFrame()
    {
        var prefs = Engine.Prefs;
        // A launch starts the visit's coins at 0, even when the house has not yet cleared the last visit's; only a
        // restart (the scene loaded from itself) carries them on.
        if (Engine.Scenes.PreviousIndex != Engine.Scenes.ActiveIndex)
        {
            CoinsNumber = 0;
            prefs.SetInt(CoinsKey, 0);
        }
        CoinsNumber = prefs.GetInt(CoinsKey, CoinsNumber);
        ShowCoins();
        trenutniSkor = 0;
        _spin = Engine.FindFirst<Spin>();
        _restScale = Transform.LocalScale;
        colorList.Clear();
        colorList.AddRange([Color_ID_0, Color_ID_1, Color_ID_2, Color_ID_3]);
        ChooseRandomID();
    }

    protected override void OnPhysicsStep()
    {
        if (!allowCheck) return;
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        if (Engine.Physics2D.RayCast(origin, Vector2.UnitY, out var hit, distance) && hit.Object.GetComponent<PickerID>() is { } segment)
            currentID = segment.ID;
        if (currentID == choosenID)
        {
            trueArea = true;
        }
        else if (trueArea)
        {
            // The target went past the picker untapped.
            allowCheck = false;
            Animate("Hide");
            SoundManager.instance?.PlaySfx(soundWrong);
            GameManager.instance?.GameOver();
        }
    }

    protected override void OnFrame()
    {
        if (GameManager.CurrentState != GameManager.GameState.Playing || !TappedThisFrame()) return;
        if (choosenID != currentID)
        {
            Animate("Wrong");
            SoundManager.instance?.PlaySfx(soundWrong);
            GameManager.instance?.GameOver();
            return;
        }
        allowCheck = false;
        GameManager.CountDown--;
        CoinsNumber++;
        trenutniSkor++;
        ShowCoins();
        Engine.Prefs.SetInt(CoinsKey, CoinsNumber);
        if (GameManager.CountDown != 0)
        {
            Animate("Correct");
            ChooseRandomID();
            _spin?.ChangeDirection();
            SoundManager.instance?.PlaySfx(soundCorrect);
        }
        else
        {
            GameManager.instance?.GameSuccess();
            Animate("Wrong");
            MainMenu.instance?.CorrectPick(colorList[choosenID]);
        }
    }

    /// <summary>A new target, never the segment read last; reading starts again.</summary>
    public void ChooseRandomID()
    {
        choosenID = NextTarget(choosenID, currentID, colorList.Count, Rng);
        trueArea = false;
        allowCheck = true;
        var color = colorList.Count > choosenID ? colorList[choosenID] : Color.White;
        if (spritePicker is not null) spritePicker.Color = color;
        MainMenu.instance?.CorrectPick(color);
    }

    /// <summary>
    /// The next target: <paramref name="chosen"/> when it differs from <paramref name="current"/>, else uniform
    /// draws from 0 to <paramref name="count"/> - 1 until one does.
    /// </summary>
    public static int NextTarget(int chosen, int current, int count, Random rng)
    {
        ArgumentNullException.ThrowIfNull(rng);
        if (count < 2) return 0;
        while (chosen == current) chosen = rng.Next(0, count);
        return chosen;
    }

    private bool TappedThisFrame()
    {
        var input = Engine.Input;
        // A press on a button of the interface is the button's, not a tap on the ring.
        if (input.PointerPressed && !input.PressOverUi) return true;
        foreach (var key in TapKeys)
            if (input.WasKeyPressed(key)) return true;
        return false;
    }

    private void ShowCoins()
    {
        if (Money is not null) Money.Text = CoinsNumber.ToString(CultureInfo.InvariantCulture);
    }

    // The picker's three moods: a happy bounce, a shake, and shrinking away when the target got past.
    private void Animate(string trigger)
    {
        switch (trigger)
        {
            case "Correct":
                Transform.LocalScale = _restScale;
                Tween.Punch(Transform, _restScale * 0.3f, 0.25f, PunchKind.Scale, 3);
                break;
            case "Wrong":
                Tween.Punch(Transform, new Vector3(0.18f, 0f, 0f), 0.4f, PunchKind.Position, 6);
                break;
            case "Hide":
                Tween.Scale(Transform, Vector3.Zero, 0.3f).Ease(Easing.InBack);
                break;
        }
    }
}
