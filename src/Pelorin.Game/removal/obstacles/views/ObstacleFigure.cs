namespace Pelorin.Game;

/// <summary>An obstacle's view while it is being put together.</summary>
sealed class ObstacleFigure
{
    /// <summary>The sheets draw a cell as 100 units.</summary>
    const float Unit = DataManager.gridSize / 100;

    /// <param name="idle">A clip that plays whatever else happens.</param>
    public ObstacleFigure(string? idle = null)
    {
        Motion = Root.Add(new ClipPlayer("obstacles/motion"));
        if (idle is not null) Motion.Play(idle, track: 2);
    }

    public Node Root { get; } = new("Obstacle");
    public ClipPlayer Motion { get; }

    public static Sprite Sprite(string picture) => Assets.Sprite("obstacles/" + picture);

    /// <summary>The pictures name-0, name-1 and so on.</summary>
    public static Sprite[] Sprites(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(number => Sprite($"{name}-{number.Text()}"))];

    /// <summary>The places of a grid around the middle, in reading order.</summary>
    public static IEnumerable<Vector2> Grid(int columns, int rows, float stepX, float stepY) =>
        Enumerable.Range(0, columns * rows).Select(i =>
            new Vector2((i % columns - (columns - 1) / 2f) * stepX, ((rows - 1) / 2f - i / columns) * stepY));

    /// <summary>Adds a picture over the others, at a place in the sheets' units with y up.</summary>
    public SpriteView Show(string picture, float x = 0, float y = 0, Node? under = null) =>
        (under ?? Root).Picture("obstacles/" + picture, x * Unit, y * Unit);

    public List<SpriteView> ShowAt(string picture, IEnumerable<Vector2> places, Node? under = null) =>
        [.. places.Select(place => Show(picture, place.X, place.Y, under))];

    /// <summary>Adds the obstacle's rules, and answers the finished template.</summary>
    public Node With(ObjBlocker rules) => Root.Add(rules).Node;
}
