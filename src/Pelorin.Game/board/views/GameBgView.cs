/*
 * Builds a lagoon sea whose own node carries the GameBg holding it.
 */
namespace Pelorin.Game;

public static class GameBgView
{
    public static Node Build()
    {
        var sea = Sea.Create(SeaTheme.Lagoon);
        sea.Node.Add(new GameBg { bg = sea });
        return sea.Node;
    }
}
