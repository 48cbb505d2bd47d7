namespace Pelorin.Game;

/// <summary>
/// The current that joins the level buttons, with a string of pearls that are golden as far as the player has come.
/// </summary>
sealed class PathTrail(ScrollView view) : Drawable
{
    const int StepsToLevel = 12, StepsToPearl = 2;
    const float HalfWidth = 50;

    protected override void Draw(in Brush brush)
    {
        int first = Math.Max(StepsToLevel, (int)(PathShape.LevelAt(view.Offset) * StepsToLevel));
        int last = (int)(PathShape.LevelAt(view.Offset + view.Node.Height) * StepsToLevel);
        for (int step = first; step <= last; step++) DrawCurrent(brush, step);
        int reached = UserData.DB_PassLevel * StepsToLevel;
        for (int step = first + first % StepsToPearl; step <= last; step += StepsToPearl)
            DrawPearl(brush, step, step <= reached ? "map/pearl-gold" : "map/pearl-plain");
    }

    static Vector2 Place(int step) => PathShape.At((float)step / StepsToLevel);

    static Vector2 Across(int step)
    {
        var along = Vector2.Normalize(Place(step + 1) - Place(step - 1));
        return new Vector2(-along.Y, along.X) * HalfWidth;
    }

    Colour Shade(Vector2 place) => Colour.White.Faded(PathShape.Visibility(view, place.Y));

    void DrawCurrent(in Brush brush, int step)
    {
        Vector2 from = Place(step), to = Place(step + 1);
        var corners = new Quad(from - Across(step), to - Across(step + 1), to + Across(step + 1), from + Across(step));

        // Only the picture's middle is used, so that its soft ends leave no seams.
        brush.Warp(corners, Assets.Sprite("map/current"), new Rect(new(0.4f, 0), new(0.6f, 1)), Shade(from), Shade(to));
    }

    void DrawPearl(in Brush brush, int step, string picture)
    {
        float swell = 1 + 0.14f * (float)Math.Sin(step * 0.35 - Stage.Current.Scenery.Seconds * 3);
        brush.Placed(Place(step), 0, new Vector2(swell / PathShape.Scale))
            .Picture(Assets.Sprite(picture), Shade(Place(step)));
    }
}
