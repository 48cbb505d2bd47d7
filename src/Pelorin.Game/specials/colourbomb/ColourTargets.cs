namespace Pelorin.Game;

/// <summary>The pieces that a colour bomb takes.</summary>
public static class ColourTargets
{
    /// <summary>Asks for the colour of the first free piece on the board.</summary>
    public const int FirstColour = -1;

    /// <summary>On a coin level a colour bomb takes one in so many pieces, whatever their colour.</summary>
    const int CoinLevelShare = 4;

    /// <summary>The uncovered plain pieces of one colour, row by row from the bottom.</summary>
    /// <param name="c_type">A colour, <see cref="FirstColour"/>, or a higher type for the commonest.</param>
    public static List<Obj> Of(int c_type)
    {
        var pieces = Board.Pieces.ToList().FindAll(piece => !piece.data.IsSpecial && !Board.Covers.Has(piece.data.pos));
        if (c_type == FirstColour)
            pieces = [.. pieces.SkipWhile(piece => BlastAreas.IsClaimed(piece) || !piece.data.HasColour)];
        if (pieces.Count == 0) return pieces;

        if (LevelManager.levelsType == LevelsType._11)
        {
            pieces.RemoveAll(piece => piece.data.key == Keys.BottleRack);
            return Ulti.UpsetArr(pieces)[..(pieces.Count / CoinLevelShare)];
        }

        var colour = c_type switch
        {
            FirstColour => pieces[0].data.type,
            > Obj.Data.LastColourType => MostFrequentColour(pieces),
            _ => c_type,
        };
        return pieces.FindAll(piece => piece.data.type == colour);
    }

    // Counting down lets the higher colour win a tie.
    static int MostFrequentColour(List<Obj> pieces) => Enumerable.Range(0, Obj.Data.LastColourType + 1).Reverse()
        .MaxBy(colour => pieces.Count(piece => piece.data.type == colour));
}
