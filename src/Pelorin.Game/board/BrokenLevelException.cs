namespace Pelorin.Game;

/// <summary>The selected level cannot be loaded or filled.</summary>
public sealed class BrokenLevelException(int level, string reason, Exception? cause = null)
    : Exception($"Level file l_{level.Text()}.data is broken: {reason}", cause);
