using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Donut;

/// <summary>The gap of an obstacle: the donut flying through it pays a coin.</summary>
public class Prepreka : Component
{
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!other.CompareTag(Character.DonutTag) || MainManager1.deadDonut) return;
        MainManager1.DalJeProso = true;
        MainManager1.Coins += 1;
        MainManager1.CoinsPravi += 1;
        Engine.Prefs.SetInt(MainManager1.CoinsKey, MainManager1.CoinsPravi);
        GetComponent<AudioSource>()?.Play();
    }
}
