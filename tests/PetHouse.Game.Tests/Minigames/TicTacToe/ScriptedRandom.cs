namespace PetHouse.Game.Tests.Minigames.TicTacToe;

/// <summary>A random source that answers integer draws from a script, then falls back to a seeded source.</summary>
internal sealed class ScriptedRandom : Random
{
    private readonly Queue<int> _script;

    public ScriptedRandom(params int[] script) : base(1) => _script = new Queue<int>(script);

    public int Draws { get; private set; }

    public void Add(params int[] more)
    {
        foreach (var m in more) _script.Enqueue(m);
    }

    public override int Next(int minValue, int maxValue)
    {
        Draws++;
        return _script.Count > 0 ? _script.Dequeue() : base.Next(minValue, maxValue);
    }
}
