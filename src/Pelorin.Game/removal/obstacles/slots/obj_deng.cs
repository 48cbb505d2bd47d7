namespace Pelorin.Game;

/// <summary>
/// Nine lamps. A match of their colour beside them puts one out, and the colour changes after every move.
/// </summary>
public sealed class obj_deng : LayeredBlocker
{
    const float ChangeDelay = 0.5f;
    const float FadeDelay = 0.05f, FadeInterval = 0.08f, FadeStep = 0.1f;
    /// <summary>Steps down to the dimmest lamp; the way back up takes one more, ending a step past full.</summary>
    const int FadeSteps = 3;
    const float BreakSeconds = 3;

    /// <summary>The colour that the lamps have or are about to get, from 1.</summary>
    int mycolor;

    /// <summary>A lamp of each colour of the cycle.</summary>
    public required Sprite[] Lights { get; init; }

    /// <summary>The colour that a match must have.</summary>
    public string mykey { get; private set; } = "";

    /// <summary>Lamps still lit.</summary>
    public int max => Layers.Count;

    /// <summary>True once every lamp is out: lamps answer the other way round from the other stacks.</summary>
    public override bool PD_Count() => max == 0;

    public override bool IsFinished => PD_Count();

    protected override void Wear(ObstacleHit hit)
    {
        if (hit.skillRemove ? IsRepeatOfRun(hit) : hit.mainkey != mykey) return;
        CountForGoal(Keys.Lamps, hit.IsExcavatorShot ? max : 1);
        PlayEither(GlassChip);
        TakeLayers(hit);
    }

    protected override void Break()
    {
        PlayEffect(Rubble.Burst(Span), Node.WorldPosition, BreakSeconds);
        AudioManage.Play3DME(Collapse);
        ClearCells();
    }

    /// <summary>Moves on to the next colour.</summary>
    public void changecolor()
    {
        mycolor = mycolor % Lights.Length + 1;
        Run(IEChange());
    }

    protected override void SetUp()
    {
        mycolor = Piece.data.key[^1] - '0';
        ChangeColorInit();
        IEKey();
        LevelManager.instance.isdeng = true;
        GameManager.instance.alldeng.Add(this);
    }

    /// <summary>The old colour still counts until the lamps begin to change.</summary>
    IEnumerator<Wait> IEChange()
    {
        yield return Wait.Seconds(ChangeDelay);
        Run(ChangeColorLine());
        IEKey();
    }

    /// <summary>Dims the lamps, changes their colour and brightens them again.</summary>
    IEnumerator<Wait> ChangeColorLine()
    {
        yield return Wait.Seconds(FadeDelay);
        for (int step = 1 - FadeSteps; step <= FadeSteps + 1; step++)
        {
            yield return Wait.Seconds(FadeInterval);
            changeline(1 - FadeStep * (FadeSteps - Math.Abs(step)));
            if (step == 0) ChangeColorInit();
        }
    }

    /// <summary>From now on, matches must have the new colour.</summary>
    void IEKey() => mykey = Keys.OfColour(mycolor - 1);

    /// <summary>Shows the new colour.</summary>
    void ChangeColorInit()
    {
        foreach (var lamp in Layers) lamp.Sprite = Lights[mycolor - 1];
    }

    /// <summary>Dims the lamps that are still lit.</summary>
    void changeline(float alpha)
    {
        foreach (var lamp in Layers) lamp.Alpha = alpha;
    }
}
