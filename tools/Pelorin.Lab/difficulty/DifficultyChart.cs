/*
 * Builds the picture as a tree of XElements and returns it as text. ToSvg lists the pieces from
 * back to front, since later SVG elements cover earlier ones. X and Y turn level numbers and win
 * shares into picture coordinates, and the drawn elements are made by Shape and Text, which leave
 * the formatting of numbers to Attributes. The list must hold at least one level and be in rising
 * order of number, because its two ends set the horizontal scale.
 */
using System.Xml.Linq;

namespace Pelorin.Lab;

/// <summary>The difficulty curve as an SVG picture: a dot for each level, and each player's running mean.</summary>
public sealed class DifficultyChart(IReadOnlyList<LevelRecord> levels)
{
    /// <summary>
    /// Dots and means lie between Left and Right; the strip from Right to Width is kept for the
    /// bars of the bands' aims.
    /// </summary>
    const double Width = 1200, Height = 520, Left = 56, Right = 1090, Top = 76, Bottom = 470;
    const double BandBarWidth = 12, BandBarPitch = 20, LegendPitch = 130;
    const int ShareSteps = 5, LevelSteps = 10;

    /// <summary>A running mean covers two rounds of ordinary, hard and very hard levels to either side.</summary>
    const int MeanReach = 20;

    const string Ink = "#22303c", Faint = "#dde4ea", RandomInk = "#8a97a3";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Dot and BandBars look bands up here without a fallback, so a band that is drawn but has no
    /// entry throws.
    /// </summary>
    static readonly Dictionary<Band, string> Colours = new()
    {
        [Band.Easy] = "#2fa866",
        [Band.Ordinary] = "#3b8fe0",
        [Band.Hard] = "#f09a1a",
        [Band.VeryHard] = "#dd3f55",
        [Band.Coins] = "#9a63d6",
    };

    readonly int first = levels[0].File.Number, last = levels[^1].File.Number;

    /// <summary>
    /// The title takes its run count from the first level alone. The random mean leaves out levels
    /// without random runs, whose RandomShare would be an average of nothing and throw.
    /// </summary>
    public string ToSvg() => new XElement(
        Svg + "svg",
        Attributes(("viewBox", $"0 0 {Width} {Height}"), ("font-family", "sans-serif"), ("font-size", 13.0), ("fill", Ink)),
        Shape("rect", ("width", Width), ("height", Height), ("fill", "white")),
        Text($"Share of {levels[0].Greedy.Count} runs that the greedy player won, by level", Left, 28, size: 18),
        Legend(), Grid(), BandBars(),
        levels.Select(level => Dot(X(level.File.Number), Y(level.GreedyShare), 2.4, level.Band)),
        RunningMean(levels, level => level.GreedyShare, Ink),
        RunningMean([.. levels.Where(level => level.TestsSkill)], level => level.RandomShare, RandomInk)) + "\n";

    /// <summary>
    /// SVG's y grows downwards, so the ends are swapped: a share of 0 gives 470, 0.5 gives 273 and
    /// 1 gives 76.
    /// </summary>
    static double Y(double share) => double.Lerp(Bottom, Top, share);

    /// <summary>
    /// With a single level the range would be 0; dividing by at least 1 puts that level at Left
    /// instead of at NaN.
    /// </summary>
    double X(int number) => double.Lerp(Left, Right, (number - first) / Math.Max(last - first, 1.0));

    static IEnumerable<XElement> Legend()
    {
        var (x, y) = (Left, Top - 22);
        foreach (var band in Band.All)
        {
            yield return Dot(x + 5, y - 4, 5, band);
            yield return Text(band.Name, x + 16, y);
            x += LegendPitch;
        }
        foreach (var (name, colour) in new[] { ("greedy, running mean", Ink), ("random, running mean", RandomInk) })
        {
            yield return Line([(x, y - 4), (x + 22, y - 4)], colour, 2.5);
            yield return Text(name, x + 28, y);
            x += LegendPitch * 1.5;
        }
    }

    IEnumerable<XElement> Grid()
    {
        foreach (var share in Enumerable.Range(0, ShareSteps + 1).Select(step => (double)step / ShareSteps))
        {
            yield return Line([(Left, Y(share)), (Width - BandBarWidth, Y(share))], Faint, 1);
            yield return Text(share.Text("0%"), Left - 8, Y(share) + 4, anchor: "end");
        }
        // Labels fall on multiples of a tenth of the last number, and on the first level: 1 to 300
        // gives 1, 30, 60 and so on to 300. Below 10 the division gives 0, which the remainder
        // below could not take, hence the least of 1.
        var pitch = Math.Max(last / LevelSteps, 1);
        foreach (var number in Enumerable.Range(first, last - first + 1).Where(n => n == first || n % pitch == 0))
            yield return Text(number.Text(), X(number), Bottom + 22, anchor: "middle");
    }

    static IEnumerable<XElement> BandBars() =>
    [
        Text("aims", (Right + Width) / 2, Bottom + 22, anchor: "middle"),
        .. Band.All.Where(band => band != Band.Coins).Select((band, place) => Shape(
            "rect", ("x", Right + BandBarPitch * (place + 1)), ("y", Y(band.Most)), ("width", BandBarWidth),
            ("height", Y(band.Least) - Y(band.Most)), ("rx", 4.0), ("fill", Colours[band]))),
    ];

    /// <summary>
    /// The window is measured in level numbers, not places in the list, and is cut short at both
    /// ends. Each level lies in its own window, so Average never meets an empty one.
    /// </summary>
    XElement RunningMean(IReadOnlyList<LevelRecord> among, Func<LevelRecord, double> share, string colour) => Line(
        among.Select(level => level.File.Number).Select(number => (
            X(number), Y(among.Where(near => Math.Abs(near.File.Number - number) <= MeanReach).Average(share)))),
        colour, 2.5);

    static XElement Dot(double x, double y, double radius, Band band) =>
        Shape("circle", ("cx", x), ("cy", y), ("r", radius), ("fill", Colours[band]));

    /// <summary>
    /// Without "none" the polyline would inherit the ink of the root element and be filled as an
    /// area.
    /// </summary>
    static XElement Line(IEnumerable<(double X, double Y)> points, string colour, double width) => Shape(
        "polyline", ("points", string.Join(' ', points.Select(point => $"{Number(point.X)},{Number(point.Y)}"))),
        ("fill", "none"), ("stroke", colour), ("stroke-width", width));

    static XElement Text(string words, double x, double y, string? anchor = null, double? size = null) =>
        new(Svg + "text", Attributes(("x", x), ("y", y), ("text-anchor", anchor), ("font-size", size)), words);

    static XElement Shape(string name, params (string, object?)[] attributes) => new(Svg + name, Attributes(attributes));

    /// <summary>
    /// Null values are dropped, so a Text without a size or anchor takes the inherited or default
    /// one.
    /// </summary>
    static IEnumerable<XAttribute> Attributes(params (string Name, object? Value)[] attributes) => attributes
        .Where(each => each.Value is not null)
        .Select(each => new XAttribute(each.Name, each.Value is double number ? Number(number) : each.Value!));

    static string Number(double number) => number.Text("0.#");
}
