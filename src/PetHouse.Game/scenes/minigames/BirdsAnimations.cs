using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Birds;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The birds game's animation controllers: one per bird skin (the skin's parts shown, its wing beating, a quick
/// flap, a tumble with crossed eyes), the items' slow spin and the spike rows' pulse.
/// </summary>
public static class BirdsAnimations
{
    public const string Fly = "Fly";
    public const string Flap = "Flap";
    public const string Dead = "Dead";

    /// <summary>The child of the bird's graphic that holds skin <paramref name="skin"/>.</summary>
    public static string SkinPath(int skin) => "Skin" + skin.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static ControllerSetup Bird(int skin)
    {
        var p = SkinPath(skin);
        var shown = new Vector3(1f);
        var fly = new AnimationClip("bird-fly-" + skin, 0.6f, looping: true)
            .AnimateScale(p, (0f, shown), (0.6f, shown))
            .AnimateRotation(p + "/Wing", (0f, Vector3.Zero), (0.15f, new Vector3(0f, 0f, 22f)), (0.3f, Vector3.Zero), (0.45f, new Vector3(0f, 0f, -12f)), (0.6f, Vector3.Zero))
            .AnimatePosition(p + "/Body", (0f, Vector3.Zero), (0.3f, new Vector3(0f, 0.015f, 0f)), (0.6f, Vector3.Zero));
        var flap = new AnimationClip("bird-flap-" + skin, 0.24f)
            .AnimateScale(p, (0f, new Vector3(1.1f, 0.9f, 1f)), (0.12f, new Vector3(0.95f, 1.06f, 1f)), (0.24f, shown))
            .AnimateRotation(p + "/Wing", (0f, Vector3.Zero), (0.06f, new Vector3(0f, 0f, 70f)), (0.16f, new Vector3(0f, 0f, -35f)), (0.24f, Vector3.Zero));
        var dead = new AnimationClip("bird-dead-" + skin, 0.5f)
            .AnimateScale(p, (0f, shown), (0.5f, shown))
            .AnimateRotation(p, (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0f, 200f)))
            .AnimateRotation(p + "/Wing", (0f, new Vector3(0f, 0f, 50f)), (0.5f, new Vector3(0f, 0f, 50f)))
            .AnimateScale(p + "/Eyes", (0f, Vector3.Zero), (0.5f, Vector3.Zero))
            .AnimateScale(p + "/DeadEyes", (0f, shown), (0.5f, shown));
        var setup = new ControllerSetup().DeclareTrigger(BirdsNames.FlapTrigger).DeclareTrigger(BirdsNames.DeathTrigger);
        var layer = setup.BaseLayer;
        var flyState = layer.NewState(Fly, fly);
        var flapState = layer.NewState(Flap, flap);
        var deadState = layer.NewState(Dead, dead);
        layer.StartState = flyState;
        layer.FromAnyState(flapState).WhenTriggered(BirdsNames.FlapTrigger).MayRestart();
        flapState.To(flyState).ExitAt(1f);
        layer.FromAnyState(deadState).WhenTriggered(BirdsNames.DeathTrigger);
        return setup;
    }

    /// <summary>The candy's and the diamond's idle: a gentle rock and swell, on the controller's own object.</summary>
    public static ControllerSetup Item()
    {
        var clip = new AnimationClip("birds-item", 1.2f, looping: true)
            .AnimateRotation("", (0f, new Vector3(0f, 0f, -12f)), (0.6f, new Vector3(0f, 0f, 12f)), (1.2f, new Vector3(0f, 0f, -12f)))
            .AnimateScale("", (0f, new Vector3(1f)), (0.3f, new Vector3(1.08f)), (0.6f, new Vector3(1f)), (0.9f, new Vector3(1.08f)), (1.2f, new Vector3(1f)));
        var setup = new ControllerSetup();
        setup.BaseLayer.StartState = setup.BaseLayer.NewState(BirdsNames.CandyState, clip);
        return setup;
    }

    /// <summary>A spike row's warning band breathing in and out.</summary>
    public static ControllerSetup RowPulse()
    {
        var clip = new AnimationClip("birds-row-pulse", 2f, looping: true)
            .AnimateColor("Glow", (0f, new Color(1f, 1f, 1f, 0.15f)), (1f, new Color(1f, 1f, 1f, 0.7f)), (2f, new Color(1f, 1f, 1f, 0.15f)));
        var setup = new ControllerSetup();
        setup.BaseLayer.StartState = setup.BaseLayer.NewState("Pulse", clip);
        return setup;
    }
}
