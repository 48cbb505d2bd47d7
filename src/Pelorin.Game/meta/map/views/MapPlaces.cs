namespace Pelorin.Game;

/// <summary>
/// Where the buttons and widgets of the level path's page stand. They keep to the sides and the bottom: the path winds
/// between the two columns, and the backdrop shows below them.
/// </summary>
static class MapPlaces
{
    const float WidgetScale = 0.86f;
    const float Column = 310, FirstRow = 490, RowHeight = 122, BottomRow = -482;

    /// <summary>At the right end of the top bar, which leaves it free.</summary>
    public static Vector2 Settings => new(328, 612);

    public static Vector2 StarChest => Left(0);
    public static Vector2 LevelChest => Left(1);
    public static Vector2 KeyChest => Left(2);
    public static Vector2 PiggyBank => Left(3);
    public static Vector2 TimedOffer => Left(4);

    public static Vector2 SignIn => Right(0);
    public static Vector2 Crown => Right(1);
    public static Vector2 Cat => Right(3);
    public static Vector2 FreeRewards => Right(2);

    public static Vector2 StarTasks => new(-316, BottomRow);
    public static Vector2 Leaderboard => new(-208, BottomRow);
    public static Vector2 Play => new(0, BottomRow);
    public static Vector2 Feed => new(208, BottomRow);
    public static Vector2 FeedingTasks => new(316, BottomRow);

    /// <summary>A holder at a place, which fits a widget of 130 x 140 built at its origin into the column.</summary>
    public static Node WidgetAt(this Node parent, Vector2 place) =>
        parent.Adopt(new Node("Widget") { Position = place, Scale = new(WidgetScale) });

    /// <summary>A round button with a picture, named after the picture.</summary>
    public static Node MapButton(this Node parent, string icon, Vector2 place, Action? onClick = null)
    {
        var button = parent.Icon("map/round-button", place.X, place.Y, 106).Named(icon).Node;
        button.Icon(icon, 0, 3, 80).Named("Icon");
        button.Pressable(onClick);
        return button;
    }

    /// <summary>A pulsing mark on a button's shoulder.</summary>
    public static Node RedDot(this Node button, float x = 36, float y = 38)
    {
        var dot = button.Badge("!", x, y, size: 40).Node.Parent!;
        dot.Add(new ClipPlayer("map/dot"));
        return dot;
    }

    static Vector2 Left(int row) => new(-Column, FirstRow - row * RowHeight);

    static Vector2 Right(int row) => new(Column, FirstRow - row * RowHeight);
}
