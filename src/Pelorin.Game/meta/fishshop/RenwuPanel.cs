/*
 * Refreshes every task row on opening; the feed button closes the dialog and then starts feeding
 * through Fish.instance, which must exist by then.
 */
namespace Pelorin.Game;

/// <summary>The feeding tasks.</summary>
public sealed class RenwuPanel : MyUIBase
{
    /// <summary>Their rows.</summary>
    public required fishrenwu[] Myfishrenwu { get; init; }

    public override void Show(params object[] args)
    {
        base.Show(args);
        foreach (var row in Myfishrenwu) row.init();
    }

    /// <summary>The feed button.</summary>
    public void clickweiyu()
    {
        Close();
        AudioManage.Bt();
        Fish.instance!.goweiyu();
    }
}
