namespace Pelorin.Game;

/// <summary>Attaches the rigs of assets/rigs/SpineAnim by name. The engine loads each once.</summary>
public static class AnimSpine
{
    /// <summary>The same rig serves in the world and on a canvas. The caller chooses its clip and its order.</summary>
    public static Rig AddToGameObject(Node node, string name, string skin = "") =>
        node.Add(new Rig("SpineAnim/" + name) { Skin = skin });
}
