namespace Pelorin.Game;

/// <summary>The star tasks of the current backdrop, its chest, and the way on to the next.</summary>
public sealed class StarMapPanel : MyUIBase
{
    const int MostFlyingStars = 6, FlightBend = 4;
    const float StarInterval = 0.2f, FlightSeconds = 0.8f;

    /// <summary>The stars that the counter shows.</summary>
    int intcount;

    /// <summary>Stars are flying: no second task can be bought, and the panel stays.</summary>
    bool isBuying;

    /// <summary>The cards of the next three tasks.</summary>
    public required starMap1obj[] starMap1objList { get; init; }

    /// <summary>Where the stars set off, and where they land.</summary>
    public required Node flystart { get; init; }
    public required Node Tostart { get; init; }

    public required Label nowstar { get; init; }
    public required Image lineImage { get; init; }
    public required Label Linetext { get; init; }
    public required Label PlaceName { get; init; }

    /// <summary>The chest, with its button.</summary>
    public required Node openbox { get; init; }

    /// <summary>The next backdrop's picture, with its button.</summary>
    public required Image UnMapObj { get; init; }

    /// <summary>The notice that the last backdrop is complete.</summary>
    public required Node witeupdateobj { get; init; }

    public override void Show(params object[] args)
    {
        base.Show(args);
        inits();
        ShowStars(UserData.DB_NewStar);
    }

    public override void Close()
    {
        if (!isBuying) base.Close();
    }

    /// <summary>Buys the next task, or sends the player off to earn the stars.</summary>
    public override void Click()
    {
        if (isBuying) return;
        int cost = StarTasks.Cost(StarTasks.Done);
        if (UserData.DB_NewStar >= cost) Run(IEFLy(cost));
        else
        {
            Close();
            UserData.DB_SelectLevel = UserData.DB_PassLevel;
            MyUiManager.action.OpenUI<PlayPanel>();
        }
    }

    /// <summary>The chest counts as opened once it has paid, so that quitting before then doesn't lose it.</summary>
    public void OpenBox()
    {
        Close();
        MyUiManager.action.OpenUI<KeyBoxPanel>().WhenEmptied = () => StarTasks.ChestIsOpened = true;
    }

    /// <summary>Moves on to the next backdrop.</summary>
    public void ClickUnMap()
    {
        AudioManage.Play3DME("cheer");
        (StarTasks.ChestIsOpened, StarTasks.Done) = (false, 0);
        StarTasks.Backdrop++;
        Close();
        Transition.LoadLevel(SceneType.OrvaneMap);
    }

    void inits()
    {
        int done = StarTasks.Done;
        bool opened = StarTasks.ChestIsOpened;
        PlaceName.Text = Texts.Get(Place.All[StarTasks.Backdrop].Name);
        Linetext.Text = (done * 100 / StarTasks.TasksOnBackdrop).Text() + "%";
        lineImage.Fill = (float)done / StarTasks.TasksOnBackdrop;
        for (int card = 0; card < starMap1objList.Length; card++) starMap1objList[card].initindex(done + card);
        openbox.Active = StarTasks.IsFinished && !opened;
        witeupdateobj.Active = opened && StarTasks.IsLastBackdrop;
        UnMapObj.Node.Active = opened && !StarTasks.IsLastBackdrop;
        if (UnMapObj.Node.Active) UnMapObj.Sprite = Place.All[StarTasks.Backdrop + 1].Postcard(locked: false);
    }

    void ShowStars(int stars) => nowstar.Text = (intcount = stars).Text();

    IEnumerator<Wait> IEFLy(int cost)
    {
        isBuying = true;
        for (int left = Math.Min(cost, MostFlyingStars); left > 0; left--)
        {
            var flight = flystar();
            if (left == 1) flight.OnComplete(() => endfly(cost));
            yield return Wait.Seconds(StarInterval);
        }
    }

    Tween flystar()
    {
        ShowStars(intcount - 1);
        var star = flystart.Icon("icons/star", 0, 0, 76).Node;
        var end = Tostart.WorldPosition;
        var bend = FlyGeneration.GetCenterPost(star.WorldPosition, end, FlightBend, left: false);
        return star.TweenWorldPath([bend, end], FlightSeconds, PathKind.CatmullRom).Eased(Ease.Linear).OnComplete(() =>
        {
            AudioManage.Play3DME("rw0");
            star.Destroy();
        });
    }

    void endfly(int cost)
    {
        isBuying = false;
        ShowStars(UserData.DB_NewStar -= cost);
        TopUIPanel.instance.OrNull()?.resfishcoin();
        StarTasks.Done++;
        LevelSceneUI.instance.OrNull()?.UnMap();
        Close();
    }
}
