using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Colouring;
using PetHouse.Game.Scenes;

namespace PetHouse.Game.Tests.Minigames.Colouring;

/// <summary>The page model: closed areas become regions, a fill paints exactly one of them and never the lines.</summary>
public sealed class ColouringPageTests
{
    private static readonly Color Red = new(1f, 0f, 0f);

    // A 40×40 page: the frame, a box from 10 to 30, and a speck of 2×2 pixels boxed in at the corner.
    private static ColouringPage Boxes() => new(40, 40, pen =>
    {
        pen.Border(2f);
        pen.Box(new Vector2(10, 10), new Vector2(20, 20), 2f);
        pen.Box(new Vector2(3, 3), new Vector2(4, 4), 2f);
    });

    [Fact]
    public void Regions_AreTheClosedAreas_SpecksCountAsInk()
    {
        var page = Boxes();
        Assert.Equal(2, page.RegionCount);
        Assert.NotEqual(page.RegionAt(20, 20), page.RegionAt(35, 35));
        Assert.Equal(-1, page.RegionAt(10, 20));     // on the box's line
        Assert.Equal(-1, page.RegionAt(4, 4));       // the speck
        Assert.Equal(-1, page.RegionAt(-1, 5));      // off the page
    }

    [Fact]
    public void Fill_PaintsEveryPixelOfTheRegionAndNothingElse()
    {
        var page = Boxes();
        var version = page.Texture.Version;
        Assert.True(page.FillAt(20, 20, Red));

        var inside = page.RegionAt(20, 20);
        var painted = 0;
        for (var y = 0; y < page.Height; y++)
        for (var x = 0; x < page.Width; x++)
        {
            var want = page.RegionAt(x, y) == inside ? Red : page.RegionAt(x, y) < 0 ? ColouringPage.Ink : ColouringPage.Paper;
            Assert.Equal(want.R8, page.Texture.GetPixel(x, y).R8);
            if (page.RegionAt(x, y) == inside) painted++;
        }
        Assert.Equal(page.RegionSize(inside), painted);
        Assert.Equal(Red, page.ColourOf(inside));
        Assert.True(page.Texture.Version > version);
    }

    [Theory]
    [InlineData(10, 20)]
    [InlineData(4, 4)]
    [InlineData(40, 10)]
    public void Fill_OnALineASpeckOrOffThePage_ChangesNothing(int x, int y)
    {
        var page = Boxes();
        var before = page.Texture.Pixels.ToArray();
        Assert.False(page.FillAt(x, y, Red));
        Assert.Equal(before, page.Texture.Pixels);
    }

    [Theory]
    [InlineData(350, 100, 200, 200)] // the sun and the sky
    [InlineData(344, 370, 344, 474)] // the pet's head and its body
    [InlineData(80, 450, 225, 620)]  // the house's wall and the grass
    [InlineData(326, 362, 344, 340)] // an eye and the face
    public void ShippedPage_KeepsItsDrawingsApart(int ax, int ay, int bx, int by)
    {
        var page = new ColouringPage(ColouringBookScene.PageWidth, ColouringBookScene.PageHeight, ColouringBookScene.Draw);
        Assert.True(page.RegionAt(ax, ay) >= 0 && page.RegionAt(bx, by) >= 0);
        Assert.NotEqual(page.RegionAt(ax, ay), page.RegionAt(bx, by));
    }
}
