namespace Pelorin.Game;

/// <summary>One of the tabs at the bottom of the map.</summary>
public sealed record MapTab(Node Icon, Image Plate, Node Caption)
{
    public const float HiddenCaptionY = -110;

    const float SelectedScale = 1.2f, CaptionY = -40, ScaleSeconds = 0.2f, CaptionSeconds = 0.5f;

    public void Show(bool selected)
    {
        Icon.TweenScale(selected ? SelectedScale : 1, ScaleSeconds);
        Plate.Sprite = Assets.Sprite(selected ? "map/tab-lit" : "map/tab");
        Caption.Active = selected;
        Caption.TweenY(selected ? CaptionY : HiddenCaptionY, CaptionSeconds);
    }
}
