namespace PetHouse.Game.House;

/// <summary>The steered pan of the wide room view.</summary>
public class cam_scroll : TargetPan
{
    public override float TargetMin => -50.6f;
    public override float TargetMax => 44.4f;
    public override float ReleaseMin => -47.6f;
    public override float ReleaseMax => 40f;
}
