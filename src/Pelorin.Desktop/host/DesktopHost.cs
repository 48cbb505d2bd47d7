namespace Pelorin.Desktop;

/// <summary>
/// The native side on a desktop. It uses no network and takes no money: purchases and videos are cards drawn over the
/// game. It needs no window, so a headless player can use it too.
/// </summary>
public sealed class DesktopHost : IHost
{
    const string DefaultSupportMail = "support@pelorin.example";

    readonly Queue<(SaveNotice Notice, WriteTrouble Why)> notices = [];
    Action<string, string> callBack = (_, _) => { };
    HostCard? card;

    /// <summary>The two-letter code of the player's region.</summary>
    public string Country { get; init; } = "";

    public bool IsDebug { get; init; }
    public string? SupportMail { get; init; }

    /// <summary>Where analytics lines go; null drops them.</summary>
    public BoundedFile? Analytics { get; init; }

    public string supportMailAddress => SupportMail ?? DefaultSupportMail;
    public bool CoversGame => card.Exists();

    public void Connect(Action<string, string> callBack)
    {
        this.callBack = callBack;

        // The bridge keeps the first id that it is ever given.
        callBack("setuserid", Dice.Range(0, int.MaxValue).ToString("x8", null));
        callBack("SDK_SetPrices", PriceList.Report());
    }

    public int Call(string method, params string[] arguments)
    {
        switch (method, arguments)
        {
            case ("hasVideo", _): return 1;
            case ("zynGetDebug", _): return IsDebug ? 1 : 0;
            case ("getcity", _): callBack("setCity", Country); break;
            case ("zynUpLog", [var line]): Analytics?.Append(line); break;
            case ("androidpay", [var shopKey, ..]): ConfirmPurchase(shopKey); break;
            case ("ShowAdVideo", _): ShowVideo(); break;
            default: Log.Info($"The host was asked for \"{method}\"."); break;
        }

        return 0;
    }

    /// <summary>Tells the player about the save, as soon as no other card is in the way.</summary>
    /// <param name="why">Why a save that cannot be written cannot be.</param>
    public void Tell(SaveNotice notice, WriteTrouble why = WriteTrouble.Unknown)
    {
        notices.Enqueue((notice, why));
        ShowNextNotice();
    }

    void ConfirmPurchase(string shopKey)
    {
        if (CoversGame) Answer(confirmed: false);
        else Show(HostViews.Purchase(PriceList.Of(shopKey)), Answer);

        void Answer(bool confirmed) => callBack(confirmed ? "PaySuccessCallBack" : "PayFailureCallBack", shopKey);
    }

    void ShowVideo()
    {
        if (CoversGame) return;
        Show(HostViews.Video(), watched =>
        {
            if (watched) callBack("VideoAdCallBack", "");
        });
    }

    void ShowNextNotice()
    {
        if (!CoversGame && notices.TryDequeue(out var next)) Show(HostViews.Notice(next.Notice, next.Why));
    }

    void Show(HostCard next, Action<bool>? onAnswer = null)
    {
        card = next;
        next.Answered += onAnswer;
        next.Answered += _ => Stage.Current.Post(ShowNextNotice);
        Stage.Current.Root.Adopt(next.Node).KeepAcrossScenes();
    }
}
