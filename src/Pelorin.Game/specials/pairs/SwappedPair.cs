namespace Pelorin.Game;

/// <summary>Two special pieces that a run has claimed at the moment of their swap, and where they stood then.</summary>
sealed class SwappedPair
{
    SwappedPair(Obj first, Obj second)
    {
        (First, Second) = (new HeldPiece(first), new HeldPiece(second));
        (Centre, SecondCell) = (first.data.pos, second.data.pos);
        Point = second.Node.WorldPosition;
        SkillId = first.data.skillid;
        HasRowRocket = first.data.skillType == SkillType.H_SKILL || second.data.skillType == SkillType.H_SKILL;
    }

    /// <summary>The piece that the player dragged.</summary>
    public HeldPiece First { get; }

    public HeldPiece Second { get; }

    /// <summary>The first piece's new cell.</summary>
    public Cell Centre { get; }

    public Cell SecondCell { get; }

    /// <summary>Where the second piece is still shown as the swap begins, which is over <see cref="Centre"/>.</summary>
    public Vector2 Point { get; }

    /// <summary>The first piece's own id.</summary>
    public string SkillId { get; }

    public bool HasRowRocket { get; }

    public PairSide Side => PairSides.Between(Centre, SecondCell);

    /// <summary>Keeps both pieces from falling or being picked, and draws them over the board.</summary>
    public static SwappedPair Claim(Obj first, Obj second)
    {
        foreach (var piece in (ReadOnlySpan<Obj>)[first, second])
        {
            piece.data.objState = ObjState.WaitRemove;
            piece.SetOrderLayer(true, SortingOrder.SwappedPair);
        }
        return new SwappedPair(first, second);
    }

    /// <summary>Removes both pieces without firing them, the second one first.</summary>
    public void Take(SkillType cause)
    {
        SkillManager.Take(Second.Piece, cause);
        SkillManager.Take(First.Piece, cause);
    }
}
