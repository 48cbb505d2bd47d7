namespace Pelorin.Lab;

/// <summary>A running FNV-1a hash of the boards of one run, the same in every process.</summary>
sealed class BoardHash
{
    const ulong Prime = 1099511628211;

    ulong value = 14695981039346656037;

    public void AddBoard()
    {
        foreach (var cell in Board.Cells)
        {
            var piece = Board.Pieces[cell]?.data;
            Add(piece?.key);
            Add((int)(piece?.skillType ?? SkillType.None));
            Add(Board.Covers[cell]?.top.Key);
            Add(Board.Ground[cell]?.down.Key);
        }
    }

    public override string ToString() => value.Text("x16");

    void Add(string? key)
    {
        foreach (var letter in key ?? "") Add(letter);
        Add(0);
    }

    void Add(int number) => value = (value ^ (uint)number) * Prime;
}
