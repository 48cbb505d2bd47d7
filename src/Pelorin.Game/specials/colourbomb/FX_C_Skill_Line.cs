namespace Pelorin.Game;

/// <summary>One line from a colour bomb or a magic ball. It runs to its target, converts it, and fades.</summary>
public sealed class FX_C_Skill_Line : Component
{
    /// <summary>The share of the remaining way that the head covers in a frame.</summary>
    const float Pace = Clock.FrameSeconds * 10;

    const float ArrivalDistance = 0.2f;
    const float PauseBeforeFade = 0.8f;
    const float FadeInterval = 0.1f;
    const int FadeSteps = 5;

    HeldPiece targetGame;
    SkillType skillType;

    /// <summary>The line is under way.</summary>
    bool startMove;

    /// <summary>The target has been converted.</summary>
    bool chang;

    /// <summary>The head, which shows once it is on the target.</summary>
    public required Node otherQImg { get; init; }

    public required ColourBeam line { get; init; }

    /// <summary>Sets off from where this object stands.</summary>
    /// <param name="skillType">What the target becomes. Which way a rocket points is a toss of a coin.</param>
    public void Init(Obj targetGame, SkillType skillType = SkillType.None)
    {
        AudioManage.Play3DME("magic_blast");
        if (skillType is SkillType.H_SKILL or SkillType.V_SKILL && Dice.Range(0, 2) == 0)
            skillType = skillType == SkillType.H_SKILL ? SkillType.V_SKILL : SkillType.H_SKILL;

        this.targetGame = new HeldPiece(targetGame);
        this.skillType = CanBecomeSpecial(targetGame.data) ? skillType : SkillType.None;
        otherQImg.Position = Vector2.Zero;
        line.TakeColourOf(targetGame);
        startMove = true;
    }

    protected override void Update()
    {
        if (!startMove) return;
        if (targetGame.Piece is not { } target)
        {
            startMove = false;
            Node.Destroy();
            return;
        }

        var goal = Node.ToLocal(target.Node.WorldPosition);
        line.Head = otherQImg.Position = Vector2.Lerp(otherQImg.Position, goal, Pace);
        if (!chang && Vector2.Distance(line.Head, goal) < ArrivalDistance) ChangeToSkill(target);
    }

    // On a coin level anything may be a target, but a fixed obstacle would stay behind as a piece that fires for ever.
    static bool CanBecomeSpecial(Obj.Data target) => target.b_Change && target.can_Des;

    void ChangeToSkill(Obj target)
    {
        otherQImg.Active = true;
        target.ChangeToSkill(skillType, cline: true);
        target.PlaySkillC_ShakcAnim();
        chang = true;
        Run(Fade());
    }

    IEnumerator<Wait> Fade()
    {
        yield return Wait.Seconds(PauseBeforeFade);
        for (var step = FadeSteps - 1; step >= 0; step--)
        {
            line.Node.Opacity = (float)step / FadeSteps;
            yield return Wait.Seconds(FadeInterval);
        }
    }
}
