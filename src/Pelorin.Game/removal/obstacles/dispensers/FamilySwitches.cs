namespace Pelorin.Game;

/// <summary>What happens to all the obstacles of a family at once: dispensers close, clams and jellies turn.</summary>
sealed class FamilySwitches(DropManager drops, MyResources art)
{
    /// <summary>A lantern jelly that opened longer ago than this shuts after the move.</summary>
    const double JellyOpenMilliseconds = 5000;

    /// <summary>Boards up every letter box.</summary>
    public void CloseAllEmail()
    {
        foreach (var piece in Board.Pieces) piece.objscr?.closestate();
    }

    /// <summary>Takes every bubble vent off the board.</summary>
    public void CloseAllGT()
    {
        foreach (var piece in Board.Pieces) piece.objGt?.Leave();
        drops.StartDetectDrop();
    }

    /// <summary>Takes every whirlpool off the board.</summary>
    public void CloseAllFEID()
    {
        foreach (var piece in Board.Pieces) piece._feidie?.Leave();
    }

    /// <summary>After a move, open clams shut and shut ones open.</summary>
    public void ChangeHDJ()
    {
        foreach (var piece in Board.Pieces) piece.objHdj?.MoveChange();
    }

    /// <summary>After a move, the lantern jellies shut that were open before it.</summary>
    public void ChangeDL()
    {
        foreach (var piece in Board.Pieces)
        {
            if (piece.data.key != Keys.OpenJelly) continue;
            if (Ulti.gethaomiao() - piece.dltime > JellyOpenMilliseconds)
            {
                piece.data.key = Keys.ShutJelly;
                piece.img.Sprite = art.GetObjImg(PieceKind.Of(Keys.ShutJelly).Picture);
            }

            piece.dltime = double.MinValue;
        }
    }
}
