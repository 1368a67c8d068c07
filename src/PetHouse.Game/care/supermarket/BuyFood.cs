using System.Collections;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.Care;

/// <summary>
/// One shelf slot of the supermarket: a tap pays the food's price, puts one unit in the stock (saved at once, so
/// quitting in the shop keeps it) and drops a copy of the food into the cart; too few coins only plays the
/// "no money" sound.
/// </summary>
public class BuyFood : Component
{
    /// <summary>A copy of the catalogue record of the food shown; none while the slot has no food.</summary>
    public Food? food;

    public AudioSource? GlobalSource;
    public AudioClip? MoneyIma, MoneyNema;

    /// <summary>Where a bought copy lands, in world space; none leaves it in front of the slot.</summary>
    public SceneObject? Cart;

    /// <summary>Seconds a bought copy takes to drop into the cart.</summary>
    public float dropSeconds = 0.45f;

    protected override void OnPointerClick(PointerEvent e) => Buy();

    /// <summary>Buys one unit of the slot's food when the coins suffice.</summary>
    public void Buy()
    {
        if (Managers.Room?.KujnaBiraj is { ActiveInHierarchy: true }) return;
        if (Owner.GetComponent<MeshRenderer>() is not { Enabled: true } renderer || food is null) return;
        if (Managers.Coin is not { } coin || Managers.Inventory is not { } inventory)
        {
            Log.Warning("BuyFood: no wallet or food stock; nothing is bought.");
            return;
        }
        if (coin.value < food.Price)
        {
            Play(MoneyNema);
            return;
        }
        coin.RemoveCoins(food.Price);
        // Keyed by the food's id, which stays right even when its picture is missing.
        inventory.AddItem(food.ID);
        inventory.Save();
        Play(MoneyIma);
        DropCopy(renderer);
    }

    private void DropCopy(MeshRenderer renderer)
    {
        if (Managers.FoodShelf is not { foodPrefab: { } template } shelf) return;
        var start = Owner.Transform.Position + new Vector3(0f, 0f, 0.1f);
        var copy = Engine.Instantiate(template, Cart?.Transform.Parent?.Owner, start, Owner.Transform.Rotation);
        copy.Transform.Position = start;
        copy.SetActive(true);
        if (copy.GetComponent<MeshRenderer>() is { } drawn)
        {
            drawn.Material = new Material(renderer.Material.Color) { Texture = renderer.Material.Texture, Surface = renderer.Material.Surface, DoubleSided = true };
            drawn.Enabled = true;
        }
        shelf.foodInCart.Add(copy);
        if (Cart is not null) StartRoutine(Drop(copy, start, Cart.Transform.Position + new Vector3(0f, 1.2f + 0.25f * (shelf.foodInCart.Count % 4), 0f)));
    }

    private IEnumerator Drop(SceneObject copy, Vector3 from, Vector3 to)
    {
        for (var t = 0f; t < 1f; t += Engine.Time.DeltaTime / MathF.Max(0.01f, dropSeconds))
        {
            if (copy.IsDestroyed) yield break;
            // An arc: out of the shelf and down into the basket.
            var p = Vector3.Lerp(from, to, t);
            copy.Transform.Position = p + new Vector3(0f, MathF.Sin(t * MathF.PI) * 1.5f, 0f);
            yield return null;
        }
        if (!copy.IsDestroyed) copy.Transform.Position = to;
    }

    private void Play(AudioClip? clip)
    {
        if (GlobalSource is not null && clip is not null) GlobalSource.PlayOneShot(clip);
    }
}
