namespace Pelorin.Game;

public sealed partial class Obj
{
    /// <summary>Makes the piece a special piece.</summary>
    /// <param name="newSkill">None when a match has chosen the kind already; the piece then keeps its colour.</param>
    /// <param name="sound">Whether it happens in play: it is heard, and the merged pieces count for the goals.</param>
    /// <param name="icount">How many pieces merged into it.</param>
    /// <param name="cline">A colour bomb's line makes it.</param>
    /// <param name="cleardown">Whether the ground under it is hit.</param>
    public void ChangeToSkill(
        SkillType newSkill, bool sound = true, int icount = 1, bool cline = false, bool cleardown = false)
    {
        if (cline) newSkill = AcrossOtherRockets(newSkill);
        else if (sound)
            for (var merged = 0; merged < icount; merged++) RemoveManager.instance.RenwuNewFly(this, merged);

        data.objState = ObjState.None;
        if (newSkill != SkillType.None) (data.skillType, data.type) = (newSkill, Data.GrantedSpecialType);
        data.skillid = $"{Ulti.gethaomiao().Text("0")}-{Ulti.RandomInt(10, 100).Text()}-{data.skillType}";
        data.CXSKILL |= cline && data.skillType == SkillType.X_SKILL;

        if (sound && CreationSound() is { } id) AudioManage.Play3DME(id);
        if (data.IsSpecial) ShowAsSpecial();
        GameManager.instance.ChangeSkill();
        if (cleardown) DownGeneration.instance.DesDownObj(data.pos);
    }

    /// <summary>Turns a rocket whose line another rocket already covers.</summary>
    SkillType AcrossOtherRockets(SkillType rocket)
    {
        foreach (var other in Board.Pieces)
        {
            if (other.data.skillType != rocket) continue;
            if (rocket == SkillType.V_SKILL && other.data.pos.Col == data.pos.Col) return SkillType.H_SKILL;
            if (rocket == SkillType.H_SKILL && other.data.pos.Row == data.pos.Row) return SkillType.V_SKILL;
        }

        return rocket;
    }

    string? CreationSound() => data.skillType switch
    {
        SkillType.C_SKILL => "magic_compose",
        SkillType.L_SKILL => "tnt2",
        _ when GameUI.instance.bwinsendskill => null,
        SkillType.T_SKILL => "tnt2",
        SkillType.X_SKILL or SkillType.H_SKILL or SkillType.V_SKILL => "hvcreate2",
        _ => null,
    };

    /// <summary>A special piece shows its kind as it first looks, as the tutorial does when it lights the piece.</summary>
    public void ShowFirstPicture()
    {
        if (data.IsSpecial)
            foreach (var view in otherObj.Children) SpecialPieceViews.ShowFirstPicture(view);
    }

    void ShowAsSpecial()
    {
        img.Sprite = null;
        lightObj.Sprite = MyResources.instance.GetObjImg_Light(Data.ColourBombType);
        otherObj.DestroyChildren();
        otherObj.Spawn(data.skillType switch
        {
            SkillType.X_SKILL => SpecialPieceViews.Plane,
            SkillType.H_SKILL => SpecialPieceViews.RowRocket,
            SkillType.V_SKILL => SpecialPieceViews.ColumnRocket,
            SkillType.C_SKILL => SpecialPieceViews.ColourBomb,
            _ => SpecialPieceViews.Bomb,
        });
    }
}
