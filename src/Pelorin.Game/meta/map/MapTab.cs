/*
 * Switches one tab between its selected and its plain look; LevelSceneUI.SelectBtn calls Show on
 * every tab at each change of page, which leaves one selected.
 */
namespace Pelorin.Game;

/// <summary>One of the tabs at the bottom of the map.</summary>
public sealed record MapTab(Node Icon, Image Plate, Node Caption)
{
    public const float HiddenCaptionY = -110, IconY = -16;

    const float SelectedScale = 1.2f, SelectedIconY = 26, CaptionY = -36, ScaleSeconds = 0.2f, CaptionSeconds = 0.5f;

    public void Show(bool selected)
    {
        Icon.TweenScale(selected ? SelectedScale : 1, ScaleSeconds);
        Icon.TweenY(selected ? SelectedIconY : IconY, ScaleSeconds);
        Plate.Sprite = Assets.Sprite(selected ? "map/tab-lit" : "map/tab");
        // Goes off at once on deselection, so only the rise is seen.
        Caption.Active = selected;
        Caption.TweenY(selected ? CaptionY : HiddenCaptionY, CaptionSeconds);
    }
}
