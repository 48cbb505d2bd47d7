namespace Pelorin.Game;

/// <summary>A number on a board element, drawn from the digit pictures.</summary>
public sealed class DigitCounter : Drawable
{
    const float Advance = 17;

    /// <summary>Longer numbers shrink to the width of this many digits.</summary>
    const float WidestInDigits = 2.4f;

    public string Text { get; private set; } = "";

    public void Show(int number) => Text = number.Text();

    protected override void Draw(in Brush brush)
    {
        float scale = Math.Min(1, WidestInDigits / Text.Length);
        for (int i = 0; i < Text.Length; i++)
        {
            var place = new Vector2((i - (Text.Length - 1) / 2f) * Advance * scale, 0);
            var digit = MyResources.instance.Number09[Text[i] - '0'];
            brush.Placed(place, 0, new Vector2(scale)).Picture(digit, Colour, Blend.Normal);
        }
    }
}
