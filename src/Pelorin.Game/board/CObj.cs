namespace Pelorin.Game;

/// <summary>One cell of a refill's plan. Each cell keeps one for every refill of the level.</summary>
sealed class CObj
{
    public string key = "";

    /// <summary>A pattern has fixed the cell's colour.</summary>
    public bool bChange;

    public bool IsObj { get; private set; }

    /// <summary>The resting piece is special.</summary>
    public bool skill { get; private set; }

    public bool IsOpen => key == Keys.RandomColour;

    /// <summary>Plans the cell anew.</summary>
    /// <param name="resting">The piece that is there already, if any.</param>
    public void Plan(string key, Obj? resting)
    {
        (this.key, bChange) = (key, false);
        IsObj = resting != null;
        skill = resting?.data.IsSpecial ?? false;
    }
}
