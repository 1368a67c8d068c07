namespace PetHouse.Engine.Animation;

/// <summary>Which pose slot each track of a clip drives on one controller; -1 where the object is missing.</summary>
internal sealed class ClipBinding
{
    public ClipBinding(int trackCount, int version)
    {
        Slots = new int[trackCount];
        Array.Fill(Slots, -1);
        Version = version;
    }

    public int[] Slots { get; }

    /// <summary>The clip's edit count when bound; a later edit rebinds.</summary>
    public int Version { get; }

    public bool HasMissing => Array.IndexOf(Slots, -1) >= 0;
}
