using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Game.Care;
using PetHouse.Game.Core;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The pet's animation controller: the states the game plays by name and the int parameters it sets. Short
/// reactions go back to "Idle" when they end.
/// </summary>
internal static class PetAnimator
{
    private static readonly string[] StillStates =
    {
        "Arrangment", "SpavacaIdleBudan", "SpavaSoba", "WcAnimSkace", "WcAnimSkace2", "WcAnimSkace 0", "nastavak wc izlazi",
    };

    public static ControllerSetup Create()
    {
        var setup = new ControllerSetup();
        foreach (var p in new[] { PlayManager.PlayParameter, EatManager.HungryParameter, SleepManager.SleepParameter, WCManager.WcParameter, "Mazenje", "stomak", "ukojwc" })
            setup.DeclareInt(p);

        var layer = setup.BaseLayer;
        var idle = layer.NewState("Idle", Breathing());
        foreach (var name in StillStates) layer.NewState(name, Breathing());

        // Stroking sways for as long as the finger stays; the release plays the reaction that ends it.
        layer.NewState("mazenje", Sway(8f, 0.6f, looping: true));
        layer.NewState("mazenje2", Sway(8f, 0.6f, looping: true));
        Reaction(layer, idle, "mazenje3", Sway(14f, 0.7f));
        Reaction(layer, idle, "udarac stomak", Squash(0.6f));
        Reaction(layer, idle, "udarac stomak 2", Squash(0.45f));
        Reaction(layer, idle, "WcIzlazi", Squash(0.5f));
        Reaction(layer, idle, "WcIzlazi2", Squash(0.5f));
        return setup;
    }

    private static void Reaction(ControllerLayer layer, ControllerState idle, string name, AnimationClip clip)
    {
        var state = layer.NewState(name, clip);
        state.To(idle).ExitAt(1f).Fade(0.15f);
    }

    // A slow rise and fall of the body, so the pet never stands frozen.
    private static AnimationClip Breathing() =>
        new AnimationClip("breathing", 2.4f, looping: true)
            .AnimateScale("Body", (0f, HouseSceneValues.BodyScale), (1.2f, HouseSceneValues.BodyScale * new Vector3(1.03f, 1.04f, 1.03f)), (2.4f, HouseSceneValues.BodyScale));

    // The head leans from side to side, as a pet enjoying a stroke.
    private static AnimationClip Sway(float degrees, float seconds, bool looping = false) =>
        new AnimationClip("sway", seconds, looping)
            .AnimateRotation("Head", (0f, Vector3.Zero), (seconds * 0.3f, new Vector3(0f, 0f, degrees)), (seconds * 0.7f, new Vector3(0f, 0f, -degrees)), (seconds, Vector3.Zero));

    // The body squashes and springs back, as a tickled belly.
    private static AnimationClip Squash(float seconds)
    {
        var s = HouseSceneValues.BodyScale;
        return new AnimationClip("squash", seconds)
            .AnimateScale("Body", (0f, s), (seconds * 0.35f, s * new Vector3(1.12f, 0.88f, 1.1f)), (seconds * 0.7f, s * new Vector3(0.96f, 1.06f, 0.96f)), (seconds, s));
    }
}
