using System.Numerics;
using static PetHouse.Game.Scenes.PetClips;
using static PetHouse.Game.Scenes.PetPoses;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The pet at the table: the mouth opens wide for a food held up ("OtvorenaUsta", held until the food goes;
/// "prinese hranu glavno 1" leans in towards it), a full pet shakes its head and turns away ("NeceDaJede", then
/// "NeceJedeGlavno" until the food goes), and a food eaten is chewed ("Zvace"), sweet things with a happy wiggle
/// and vegetables with a brave frown, by "jedelepo".
/// </summary>
internal static class PetEatingStates
{
    public const string JedelepoParameter = Care.EatFood.JedelepoParameter;

    public static void Add(PetAnimator.Graph g, PetPoseFrame r)
    {
        var open = Arms(r, r, 30f, 30f, forward: 40f) with { Mouth = 1f, Lids = 0f, HeadEuler = r.HeadEuler + new Vector3(-8, 0, 0) };
        g.State("OtvorenaUsta", Loop("mouth open", 1.2f, open, Breath(open, 0.02f) with { Mouth = 0.85f }));
        var lean = Lift(open, 0.04f) with { HeadEuler = r.HeadEuler + new Vector3(-14, 0, 0), BodyEuler = r.BodyEuler + new Vector3(-6, 0, 0) };
        g.State("prinese hranu glavno 1", Loop("leaning to the food", 1f, lean, lean with { Mouth = 0.8f }));

        PetPoseFrame No(float side) => Arms(r, r, 10f, 10f) with { Mouth = 0.2f, Lids = 0.4f, HeadEuler = r.HeadEuler + new Vector3(6, side * 35, side * 6) };
        g.Lead("NeceDaJede", Clip("refusing", 1.1f, false, (0f, r), (0.2f, No(1)), (0.45f, No(-1)), (0.7f, No(1)), (0.9f, No(-1)), (1.1f, No(0.6f))), "NeceJedeGlavno");
        var away = No(0.8f) with { BodyEuler = r.BodyEuler + new Vector3(0, 25, 0), Mouth = 0f };
        g.State("NeceJedeGlavno", Loop("turned away", 2f, away, Breath(away, 0.02f)));

        PetPoseFrame Chew(float open, float wiggle) => Squash(r, 0.03f * open) with
        {
            Mouth = open, Lids = 0.5f, HeadEuler = r.HeadEuler + new Vector3(4 * open, 0, wiggle),
        };
        var chewing = Clip("chewing", 1.6f, false, (0f, r), (0.15f, Chew(0.8f, 0)), (0.3f, Chew(0.1f, 4)), (0.45f, Chew(0.8f, -4)),
            (0.6f, Chew(0.1f, 4)), (0.75f, Chew(0.8f, -4)), (0.9f, Chew(0.1f, 0)), (1.2f, Lift(r, 0.06f) with { Mouth = 0.6f, Lids = 0.7f }), (1.6f, r));
        g.Reaction("Zvace", chewing.Calls((0.15f, "PlayAnim_21")));
        g.Reaction("Zvace slatko", Clip("chewing a sweet", 1.6f, false, (0f, r), (0.15f, Chew(0.8f, 0)), (0.3f, Chew(0.1f, 8)), (0.45f, Chew(0.8f, -8)),
            (0.75f, Lift(Chew(0.2f, 10), 0.15f)), (1.05f, Lift(Chew(0.2f, -10), 0.15f)), (1.6f, r)).Calls((0.15f, "PlayAnim_21")));
        var frown = r with { Lids = 0.8f, Mouth = 0.3f };
        g.Reaction("Zvace povrce", Clip("chewing a vegetable", 1.6f, false, (0f, r), (0.15f, Chew(0.8f, 0)), (0.35f, frown), (0.55f, Chew(0.7f, 3)),
            (0.8f, frown), (1.1f, Chew(0.5f, -3)), (1.6f, r)).Calls((0.15f, "PlayAnim_21")));
        g.When("Zvace", "Zvace slatko", JedelepoParameter, 1, fade: 0.1f);
        g.When("Zvace", "Zvace povrce", JedelepoParameter, 2, fade: 0.1f);
    }
}
