using System.Collections;
using PetHouse.Engine;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Care;

/// <summary>
/// The pet's mouth, a trigger shown while a plate food is held: a food released inside it is eaten (its restore
/// value flows into hunger point by point, each point one experience point), refused when the pet is full, or,
/// for a potion, fills its needs at once without experience.
/// </summary>
public class EatFood : Component
{
    public const string FoodTag = "food";
    public const string JeoKey = "jeo";
    public const string JedelepoParameter = "jedelepo";
    public const int FirstLaunchRestore = 50;

    public const string SleepPotion = "food-potions-4-Sleep-Potion";
    public const string MaxPotion = "food-potions-3-Max-Potion";
    public const string EnergyPotion = "food-potions-1-Energy-Potion";
    public const string HungryPotion = "food-potions-2-Hungry-Potion";

    private static readonly HashSet<string> Sweets = new(StringComparer.Ordinal)
    {
        "food-desserts-1-Cake", "food-desserts-2-Cookies", "food-desserts-3-Cup-Cake", "food-desserts-4-Honey",
        "food-desserts-5-Ice-Cream", "food-desserts-6-Pancakes", "food-desserts-7-Strawberry-Ice-Cream",
    };

    private static readonly HashSet<string> Vegetables = new(StringComparer.Ordinal)
    {
        "food-vegetables-3-Carrots", "food-vegetables-4-Corn", "food-vegetables-5-Onion", "food-vegetables-6-Pappers",
        "food-vegetables-7-Pumpkin", "food-vegetables-8-Tomato",
    };

    private List<Food> _food = new();
    private string _eatFoodID = "";
    private AnimationController? _anim;
    private SceneObject? tmp;

    /// <summary>The value of "jedelepo" for a food: 1 sweet, 2 vegetable, 0 anything else.</summary>
    public static int Jedelepo(string id) => Sweets.Contains(id) ? 1 : Vegetables.Contains(id) ? 2 : 0;

    public static bool IsPotion(string id) => id is SleepPotion or MaxPotion or EnergyPotion or HungryPotion;

    protected override void OnFirstFrame() => _anim = Managers.Player?.anim;

    protected override void OnTriggerStay(SceneObject other)
    {
        if (!DragFood.KliknutMis || !other.CompareTag(FoodTag)) return;
        // Only the food let go: another plate's food can lie in the open mouth too.
        if (other.Name != DragFood.HranaKoja) return;
        _anim ??= Managers.Player?.anim;
        var firstLaunch = !Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey);
        if (firstLaunch)
        {
            _anim?.SetInt("Spava", 1);
            _anim?.SetInt("gladan", 0);
        }
        if (RoomManager.IsShown(Managers.Level?.levelUpCanvas)) return;
        if (other.GetComponent<MeshRenderer>() is not { Enabled: true }) return;
        if (Managers.Player is not { eat: { } eat } player) return;
        _eatFoodID = FoodId(other) ?? "";
        if (_eatFoodID.Length == 0)
        {
            Log.OnceOnly(LogLevel.Warning, "mouth-no-id:" + other.Name, $"EatFood: \"{other.Name}\" has no food id; it is not eaten.");
            return;
        }

        if (!IsPotion(_eatFoodID))
        {
            if (eat.value < DragFood.FullHunger)
            {
                _food = Managers.Database?.allFoodList ?? new List<Food>();
                var eaten = false;
                foreach (var record in _food)
                {
                    if (record.ID != _eatFoodID) continue;
                    if (!firstLaunch)
                    {
                        eat.IncEatValue(record.Restors);
                    }
                    else
                    {
                        Engine.Prefs.SetInt(JeoKey, 1);
                        Engine.Prefs.Save();
                        eat.IncEatValue(FirstLaunchRestore);
                    }
                    eaten = true;
                }
                if (!eaten)
                {
                    Log.OnceOnly(LogLevel.Warning, "mouth-unknown:" + _eatFoodID, $"EatFood: \"{_eatFoodID}\" is not in the catalogue; it is not eaten.");
                    return;
                }
                other.GetComponent<DragFood>()?.Pojedena();
                DragFood.KliknutMis = false;
                DragFood.Smanjuj = true;
                StartRoutine(nameof(HranaMars));
                _anim?.SetInt(JedelepoParameter, Jedelepo(_eatFoodID));
                _anim?.Play("Zvace", 0);
            }
            else
            {
                _anim?.Play("NeceDaJede", 0);
            }
            return;
        }

        if (_eatFoodID == SleepPotion && player.sleep is { } sleep && sleep.value < 100f)
        {
            Fill(sleep);
            Swallowed(other);
        }
        if (_eatFoodID == MaxPotion && (eat.value < 100f || player.wc?.value < 100f || player.play?.value < 100f || player.sleep?.value < 100f))
        {
            Fill(eat);
            if (player.sleep is { } s) Fill(s);
            if (player.wc is { } w) Fill(w);
            if (player.play is { } p) Fill(p);
            Swallowed(other);
        }
        if (_eatFoodID == EnergyPotion && player.play is { } play && play.value < 100f)
        {
            Fill(play);
            Swallowed(other);
        }
        if (_eatFoodID == HungryPotion && eat.value < DragFood.FullHunger)
        {
            Fill(eat);
            Swallowed(other);
        }
    }

    /// <summary>Hides the eaten food a moment after the mouth took it; the release then refills the plates.</summary>
    public IEnumerator HranaMars()
    {
        tmp = FindPlateFood(DragFood.HranaKoja);
        yield return Wait.Seconds(0.17f);
        if (tmp?.GetComponent<MeshRenderer>() is { } renderer) renderer.Enabled = false;
        ForgetPlate(tmp);
        DragFood.Smanjuj = false;
    }

    private static void Fill(NeedMeter meter)
    {
        meter.value = 100f;
        meter.ShowValue();
    }

    private void Swallowed(SceneObject food)
    {
        if (food.GetComponent<MeshRenderer>() is { } renderer) renderer.Enabled = false;
        ForgetPlate(food);
        _anim?.Play("Zvace", 0);
    }

    // The plate keeps the id of the food laid on it; the texture's name is the fallback.
    private static string? FoodId(SceneObject food)
    {
        var plate = Managers.Inventory?.foodContainers.FirstOrDefault(c => c.container == food);
        return plate?.FoodName ?? food.GetComponent<MeshRenderer>()?.Material.Texture?.Name;
    }

    // The eaten food leaves the saved stock now: a house left or quit before the plates are laid again would
    // otherwise bring it back.
    private static void ForgetPlate(SceneObject? food)
    {
        if (food is null || Managers.Inventory is not { } inventory) return;
        if (inventory.foodContainers.FirstOrDefault(c => c.container == food) is not { } plate) return;
        plate.foodId = null;
        inventory.Save();
    }

    private SceneObject? FindPlateFood(string name)
    {
        if (Managers.Inventory?.foodContainers.FirstOrDefault(c => c.container?.Name == name)?.container is { } plate) return plate;
        return Engine.Find(name);
    }
}
