namespace Pelorin.Game;

/// <summary>The burst of a removed piece.</summary>
public sealed class objparticle : Component
{
    /// <summary>The parts that take the piece's colour.</summary>
    public required Drawable[] blast_partx { get; init; }

    /// <summary>The tint for each piece colour.</summary>
    public required IReadOnlyList<Colour> Tints { get; init; }

    public void InitColor(int color)
    {
        foreach (var part in blast_partx) part.Colour = Tints[color];
    }
}
