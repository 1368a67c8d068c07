using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care;

/// <summary>The house opened in a room with coins, needs and a food stock set, the needs held still.</summary>
internal static class ShopHouse
{
    public static TestHouse Open(RoomManager.Rooms room, int coins = 100, string items = "", float eat = 50f, float play = 50f, float wc = 50f,
        float sleep = 50f, bool firstLaunch = false, bool onDisk = false)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(play, eat, wc, sleep, room: room)(p);
            p.SetInt(CoinManager.CoinsKey, coins);
            if (items.Length > 0) p.SetString(InventoryManager.ItemsKey, items);
            if (firstLaunch) p.DeleteKey(PlayerManager.FirstLaunchKey);
        }, onDisk: onDisk);
        house.DecaySpeeds(1e7f, 1e7f, 1e7f, 1e7f);
        house.Frames(2);
        return house;
    }

    public static FoodShelfManager Shelf => Managers.FoodShelf!;

    public static SceneObject[][] Shelves(FoodShelfManager s) => new[] { s.foodShelf1, s.foodShelf2, s.foodShelf3 };

    /// <summary>Each slot as the id of the food it shows, or "-" when its picture is off.</summary>
    public static string[] Shown(SceneObject[] shelf) => shelf.Select(slot =>
        slot.GetComponent<MeshRenderer>() is { Enabled: true } r ? Short(slot.GetComponent<BuyFood>()!.food!.ID, r) : "-").ToArray();

    // The slot's food and its picture must agree: the picture is named by the id.
    private static string Short(string id, MeshRenderer r)
    {
        Assert.Equal(id, r.Material.Texture?.Name);
        return System.Text.RegularExpressions.Regex.Replace(id, @"^food-.*?-\d+-", "");
    }
}
