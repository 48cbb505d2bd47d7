namespace Pelorin.Engine;

public static class Scenes
{
    /// <summary>The name of the scene on the stage; "" before the first.</summary>
    public static string CurrentName => Stage.Current.Scenes.CurrentName;

    /// <summary>
    /// At the end of this frame, replaces everything on the stage but the objects that survive scene loads.
    /// </summary>
    public static void Load(string name) => Stage.Current.Scenes.Requested = name;

    /// <summary>Puts a new object at the top of the current scene.</summary>
    public static Node Spawn(Template template) => Stage.Current.Root.Spawn(template);
}

sealed class SceneLoader
{
    public string CurrentName { get; private set; } = "";
    public string? Requested { get; set; }

    public void LoadRequested()
    {
        if (Requested is not { } name) return;
        Requested = null;
        if (Assets.Template(name) is not { } scene) return;

        foreach (var node in Stage.Current.Root.Children.ToArray())
            if (!node.SurvivesSceneLoads) node.DestroyNow();
        CurrentName = name;
        Log.Guard(scene, static template => Scenes.Spawn(template));
    }
}
