using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.House.Props;

/// <summary>
/// The arcade's sparkle: on for five seconds, off for five, for as long as the object lives. The routine starts
/// once; switching the object off ends it for good.
/// </summary>
public class Partikalkonzola : Component
{
    public const float Phase = 5f;

    public SceneObject? particle;

    protected override void OnFirstFrame() => StartRoutine(nameof(Cekaj));

    public IEnumerator Cekaj()
    {
        while (true)
        {
            particle?.SetActive(true);
            yield return Wait.Seconds(Phase);
            particle?.SetActive(false);
            yield return Wait.Seconds(Phase);
        }
    }
}
