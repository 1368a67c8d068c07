/*
 * Compares the kitchen's world positions and the plate panel's scale with the HousePlacement
 * constants for the small and the big pet. One test enters the kitchen at level 5 or 6, the other
 * levels up while already there. Both step a frame after each action before reading the layout.
 */
using System.Numerics;
using PetHouse.Game.Core;
using PetHouse.Game.Pet;
using PetHouse.Game.Scenes.House;
using PetHouse.Game.Tests.Support;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Tests.Pet;

/// <summary>The kitchen's table, plates and paging arrows are laid out for the pet's size, small up to level 5.</summary>
[Collection("GameStatics")]
public sealed class KitchenLayoutTests
{
    /// <summary>
    /// Level and needs are stored through the setup callback, so the house starts at the wanted
    /// level without playing a level-up.
    /// </summary>
    private static TestHouse House(int level)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 50f, 50f)(p);
            p.SetInt(LevelManager.LevelKey, level);
        });
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(2);
        return house;
    }

    private static Vector3 Table(TestHouse house) => house.Room.Kitchen!.Transform.Find("Table")!.Position;

    private static Vector3[] Plates(TestHouse house) => [house.Room.Hrana1!.Transform.Position, house.Room.Hrana2!.Transform.Position, house.Room.Hrana3!.Transform.Position];

    private static Vector3 Panel(TestHouse house) => house.Engine.Find(KitchenPlatesBuilder.PanelName)!.Transform.LocalScale;

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_kitchen_entry_lays_the_table_for_the_size_of_the_level(int level, bool big)
    {
        using var house = House(level);

        house.Room.goToKitchen();
        house.Frames(1);

        var table = Table(house);
        RoomProbe.AssertNear(big ? P.StoKadJeVelika : P.StoKadJeMala, table, "table");
        Assert.Equal(big ? P.TanjiriVeliki : P.TanjiriMali, Panel(house));
        // Listed in the order Plates returns them, because the loop below compares by index.
        var spots = big ? new[] { P.Food1KadJeVelika, P.Food2KadJeVelika, P.Food3KJeVelika } : [P.Food1KadJeMala, P.Food2KadJeMala, P.Food3KadJeMala];
        var plates = Plates(house);
        for (var i = 0; i < 3; i++) RoomProbe.AssertNear(spots[i], plates[i], $"plate {i + 1}");
        // Either way the plates rest on the table top, inside its width, with the pet behind the table.
        var half = P.KitchenTableSize.X * P.RoomScale / 2f;
        foreach (var plate in plates)
        {
            // The table's position is at its foot, so a plate resting on top is higher by the
            // table's full scaled height.
            Assert.Equal(P.KitchenTableSize.Y * P.RoomScale, plate.Y - table.Y, 3);
            // Height is dropped from both points, leaving only the distance across the floor.
            Assert.InRange(Vector3.Distance(plate with { Y = 0f }, table with { Y = 0f }), 0f, half);
        }
        // The small layout's distance is the least allowed for either size; 1e-3 absorbs rounding.
        Assert.True(Vector3.Distance(house.Room.Character!.Transform.Position, table) > Vector3.Distance(P.CharacterKitchenPostion, P.StoKadJeMala) - 1e-3f,
            "the table came nearer the pet");
    }

    [Fact]
    public void A_level_up_to_six_in_the_kitchen_moves_the_table_when_the_splash_closes()
    {
        using var house = House(5);
        house.Room.goToKitchen();
        house.Frames(1);

        // The level rises first and the splash is closed a frame later; the layout is read only
        // after that closing has had its own frame.
        house.Level.levelUP();
        house.Frames(1);
        house.Level.ExitLevelUpSplash();
        house.Frames(1);

        RoomProbe.AssertNear(P.StoKadJeVelika, Table(house), "table");
        RoomProbe.AssertNear(P.Food3KJeVelika, Plates(house)[2], "centre plate");
        Assert.Equal(P.TanjiriVeliki, Panel(house));
    }
}
