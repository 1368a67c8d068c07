/*
 * Tests the shower icon with a scripted mouse: the icon's centre has to follow the pointer while
 * it is held, and a release has to send it home and put the pet into the shake state. The icon is
 * looked up only after the WC is open, because it is inactive in the other rooms' interface.
 */
using System.Numerics;
using PetHouse.Game.House.Props;
using PetHouse.Game.Tests.Support;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Tests.House.Props;

/// <summary>The WC interface's shower icon: it rides under the finger and, let go anywhere, the pet shakes the water off.</summary>
[Collection("GameStatics")]
public sealed class ShowerIconTests
{
    private const float Dt = 1f / 60f;

    private static Vector2 Centre(UiRectangle rect) => rect.WindowRect.Center;

    [Theory]
    // where the finger lets go, as a share of the window
    [InlineData(0.3f, 0.6f)]
    [InlineData(0.85f, 0.45f)]
    [InlineData(0.02f, 0.98f)]
    public void Drag_CarriesTheIconUnderTheFinger_AndLettingGoAnywhere_SendsItHome(float x, float y)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        house.Room.goToWC();
        house.Frames(2, Dt);
        var icon = house.Engine.FindFirst<pomerajtus>()!;
        var rect = icon.GetComponent<UiRectangle>()!;
        var home = Centre(rect);
        var mouse = new ScriptedMouse(house.Engine);

        mouse.Position = home;
        house.Frames(1, Dt);
        mouse.Down = true;
        house.Frames(1, Dt);
        // The shares are scaled by the window size: 0.3 and 0.6 mean 30% across and 60% along the
        // other axis, whatever the window measures.
        var target = house.Engine.Screen.Size * new Vector2(x, y);
        mouse.Position = target;
        house.Frames(2, Dt);
        Assert.Equal(target.X, Centre(rect).X, 1f);
        Assert.Equal(target.Y, Centre(rect).Y, 1f);
        // Checked while the button is still down, so the shake seen later is tied to the release
        // and not to the drag.
        Assert.NotEqual(pomerajtus.ShakeState, house.Player.anim!.GetState(0).Name);

        mouse.Down = false;
        // A single frame is enough for both effects, so the icon jumps home rather than gliding
        // there.
        house.Frames(1, Dt);
        Assert.Equal(home.X, Centre(rect).X, 0.01f);
        Assert.Equal(home.Y, Centre(rect).Y, 0.01f);
        Assert.Equal(pomerajtus.ShakeState, house.Player.anim.GetState(0).Name);
    }

    [Fact]
    public void TheIcon_BelongsToTheWcInterfaceOnly()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        // The search has to include inactive objects, since the icon's owner is off until the WC
        // opens.
        var icon = house.Engine.FindFirst<pomerajtus>(includeInactive: true)!;
        Assert.False(icon.Owner.ActiveInHierarchy);
        house.Room.goToWC();
        house.Frames(1, Dt);
        Assert.True(icon.Owner.ActiveInHierarchy);
    }
}
