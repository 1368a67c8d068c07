/*
 * Steers an arrow along its flight and settles what its contacts mean. OnContactEnter goes by the
 * other object's name: the catcher has the bow ready another arrow at once, while the target
 * freezes this one, scores it and sets collisionOccurred. From then on OnFrame fades the arrow,
 * then calls the bow's createArrow and destroys the owner. The bow must have been given through
 * setBow. CoinsNumber is shared by all arrows and mirrored under CoinsKey.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Archery;

/// <summary>
/// An arrow: in flight it points along its path; a hit on the target pays a coin, sticks, scores the ring by the
/// height of the hit and fades out before the next arrow is readied; a landing anywhere else readies the next one
/// at once.
/// </summary>
public class rotateArrow : Component
{
    public const string CoinsKey = "CircleCoins";
    public const string TargetName = "target";
    public const string CatcherName = "Cube";
    public const string PointsLabel = "rt";

    public bool collisionOccurred;
    public SceneObject? arrowHead;
    public SceneObject? risingText;
    public SceneObject? bow;
    public AudioClip? targetHit;
    public float alpha;
    public float life_loss;
    public Color color = Color.White;

    /// <summary>The archery coins of this visit; the hand-over copies this.</summary>
    public static int CoinsNumber;

    protected override void OnCreate()
    {
        // The current count is the fallback, so a missing key does not lose coins.
        CoinsNumber = Engine.Prefs.GetInt(CoinsKey, CoinsNumber);
        alpha = 1f;
        life_loss = 0.5f;
    }

    public void setBow(SceneObject b) => bow = b;

    protected override void OnFrame()
    {
        // A still arrow keeps its last angle; a zero velocity would turn it level.
        if (GetComponent<RigidBody>() is { IsKinematic: false } body && body.Velocity != Vector3.Zero)
        {
            var v = body.Velocity;
            Transform.Rotation = Quaternion.CreateFromYawPitchRoll(-MathF.Atan2(v.Z, v.X), 0f, MathF.Atan2(v.Y, v.X));
        }
        if (!collisionOccurred) return;
        alpha -= Engine.Time.DeltaTime * life_loss;
        foreach (var sprite in Owner.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Color = new Color(color.R, color.G, color.B, Math.Max(0f, alpha));
        if (alpha > 0f) return;
        // Comes two seconds after the hit (alpha 1 at 0.5 a second), so the target moves only once
        // the arrow has faded.
        Bow?.createArrow(true);
        Engine.Destroy(Owner);
    }

    private bowAndArrow? Bow => bow?.GetComponent<bowAndArrow>();

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.Other;
        if (collisionOccurred)
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(other.Transform.Position.X, p.Y, p.Z);
            return;
        }
        if (other.Name == CatcherName)
        {
            Bow?.createArrow(false);
            Engine.Destroy(Owner);
            return;
        }
        // Contacts with other objects are ignored and the flight goes on.
        if (other.Name != TargetName) return;

        CoinsNumber += 1;
        Engine.Prefs.SetInt(CoinsKey, CoinsNumber);
        Engine.Prefs.Save();
        if (GetComponent<AudioSource>() is { } source && targetHit is not null) source.PlayOneShot(targetHit);
        if (GetComponent<RigidBody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.IsKinematic = true;
            body.Constraints = RigidBodyConstraints.FreezeAll;
        }
        // Starts the fade in OnFrame and keeps further contacts from paying or scoring again.
        collisionOccurred = true;
        arrowHead?.SetActive(false);

        // A hit 0.5 above the target's middle is past the centre band's 0.34 but under 0.6095, so
        // it earns 40.
        var points = ArcheryRules.Points(contact.Point.Y - other.Transform.Position.Y);
        if (risingText is not null)
        {
            var label = Engine.Instantiate(risingText, null, other.Transform.Position + new Vector3(-1f, 1f, 0f), Quaternion.Identity);
            label.Name = PointsLabel;
            if (label.GetComponent<WorldText>() is { } text) text.Text = "+" + points;
        }
        Bow?.setPoints(points);
    }
}
