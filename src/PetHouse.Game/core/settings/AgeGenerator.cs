using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.House;

namespace PetHouse.Game.Core;

/// <summary>
/// The age gate on the house's "Age" panel: a birth-year picker with OK, and Yes/No to "Is a child playing?". The
/// answer sets child mode ("ChildMode"), reports to the host that the age was given and sets the master level from
/// the player's saved sound switch.
/// </summary>
public class AgeGenerator : Component
{
    public const string AgeKolkoKey = "ageKolko";

    /// <summary>The middle year the picker starts on.</summary>
    public const int StartYear = 2000;

    /// <summary>The value the gate files under "ageKolko"; nothing reads it back.</summary>
    public const int AgeKolkoValue = 0;

    /// <summary>The picker's bounds: Down stops past 2016, Up past 1900.</summary>
    public const int LatestYear = 2016, EarliestYear = 1900;

    public AudioMixer? mixer;
    public int Number1 = StartYear - 1, Number2 = StartYear, Number3 = StartYear + 1;
    public UiText? Text1, Text2, Text3;
    public int SadasnjaGodina;
    public int Granica;
    public int ChildMode;
    public AudioSource? Dugmici;
    public AudioClip? Boing;
    public int ageKolko = AgeKolkoValue;

    protected override void OnCreate()
    {
        SadasnjaGodina = Engine.Clock.Now.Year;
        Refresh();
    }

    public void DownArrow()
    {
        Click();
        if (Number3 > LatestYear) return;
        Move(1);
    }

    public void UpArrow()
    {
        Click();
        Curtain();
        if (Number1 < EarliestYear) return;
        Move(-1);
    }

    public void OK()
    {
        Click();
        Curtain();
        Granica = SadasnjaGodina - Number2;
        Engine.Prefs.SetInt(AgeKolkoKey, ageKolko);
        // A year still to come is refused: the panel stays, and nothing is reported as set.
        if (Granica < 0) return;
        agePodesen();
        ChildMode = 0;
        if (Managers.Room is { } room) room.Age1 = 0;
        Managers.Room?.Age?.SetActive(false);
        Engine.Prefs.SetInt(RoomManager.ChildModeKey, 0);
        MicControlC.ApplySavedSound(Engine, mixer);
        Managers.Room?.goToLivingRoom();
    }

    public void YesPress() => Answer(1);

    public void NoPress() => Answer(0);

    public void agePodesen() => Engine.Host.Call(HostMethods.AgeReported, "");

    private void Answer(int childMode)
    {
        Click();
        Curtain();
        var room = Managers.Room;
        room?.Age?.SetActive(false);
        ChildMode = childMode;
        if (room is not null) room.Age1 = childMode;
        Engine.Prefs.SetInt(RoomManager.ChildModeKey, childMode);
        if (Engine.Prefs.HasKey(PlayerManager.FirstLaunchKey)) room?.InterStitial?.SetActive(true);
        else Managers.Player?.anim?.Play("Pocetno");
        MicControlC.ApplySavedSound(Engine, mixer);
        // Asked from the settings room, the gate stands in the age screen: the answer leads back to the house.
        if (room is { LastLoadedRoom: RoomManager.Rooms.AgeGenerator }) room.goToLivingRoom();
    }

    private void Move(int by)
    {
        Number1 += by;
        Number2 += by;
        Number3 += by;
        Refresh();
    }

    private void Refresh()
    {
        if (Text1 is not null) Text1.Text = Number1.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Text2 is not null) Text2.Text = Number2.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Text3 is not null) Text3.Text = Number3.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Click()
    {
        if (Dugmici is null || Boing is null) return;
        Dugmici.Clip = Boing;
        Dugmici.Play();
    }

    private static void Curtain()
    {
        if (Managers.Room is { } room) room.PlayInterfaceSound(room.ShowerCurtainClose);
    }
}
