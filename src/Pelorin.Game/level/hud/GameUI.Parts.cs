namespace Pelorin.Game;

// The parts of the screen, as its view lays them out, and the collaborators that work them.
public sealed partial class GameUI
{
    LevelGoals goals = null!;
    BoosterBar boosters = null!;
    StartBonuses startBonuses = null!;
    LoseFlow lose = null!;
    WinBonus bonus = null!;
    WinFlow win = null!;

    public required Label levelText { get; init; }

    /// <summary>The move counter.</summary>
    public required Label stepText { get; init; }

    public required Label timetext { get; init; }

    /// <summary>The countdown's card.</summary>
    public required Node bosstimeobj { get; init; }

    /// <summary>The move counter's card.</summary>
    public required Node BaseMoveObj { get; init; }

    /// <summary>The card that holds the goals.</summary>
    public required Node GoalCard { get; init; }

    public required GameStarTop gameStarTop { get; init; }

    /// <summary>The tutorial player, inactive until its time comes.</summary>
    public required Node GuideUIObj { get; init; }

    /// <summary>The sea behind the board.</summary>
    public required Sea bgimage { get; init; }

    /// <summary>Holds the goals' icons, whether a list or a single one.</summary>
    public required Node NewTargetListObj { get; init; }

    public required GoalBanner Banner { get; init; }

    /// <summary>The booster buttons: hammer, column brush, row brush, shuffle.</summary>
    public required PropsSkill[] propsSkills { get; init; }

    public required PropsSkillBG propsSkillBG { get; init; }
    public required FreeColourBombOffer AdFreeC_SkillObj { get; init; }

    public required CrownCourier SendSkillObjX { get; init; }

    /// <summary>The coin counter, which takes the place of the goals.</summary>
    public required Node NewTargetWin { get; init; }

    /// <summary>The coin on that counter.</summary>
    public required Node NewTargetWinGB { get; init; }

    public required Label NewTargetWinText { get; init; }

    /// <summary>The skip button.</summary>
    public required Node skipAnim { get; init; }

    /// <summary>The banner that announces the bonus.</summary>
    public required Node winAnim { get; init; }

    /// <summary>Clears the screen for the win.</summary>
    public required ClipPlayer gameuiAnim { get; init; }

    /// <summary>The root of all that is seen of the board.</summary>
    public required Node game_______ { get; init; }

    public required zynWinPanel zynWinPanel { get; init; }

    /// <summary>
    /// Builds the collaborators, once the view has handed over the parts. The screen is the last of the level's
    /// components to wake, so every other one that they are handed is awake by then.
    /// </summary>
    void BuildParts()
    {
        var (pieceLayer, flights) = (ObjGeneration.instance, FlyGeneration.instance);
        goals = new LevelGoals(LevelManager.instance, NewTargetListObj, Banner, allMet: TargetEnd);
        boosters = new BoosterBar(GameManager.instance, pieceLayer, propsSkills, propsSkillBG, AdFreeC_SkillObj, goals);
        startBonuses = new StartBonuses(this, pieceLayer, flights, SendSkillObjX);
        lose = new LoseFlow(clearScreen: CloseWhatIsInTheWay);
        bonus = new WinBonus(this, goals, DropManager.instance, flights, SkillManager.insance, NewTargetWin,
            NewTargetWinGB, NewTargetWinText, skipAnim);
        win = new WinFlow(this, CatTaskManager.instance, goals, bonus, lose, boosters, winAnim, gameuiAnim,
            game_______, zynWinPanel);
    }
}
