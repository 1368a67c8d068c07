using System.Drawing;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Pet;
using PetHouse.Game.Scenes.House;

namespace PetHouse.Game.Tests.House.Art;

/// <summary>
/// The seasonal room's two tappable decorations stand beside the pet where the player sees them whole: on the
/// screen, clear of the pet at either size, clear of each other and of the room's interface corners.
/// </summary>
public class SeasonalLayoutTests
{
    private const float Width = 540f, Height = 960f;

    // Corners of the seasonal room's interface on a 540×960 screen: the back button at the top left, the coin,
    // level and sound panels at the top right, the percent button at the bottom left, the room bar at the foot.
    private static readonly (string Name, RectangleF Rect)[] Interface =
    [
        ("back button", new RectangleF(10, 270, 120, 65)),
        ("top-right panels", new RectangleF(320, 0, 220, 185)),
        ("percent button", new RectangleF(15, 750, 60, 60)),
        ("room bar", new RectangleF(0, 820, 540, 140)),
    ];

    public static TheoryData<string, bool> Cases() => new()
    {
        { "Skull", false }, { "Skull", true }, { "Pumpkin", false }, { "Pumpkin", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Decoration_ReadsBesideThePet(string name, bool bigPet)
    {
        var stage = RoomStage.Build(HouseRoom.Seasonal);
        stage.Pet!.Model.Transform.LocalScale = bigPet ? MeckaSkalazaSizes.BigScale : MeckaSkalazaSizes.SmallScale;
        stage.Pet.Model.Transform.LocalPosition = bigPet ? MeckaSkalazaSizes.BigPosition : MeckaSkalazaSizes.SmallPosition;

        var decoration = ScreenRect(stage, stage.Find(name));
        var pet = ScreenRect(stage, stage.Pet.Root);

        Assert.True(decoration.Left >= 0 && decoration.Right <= Width && decoration.Top >= 0 && decoration.Bottom <= Height,
            $"{name} at {decoration} leaves the screen");
        Assert.False(decoration.IntersectsWith(pet), $"{name} at {decoration} meets the pet at {pet}");
        foreach (var (what, rect) in Interface)
            Assert.False(decoration.IntersectsWith(rect), $"{name} at {decoration} lies under the {what} at {rect}");
    }

    [Fact]
    public void SkullAndPumpkin_StandApart()
    {
        var stage = RoomStage.Build(HouseRoom.Seasonal, withPet: false);

        var skull = ScreenRect(stage, stage.Find("Skull"));
        var pumpkin = ScreenRect(stage, stage.Find("Pumpkin"));

        Assert.False(skull.IntersectsWith(pumpkin), $"the skull at {skull} meets the pumpkin at {pumpkin}");
    }

    // The screen rectangle around every drawn mesh of the object, from the corners of each mesh's bounds.
    private static RectangleF ScreenRect(RoomStage stage, SceneObject o)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var r in o.GetComponentsInChildren<PetHouse.Engine.Rendering.MeshRenderer>())
        {
            if (!r.IsActiveAndEnabled || r.Mesh is null) continue;
            var lo = r.Mesh.BoundsMin;
            var hi = r.Mesh.BoundsMax;
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z);
                var s = stage.View.WorldToScreenPoint(r.Transform.TransformPoint(corner));
                var p = new Vector2(s.X, s.Y);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        Assert.True(min.X <= max.X, $"{o.Name} draws nothing");
        return new RectangleF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
