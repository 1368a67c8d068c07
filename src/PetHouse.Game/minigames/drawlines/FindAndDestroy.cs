using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.DrawLines;

/// <summary>The line eraser on "FindAndDestroy": a colour's line and its finished mark go, with every arrow of that colour.</summary>
public class FindAndDestroy : Component
{
    public const string ObjectName = "FindAndDestroy";

    public void UnistiPlave() => Erase(LineColour.Blue);
    public void UnistiCrvene() => Erase(LineColour.Red);
    public void UnistiZelene() => Erase(LineColour.Green);

    private void Erase(LineColour colour)
    {
        var manager = Engine.Find(DrawLinesManager.ObjectName)?.GetComponent<DrawLinesManager>();
        manager?.ActiveBoard?.Drawing?.Erase(colour);
        foreach (var arrow in Engine.FindAllWithTag(Grid1.SegmentTags[(int)colour])) Engine.Destroy(arrow);
    }
}
