namespace Pelorin.Game;

/// <summary>The page that lists the backdrop maps.</summary>
public sealed class MapOpenPanel : Component
{
    public required MapOpenBtn[] btnlist { get; init; }

    public void Refresh()
    {
        foreach (var entry in btnlist) entry.resBtn();
    }

    protected override void Start() => Refresh();
}

/// <summary>One backdrop in the list.</summary>
/// <param name="suoObj">The lock.</param>
public sealed record MapOpenBtn(int index, Image MapIcon, Node suoObj)
{
    public void resBtn()
    {
        suoObj.Active = StarTasks.Backdrop < index;
        MapIcon.Sprite = Place.All[index].Postcard(locked: suoObj.Active);
    }
}
