namespace Pelorin.Game;

// PENDING
static class BoosterBarView
{
    /// <summary>Puts the four buttons on the HUD's bottom card, left of the pause button.</summary>
    public static PropsSkill[] Buttons(Node card) =>
        [.. Enumerable.Range(0, 4).Select(i => card.Slot(-268 + i * 134, 0, 108).Node.Add(new PropsSkill()))];
}
