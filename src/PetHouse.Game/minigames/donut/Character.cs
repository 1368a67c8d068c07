using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;

namespace PetHouse.Game.Minigames.Donut;

/// <summary>
/// The donut: it keeps its x, falls, and each press stops it and pushes it up. It meets the obstacles' triggers
/// before and after each gap; past the end of one without having flown through its gap, the run is over.
/// </summary>
public class Character : Component
{
    public const string DonutTag = "Krofna";
    public const string BeforeGap = "PrvaHvata";
    public const string AfterGap = "KrajnjaGranica";
    public const float FixedX = -5.3f;

    /// <summary>The push of a press, in the engine's default force mode.</summary>
    public Vector2 jumpForce = new(0f, 300f);

    public Body2D? Body;
    public AudioSource? Sound;

    // How much the donut leans with its speed, degrees per unit a second.
    private const float Lean = 4f;

    protected override void OnFirstFrame()
    {
        Body ??= GetComponent<Body2D>();
        Sound ??= GetComponent<AudioSource>();
    }

    protected override void OnFrame()
    {
        var p = Transform.Position;
        if (p.X != FixedX) Transform.Position = p with { X = FixedX };
        if (Body is not null) Transform.LocalRotation = PetHouse.Engine.Core.Transform.FromEuler(0f, 0f, Math.Clamp(Body.Velocity.Y * Lean, -35f, 25f));
        if (!Pressed() || !MainManager1.MozeSkoci || MainManager1.deadDonut) return;
        if (Body is not null)
        {
            Body.Velocity = Vector2.Zero;
            Body.AddForce(jumpForce);
        }
        if (!MainManager1.deadDonut) Sound?.Play();
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        // A finished run hears nothing more: the world may run on behind the video.
        if (MainManager1.deadDonut) return;
        if (other.Name == BeforeGap) MainManager1.DalJeProso = false;
        else if (other.Name == AfterGap && !MainManager1.DalJeProso)
        {
            Engine.Find(MainManager1.ObjectName)?.SendMessage(nameof(MainManager1.GameOver));
            Engine.TimeScale = 0f;
            PetHouse.Engine.Log.Debug("Ovde");
        }
    }

    private bool Pressed()
    {
        var input = Engine.Input;
        if (input.PointerPressed && !input.PressOverUi) return true;
        return input.WasKeyPressed(Key.Space) || input.WasKeyPressed(Key.Up);
    }
}
