namespace Pelorin.Game;

/// <summary>A backdrop map, which grows by a piece with every star task.</summary>
public sealed class newmapobj : Component
{
    /// <summary>The pieces, in the order of their tasks.</summary>
    public required Rig[] mapani { get; init; }

    /// <summary>All of it but the open water.</summary>
    public required Node Scenery { get; init; }

    /// <summary>Reveals the piece of the task that was just done.</summary>
    public void Unmap()
    {
        var piece = mapani[StarTasks.Done - 1];
        piece.Node.Active = true;
        piece.Play("unmap").Play("static", track: 1);
        piece.Tracks.Event += HandleAnimationStateEvent;
        BackdropView.Celebrate(piece.Node);
        LevelSceneUI.instance!.playmapani();
        TopUIPanel.instance.OrNull()?.HideTop();
    }

    protected override void Start()
    {
        for (int task = 0; task < mapani.Length; task++) mapani[task].Node.Active = task < StarTasks.Done;
    }

    static void HandleAnimationStateEvent(string name)
    {
        if (name == "mapover")
        {
            TopUIPanel.instance.OrNull()?.ShowTop();
            LevelSceneUI.instance!.playmapaniover();
        }

        if (SoundOf(name) is { } sound) AudioManage.Play3DME(sound);
    }

    static string? SoundOf(string eventName) => eventName switch
    {
        "map1-1" or "map2-2" or "map2-5" or "map3-1" => OneOf("mu", 2),
        "map1-2" or "map1-3" or "map1-4" or "map2-1"
            or "map2-3" or "map2-4" or "map3-4" or "map3-5" => OneOf("caocrush", 2),
        "map1-5" => OneOf("combo_sound", 12),
        "map3-2" or "map3-3" => "ui_star_fly1",
        "mapover" => "cheer",
        _ => null,
    };

    static string OneOf(string sound, int variants) => sound + Dice.Range(1, variants + 1).Text();
}
