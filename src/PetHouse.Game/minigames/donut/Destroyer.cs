using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Donut;

/// <summary>A solid part (a pillar, the ground): the donut bumping into it ends the run.</summary>
public class Destroyer : Component
{
    protected override void OnContactEnter(Contact contact)
    {
        if (!contact.Other.CompareTag(Character.DonutTag) || MainManager1.deadDonut) return;
        Engine.Find(MainManager1.ObjectName)?.SendMessage(nameof(MainManager1.GameOver));
        Engine.TimeScale = 0f;
        GetComponent<AudioSource>()?.Play();
    }
}
