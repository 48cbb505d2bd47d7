/*
 * Films what special pieces and boosters do, as strips of frames on a nearly plain board. Fire,
 * Swap and Boost wrap one kind of move in a delegate, and Film builds the board, lets it run for a
 * second, makes the move and has the Studio capture the strip. The delegates look pieces up in the
 * static Board only when Film calls them, since the board does not exist before that.
 */
namespace Pelorin.Lab;

/// <summary>A strip of frames for each special piece, each pair and each booster.</summary>
static class SpecialShots
{
    const int Frames = 12;
    /// <summary>
    /// Has to agree with the nine by nine board written out in Film. Middle is then 9 / 2 = 4 both
    /// ways, counting from zero: the fifth row and the fifth column.
    /// </summary>
    const int Size = 9;

    static readonly Cell Middle = new(Size / 2, Size / 2);

    [Shot("SpecialBirth")]
    static void Birth(Studio studio) => Film(studio, ". .", seconds: 0.9f, () =>
    {
        // All five changes are made before the first frame, so one strip shows every kind.
        SkillType[] kinds =
            [SkillType.X_SKILL, SkillType.H_SKILL, SkillType.V_SKILL, SkillType.T_SKILL, SkillType.C_SKILL];
        foreach (var kind in kinds) ObjGeneration.instance.RangeChangeSkill(kind);
    });

    /// <summary>
    /// A piece is written as a colour letter and a mark: "-" for a row rocket, "|" for a column
    /// rocket, "*" for a bomb and "^" for a plane. The colour bomb is a bare "G".
    /// </summary>
    [Shot("SpecialRowRocket")]
    static void RowRocket(Studio studio) => Fire(studio, "A-", seconds: 0.6f);

    [Shot("SpecialColumnRocket")]
    static void ColumnRocket(Studio studio) => Fire(studio, "A|", seconds: 0.6f);

    [Shot("SpecialBomb")]
    static void Bomb(Studio studio) => Fire(studio, "A*", seconds: 0.8f);

    [Shot("SpecialPlane")]
    static void Plane(Studio studio) => Fire(studio, "A^", seconds: 1.2f);

    /// <summary>
    /// A longer effect gets more time, not more frames: here they are about 0.27 seconds apart,
    /// against 0.05 for a rocket.
    /// </summary>
    [Shot("SpecialColourBomb")]
    static void ColourBomb(Studio studio) => Fire(studio, "G", seconds: 3.2f);

    [Shot("PairRockets")]
    static void Rockets(Studio studio) => Swap(studio, "A- B|", seconds: 0.8f);

    [Shot("PairRocketBomb")]
    static void RocketAndBomb(Studio studio) => Swap(studio, "A- B*", seconds: 1.2f);

    [Shot("PairBombs")]
    static void Bombs(Studio studio) => Swap(studio, "A* B*", seconds: 2.3f);

    [Shot("PairPlanes")]
    static void Planes(Studio studio) => Swap(studio, "A^ B^", seconds: 1.5f);

    [Shot("PairPlaneBomb")]
    static void PlaneAndBomb(Studio studio) => Swap(studio, "A^ B*", seconds: 1.6f);

    [Shot("PairPlaneRow")]
    static void PlaneAndRowRocket(Studio studio) => Swap(studio, "A^ B-", seconds: 1.6f);

    [Shot("PairPlaneColumn")]
    static void PlaneAndColumnRocket(Studio studio) => Swap(studio, "A^ B|", seconds: 1.6f);

    [Shot("PairColourRocket")]
    static void ColourBombAndRocket(Studio studio) => Swap(studio, "G B-", seconds: 4);

    [Shot("PairColourBomb")]
    static void ColourBombAndBomb(Studio studio) => Swap(studio, "G B*", seconds: 4);

    [Shot("PairColourPlane")]
    static void ColourBombAndPlane(Studio studio) => Swap(studio, "G B^", seconds: 4);

    [Shot("PairColours")]
    static void ColourBombs(Studio studio) => Swap(studio, "G G", seconds: 3.8f);

    [Shot("BoosterHammer")]
    static void Hammer(Studio studio) => Boost(studio, piece => SkillManager.insance.Skill_PointRemove(piece));

    /// <summary>
    /// Both brushes share one routine, and isL alone tells the row from the column.
    /// </summary>
    [Shot("BoosterRowBrush")]
    static void RowBrush(Studio studio) =>
        Boost(studio, piece => SkillManager.insance.Skill_LittleHV_PropsSkillUse(piece, isL: true));

    [Shot("BoosterColumnBrush")]
    static void ColumnBrush(Studio studio) =>
        Boost(studio, piece => SkillManager.insance.Skill_LittleHV_PropsSkillUse(piece, isL: false));

    /// <summary>
    /// The leading dot leaves an ordinary piece on the left, so that the special one lands on
    /// Middle.
    /// </summary>
    static void Fire(Studio studio, string piece, float seconds) =>
        Film(studio, ". " + piece, seconds, () => SkillManager.insance.Skill_ClickPoint(Board.Pieces[Middle]!));

    /// <summary>
    /// The first token of the pair stands at Middle.Left and the second at Middle, and these are
    /// the two pieces handed to the rule checker.
    /// </summary>
    static void Swap(Studio studio, string pair, float seconds) => Film(studio, pair, seconds, () =>
        ObjGeneration.instance.RuleChecker(Board.Pieces[Middle.Left]!, Board.Pieces[Middle]!));

    /// <summary>
    /// A booster is a routine of waits, so it is handed to the game to run and plays out as the
    /// strip moves time on.
    /// </summary>
    static void Boost(Studio studio, Func<Obj, IEnumerator<Wait>> booster) =>
        Film(studio, ". .", seconds: 1, () => GameManager.instance.Run(booster(Board.Pieces[Middle]!)));

    /// <param name="twoPieces">What stands left of the board's middle, and in it.</param>
    static void Film(Studio studio, string twoPieces, float seconds, Action move)
    {
        // The middle row has seven dots of its own, so twoPieces must be exactly two tokens with a
        // space between, or the row is no longer nine wide.
        var game = studio.Level($"""
            goals: NMB1:40
            colours: A B C D E
            [pieces]
            . . . . . . . . .
            . . . . . . . . .
            . . . . . . . . .
            . . . . . . . . .
            . . . {twoPieces} . . . .
            . . . . . . . . .
            . . . . . . . . .
            . . . . . . . . .
            NMB2 . . . . . . NMB2 NMB2
            """);
        game.RunFor(1);
        GameManager.instance.GuideWarn();
        move();

        var board = Rect.Around(Screen.ToScreen(Middle.Position), new Vector2(1000));
        // The first frame is taken at once, so the last falls one step short of the full time: 0.6
        // seconds gives steps of 0.05 and ends at 0.55.
        studio.Strip(game, Frames, seconds / Frames, board);
    }
}
