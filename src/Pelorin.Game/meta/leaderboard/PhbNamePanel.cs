namespace Pelorin.Game;

/// <summary>Asks for the player's name on the leaderboard.</summary>
public sealed class PhbNamePanel : MyUIBase
{
    /// <summary>The field that the name is typed into.</summary>
    public required TextInput tMP1 { get; init; }

    public override void Show(params object[] args)
    {
        base.Show(args);
        tMP1.TakeKeyboard();
    }

    public void ClickSave()
    {
        AudioManage.Bt();
        if (tMP1.Text == "") return;
        UserData.DB_PhbName = tMP1.Text;
        Close();
    }
}
