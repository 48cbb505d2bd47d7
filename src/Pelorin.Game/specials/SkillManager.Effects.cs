namespace Pelorin.Game;

// What the player sees of a run, apart from the pieces that go.
public sealed partial class SkillManager
{
    /// <summary>
    /// Plays a run's effect at a point, pushes the pieces around its cell aside and shakes the camera.
    /// </summary>
    /// <param name="path">For a rocket with a bomb, the side of the point on which the other piece stands.</param>
    public void BuildSkillFx(Vector2 worldPos, Cell pos, AllSkillType skillType, PairSide path = PairSide.Left)
    {
        var effects = FxGeneration.instance;
        var board = ObjGeneration.instance;
        switch (skillType)
        {
            case AllSkillType.X_SKILL:
                effects.Fx_Up_X_Skill(worldPos);
                break;
            case AllSkillType.H_SKILL:
                board.ObjDeviationAnim_HV(pos, isH: true);
                effects.Fx_H_Skill(worldPos);
                break;
            case AllSkillType.V_SKILL:
                board.ObjDeviationAnim_HV(pos, isH: false);
                effects.Fx_V_Skill(worldPos);
                break;
            case AllSkillType.L_SKILL or AllSkillType.T_SKILL:
                board.ObjDeviationAnim_T(pos, worldPos);
                effects.Fx_T_Skill(worldPos);
                SkillUse_FX();
                break;
            case AllSkillType.TT_Skill:
                board.ObjDeviationAnim(worldPos);
                effects.Fx_TT_Skill(worldPos);
                SkillUse_FX();
                break;
            case AllSkillType.TH_Skill or AllSkillType.TV_Skill:
                effects.Fx_TH_Skill(worldPos + path.Direction() * DataManager.gridGap / 2, (int)path);
                break;
        }
    }

    /// <summary>Shakes the camera.</summary>
    public void SkillUse_FX() => GameManager.instance.ShakeCamera();
}
