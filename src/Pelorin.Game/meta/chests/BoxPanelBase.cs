namespace Pelorin.Game;

// PENDING
public abstract class BoxPanelBase : MyUIBase
{
    public void FreeReward() { }
}

public sealed class StarBoxPanel : BoxPanelBase
{
    public static StarBoxPanel? instance;
}

public sealed class KeyBoxPanel : BoxPanelBase
{
    public static KeyBoxPanel? instance;
}

public sealed class LevelBoxPanel : BoxPanelBase
{
    public static LevelBoxPanel? instance;
}
