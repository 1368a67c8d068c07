using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using static PetHouse.Game.Pet.PetGuards;

namespace PetHouse.Game.Pet;

/// <summary>A hand: the pet fends the finger off, and a moment later scratch marks show on the screen.</summary>
public class HandTouch : Component
{
    public const float MarksDelay = 2f;
    public static readonly Vector3 LivingRoomMarks = new(-170f, -280f, 0f);
    public static readonly Vector3 WcMarks = new(-170f, -260f, 0f);

    /// <summary>The scratch marks, an interface element.</summary>
    public SceneObject? Grebe;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (Managers.Room is not { } room) return;
        if (!Awake || Shown(room.BedRoom) || Shown(room.Kitchen)) return;
        StartRoutine(nameof(GrebeStart), MarksDelay);
        Play("2_2_brani_se");
    }

    /// <summary>Shows the marks after the wait, where the room shown puts them; elsewhere none.</summary>
    public IEnumerator GrebeStart(float seconds)
    {
        yield return Wait.Seconds(seconds);
        var room = Managers.Room;
        if (room is null || Grebe is null) yield break;
        if (Shown(room.livingRoom)) ShowMarks(LivingRoomMarks);
        else if (Shown(room.WC)) ShowMarks(WcMarks);
    }

    private void ShowMarks(Vector3 at)
    {
        Grebe!.SetActive(true);
        Grebe.Transform.LocalPosition = at;
    }
}
