namespace Pelorin.Game;

/// <summary>The banner that crosses the screen at the moment of the win.</summary>
public sealed class winshike : Component
{
    /// <summary>Moves the banner in and out again.</summary>
    public required ClipPlayer readtGoAnim { get; init; }

    protected override void Start()
    {
        AudioManage.Play3DME("wintime");
        readtGoAnim.Play("animation");
    }
}
