namespace Pelorin.Game;

/// <summary>What the popups of a purchase and of a sale show: a fish, and the fish coins that it goes for.</summary>
public sealed record FishOffer(Label Name, Image image, Label coinText)
{
    public void Show(FishSpecies species, int coins)
    {
        Name.Text = Texts.Get(species.Name);
        image.Sprite = species.Portrait();
        coinText.Text = coins.Text();
    }
}
