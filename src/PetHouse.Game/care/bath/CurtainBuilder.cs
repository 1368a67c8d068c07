/*
 * Builds the shower curtain in the bathroom: a rail, a row of coloured folds with hooks, one
 * collider, and the parts that move it. Two animation clips pull it between the open and closed
 * places and then fall back to a resting state, while a DragObject gets the sounds and the limits
 * of travel. The clips work in the room's coordinates but the drag limits are world X, so both
 * come from the same two placement points.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Care.Bath;

/// <summary>The bath's striped shower curtain and its rail: it starts drawn back, the bath in view.</summary>
public static class CurtainBuilder
{
    public const string Name = "ShowerCurtain";

    /// <summary>The controller's resting state: it leaves the curtain wherever a finger or a pull left it.</summary>
    public const string RestState = "zavesaStoji";

    public const float PullSeconds = 0.6f;
    public const float Width = 1.6f;
    public const float Height = 3.1f;
    private const int Folds = 7;

    // The pulls rest a moment at their end, so the frame that leaves them has already placed the curtain there.
    private const float Hold = 0.1f;

    public static DragObject Build(ArtKit kit, SceneObject room)
    {
        var open = P.WcCurtainOpen;
        var closed = P.WcCurtainClosed;
        // The rail is centred between the two places and is as long as the travel plus one curtain
        // width and 0.2, so it sticks out 0.1 past the curtain at either end. This relies on
        // closed.X being the larger.
        kit.Cylinder(room, "CurtainRail", new Vector3((open.X + closed.X) / 2f, open.Y + Height + 0.05f, open.Z), 0.04f, closed.X - open.X + Width + 0.2f,
            ArtKit.Glossy(Palette.Porcelain), new Vector3(0f, 0f, 90f));

        var curtain = kit.Group(room, Name, open);
        var stripes = new[] { Palette.SkyBlue, Palette.Cream };
        for (var i = 0; i < Folds; i++)
        {
            // The middle of each of seven equal strips: x runs from −0.686 for the first fold to
            // 0.686 for the last.
            var x = -Width / 2f + (i + 0.5f) * Width / Folds;
            kit.Capsule(curtain, "Fold", new Vector3(x, Height / 2f, (i % 2) * 0.06f), Width / Folds * 0.62f, Height, ArtKit.Satin(stripes[i % 2]));
            kit.Ring(curtain, "Hook", new Vector3(x, Height + 0.05f, 0f), 0.07f, 0.015f, ArtKit.Glossy(Palette.Mustard));
        }
        // The curtain's origin is at its foot, so the box is raised by half the height to cover
        // the cloth.
        ArtKit.Collide(curtain, new Vector3(Width, Height, 0.3f), new Vector3(0f, Height / 2f, 0f));

        var setup = new ControllerSetup();
        var rest = setup.BaseLayer.NewState(RestState);
        var opening = setup.BaseLayer.NewState(DragObject.OpenState, new AnimationClip(DragObject.OpenState, PullSeconds + Hold).AnimatePosition("", (0f, closed), (PullSeconds, open)));
        var closing = setup.BaseLayer.NewState(DragObject.CloseState, new AnimationClip(DragObject.CloseState, PullSeconds + Hold).AnimatePosition("", (0f, open), (PullSeconds, closed)));
        opening.To(rest).ExitAt(1f);
        closing.To(rest).ExitAt(1f);
        // Starting at rest, which has no clip, keeps the curtain at the open place where it was
        // created.
        setup.BaseLayer.StartState = rest;
        curtain.AddComponent<AnimationController>(a => a.Setup = setup);

        var source = curtain.AddComponent<AudioSource>();
        var worldOpen = P.RoomToWorld(P.WcRoot, open).X;
        var worldClosed = P.RoomToWorld(P.WcRoot, closed).X;
        return curtain.AddComponent<DragObject>(d =>
        {
            d.Anim_1 = BathSounds.CurtainRings();
            d.Anim_2 = BathSounds.CurtainSwish();
            d._audioSrc = source;
            // Taking the smaller and larger value keeps the limits in order even if the room's
            // placement reverses X.
            d.minPosition = MathF.Min(worldOpen, worldClosed);
            d.maxPosition = MathF.Max(worldOpen, worldClosed);
        });
    }
}
