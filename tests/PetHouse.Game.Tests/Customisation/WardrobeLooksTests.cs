/*
 * Checks that the wardrobe's pieces can be told apart, that eye pictures suit a moving gaze, and
 * that worn pieces take taps only in wardrobe mode. Each test opens a saved house, runs two frames
 * and finds the worn piece of a category through Worn. Looks are compared by a text made of their
 * parts, eye pictures by sampling the texture where the sphere faces forward, and taps by casting
 * a ray from the camera through a point on the piece.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;
using PetHouse.Game.Customisation;
using PetHouse.Game.Tests.Support;
using Xunit;

namespace PetHouse.Game.Tests.Customisation;

/// <summary>The outfit's looks: one of its own per catalogue item, eyes that still turn, pieces a finger reaches.</summary>
[Collection("GameStatics")]
public sealed class WardrobeLooksTests
{
    private static TestHouse House() => new(TestHouse.Saved(100, 100, 100, 100));

    /// <summary>
    /// Single makes the test fail at once if a category has no worn object or more than one.
    /// </summary>
    private static InstantiateItems Worn(TestHouse h, string category) =>
        h.Engine.FindAllWithTag(InstantiateItems.WardrobeTag).Select(o => o.GetComponent<InstantiateItems>()!).Single(c => c.JSONLevel1 == category);

    // What a look is made of: its parts' names, shapes and colours, in order.
    private static string MakeUp(SceneObject look) => string.Join(";", look.GetComponentsInChildren<MeshRenderer>()
        .Select(r => $"{r.Owner.Name}/{r.Mesh?.VertexCount}/{r.Material.Color}/{r.Material.Texture?.Name}"));

    [Theory]
    [InlineData("hats")]
    [InlineData("glasses")]
    [InlineData("clothes")]
    [InlineData("eyes")]
    public void Every_catalogue_item_has_a_look_of_its_own(string category)
    {
        using var h = House();
        h.Frames(2);
        var c = Worn(h, category);
        Assert.NotEmpty(c._items);
        if (category == "eyes")
        {
            Assert.Equal(c._items.Count, c.NizTexture1.Count);
            Assert.Equal(c._items.Count, c.NizTexture2.Count);
            // Eyes differ by picture and not by mesh, and each item has two. With 4 items, 8
            // different textures are needed, so no picture may serve two items or both sides of
            // one.
            Assert.Equal(c._items.Count * 2, c.NizTexture1.Concat(c.NizTexture2).Distinct().Count());
            return;
        }
        Assert.Equal(c._items.Count, c.Prefabs1.Count);
        // Two looks count as the same only if their parts agree in order, name, vertex count,
        // colour and texture name, so changing any one of these is enough to tell them apart.
        Assert.Equal(c._items.Count, c.Prefabs1.Select(MakeUp).Distinct().Count());
        Assert.All(c.Prefabs1, p => Assert.NotEmpty(p.GetComponentsInChildren<MeshRenderer>()));
    }

    [Fact]
    public void Every_eye_picture_has_its_pupil_at_the_front_and_white_round_it_so_the_gaze_moves_it()
    {
        using var h = House();
        h.Frames(2);
        var eyes = Worn(h, "eyes");
        // Where the eye's sphere faces forward (−Z): the pupil's place.
        var sphere = Mesh.Primitive(PrimitiveShape.Sphere);
        // Finds the vertex with the smallest Z, starting from index 0. On a tie the earlier vertex
        // stays, because only a strictly smaller Z replaces it.
        var ahead = 0;
        for (var i = 1; i < sphere.VertexCount; i++)
            if (sphere.Positions[i].Z < sphere.Positions[ahead].Z) ahead = i;
        var front = sphere.Uvs[ahead];
        // Texture coordinates start at the bottom-left; the painter's rows start at the top.
        static Color At(Texture t, Vector2 uv) => t.Sample(uv.X, 1f - uv.Y);
        foreach (var t in eyes.NizTexture1.Concat(eyes.NizTexture2))
        {
            Assert.False(t.Repeat, $"{t.Name} wraps round when the gaze shifts it");
            var middle = At(t, front);
            Assert.False(middle.R > 0.9f && middle.G > 0.9f && middle.B > 0.9f, $"{t.Name} is white where the eye faces forward");
            // A step of 0.22 of the picture's width to one side has to leave the iris and land on
            // white.
            var aside = At(t, front + new Vector2(0.22f, 0f));
            Assert.True(aside.R > 0.9f && aside.G > 0.9f && aside.B > 0.9f, $"{t.Name} is not white beside the iris");
        }
    }

    [Theory]
    [InlineData("hats")]
    [InlineData("glasses")]
    [InlineData("eyes")]
    [InlineData("clothes")]
    public void A_tap_on_a_worn_piece_reaches_it_in_wardrobe_mode_and_the_pet_otherwise(string category)
    {
        using var h = House();
        // Set before the first frames, because the camera turns points into pixels, and pixels
        // into rays, for this screen size.
        h.Engine.Screen.Size = new Vector2(540, 960);
        h.Frames(2);
        h.Room.goToPresvlacenje();
        h.Frames(1);
        var piece = Worn(h, category).Owner;
        // Offsets in the piece's own space that pick a spot to aim at on each kind of piece. They
        // follow the shapes as built, so a reshaped piece may need a new offset.
        var local = category switch
        {
            "hats" => new Vector3(0f, 0.2f, 0f),
            "eyes" => new Vector3(0.25f, 0f, 0f),
            "glasses" => new Vector3(0.5f, 0f, 0f),
            _ => new Vector3(0f, -0.2f, -0.5f),
        };
        var view = h.Room.RigCamera!;
        // Aimed afresh each time: the posing pet turns its head between frames.
        SceneObject? Hit()
        {
            var p = view.WorldToScreenPoint(piece.Transform.TransformPoint(local));
            return h.Engine.Physics.RayCast(view.ScreenPointToRay(new Vector2(p.X, p.Y)), out var hit) ? hit.Object : null;
        }

        // The same aim is tried before, during and after the mode, so the change of target can
        // only come from the mode's switch.
        Assert.NotSame(piece, Hit());
        Managers.Wardrobe!.WardrobeMode(true);
        h.Frames(1);
        Assert.Same(piece, Hit());
        Managers.Wardrobe.WardrobeMode(false);
        h.Frames(1);
        Assert.NotSame(piece, Hit());
    }
}
