namespace Pelorin.Packer;

/// <summary>What the rules of level design need to know of the pieces, by their token in a level's grid.</summary>
public sealed class ElementFacts
{
    const string Table = "data/tables/DataGameObj.txt";

    readonly Dictionary<string, (string Goal, bool Falls)> pieces;

    public ElementFacts(SourceTree tree)
    {
        var rows = TableStep.Read(tree.File(Table));
        var (goal, falls) = (Array.IndexOf(rows[0], "clearkey"), Array.IndexOf(rows[0], "b_Drop"));
        pieces = rows.Skip(1).ToDictionary(row => row[0], row => (row[goal], row[falls] == "1"));
    }

    /// <summary>A token without its details: the count of an excavator, the mark of a special piece, a gift.</summary>
    public static string KeyOf(string token) => token switch
    {
        [var colour, '-' or '|' or '*' or '^'] => colour.ToString(),
        _ when IsLetteredGiftBox(token) => "NFD",
        _ => token.Split(':')[0],
    };

    /// <summary>A gift box that a level fills: A to E name the special piece inside, R leaves it to chance.</summary>
    public static bool IsLetteredGiftBox(string token) =>
        token is "NFDA" or "NFDB" or "NFDC" or "NFDD" or "NFDE" or "NFDR";

    public static bool IsFloor(string token) => token is not (TokenGrid.Gap or TokenGrid.Wall or TokenGrid.Spawner);

    /// <summary>Whether the element blocks its cell to the end of the level, or until its own goal is met.</summary>
    public static bool Stays(string token) => token is "NE" or "NNG" or "NYC" or "NMAOZI" or "MQ" or "NGT" or "NFEID";

    /// <summary>The goal that the piece counts for, or an empty text.</summary>
    public string GoalOf(string token) => pieces.GetValueOrDefault(KeyOf(token)).Goal ?? "";

    public bool Falls(string token) =>
        token is TokenGrid.Blank or TokenGrid.Vacant || pieces.GetValueOrDefault(KeyOf(token)).Falls;
}
