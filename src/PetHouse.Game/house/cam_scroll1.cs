namespace PetHouse.Game.House;

/// <summary>The steered pan of a narrower room view.</summary>
public class cam_scroll1 : TargetPan
{
    public override float TargetMin => -24f;
    public override float TargetMax => 24f;
    public override float ReleaseMin => -20f;
    public override float ReleaseMax => 20f;
}
