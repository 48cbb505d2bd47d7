/*
 * Builds an untitled, empty 600 by 600 dialog around its panel.
 */
namespace Pelorin.Game;

// PENDING
public sealed class UnlockPanel : MyUIBase
{
    [Template(MyUiManager.PanelPath + nameof(UnlockPanel))]
    static Node Build() => new Dialog("", 600, 600).Attach(new UnlockPanel()).Node;
}
