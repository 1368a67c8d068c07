/*
 * Supplies the catalogue text that the tests load, unchanged or with one edit, together with the
 * ID orders they expect back. CatalogueHarness writes the text to disk or parses it into a tree to
 * change first. The two arrays are written out by hand instead of being computed from the text, so
 * they check the loader's order independently. Adding, removing or moving an entry therefore means
 * updating the matching array, and also the tests that name positions or level contents.
 */
namespace PetHouse.Game.Tests.Catalogue;

/// <summary>
/// A small Items.json. Sections and categories are deliberately out of reading order, "kitchen" has a
/// "window1" entry that must never be read, the level "4" matches no item, and one hat unlocks at a level (9)
/// that has no record.
/// </summary>
internal static class CatalogueFixture
{
    /// <summary>
    /// Tests reach into this by position: hats, tv and drinks need an entry at index 1, drinks a
    /// Juice at index 2, and "Levels" the level 3 record at index 2. Level 1 must unlock exactly
    /// five room and wardrobe items. Some ID prefixes differ from their keys, such as
    /// "living-picture" under "ukrasi" and "wardrobe-hat" under "hats", so a list cannot be worked
    /// out from an ID. The first level puts "xp" before "id" to show that member order does not
    /// matter, "sofa" is a category no lookup knows, and "empty" is a present but empty message
    /// list.
    /// </summary>
    public const string Json = """
        {
          "wardrobe": {
            "clothes": [ { "id": "wardrobe-clothes-1-Hoodie", "title": "Hoodie", "levelUnlock": 2, "price": 30 } ],
            "eyes": [
              { "id": "wardrobe-eyes-1-Classic", "title": "Classic", "levelUnlock": 1, "price": 0 },
              { "id": "wardrobe-eyes-2-Sparkle", "title": "Sparkle", "levelUnlock": 3, "price": 60 }
            ],
            "glasses": [ { "id": "wardrobe-glasses-1-Round", "title": "Round", "levelUnlock": 2, "price": 25 } ],
            "hats": [
              { "id": "wardrobe-hat-1-Cap", "title": "Cap", "levelUnlock": 2, "price": 20 },
              { "id": "wardrobe-hat-2-Crown", "title": "Crown", "levelUnlock": 9, "price": 900 }
            ]
          },
          "living-room": {
            "wall": [ { "id": "living-wall-1-Cream", "title": "Cream", "levelUnlock": 1, "price": 0 } ],
            "tv": [
              { "id": "living-tv-1-Box", "title": "Box", "levelUnlock": 1, "price": 0 },
              { "id": "living-tv-2-Flat", "title": "Flat", "levelUnlock": 3, "price": 120 }
            ],
            "carpet": [ { "id": "living-carpet-1-Mat", "title": "Mat", "levelUnlock": 2, "price": 40 } ],
            "ukrasi": [ { "id": "living-picture-1-Vase", "title": "Vase", "levelUnlock": 3, "price": 75 } ],
            "sofa": [ { "id": "living-sofa-1-Ignored", "title": "Ignored", "levelUnlock": 1, "price": 1 } ]
          },
          "bed-room": {
            "posteljina": [ { "id": "bedroom-posteljina-1-Sheets", "title": "Sheets", "levelUnlock": 1, "price": 0 } ],
            "bedclothes": [ { "id": "bedroom-bedclothes-1-Bunk", "title": "Bunk", "levelUnlock": 2, "price": 90 } ]
          },
          "kitchen": {
            "fridge2": [ { "id": "kitchen-fridge2-1-Porthole", "title": "Porthole", "levelUnlock": 3, "price": 50 } ],
            "window1": [ { "id": "kitchen-window1-1-Never", "title": "Never", "levelUnlock": 1, "price": 5 } ],
            "table": [ { "id": "kitchen-table-1-Crate", "title": "Crate", "levelUnlock": 1, "price": 0 } ],
            "fridge1": [ { "id": "kitchen-fridge1-1-Ice-Box", "title": "Ice Box", "levelUnlock": 2, "price": 35 } ]
          },
          "food": {
            "vegetables": [ { "id": "food-vegetables-4-Corn", "title": "Corn", "levelUnlock": 2, "price": 6, "restors": 12, "shelf": 2 } ],
            "potions": [ { "id": "food-potions-3-Max-Potion", "title": "Max Potion", "levelUnlock": 3, "price": 150, "restors": 100, "shelf": 3 } ],
            "desserts": [
              { "id": "food-desserts-1-Cake", "title": "Cake", "levelUnlock": 1, "price": 14, "restors": 18, "shelf": 1 },
              { "id": "food-desserts-2-Cookies", "title": "Cookies", "levelUnlock": 2, "price": 7, "restors": 10, "shelf": 2 }
            ],
            "drinks": [
              { "id": "food-drinks-1-Water", "title": "Water", "levelUnlock": 1, "price": 2, "restors": 4, "shelf": 1 },
              { "id": "food-drinks-2-Milk", "title": "Milk", "levelUnlock": 1, "price": 5, "restors": 8, "shelf": 1 },
              { "id": "food-drinks-3-Juice", "title": "Juice", "levelUnlock": 2, "price": 6, "restors": 8, "shelf": 2 }
            ],
            "fast-food": [ { "id": "food-fast-food-1-Pizza", "title": "Pizza", "levelUnlock": 3, "price": 25, "restors": 30, "shelf": 3 } ],
            "fruits": [ { "id": "food-fruits-1-Apple", "title": "Apple", "levelUnlock": 1, "price": 5, "restors": 10, "shelf": 1 } ],
            "meals": [ { "id": "food-meals-1-Soup", "title": "Soup", "levelUnlock": 2, "price": 22, "restors": 30, "shelf": 2 } ]
          },
          "Levels": [
            { "xp": 30, "id": 1, "coins": 20 },
            { "id": 2, "xp": 50, "coins": 25 },
            { "id": 3, "xp": 80, "coins": 30 },
            { "id": 4, "xp": 120, "coins": 35 }
          ],
          "notification": {
            "hunger": [ { "message": "Feed me!" }, { "message": "Snack time?" } ],
            "empty": []
          }
        }
        """;

