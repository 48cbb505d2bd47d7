namespace Pelorin.Game;

/// <summary>The pause menu's parts. Its buttons are answered by <see cref="GameUI"/>.</summary>
public sealed class PauseMenu : Component
{
    /// <summary>Shows the menu while its bool "ShowHide" is set.</summary>
    public required StateMachine pausedAnim { get; init; }

    /// <summary>The mark that the music is off.</summary>
    public required Node pausedERed { get; init; }

    /// <summary>The mark that the sound effects are off.</summary>
    public required Node pausedSRed { get; init; }

    /// <summary>Holds the buttons that switch the developer's overlay.</summary>
    public required Node DeveloperButtons { get; init; }

    protected override void Awake() => DeveloperButtons.Active = GameDebug.IsAllowed;

    public void SetOpen(bool open)
    {
        Node.TakesPresses = open;
        pausedAnim.SetBool("ShowHide", open);
    }
}
