namespace Pelorin.Game;

/// <summary>Asks before a shuffle is spent.</summary>
public sealed class Skill4Panel : MyUIBase
{
    const PropsSkillType Shuffle = PropsSkillType.PropsSkill_3;

    public void ClickOKUseSKill()
    {
        if (!AwaitsAnswer) return;
        Close();
        if (GameManager.instance.BoardIsStill && ObjGeneration.instance.xipai()) Spend();
        else if (!GameUI.instance.IsLost) zynWarnUI.Say("Wait until the board is still.");
    }

    static void Spend()
    {
        if (UserData.DB_SelectLevel != UserData.GetPropsOpenLevel(Shuffle))
            UserData.DB_PropsSkill(Shuffle, isAddSave: true, -1);
        GameUI.instance.RefreshPropsSkill();
        GameManager.instance.ClearWarn();
    }
}
