namespace Pelorin.Game;

// The entries to what the obstacles ask of this manager: whole families switched at once, and a jar's snails.
public sealed partial class SkillManager
{
    /// <summary>Boards up every letter box.</summary>
    public static void CloseAllEmail() => insance.switches.CloseAllEmail();

    /// <summary>Takes every bubble vent off the board.</summary>
    public static void CloseAllGT() => insance.switches.CloseAllGT();

    /// <summary>Takes every whirlpool off the board.</summary>
    public static void CloseAllFEID() => insance.switches.CloseAllFEID();

    /// <summary>After a move, open clams shut and shut ones open.</summary>
    public void ChangeHDJ() => switches.ChangeHDJ();

    /// <summary>After a move, the lantern jellies shut that were open before it.</summary>
    public void ChangeDL() => switches.ChangeDL();

    /// <summary>The cells that snails from a jar are heading for.</summary>
    public bool[,] XNArray => jarSnails.XNArray;

    /// <summary>
    /// Sends the snails of a broken jar onto the board, and the jar to its goal, all from where this manager stands.
    /// </summary>
    public void XNFlyTOp() => jarSnails.LetOut(Node.WorldPosition);
}
