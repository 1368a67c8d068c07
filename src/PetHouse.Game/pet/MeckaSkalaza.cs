using System.Collections;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.Pet;

/// <summary>
/// The pet grows up once: up to level 5 its model shows small, from level 6 big. The size is decided again every
/// few seconds from the current level, so a level-up shows shortly after and nothing needs saving. Only the
/// model pivot is scaled: the clips pose the figure below it, so the two never fight.
/// </summary>
public class MeckaSkalaza : Component
{
    /// <summary>The last level the pet is still small at.</summary>
    public const int LastSmallLevel = 5;

    /// <summary>Seconds between two passes.</summary>
    public const float PassSeconds = 5f;

    public SceneObject? Mecka;
    public AnimationController? anim;
    public Vector3 MeckaMala = Vector3.One;
    public Vector3 MackaVelia = Vector3.One;
    public Vector3 MackaPozicijaMala;
    public Vector3 mackaPozicijaVelika;

    /// <summary>True for the levels the pet is still small at.</summary>
    public static bool IsSmallAt(int level) => level <= LastSmallLevel;

    protected override void OnFirstFrame() => StartRoutine(nameof(Skaliraj));

    public IEnumerator Skaliraj()
    {
        while (true)
        {
            if (anim is not null) anim.Enabled = true;
            // Before the level manager has read the store the pet keeps the size it has.
            if (Mecka is not null && Managers.Level is { status: ManagerStatus.Started } levels)
            {
                var small = IsSmallAt(levels.level);
                Mecka.Transform.LocalScale = small ? MeckaMala : MackaVelia;
                Mecka.Transform.LocalPosition = small ? MackaPozicijaMala : mackaPozicijaVelika;
            }
            yield return Wait.Seconds(PassSeconds);
        }
    }
}
