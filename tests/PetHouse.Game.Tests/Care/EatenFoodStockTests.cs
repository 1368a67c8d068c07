using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care;

/// <summary>
/// What the pet eats leaves the saved stock at once: a house left or quit before the plates are laid again must
/// not bring the food back. Only the food the player let go is eaten, whatever else lies in the open mouth.
/// </summary>
[Collection("GameStatics")]
public sealed class EatenFoodStockTests
{
    private const float Step = 1f / 30f;

    public static TheoryData<string> Swallowed => new()
    {
        EatFood.HungryPotion,
        EatFood.SleepPotion,
        EatFood.MaxPotion,
        "food-desserts-1-Cake",
    };

    [Theory]
    [MemberData(nameof(Swallowed))]
    public void AFoodTakenInTheMouth_LeavesTheSavedStock_BeforeThePlatesAreLaidAgain(string food)
    {
        using var house = ShopHouse.Open(RoomManager.Rooms.Kitchen, items: food + "*1*food-fruits-1-Apple*2*");
        house.Run(5.5f, Step);
        house.Eat.value = 20f;
        house.Sleep.value = 20f;
        var plate = Managers.Inventory!.foodContainers.First(c => c.FoodName == food).container!;
        // The food lies in the open mouth when a release is registered, as a plate next to the pet's head does
        // while another food is tapped.
        house.Player.eatCollider!.SetActive(true);
        plate.Transform.Position = house.Player.eatCollider.Transform.Position;
        DragFood.KliknutMis = true;
        DragFood.HranaKoja = plate.Name;
        house.Frames(12, Step);

        Assert.Equal(0, Managers.Inventory.PlatedCount(food) + Managers.Inventory.GetItemCount(food));
        Assert.Equal(0, SavedCount(house.Prefs.GetString(InventoryManager.ItemsKey), food));
        Assert.Equal(2, SavedCount(house.Prefs.GetString(InventoryManager.ItemsKey), "food-fruits-1-Apple"));
    }

    // The count "_items" holds for an id ("id*count*" pairs).
    private static int SavedCount(string saved, string id)
    {
        var parts = saved.Split('*');
        for (var i = 0; i + 1 < parts.Length; i += 2)
        {
            if (parts[i] == id) return int.Parse(parts[i + 1], System.Globalization.CultureInfo.InvariantCulture);
        }
        return 0;
    }

    [Theory]
    [MemberData(nameof(Swallowed))]
    public void AFoodLyingInTheMouth_IsNotEaten_WhenAnotherWasLetGo(string food)
    {
        using var house = ShopHouse.Open(RoomManager.Rooms.Kitchen, items: food + "*1*food-fruits-1-Apple*2*");
        house.Run(5.5f, Step);
        house.Eat.value = 20f;
        house.Sleep.value = 20f;
        var lying = Managers.Inventory!.foodContainers.First(c => c.FoodName == food).container!;
        var released = Managers.Inventory.foodContainers.First(c => c.FoodName == "food-fruits-1-Apple").container!;
        house.Player.eatCollider!.SetActive(true);
        lying.Transform.Position = house.Player.eatCollider.Transform.Position;
        DragFood.KliknutMis = true;
        DragFood.HranaKoja = released.Name;
        house.Frames(12, Step);

        Assert.Equal(1, Managers.Inventory.PlatedCount(food) + Managers.Inventory.GetItemCount(food));
        Assert.Equal(20f, house.Eat.value);
    }
}
