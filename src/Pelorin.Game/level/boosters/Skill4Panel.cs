namespace Pelorin.Game;

/// <summary>Asks before a shuffle is spent.</summary>
public sealed class Skill4Panel : MyUIBase
{
    const PropsSkillType Shuffle = PropsSkillType.PropsSkill_3;

    public void ClickOKUseSKill()
    {
        if (!AwaitsAnswer) return;

        // The reshuffle refuses while effects play on the board; a refused one costs nothing.
        if (ObjGeneration.instance.xipai() && UserData.DB_SelectLevel != UserData.GetPropsOpenLevel(Shuffle))
            UserData.DB_PropsSkill(Shuffle, isAddSave: true, -1);
        GameUI.instance.CloseLastPropsSkill();
        Close();
    }
}
