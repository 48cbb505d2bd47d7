namespace Pelorin.Game;

/// <summary>
/// The reshuffle: every movable piece gets a new cell, four of them so that one swap is sure to match.
/// </summary>
sealed class Reshuffle(ObjGeneration board, GameManager game, GameUI hud, RemoveManager removal,
    SkillManager specials, FxGeneration effects)
{
    const float ShuffleTime = 0.6f;

    /// <summary>Reshuffles the board, unless something on it is still playing. Answers whether it does.</summary>
    public bool xipai()
    {
        if (!effects.checkFxingisNull() || GameManager.ChainIsBreaking) return false;
        if (specials.isCCSillIng || game.shufflePlayIng) return false;
        board.Run(ShuffleIE());
        return !hud.IsLost;
    }

    /// <summary>Loses the level to a board that cannot be reshuffled.</summary>
    public void Lose()
    {
        var level = UserData.DB_SelectLevel;
        PelorinSDK.Instance.clog("败1", level.Text());
        var losses = GameUI.level_LoseCount[level] = GameUI.level_LoseCount.GetValueOrDefault(level) + 1;
        PelorinSDK.Instance.clog("lose_" + losses.Text(), level.Text());
        hud.Lose();
        game.wait = true;
    }

    IEnumerator<Wait> ShuffleIE()
    {
        game.shufflePlayIng = true;
        if (!Deal(board.objArray.ToList().FindAll(IsMovable), out var mainType))
        {
            Lose();
            Log.Info("!!!Lose  " + mainType.Text());
            yield break;
        }
        yield return Wait.Seconds(ShuffleTime);
        removal.RefreshRemoveObj();
        game.shufflePlayIng = false;
    }

    static bool IsMovable(Obj piece) => piece.data.objState is not (ObjState.ReMoveIng or ObjState.WaitRemove)
        && (piece.data.IsSpecial || (piece.data.type <= Obj.Data.ColourBombType && piece.CanBeSwapped));

    /// <summary>
    /// Gives the pieces each other's cells. False, with nothing moved, when no deal can promise a move.
    /// </summary>
    /// <param name="mainType">The first colour with three pieces to line up, or -1 when there is none.</param>
    bool Deal(List<Obj> pieces, out int mainType)
    {
        var cells = pieces.ConvertAll(piece => piece.data.pos);

        // Drawn from the level's own dice, so that each seed deals its own board and a replay deals it again.
        Ulti.RObjV(cells);

        // The promised swap must be one the player can make, so no piece of it may lie under a cover.
        var junction = ShuffleData.FindJunction(cells.FindAll(cell => !Board.Covers.Has(cell)));
        var trio = pieces.GroupBy(piece => piece.data.type).FirstOrDefault(group => group.Count() >= 3);
        mainType = trio?.Key ?? -1;
        if (junction is null || trio is null || pieces.Find(piece => piece.data.type != trio.Key) is not { } odd)
            return false;

        foreach (var (piece, cell) in trio.Zip(junction.targetPos).Append((odd, junction.changePos)))
        {
            pieces.Remove(piece);
            cells.Remove(cell);
            SendTo(piece, cell);
        }

        // Every choice is made against the board as it stands, before any of these pieces moves.
        var hand = cells.ConvertAll(cell => TakePieceFor(cell, pieces));
        foreach (var (piece, cell) in hand.Zip(cells)) SendTo(piece, cell);
        return true;
    }

    static Obj TakePieceFor(Cell cell, List<Obj> pieces)
    {
        var chosen = pieces.Find(piece => !MoveSearch.PD_CanRemove(piece, cell, count: 2)) ?? pieces[^1];
        pieces.Remove(chosen);
        return chosen;
    }

    void SendTo(Obj piece, Cell cell)
    {
        board.objArray[cell] = piece;
        piece.data.pos = cell;
        piece.dropPath.Clear();

        // A special piece may be leaving the cover that held it.
        piece.data.drop = PieceKind.Of(piece.data.key).Falls;
        piece.CloseShuffleAnim(cell.Position);
    }
}
