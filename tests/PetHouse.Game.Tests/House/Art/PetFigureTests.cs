/*
 * Checks the built pet from three sides: the tree of named parts, the look and touch of single
 * parts, and how the whole figure fits the rooms. RoomStage.Build adds the pet unless told
 * otherwise, so each test builds a room and reads stage.Pet. The fit is judged by projecting the
 * feet, head or ear tips to the screen, where Y grows downwards.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Scenes.House;

namespace PetHouse.Game.Tests.House.Art;

/// <summary>The stand-in pet: its named parts, its belly to stroke, its eyes, and its size in the rooms.</summary>
public sealed class PetFigureTests
{
    /// <summary>
    /// Each path starts below the pet's root. Renaming a part or moving it to another parent breaks
    /// its path, even when the figure looks the same.
    /// </summary>
    [Theory]
    [InlineData("Model/Figure")]
    [InlineData("Model/Figure/Body")]
    [InlineData("Model/Figure/Body/Belly")]
    [InlineData("Model/Figure/Body/ClothesPoint")]
    [InlineData("Model/Figure/Head")]
    [InlineData("Model/Figure/Head/EyeLeft")]
    [InlineData("Model/Figure/Head/EyeRight")]
    [InlineData("Model/Figure/Head/LidLeft")]
    [InlineData("Model/Figure/Head/LidRight")]
    [InlineData("Model/Figure/Head/EarLeft")]
    [InlineData("Model/Figure/Head/EarRight")]
    [InlineData("Model/Figure/Head/Mouth")]
    [InlineData("Model/Figure/Head/Dream")]
    [InlineData("Model/Figure/Head/HatPoint")]
    [InlineData("Model/Figure/Head/GlassesPoint")]
    [InlineData("Model/Figure/Head/EyesPoint")]
    [InlineData("Model/Figure/ArmLeft/HandLeft")]
    [InlineData("Model/Figure/ArmRight/HandRight")]
    [InlineData("Model/Figure/LegLeft/FootLeft")]
    [InlineData("Model/Figure/LegRight/FootRight")]
    [InlineData("Model/Figure/Tail")]
    [InlineData("SenkaLevo")]
    [InlineData("SenkaDesno")]
    public void PetFigure_HasItsPartAtThePathAnimationsUse(string path)
    {
        var pet = RoomStage.Build(HouseRoom.LivingRoom).Pet!;

        Assert.NotNull(pet.Root.Transform.Find(path));
    }

    [Fact]
    public void Belly_IsHitFirstByARayThroughIt()
    {
        var stage = RoomStage.Build(HouseRoom.LivingRoom);
        var belly = stage.Pet!.Belly;
        Assert.True(stage.OnScreen(RoomStage.Centre(belly), out var screen));

        // The ray runs through the belly's centre as seen on screen, so a hand or any other
        // collider in front of it would be hit first and fail the test.
        Assert.True(stage.Engine.Physics.RayCast(stage.View.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out var hit));

        Assert.Same(belly, hit.Object);
    }

    /// <summary>
    /// Finds the sphere's front and back by its vertices instead of fixed texture coordinates, so
    /// the check holds if the mesh's layout changes. The front is the vertex with the smallest Z,
    /// the back the one with the largest.
    /// </summary>
    [Fact]
    public void Eyes_PaintThePupilWhereTheSphereFacesForward()
    {
        var pet = RoomStage.Build(HouseRoom.LivingRoom).Pet!;
        var texture = pet.EyeLeftMaterial.Texture!;
        var sphere = Mesh.Primitive(PrimitiveShape.Sphere);
        var (front, back) = (0, 0);
        for (var i = 1; i < sphere.VertexCount; i++)
        {
            if (sphere.Positions[i].Z < sphere.Positions[front].Z) front = i;
            if (sphere.Positions[i].Z > sphere.Positions[back].Z) back = i;
        }

        // Texture coordinates start at the bottom-left; the painter's rows start at the top.
        Color At(Vector2 uv) => texture.Sample(uv.X, 1f - uv.Y);

        Assert.True(At(sphere.Uvs[front]).R < 0.3f, "the pupil is not at the eye's front");
        Assert.True(At(sphere.Uvs[back]).R > 0.9f, "the back of the eye is not white");
        Assert.Same(texture, pet.EyeRightMaterial.Texture);
    }

    /// <summary>
    /// The kitchen and the supermarket are absent because the body is partly hidden there; a
    /// separate test asks only for the head.
    /// </summary>
    public static TheoryData<HouseRoom> RoomsWithTheWholePet => new()
    {
        HouseRoom.LivingRoom, HouseRoom.WC, HouseRoom.BedRoom, HouseRoom.DressingRoom, HouseRoom.MiniGames, HouseRoom.AgeScreen, HouseRoom.Seasonal,
    };

    [Theory]
    [MemberData(nameof(RoomsWithTheWholePet))]
    public void Pet_StandsWhollyInViewAndLargeEnoughToTouch(HouseRoom room)
    {
        var stage = RoomStage.Build(room);
        var pet = stage.Pet!.Root.Transform;
        var feet = pet.Position;
        var top = pet.TransformPoint(new Vector3(0, PetFigureBuilder.Height, 0));

        Assert.True(stage.OnScreen(feet, out var low), $"feet at {low}");
        Assert.True(stage.OnScreen(top, out var high), $"ear tips at {high}");
        // The feet have the larger Y, so the difference is the pet's height in pixels. It must lie
        // between 192 and 768 on a screen 960 high.
        Assert.InRange(low.Y - high.Y, 960f * 0.2f, 960f * 0.8f);
    }

    [Theory]
    [InlineData(HouseRoom.Kitchen)]
    [InlineData(HouseRoom.Supermarket)]
    public void PetHead_ShowsWhereTheBodyIsPartlyHidden(HouseRoom room)
    {
        var stage = RoomStage.Build(room);

        Assert.True(stage.OnScreen(stage.Pet!.Head.Transform.Position, out var screen), $"head at {screen}");
    }

    [Fact]
    public void SupermarketPet_StaysBelowTheLowestShelf()
    {
        var stage = RoomStage.Build(HouseRoom.Supermarket);
        var shop = (SupermarketProps)stage.Room;
        var top = stage.Pet!.Root.Transform.TransformPoint(new Vector3(0, PetFigureBuilder.Height, 0));
        // Takes the last row of shelves, projects a point 0.45 below the middle of each slot, and
        // keeps the smallest Y, the one highest on screen.
        var lowest = shop.Shelves[^1].Select(s => stage.View.WorldToScreenPoint(s.Slot.Transform.TransformPoint(new Vector3(0, -0.45f, 0))).Y).Min();

        // A larger Y is lower on screen, so the ear tips must come out below that point.
        Assert.True(stage.View.WorldToScreenPoint(top).Y > lowest, "the pet's ears reach over the bottom shelf's food");
    }
}
