namespace Pelorin.Game;

/// <summary>Keeps hits that come in quick succession from all counting.</summary>
public sealed class HitGate(int leastMilliseconds)
{
    /// <summary>When a hit last passed, in steady milliseconds.</summary>
    double lasttime;

    /// <summary>The gate of eels and hat stands.</summary>
    public static HitGate ForAllHits() => new(100);

    /// <summary>The gate of racks and snail jars: more than 120 ms.</summary>
    public static HitGate ForMatches() => new(121);

    /// <summary>Whether a hit passes now. One that does shuts the gate behind it.</summary>
    public bool checktime()
    {
        double now = Ulti.gethaomiao();
        if (now - lasttime < leastMilliseconds) return false;
        lasttime = now;
        return true;
    }
}