    /// <summary>Room and wardrobe IDs in reading order: rooms tv to posteljina, then the wardrobe.</summary>
    public static readonly string[] ItemsInReadingOrder =
    {
        "living-tv-1-Box", "living-tv-2-Flat", "living-carpet-1-Mat", "living-wall-1-Cream", "living-picture-1-Vase",
        "kitchen-table-1-Crate", "kitchen-fridge1-1-Ice-Box", "kitchen-fridge2-1-Porthole",
        "bedroom-bedclothes-1-Bunk", "bedroom-posteljina-1-Sheets",
        "wardrobe-hat-1-Cap", "wardrobe-hat-2-Crown", "wardrobe-glasses-1-Round",
        "wardrobe-eyes-1-Classic", "wardrobe-eyes-2-Sparkle", "wardrobe-clothes-1-Hoodie",
    };

    /// <summary>
    /// Food IDs in the order expected in allFoodList: categories run from desserts to vegetables,
    /// while entries inside a category keep their file order. The text above starts with
    /// vegetables, so a loader that simply followed the file would give Corn first and fail.
    /// </summary>
    public static readonly string[] FoodInReadingOrder =
    {
        "food-desserts-1-Cake", "food-desserts-2-Cookies",
        "food-drinks-1-Water", "food-drinks-2-Milk", "food-drinks-3-Juice",
        "food-fast-food-1-Pizza", "food-fruits-1-Apple", "food-meals-1-Soup", "food-potions-3-Max-Potion",
        "food-vegetables-4-Corn",
    };
}
