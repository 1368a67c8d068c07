using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>The supermarket's shelves; at start it takes the first food category of the catalogue.</summary>
public class FoodShelfManager : Component, IGameManager
{
    /// <summary>Food category keys in page order; index 6 is the potions page.</summary>
    public string[] foodTypes = { "desserts", "drinks", "fast-food", "fruits", "meals", "vegetables", "potions" };

    /// <summary>Copies of bought food dropped into the cart since it was last emptied.</summary>
    public List<SceneObject> foodInCart = new();

    private List<Food> _food = new();
    private int _foodTypeIndex;

    public ManagerStatus status { get; private set; }

    /// <summary>The page shown.</summary>
    public int FoodTypeIndex => _foodTypeIndex;

    /// <summary>The foods of the page shown, as the catalogue lists them.</summary>
    public IReadOnlyList<Food> ShownFood => _food;

    public void Startup()
    {
        _foodTypeIndex = 0;
        AddFood(0);
        status = ManagerStatus.Started;
    }

    /// <summary>Takes the foods of one category for the shelves.</summary>
    public void AddFood(int foodTypeIndex)
    {
        if (foodTypeIndex < 0 || foodTypeIndex >= foodTypes.Length)
        {
            PetHouse.Engine.Log.Warning($"FoodShelfManager: there is no food page {foodTypeIndex}; the shelves stay as they are.");
            return;
        }
        _food = Managers.Database?.GetFoodList(foodTypes[foodTypeIndex]) ?? new List<Food>();
    }

    /// <summary>Index of the potions page in <see cref="foodTypes"/>.</summary>
    public const int PotionsPage = 6;

    /// <summary>The first page, straight away: the potions shortcut passes through it.</summary>
    public void PrvoDirketno() => ShowPage(0);

    /// <summary>The potions page, straight away.</summary>
    public void Direktno() => ShowPage(PotionsPage);

    private void ShowPage(int index)
    {
        _foodTypeIndex = index;
        AddFood(index);
    }

    /// <summary>Destroys every food copy in the cart and empties it.</summary>
    public void DestroyFoodFromCart()
    {
        foreach (var copy in foodInCart)
        {
            if (!copy.IsDestroyed) Engine.Destroy(copy);
        }
        foodInCart.Clear();
    }
}
