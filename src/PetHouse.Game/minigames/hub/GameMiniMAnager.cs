using System.Collections;
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>
/// The mini-game menu's launcher, in the menu room: one button method and one routine per game. A launch resets
/// the keys the game counts its visit in, asks for the game's interstitial, sets the master level, and in its
/// routine saves the needs and the menu as the room to come back to, waits a moment and loads the game's scene
/// with its analytics event. Each game's particulars are its row of <see cref="GamesTable"/>.
/// </summary>
public class GameMiniMAnager : Component
{
    /// <summary>Master level with the sound on, in dB.</summary>
    public const float SoundOnDecibels = -3.9f;

    /// <summary>Master level with the sound off, in dB.</summary>
    public const float SoundOffDecibels = -80f;

    /// <summary>The saved switch value meaning sound off.</summary>
    public const float SoundOffSetting = 2f;

    /// <summary>The mixer whose "MasterVolume" a launch sets.</summary>
    public AudioMixer? mixer;

    // The launch buttons, bound in the menu.
    public void OpenCircle() => Launch(nameof(OpenCircle));
    public void OpenJump() => Launch(nameof(OpenJump));
    public void CatFly() => Launch(nameof(CatFly));
    public void OpenSatici() => Launch(nameof(OpenSatici));
    public void OpenStrela() => Launch(nameof(OpenStrela));
    public void OpenKola() => Launch(nameof(OpenKola));
    public void OpenX_Ox() => Launch(nameof(OpenX_Ox));
    public void Bubbles() => Launch(nameof(Bubbles));
    public void Open2048() => Launch(nameof(Open2048));
    public void OpenBirds() => Launch(nameof(OpenBirds));
    public void Brick() => Launch(nameof(Brick));
    public void OpenDrawLines() => Launch(nameof(OpenDrawLines));
    public void OpenKrofnica() => Launch(nameof(OpenKrofnica));

    // The launch routines, one per button, started by name from the button's row.
    public IEnumerator Waith1() => Waith(nameof(OpenCircle));
    public IEnumerator Waith2() => Waith(nameof(OpenJump));
    public IEnumerator Waith3() => Waith(nameof(CatFly));
    public IEnumerator Waith4() => Waith(nameof(OpenSatici));
    public IEnumerator Waith5() => Waith(nameof(OpenStrela));
    public IEnumerator Waith6() => Waith(nameof(OpenKola));
    public IEnumerator Waith7() => Waith(nameof(OpenX_Ox));
    public IEnumerator Waith8() => Waith(nameof(Bubbles));
    public IEnumerator Waith2048() => Waith(nameof(Open2048));
    public IEnumerator WaithBirds() => Waith(nameof(OpenBirds));
    public IEnumerator WaithBrick() => Waith(nameof(Brick));
    public IEnumerator WaithDraw() => Waith(nameof(OpenDrawLines));
    public IEnumerator WaithKrofna() => Waith(nameof(OpenKrofnica));

    /// <summary>
    /// Sets the master level from the saved switch: "Sound1" = 2 means off (-80 dB), anything else on (-3.9 dB).
    /// The saved switch, not this run's taps, so a game never starts loud when the player turned sound off.
    /// </summary>
    public void Zvuk()
    {
        var off = Engine.Prefs.GetFloat(PlayerManager.SoundKey, 0f) == SoundOffSetting;
        var level = off ? SoundOffDecibels : SoundOnDecibels;
        if (mixer is null) Log.Warning("GameMiniMAnager: no mixer to set the master level on.");
        else mixer.SetParameter(AudioMixer.MasterVolume, level);
    }

    /// <summary>The press steps of the game whose button is <paramref name="method"/>; the routine does the rest.</summary>
    public void Launch(string method)
    {
        var row = GamesTable.ByLaunchMethod(method);
        if (row is null)
        {
            Log.Warning($"GameMiniMAnager: no game is launched by \"{method}\".");
            return;
        }
        // A game whose scene is not in the build table yet has an inactive tile; a stray call changes nothing.
        if (Engine.Scenes.Lookup(row.BuildIndex) is null)
        {
            Log.Info($"GameMiniMAnager: \"{row.TileEnglish}\" (build index {row.BuildIndex}) is not in this build yet.");
            return;
        }
        var prefs = Engine.Prefs;
        foreach (var key in row.Launch.DeleteAtPress) prefs.DeleteKey(key);
        if (row.Launch.Interstitial is { } placement) adsVexo.ShowInterstitial(placement);
        Zvuk();
        StartRoutine(row.Launch.Routine);
    }

    private IEnumerator Waith(string method)
    {
        var row = GamesTable.ByLaunchMethod(method)!;
        var launch = row.Launch;
        var prefs = Engine.Prefs;
        foreach (var key in launch.ZeroFirst) prefs.SetInt(key, 0);
        if (!prefs.HasKey(adsVexo.FirstLaunchKey)) prefs.SetInt(adsVexo.FirstLaunchKey, 1);
        foreach (var key in launch.DeleteInRoutine) prefs.DeleteKey(key);
        if (launch.LogNeeds) LogNeeds();
        foreach (var key in launch.ZeroInRoutine) prefs.SetInt(key, 0);

        if (Managers.Player is { } player) player.AutoSavePlayerPrefs();
        else Log.Warning("GameMiniMAnager: no player manager; the needs are not saved before the game.");
        if (Managers.Room is { } room) room.SaveLastRoom();
        else Log.Warning("GameMiniMAnager: no room manager; the menu is not remembered for the way back.");
        prefs.Save();
        launch.AfterFlush?.Invoke(prefs);

        yield return Wait.Seconds(launch.Wait);

        if (!Engine.Scenes.Load(row.BuildIndex)) yield break;
        Engine.Host.Call(HostMethods.AnalyticsEvent, launch.Event);
    }

    private static void LogNeeds()
    {
        var player = Managers.Player;
        string Of(float? v) => v?.ToString(CultureInfo.InvariantCulture) ?? "-";
        Log.Debug(Of(player?.play?.value));
        Log.Debug(Of(player?.sleep?.value));
        Log.Debug(Of(player?.eat?.value));
    }
}
