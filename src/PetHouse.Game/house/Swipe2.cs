namespace PetHouse.Game.House;

/// <summary>The swipe pan of a wide view, whose limits lean to the left.</summary>
public class Swipe2 : SwipePan
{
    /// <summary>The latest pan object's x − target of any swipe pan of this kind.</summary>
    public static float Razlika;

    public override float FrameMin => -38f;
    public override float FrameMax => 34.7f;
    public override float EndMin => -34f;
    public override float EndMax => 32f;

    protected override void NoteRazlika(float value) => Razlika = value;
}
