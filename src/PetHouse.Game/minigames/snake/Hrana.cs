using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Snake;

/// <summary>The snake's head: a food it touches is eaten (the tail grows on the next step), scored and replaced.</summary>
public class Hrana : Component
{
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!other.Name.StartsWith(GameManagers.FoodName, StringComparison.Ordinal)) return;
        GameManagers.ate = true;
        if (Engine.Find(GameManagers.ObjectName) is { } manager)
        {
            manager.SendMessage(nameof(GameManagers.Spawn));
            manager.SendMessage(nameof(GameManagers.Dodaj));
        }
        Engine.Destroy(other);
    }
}
