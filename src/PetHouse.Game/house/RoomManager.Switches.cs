using System.Collections;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;

namespace PetHouse.Game.House;

public partial class RoomManager
{
    public const string PushNotifKey = "PushNotif";
    public const string FloatNotifKey = "FloatNotif";

    /// <summary>Shows the stored options on the two off-style switches, without counting as a tap.</summary>
    public IEnumerator Sacekaj()
    {
        yield return Wait.Seconds(0.2f);
        _PushNotif?.SetIsOnWithoutNotify(PushNotif != "true");
        _FloatNotif?.SetIsOnWithoutNotify(FloatNotif != "true");
    }

    /// <summary>The notifications switch: on means off; switching them back on asks for the floating icon.</summary>
    public void TogglePushNotif()
    {
        PlayInterfaceSound(Boing);
        if (_PushNotif is { IsOn: true })
        {
            PushNotif = "false";
            Engine.Prefs.SetString(PushNotifKey, "false");
            return;
        }
        PushNotif = "true";
        Engine.Prefs.SetString(PushNotifKey, "true");
        FloatPermisison();
    }

    public void ToggleFloatNotif()
    {
        PlayInterfaceSound(Boing);
        FloatNotif = _FloatNotif is { IsOn: true } ? "false" : "true";
        Engine.Prefs.SetString(FloatNotifKey, FloatNotif);
    }

    public void FloatPermisison() => Engine.Host.Call(HostMethods.FloatPermission, "");
}
