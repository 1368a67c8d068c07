using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Snake;

/// <summary>A wall of the board: the snake's head running into it is switched off.</summary>
public class DestroyZmija : Component
{
    public const string SnakeTag = "Zmija";

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.CompareTag(SnakeTag)) other.SetActive(false);
    }
}
