namespace Pelorin.Game;

/// <summary>A kelp curtain: each hit rolls it up by one cell, and the last takes its head away.</summary>
public sealed class Fx_ChuangLian : Component
{
    const float HeadLingers = 1;

    /// <summary>The covers below the head, the next to go last.</summary>
    List<TopObj> downTop = [];

    /// <summary>The head.</summary>
    TopObj top = null!;

    /// <summary>The cells still covered.</summary>
    int length;

    public required Rig Curtain { get; init; }

    string RollUpClip => length.Text("00");
    string HangingClip => RollUpClip + "_static";

    public void Init(int length, List<TopObj> downTop, TopObj top)
    {
        (this.length, this.downTop, this.top) = (length, downTop, top);
        Curtain.Play(HangingClip);
    }

    /// <summary>Takes one hit.</summary>
    public void Sub()
    {
        Curtain.Play(RollUpClip);
        if (downTop is not [.., var lowest])
        {
            TopGeneration.instance.Break(top, HeadLingers);
            return;
        }

        downTop.Remove(lowest);
        length--;
        Curtain.Queue(HangingClip);
        TopGeneration.instance.Strike(lowest);
    }
}
