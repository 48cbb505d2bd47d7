namespace Pelorin.Game;

/// <summary>One hit on an obstacle.</summary>
/// <param name="mainkey">The key of the piece matched beside it, or its own key when it is hit directly.</param>
/// <param name="Kind">The special piece behind the hit; <see cref="SkillType.None"/> for a match.</param>
/// <param name="skillid">The special piece's run, which all of its hits share; "" or "0" when there is none.</param>
public readonly record struct ObstacleHit(string mainkey, SkillType Kind, string skillid)
{
    /// <summary>The hit comes from a special piece, a booster or an excavator.</summary>
    public bool skillRemove => Kind != SkillType.None;

    public bool IsExcavatorShot => Kind == SkillType.WJJ_SKILL;

    /// <summary>The hit can be told from those of other runs.</summary>
    public bool BelongsToRun => skillRemove && skillid is not ("" or RemoveManager.NoSkillId);
}
