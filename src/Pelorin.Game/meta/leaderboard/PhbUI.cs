namespace Pelorin.Game;

/// <summary>The leaderboard: fifty made-up players, with the player's own row at the rank it earns.</summary>
public sealed class PhbUI : MyUIBase
{
    public const int Ranks = 50;
    public const float RowPitch = 135;

    const float WaitSeconds = 3, HeightWithExtraRow = 6880;

    /// <summary>The player's row: one of <see cref="phbItems"/>, or <see cref="playItem"/>.</summary>
    PhbItem? ownRow;

    Sequence? waiting;

    public required PhbItem[] phbItems { get; init; }

    /// <summary>The extra row of a player who is not among the fifty.</summary>
    public required PhbItem playItem { get; init; }

    public required ScrollView List { get; init; }
    public required Node waitPanel { get; init; }

    /// <summary>The leaderboard's button on the map.</summary>
    public static void ClickInPhb()
    {
        AudioManage.Bt();
        MyUiManager.action.OpenUI<PhbUI>();
        if (UserData.DB_PhbName == "") MyUiManager.action.OpenUI<PhbNamePanel>();
    }

    public override void Show(params object[] args)
    {
        base.Show(args);
        if (UserData.DB_PhbWorldData == "")
        {
            waiting?.Stop();
            waiting = Run(WaitForTable());
        }

        Build();
        ScrollToPlayer();
    }

    /// <summary>The name popup may just have closed.</summary>
    public override void ResetUI() => Build();

    protected override void Update()
    {
        if (!Input.KeyPressed(Key.P) || PelorinSDK.Instance.getDebug() != 1) return;
        UserData.DB_PHB_GetDownData = true;
        StoreTable();
    }

    void StoreTable()
    {
        UserData.DB_PhbWorldData = Rivals.Table;
        Build();
        ScrollToPlayer();
    }

    /// <summary>
    /// The table comes after a wait, as if from afar. From then on the ranking is built anew every few seconds while
    /// it is open, until the table has come by the developer's key.
    /// </summary>
    IEnumerator<Wait> WaitForTable()
    {
        yield return Wait.Seconds(WaitSeconds);
        if (UserData.DB_PhbWorldData != "")
        {
            Build();
            yield break;
        }

        StoreTable();
        while (!UserData.DB_PHB_GetDownData)
        {
            yield return Wait.Seconds(WaitSeconds);
            Build();
        }
    }

    /// <summary>Fills the rows. The list hangs from its top edge, so it stays where it was scrolled to.</summary>
    void Build()
    {
        string table = UserData.DB_PhbWorldData;
        (waitPanel.Active, List.Node.Active) = (table == "", table != "");
        var rivals = Rival.ParseAll(table).Take(Ranks).ToList();
        int level = UserData.DB_PassLevel;
        int place = rivals.FindIndex(rival => level > rival.Level || rival.Id == PelorinSDK.Instance.useriddb);

        foreach (var (i, row) in phbItems.Index())
        {
            row.Node.Active = i < rivals.Count;
            if (i >= rivals.Count) continue;
            int index = place >= 0 && i > place ? i - 1 : i;
            string rank = (i + 1).Text();
            if (i == place) row.Init(rank, UserData.DB_PhbName, level, isPlay: true);
            else row.Init(rank, Rivals.ShownName(rivals[index].Name, index), rivals[index].Level, isPlay: false);
        }

        ownRow = place >= 0 ? phbItems[place] : playItem;
        playItem.Node.Active = place < 0;
        playItem.Init("...", UserData.DB_PhbName, level, isPlay: false);
        List.Content.Height = place < 0 ? HeightWithExtraRow : Ranks * RowPitch;
    }

    void ScrollToPlayer()
    {
        float view = List.Node.Height, slack = List.Content.Height - view;
        List.NormalisedPosition = 1 - (-ownRow!.Node.Y - view / 2) / slack;
    }
}
