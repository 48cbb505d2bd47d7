/*
 * Builds the curtain's node and gives its component the rig made there.
 */
namespace Pelorin.Game;

static class CurtainView
{
    public static Node Build()
    {
        var root = new Node("Curtain");
        root.Add(new Fx_ChuangLian { Curtain = root.Rig("SpineAnim/kelp-curtain") });
        return root;
    }
}
