/*
 * Compares this device's ids with comma-separated lists from remote config, and turns on full
 * logging and cheats where they match. The lists and the advertising id arrive separately and in
 * no fixed order. So the apply methods store their list in Config before matching it, and
 * RequestGAID stores the id before matching it against the stored lists: whichever comes later
 * finds the match. TurnOnFullLog and TurnOnCheat may therefore be reached by several paths, and
 * each returns early once its flag is set.
 */
using Services;
using ZAV.Api.Ads;

namespace ZAV;

// Whether this is a developer's or a tester's device, and what that switches on.
public sealed partial class Bootstrap
{
    /// <summary>
    /// A role that the device already has is not looked up again, so its list is then neither
    /// requested nor stored.
    /// </summary>
    public void FetchRemoteConfigDebug()
    {
        if (!Config.IsDev)
            FetchDeviceList(Keys.debug_devices, ApplyDebugDevices);
        if (!Config.IsTester)
            FetchDeviceList(Keys.cheat_devices, ApplyCheatDevices);
    }

    /// <summary>The advertising id is not read before the player has been asked for consent.</summary>
    public IEnumerator<Wait> IECheckForDebug()
    {
        yield return Wait.Until(() => UserData.GDPRConsentRequested);
        // The wait stays outside the try, because C# allows no yield return inside a try block
        // that has a catch.
        try
        {
            RequestGAID();
        }
        catch (Exception failure)
        {
            Log.Error($"[Bootstrap] RequestGAID failed, errormsg=: {failure.Message}");
        }
    }

    public void RequestGAID()
    {
        // An id or a role that is already known ends the search here, so the store of ids is read
        // only while nothing is settled.
        if (Config.IsTester || Config.IsDev || Config.MyGAID.Length > 0)
            return;

        var id = ServiceDirectory.Get<IAdvertisingId>().Read();
        Log.Info($"<color=green>ZAV GAID: {id}</color>");
        if (id.Length == 0)
            return;

        Config.MyGAID = id;
        if (Lists(Config.DebugDeviceGAID, id) || Lists(Config.DebugDeviceRemote, id))
        {
            Config.IsDev = true;
            Log.Info("Set Full Debug for this device from RequestGAID");
            TurnOnCheat();
            TurnOnFullLog();
        }
        else if (Lists(Config.CheatDeviceRemote, id))
        {
            Config.IsTester = true;
            Log.Info("Set Cheat (Tester) for this device from RequestGAID");
            TurnOnCheat();
        }
    }

    public void TurnOnFullLog()
    {
        if (ZAVConfig.LogEnable)
            return;

        Log.Info($"Turn on full log for this device, cheat={ZAVConfig.CheatEnable}");
        ZAVConfig.LogEnable = true;
        EventDispatcher.Instance.SetLogEnable(Config.EnableCoreLog);
        IngameLogcat.Instance.ForceShowing();
        FPSCounter.ForceShow();
        Admob.EnableLog = true;
        // The settings flag above is set in either case, but the ads manager is told directly only
        // once it is initialized.
        if (AdsManager.Initialized)
            AdsManager.SetLogEnable(true);
    }

    public void TurnOnCheat()
    {
        if (ZAVConfig.CheatEnable)
            return;

        ZAVConfig.CheatEnable = true;
        Tracking.Instance.SetUserProperty(Tracking.ParamIsTester, "1");
        Log.Info($"Turn on full cheat for this device, log={ZAVConfig.LogEnable}");
    }

    private static void FetchDeviceList(string key, Action<string[]> apply) =>
        RemoteConfig.Instance.GetStringAsync(key, text =>
        {
            // An empty value leaves the stored list as it was. Trim works on the ends of the whole
            // text only, so " a1,b2 " gives "a1" and "b2", and the list must have no spaces around
            // its commas.
            if (text.Length > 0)
                apply(text.Trim().Split(','));
        });

    /// <summary>
    /// An empty id matches nothing, even if the list has an empty entry, as "a1,,b2" does. A list
    /// that has not been fetched may be null and counts as no match.
    /// </summary>
    private static bool Lists(string[]? devices, string id) => id.Length > 0 && devices?.Contains(id) == true;

    private static bool ListsThisDevice(string[] devices) =>
        Lists(devices, Config.MyGAID) || Lists(devices, Device.UniqueId);

    private void ApplyDebugDevices(string[] devices)
    {
        Config.DebugDeviceRemote = devices;
        if (!ListsThisDevice(devices))
            return;

        Config.IsDev = true;
        Log.Info("Set Debug (Dev) for this device from Remote");
        TurnOnFullLog();
    }

    private void ApplyCheatDevices(string[] devices)
    {
        Config.CheatDeviceRemote = devices;
        if (!ListsThisDevice(devices))
            return;

        Config.IsTester = true;
        Log.Info("Set Cheat (Tester) for this device from Remote");
        TurnOnCheat();
    }
}
