using System.Globalization;
using PetHouse.Game.Minigames.Hub;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.Soak;

/// <summary>
/// A random player on a real data folder, checked after every step. The short run is part of every test run;
/// PETHOUSE_SOAK_MINUTES runs the long one (20 simulated minutes or more), PETHOUSE_SOAK_SEED replays a seed.
/// </summary>
[Collection("GameStatics")]
public sealed class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Soak_ShortRun_KeepsEveryPromise()
    {
        using var run = new SoakRun(SeedOr(4));
        run.Play(minutes: 6);
        output.WriteLine(run.Summary());
        Assert.True(run.Sessions >= 3, "the short run quits and comes back at least twice");
    }

    [LongSoakFact]
    public void Soak_LongRun_KeepsEveryPromise_AndPlaysEveryBuiltGame()
    {
        var minutes = Math.Max(20, double.Parse(Environment.GetEnvironmentVariable(LongSoakFactAttribute.MinutesVariable)!, CultureInfo.InvariantCulture));
        using var run = new SoakRun(SeedOr(Environment.TickCount));
        run.Play(minutes, untilEveryGame: true);
        output.WriteLine(run.Summary());
        var unplayed = GamesTable.Rows.Where(r => r.IsBuilt && !run.Played.ContainsKey(r.Id)).Select(r => r.Id).ToArray();
        Assert.True(unplayed.Length == 0, $"seed {run.Seed} never reached {string.Join(", ", unplayed)}");
    }

    private static int SeedOr(int seed) =>
        int.TryParse(Environment.GetEnvironmentVariable("PETHOUSE_SOAK_SEED"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : seed;
}

/// <summary>A test that runs only when PETHOUSE_SOAK_MINUTES is set.</summary>
public sealed class LongSoakFactAttribute : FactAttribute
{
    public const string MinutesVariable = "PETHOUSE_SOAK_MINUTES";

    public LongSoakFactAttribute()
    {
        if (!double.TryParse(Environment.GetEnvironmentVariable(MinutesVariable), NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            Skip = $"the long soak runs when {MinutesVariable} is set (20 or more)";
    }
}
