namespace Pelorin.Game;

/// <summary>The level scene: the board, its managers, and the screen around it.</summary>
static class LevelScene
{
    // Components start in the order of the tree, so the controller has built the board before any other looks at it.
    [Template(nameof(SceneType.OrvaneGame))]
    static Node Build()
    {
        var scene = new Node(nameof(SceneType.OrvaneGame));
        // In a wide window the board may grow past the sides of the laid-out screen.
        var board = new Node("Board") { ReachesWindowEdges = true };
        scene.Add(new MyResources());
        scene.Add(new GameManager
        {
            warnKuang1 = board.Spawn(HintFrame),
            warnKuang2 = board.Spawn(HintFrame),
        });
        scene.Add(new DropManager());
        scene.Add(new RemoveManager());
        scene.Add(new SkillManager());
        scene.Add(new CatTaskManager());

        scene.Spawn(BoardView.BuildCamera);
        scene.Adopt(board).Spawn(BoardView.Build);
        scene.Spawn(FxView.Build).ReachesWindowEdges = true;
        scene.Spawn(FlyView.Build);
        scene.Adopt(GameUIView.Build(board));
        return scene;
    }

    static Node HintFrame()
    {
        var frame = new Node("HintFrame") { Order = SortingOrder.Marker, Active = false };
        frame.Add(new Rig("board/hint-frame"));
        return frame;
    }
}
