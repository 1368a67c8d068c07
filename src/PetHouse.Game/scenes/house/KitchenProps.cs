using PetHouse.Engine.Core;

namespace PetHouse.Game.Scenes.House;

/// <summary>The kitchen's props: the table, the fridge that opens the shop, the three plates and their spots.</summary>
public sealed class KitchenProps : RoomProps
{
    public required SceneObject Table { get; init; }

    /// <summary>"Fridge": tapping it opens the supermarket.</summary>
    public required SceneObject Fridge { get; init; }

    /// <summary>The plates in plate order: left ("Hrana1"), right ("Hrana2"), centre ("Hrana3").</summary>
    public required IReadOnlyList<KitchenPlate> Plates { get; init; }

    /// <summary>Spot markers the kitchen entry moves the plates to.</summary>
    public required SceneObject PozicijalevoKujna { get; init; }
    public required SceneObject PozicijadesnoKujna { get; init; }
    public required SceneObject PozicijacentarKujna { get; init; }

    /// <summary>The plus sign shown while every plate is empty.</summary>
    public required SceneObject TanjiriPlus { get; init; }
}
