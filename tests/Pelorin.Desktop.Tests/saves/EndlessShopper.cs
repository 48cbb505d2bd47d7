namespace Pelorin.Desktop.Tests;

/// <summary>The process that the kill test kills: this assembly, started as a program with a save folder.</summary>
static class EndlessShopper
{
    public const long Price = 900;

    static void Main(string[] args)
    {
        Console.WriteLine("started");
        for (var giveUp = DateTime.UtcNow.AddMinutes(1); DateTime.UtcNow < giveUp;)
        {
            // Opening and closing write too, so they get their share of the kills.
            using var store = new SqlitePreferenceStore(args[0]);
            for (int frame = 0; frame < 200; frame++)
            {
                long bought = (store.Read("Goods") as long? ?? 0) + 1;
                store.Write("Spent", bought * Price);
                store.Write("Receipt", Receipt(bought));
                store.Write("Goods", bought);
                store.Commit();
                if (frame == 0) Console.WriteLine(bought);
            }
        }
    }

    /// <summary>Long enough to spread a commit over several pages of the file.</summary>
    public static string Receipt(long bought) => new((char)('a' + bought % 26), 10_000);
}
