using PetHouse.Engine;

namespace PetHouse.Game.House;

/// <summary>The swipe pan of a narrower view, writing its readings to the debug log.</summary>
public class Swipe12 : SwipePan
{
    /// <summary>The latest pan object's x − target of any swipe pan of this kind.</summary>
    public static float Razlika;

    public override float FrameMin => -22f;
    public override float FrameMax => 22f;
    public override float EndMin => -20f;
    public override float EndMax => 20f;

    protected override void NoteRazlika(float value) => Razlika = value;

    protected override void OnFirstFrame() => Log.Debug((Engine.Input.WindowSize.X / 2f).ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected override void OnNoTouch() => Log.Debug("0");

    protected override void OnTouchEnded() => Log.Debug("0");
}
