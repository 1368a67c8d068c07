/*
 * Moves, fades and finally destroys a text label, one step a frame. OnCreate sets the default
 * speed and fade rate, and setup replaces them, so setup must run after OnCreate for its values to
 * last. OnFrame does the rest and removes the owner once alpha reaches zero.
 */
using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Archery;

/// <summary>A floating label ("+40", "Bonus arrow"): rises a unit a second, fades out over two seconds, faces the camera.</summary>
public class RisingText : Component
{
    public Vector3 crds_delta;
    public float alpha;
    public float life_loss;
    public Camera? cam;
    public Color color = Color.White;

    protected override void OnCreate()
    {
        alpha = 1f;
        cam = Engine.Find("Main Camera")?.GetComponent<Camera>();
        crds_delta = new Vector3(0f, 1f, 0f);
        life_loss = 0.5f;
    }

    protected override void OnFrame()
    {
        // The rise is turned by the label's own rotation, so it goes up as the camera saw it last
        // frame.
        Transform.Position += Vector3.Transform(crds_delta * Engine.Time.DeltaTime, Transform.Rotation);
        alpha -= Engine.Time.DeltaTime * life_loss;
        if (GetComponent<WorldText>() is { } text) text.Color = color.WithAlpha(Math.Max(0f, alpha));
        if (alpha <= 0f)
        {
            Engine.Destroy(Owner);
            return;
        }
        if (cam is not null) Transform.Rotation = cam.Transform.Rotation;
    }

    /// <summary>Shows <paramref name="points"/> for <paramref name="duration"/> seconds, rising at <paramref name="riseSpeed"/>.</summary>
    public void setup(int points, float duration, float riseSpeed)
    {
        if (GetComponent<WorldText>() is { } text) text.Text = points.ToString(CultureInfo.InvariantCulture);
        // A duration of 4 gives a loss of 0.25 a second; zero or less keeps the current rate and
        // avoids dividing by zero.
        life_loss = duration > 0f ? 1f / duration : life_loss;
        crds_delta = new Vector3(0f, riseSpeed, 0f);
    }
}
