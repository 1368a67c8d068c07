using PetHouse.Engine.Core;

namespace PetHouse.Game.Scenes.House;

/// <summary>The WC's props: toilet, bath, the shower head "Tus", the sponge "Sundjer", the sink and the pet's seat.</summary>
public sealed class WcProps : RoomProps
{
    public required SceneObject Toilet { get; init; }
    public required SceneObject Bath { get; init; }

    /// <summary>"Tus": the hand shower, dragged over the pet.</summary>
    public required SceneObject Tus { get; init; }

    /// <summary>"Sundjer": the sponge that soaps the pet.</summary>
    public required SceneObject Sundjer { get; init; }

    public required SceneObject Sink { get; init; }

    /// <summary>The sliding door, latched open or shut by dragging.</summary>
    public required Care.Toilet.DragHor Door { get; init; }

    /// <summary>The bath's shower curtain.</summary>
    public required Care.Bath.DragObject Curtain { get; init; }

    /// <summary>Where the pet sits on the toilet.</summary>
    public required SceneObject ToiletSpot { get; init; }
}
