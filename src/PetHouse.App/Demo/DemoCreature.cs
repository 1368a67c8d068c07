using PetHouse.Engine;

using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;

namespace PetHouse.App.Demo;

/// <summary>The demonstration's round creature: breathes, looks about with its eyes, and hops when tapped.</summary>
public sealed class DemoCreature : Component
{
    private float _hop = -1f;
    private float _time;

    /// <summary>The eyes whose texture offset moves the pupils.</summary>
    public List<MeshRenderer> Eyes = new();

    /// <summary>Sparkles thrown on a tap.</summary>
    public ParticleEmitter? Sparkles;

    /// <summary>Shows how many taps so far.</summary>
    public WorldText? Caption;

    /// <summary>The body's renderer, recoloured from the panel.</summary>
    public MeshRenderer? Fur;

    /// <summary>The part that breathes and hops.</summary>
    public Transform? Body;

    public int Taps { get; private set; }

    /// <summary>Makes it hop and sparkle, as a tap on it does.</summary>
    public void Poke()
    {
        Taps++;
        _hop = 0f;
        Sparkles?.Emit(24);
        if (Caption is not null) Caption.Text = Taps == 1 ? "Hop! 1 tap" : $"Hop! {Taps} taps";
        Log.Info($"Demo creature tapped ({Taps})");
    }

    protected override void OnPointerClick(PointerEvent e) => Poke();

    protected override void OnFrame()
    {
        var dt = Engine.Time.DeltaTime;
        _time += dt;
        if (Body is not null)
        {
            var breathe = 1f + 0.025f * MathF.Sin(_time * 2.2f);
            var y = 0f;
            if (_hop >= 0f)
            {
                _hop += dt;
                var t = _hop / 0.5f;
                y = t < 1f ? 0.6f * 4f * t * (1f - t) : 0f;
                if (t >= 1f) _hop = -1f;
            }
            Body.LocalScale = new Vector3(1f / breathe, breathe, 1f / breathe);
            Body.LocalPosition = new Vector3(0, y, 0);
        }
        // The pupils drift round in a slow loop.
        var look = new Vector2(MathF.Sin(_time * 0.9f) * 0.12f, MathF.Cos(_time * 0.6f) * 0.06f);
        foreach (var eye in Eyes) eye.Material.TextureOffset = look;
    }
}
