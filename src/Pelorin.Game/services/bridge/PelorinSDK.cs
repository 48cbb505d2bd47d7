namespace Pelorin.Game;

/// <summary>The bridge: every call to the native side, and every callback from it, passes through here.</summary>
public sealed partial class PelorinSDK : Component
{
    const string VariantCountry = "BR";
    const string UserIdKey = "useriddb";
    const string MigratedKey = "NewFish";

    public static PelorinSDK Instance { get; private set; } = null!;

    /// <summary>Without one, every native call is skipped.</summary>
    public static IHost? Host { get; set; }

    /// <summary>The player's country has first levels of its own.</summary>
    public static bool isbxuser { get; set; }

    /// <summary>The player's id; "" until the native side has given one.</summary>
    public string useriddb { get; private set; } = "";

    bool iosdebug;

    /// <summary>1 switches advertisements off and the developer's tools on.</summary>
    public int getDebug() => OperatingSystem.IsIOS() ? (iosdebug ? 1 : 0) : Host?.Call("zynGetDebug") ?? 1;

    /// <summary>Starts the first rating flow.</summary>
    public void haoping1() => Host?.Call("haop1");

    /// <summary>Starts the second rating flow.</summary>
    public void haoping2() => Host?.Call("fishhaop2");

    /// <summary>A hook at a plane's landing sound, for a native side that wants one; ours does nothing there.</summary>
    public void dd3() { }

    /// <summary>Calls the native method of this name, once in an install.</summary>
    public void googleeventone(string name)
    {
        if (Host is null || Prefs.GetInt(name) != 0) return;
        Prefs.SetInt(name, 1);
        Host.Call(name);
    }

    /// <summary>Acts on a callback from the native side.</summary>
    public void Receive(string callback, string text = "")
    {
        switch (callback)
        {
            case nameof(setCity): setCity(text); break;
            case nameof(setuserid): setuserid(text); break;
            case nameof(PaySuccessCallBack): PaySuccessCallBack(text); break;
            case nameof(VideoAdCallBack): VideoAdCallBack(); break;
            case nameof(VideoAdCallBackTest): VideoAdCallBackTest(text); break;
            case nameof(SDK_SetPrices): SDK_SetPrices(text); break;
            case "setiosdebug": iosdebug = true; break;
            case "toDDBcitycode": Log.Info(text); break;
            case "PayFailureCallBack" or "setUIDDEVID": break;
            default: Log.Error($"The host called back \"{callback}\", which the bridge does not know."); break;
        }
    }

    /// <summary>Moves an Android player's progress from the earlier set of levels to this one, once.</summary>
    public static void MigrateOldProgress()
    {
        if (Prefs.GetInt(MigratedKey) != 0) return;
        bool beginner = UserData.DB_PassLevel < 4;
        if (!beginner) UserData.PassLevelOld1 = UserData.DB_PassLevel;
        UserData.DB_PassLevel = UserData.DB_SelectLevel = beginner ? 2 : 10;
        Prefs.SetInt(MigratedKey, 1);
    }

    protected override void Awake()
    {
        var stage = Stage.Current;
        stage.TargetFrameRate = Clock.FramesPerSecond;
        if (Instance.Exists())
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        Host?.Connect((callback, text) => stage.Post(() => Receive(callback, text)));
        isbxuser = Prefs.GetFlag(VariantCountry);
    }

    protected override void Start()
    {
        if (OperatingSystem.IsAndroid()) MigrateOldProgress();
        Host?.Call("getcity");
    }

    static void setCity(string country)
    {
        if (country != VariantCountry) return;
        Prefs.SetFlag(VariantCountry, true);
        isbxuser = true;
    }

    void setuserid(string id)
    {
        if (Prefs.GetString(UserIdKey) == "") Prefs.SetString(UserIdKey, $"{id}_{Dice.Range(100, 999).Text()}");
        useriddb = Prefs.GetString(UserIdKey);
    }
}
