namespace Pelorin.Game;

// PENDING
public readonly record struct Cell(int Row, int Col);
