using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using static PetHouse.Game.Scenes.PetClips;
using static PetHouse.Game.Scenes.PetPoses;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The listening layer's clip, and the mood layer that shows the most pressing need over the idles: bursting
/// (legs crossed, jiggling), hungry (a paw rubbing the tummy, which rumbles), tired (heavy lids, nodding,
/// yawning) or bored (ears and tail down, sighing). Each mood clip writes only the parts it changes, so the
/// idle underneath goes on breathing and wagging. "Dobro" has no clip: nothing is overridden.
/// </summary>
internal static class PetMoodStates
{
    private static readonly IReadOnlySet<string> HungryParts = new HashSet<string> { "arm left", "ear left", "ear right", "mouth", "head turn" };
    private static readonly IReadOnlySet<string> SleepyParts = new HashSet<string> { "lids", "ear left", "ear right", "head turn", "mouth", "arm right" };
    private static readonly IReadOnlySet<string> BurstingParts = new HashSet<string> { "leg left", "leg right", "arm left", "arm right", "body turn", "mouth" };
    private static readonly IReadOnlySet<string> BoredParts = new HashSet<string> { "ear left", "ear right", "tail", "head turn", "lids", "mouth" };

    public static void Add(ControllerLayer layer, PetPoseFrame r)
    {
        var fine = layer.NewState("Dobro");
        var bursting = layer.NewState("Pisi", Bursting(r).Calls((0.3f, "PlayAnim_27")));
        var hungry = layer.NewState("Gladan", Hungry(r).Calls((0.1f, "Gladan2"), (1.4f, "PlayAnim_24"), (2.5f, "Hrana2")));
        var sleepy = layer.NewState("Pospan", Sleepy(r).Calls((2.2f, "PlayAnim_25")));
        var bored = layer.NewState("Tuzan", Bored(r).Calls((1.5f, "PlayAnim_33")));

        // The most pressing first: the toilet, then food, then sleep, then play.
        layer.FromAnyState(bursting).When(WCManager.WcParameter, ConditionTest.Is, 1).Fade(0.4f);
        layer.FromAnyState(hungry).When(WCManager.WcParameter, ConditionTest.Is, 0).When(EatManager.HungryParameter, ConditionTest.Is, 1).Fade(0.4f);
        layer.FromAnyState(sleepy).When(WCManager.WcParameter, ConditionTest.Is, 0).When(EatManager.HungryParameter, ConditionTest.Is, 0)
            .When(SleepManager.SleepParameter, ConditionTest.Is, 1).Fade(0.4f);
        layer.FromAnyState(bored).When(WCManager.WcParameter, ConditionTest.Is, 0).When(EatManager.HungryParameter, ConditionTest.Is, 0)
            .When(SleepManager.SleepParameter, ConditionTest.Is, 0).When(PlayManager.PlayParameter, ConditionTest.Is, 1).Fade(0.4f);
        layer.FromAnyState(fine).When(WCManager.WcParameter, ConditionTest.Is, 0).When(EatManager.HungryParameter, ConditionTest.Is, 0)
            .When(SleepManager.SleepParameter, ConditionTest.Is, 0).When(PlayManager.PlayParameter, ConditionTest.Is, 0).Fade(0.4f);
    }

    /// <summary>Ears up and the head tilted, as a pet that listens; the layer's weight decides how much of it shows.</summary>
    public static AnimationClip Listening(PetPoseFrame r)
    {
        var ears = Ears(r, Head(r, 0, 0, 10), -14f);
        return Loop("listening", 1.6f, ears, ears with { HeadEuler = r.HeadEuler + new Vector3(-4, 0, 14) });
    }

    private static AnimationClip Bursting(PetPoseFrame r)
    {
        PetPoseFrame Cross(float jiggle) => r with
        {
            LegLeft = r.LegLeft + new Vector3(-8, 0, -14 + jiggle),
            LegRight = r.LegRight + new Vector3(-8, 0, 14 + jiggle),
            ArmLeft = r.ArmLeft + new Vector3(-35, 0, 22),
            ArmRight = r.ArmRight + new Vector3(-35, 0, -22),
            BodyEuler = r.BodyEuler + new Vector3(0, 0, jiggle * 0.5f),
            Mouth = 0.15f,
        };
        return Loop("bursting", 0.8f, BurstingParts, Cross(8), Cross(-8));
    }

    private static AnimationClip Hungry(PetPoseFrame r)
    {
        PetPoseFrame Rub(float deg) => r with
        {
            ArmLeft = r.ArmLeft + new Vector3(-50, 0, 70 + deg),
            EarLeft = r.EarLeft + new Vector3(0, 0, 22),
            EarRight = r.EarRight - new Vector3(0, 0, 22),
            HeadEuler = r.HeadEuler + new Vector3(12, 0, -6),
            Mouth = 0.45f,
        };
        return Loop("hungry", 3f, HungryParts, Rub(-12), Rub(12), Rub(-12), Rub(12) with { Mouth = 0.8f });
    }

    private static AnimationClip Sleepy(PetPoseFrame r)
    {
        PetPoseFrame Heavy(float lids, float nod) => r with
        {
            Lids = lids,
            HeadEuler = r.HeadEuler + new Vector3(nod, 0, 4),
            EarLeft = r.EarLeft + new Vector3(0, 0, 28),
            EarRight = r.EarRight - new Vector3(0, 0, 28),
        };
        var yawn = Heavy(0.95f, -16f) with { Mouth = 1.1f, ArmRight = r.ArmRight + new Vector3(-70, 0, 60) };
        return Clip("tired", 4f, true, SleepyParts, (0f, Heavy(0.55f, 4f)), (1.2f, Heavy(0.8f, 16f)), (1.5f, Heavy(0.5f, 2f)), (2.2f, Heavy(0.6f, 0f)),
            (2.6f, yawn), (3.3f, yawn), (4f, Heavy(0.55f, 4f)));
    }

    private static AnimationClip Bored(PetPoseFrame r)
    {
        PetPoseFrame Down(float sway) => r with
        {
            EarLeft = r.EarLeft + new Vector3(0, 0, 45),
            EarRight = r.EarRight - new Vector3(0, 0, 45),
            Tail = r.Tail + new Vector3(40, 0, 20),
            HeadEuler = r.HeadEuler + new Vector3(20, sway, 0),
            Lids = 0.35f,
        };
        return Loop("bored", 3.5f, BoredParts, Down(-8), Down(8));
    }
}
