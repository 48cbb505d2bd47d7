namespace Pelorin.Game;

/// <summary>The card of a star task.</summary>
public sealed class starMap1obj : Component
{
    /// <summary>The cost's label.</summary>
    public required Label starCount { get; init; }

    public required Image imgicon { get; init; }

    /// <summary>Shows a task of the current backdrop, or nothing beyond its last.</summary>
    public void initindex(int index)
    {
        Node.Active = index < StarTasks.TasksOnBackdrop;
        if (!Node.Active) return;
        imgicon.Sprite = Place.All[StarTasks.Backdrop].TaskPicture(index);
        starCount.Text = StarTasks.Cost(index).Text();
    }
}
