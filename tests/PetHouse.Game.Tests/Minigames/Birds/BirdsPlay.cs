using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Birds;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Birds;

/// <summary>The birds play scene on its own, with handles on the bird, the walls and the screen's edges.</summary>
internal sealed class BirdsPlay : IDisposable
{
    public BirdsPlay(Action<PreferenceStore>? stored = null, bool developer = false, int? seed = 7)
    {
        Game = new TestGame(BirdsValues.PlayIndex, stored, developer: developer);
        Game.Frames(1);
        if (seed is { } s)
            foreach (var wall in Game.Engine.FindAll<BirdsWall>()) wall.Rng = new Random(s);
        Edges = ScreenMeasures.Of(Camera.Main(Game.Engine)!);
    }

    /// <summary>A height between two side spikes (the sixth and seventh), where a wall touch is safe whatever is out.</summary>
    public const float Between = 0.75f;

    public TestGame Game { get; }
    public ScreenMeasures Edges { get; }

    public PetHouse.Engine.Engine Engine => Game.Engine;
    public SceneObject? BirdObject => Engine.FindWithTag(BirdsNames.PlayerTag);
    public BirdMove Bird => BirdObject!.GetComponent<BirdMove>()!;
    public Body2D Body => BirdObject!.GetComponent<Body2D>()!;
    public leftScript RightWall => Engine.FindFirst<leftScript>()!;
    public rightScript LeftWall => Engine.FindFirst<rightScript>()!;
    public DajPare Dupli => Game.Object(BirdsNames.DupliObject).GetComponent<DajPare>()!;

    /// <summary>Spikes of a column that are sliding out or held out of the wall.</summary>
    public static int Out(SceneObject?[] column) =>
        column.Count(s => s is not null && s.GetComponent<SlidingSpike>() is { } k && (k.work || k.Transform.LocalPosition != k.startPosition));

    /// <summary>Holds the bird still at a point (no gravity) and lets a physics step see it there.</summary>
    public void PutBird(Vector2 at, int frames = 1)
    {
        Body.GravityScale = 0f;
        Body.Velocity = Vector2.Zero;
        BirdObject!.Transform.Position = new Vector3(at, 0f);
        Game.Frames(frames);
    }

    /// <summary>The bird against the right wall, then back in the middle (so it may touch again).</summary>
    public void TouchRight()
    {
        PutBird(new Vector2(Edges.R - 0.5f, Between));
        PutBird(new Vector2(0f, Between));
    }

    public void TouchLeft()
    {
        PutBird(new Vector2(Edges.L + 0.5f, Between));
        PutBird(new Vector2(0f, Between));
    }

    /// <summary>The window pixel of a world point, for taps on sprite buttons.</summary>
    public Vector2 Pixel(Vector3 world)
    {
        var p = Camera.Main(Engine)!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void Dispose() => Game.Dispose();
}
