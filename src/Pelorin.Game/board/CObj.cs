namespace Pelorin.Game;

/// <summary>One cell of a refill's plan.</summary>
/// <param name="resting">The piece that is there already, if any.</param>
sealed class CObj(string key, Obj? resting = null)
{
    public string key = key;

    /// <summary>A pattern has fixed the cell's colour.</summary>
    public bool bChange;

    public bool IsObj { get; } = resting != null;

    /// <summary>The resting piece is special.</summary>
    public bool skill { get; } = resting?.data.IsSpecial ?? false;

    public bool IsOpen => key == Keys.RandomColour;
}
