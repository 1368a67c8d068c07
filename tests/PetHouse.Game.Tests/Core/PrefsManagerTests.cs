/*
 * Checks stored bools, the flush when focus goes, and the ambient light, each against a TestHouse
 * built inside the test. PrefsManager is called statically, so the house has to exist before the
 * first call; the tests then look at the same key through house.Prefs or a second store. The
 * collection keeps these tests from running in parallel with others that share the game's statics.
 */
using PetHouse.Engine;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Core;

/// <summary>Stored bools, the flush on focus loss, and the ambient light that follows the awake flag.</summary>
[Collection("GameStatics")]
public sealed class PrefsManagerTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void SetBool_StoresOneOrZero_AndReadsBack(bool value, int stored)
    {
        using var house = new TestHouse();
        PrefsManager.SetBool("flag", value);
        // The default of -1 tells a missing key from a stored false, so the 0 case cannot pass
        // without a write.
        Assert.Equal(stored, house.Prefs.GetInt("flag", -1));
        Assert.Equal(value, PrefsManager.GetBool("flag"));
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData(null, true, true)]
    [InlineData(2, true, false)]    // only exactly 1 is true
    [InlineData(1, false, true)]
    public void GetBool_IsTrueOnlyForExactlyOne(int? stored, bool defaultValue, bool expected)
    {
        using var house = new TestHouse(p => { if (stored is { } s) p.SetInt("flag", s); });
        Assert.Equal(expected, PrefsManager.GetBool("flag", defaultValue));
    }

    [Fact]
    public void FocusLoss_Flushes_FocusGainAndSetBoolDoNot()
    {
        using var house = new TestHouse(onDisk: true);
        var file = Path.Combine(house.Folder!, PreferenceStore.FileName);
        house.Frames(1);
        // The needs save and flush on focus loss too; with them off, only the store's own flush is left to see.
        house.Player.Enabled = false;
        // With the file gone, its return is the sign of a flush: it must stay missing through
        // SetBool and focus gain, and come back on focus loss.
        File.Delete(file);

        PrefsManager.SetBool("flag", true);
        house.Engine.SetFocus(true);
        Assert.False(File.Exists(file));

        house.Engine.SetFocus(false);
        Assert.True(File.Exists(file));
        using var quiet = new LogCapture();
        // A second store on the same folder reads what reached the disk, not the running house's
        // memory.
        using var onDisk = new PreferenceStore(house.Folder);
        Assert.Equal(1, onDisk.GetInt("flag"));
    }

    [Fact]
    public void AmbientLight_FollowsTheAwakeFlagWithinAFrame()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f));
        house.Frames(1);
        var ambient = house.Engine.FindFirst<AmbientLight>()!;
        Assert.Equal(LightsManager.ambientIntensityON, ambient.Intensity);

        house.Player.isAwake = false;
        house.Frames(1);
        Assert.Equal(LightsManager.ambientIntensityOFF, ambient.Intensity);
    }
}
