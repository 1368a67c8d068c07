using System.Diagnostics;
using PetHouse.Game.House;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Scenes;

namespace PetHouse.Benchmarks;

/// <summary>
/// Scripted play, headless at 60 frames a simulated second. A first tour shows every room for 2 s and every built
/// mini-game for 3 s (with the house between them), so what is made once per run is made before minute 2; then a new room every 15 s
/// and, every 90 s, 30 s of the next game and the way back through the return scene. The managed heap after a
/// full collection and the resident memory are read at minutes 2 and 10: what grows between them stays.
/// </summary>
internal static class MemoryRun
{
    public sealed record Sample(double Minute, long HeapBytes, long ResidentBytes);

    public static List<Sample> Measure(double[] minutes)
    {
        var engine = SceneBench.NewEngine();
        engine.Scenes.LoadNow(HouseScene.BuildIndex);
        var rooms = SceneBench.HouseRooms();
        var games = GamesTable.Rows.Where(r => r.IsBuilt).ToArray();
        var samples = new List<Sample>();
        const int perSecond = 60;
        var last = minutes.Max();
        int room = 0, game = 0;
        var frames = (int)(last * 60 * perSecond);
        for (var f = 1; f <= frames; f++)
        {
            var second = f / perSecond;
            if (f % perSecond == 0)
            {
                var roomTour = rooms.Length * 2;
                var gameTour = second - roomTour;
                if (second < roomTour)
                {
                    if (second % 2 == 0 && engine.Objects.FindFirst<RoomManager>() is { } first) rooms[second / 2].Go(first);
                }
                else if (gameTour < games.Length * 6)
                {
                    if (gameTour % 6 == 0) engine.Scenes.LoadNow(games[gameTour / 6].BuildIndex);
                    else if (gameTour % 6 == 3) engine.Scenes.LoadNow(ReturnScene.BuildIndex);
                }
                else if (second % 90 == 60 && games.Length > 0) engine.Scenes.LoadNow(games[game++ % games.Length].BuildIndex);
                else if (second % 90 == 0) engine.Scenes.LoadNow(ReturnScene.BuildIndex);
                else if (second % 15 == 0 && engine.Scenes.ActiveIndex == HouseScene.BuildIndex && engine.Objects.FindFirst<RoomManager>() is { } manager)
                    rooms[room++ % rooms.Length].Go(manager);
            }
            engine.Tick(1f / perSecond);
            if (minutes.Any(m => (int)(m * 60 * perSecond) == f)) samples.Add(Read(f / (60.0 * perSecond)));
        }
        engine.Shutdown();
        return samples;
    }

    private static Sample Read(double minute)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var self = Process.GetCurrentProcess();
        return new Sample(minute, heap, self.WorkingSet64);
    }
}
