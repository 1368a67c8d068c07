using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// The candy counter of a run, and the visit's tallies: candies are coins for the house ("ScoreNovi"), diamonds
/// go to the house's diamond balance ("DiamantMiniPticica").
/// </summary>
public class CandyScore : Component
{
    /// <summary>Candies of this run.</summary>
    public static int scoreCandy;

    /// <summary>Coins of this visit for the house; mirrors "ScoreNovi".</summary>
    public static int NoviNovac;

    /// <summary>Diamonds of this run.</summary>
    public static int DijamantiBrojac;

    /// <summary>Diamonds not yet taken by the house; mirrors "DiamantMiniPticica".</summary>
    public static int UkupanNovac;

    /// <summary>The label that shows the run's diamonds.</summary>
    public static SceneObject? DiamondScore;

    public static CandyScore? instance;

    public CandyScript? candy;

    private static GameEngine? _engine;
    private UiText? _text;

    protected override void OnCreate()
    {
        _engine = Engine;
        UkupanNovac = Engine.Prefs.GetInt(BirdsNames.DiamondsKey, UkupanNovac);
        DiamondScore = Engine.Find(BirdsNames.DiamondTextObject);
    }

    protected override void OnEnable() => DijamantiBrojac = 0;

    protected override void OnFirstFrame()
    {
        NoviNovac = Engine.Prefs.GetInt(BirdsNames.VisitCoinsKey, 0);
        instance = this;
        _text = GetComponent<UiText>();
        var found = Engine.FindWithTag(BirdsNames.CandyTag);
        if (found is null) Log.Error("Couldn't find... . ");
        candy = found?.GetComponent<CandyScript>();
        scoreCandy = 0;
    }

    protected override void OnFrame()
    {
        if (_text is not null) _text.Text = scoreCandy.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
        if (ReferenceEquals(_engine, Engine)) _engine = null;
    }

    /// <summary>The tallies of a fresh app.</summary>
    public static void ResetStatics()
    {
        scoreCandy = 0;
        NoviNovac = 0;
        DijamantiBrojac = 0;
        UkupanNovac = 0;
        DiamondScore = null;
        instance = null;
        _engine = null;
    }

    public static void AddPoint()
    {
        scoreCandy++;
        NoviNovac++;
        _engine?.Prefs.SetInt(BirdsNames.VisitCoinsKey, NoviNovac);
    }

    /// <summary>One diamond: one more on the label and one more for the house.</summary>
    public static void AddDiamond()
    {
        DijamantiBrojac++;
        UkupanNovac++;
        if (DiamondScore?.GetComponent<UiText>() is { } label) label.Text = DijamantiBrojac.ToString(CultureInfo.InvariantCulture);
        _engine?.Prefs.SetInt(BirdsNames.DiamondsKey, UkupanNovac);
    }
}
