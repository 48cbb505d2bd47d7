namespace Pelorin.Engine;

/// <summary>Text that shrinks to fit its object's size; a width or height of 0 sets no limit.</summary>
public sealed class Label : Drawable
{
    (string Text, ColourSpan[]? Spans)? parsed;

    public string Text
    {
        get;
        set
        {
            if (field != value) (field, parsed) = (value, null);
        }
    } = "";

    public float FontSize { get; set; } = 32;
    public TextAlign Align { get; set; }

    /// <summary>Breaks lines at the object's width before it shrinks.</summary>
    public bool Wraps { get; set; }

    public Colour Outline { get; set; } = Colour.Black;
    public float OutlineWidth { get; set; }

    /// <summary>
    /// Whether &lt;color=#RRGGBB&gt;…&lt;/color&gt; colours text. Switch it off for what a player has typed.
    /// </summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>The language that the text is in, where that is not the game's.</summary>
    public string? Language { get; set; }

    /// <summary>The width that the text would have if nothing wrapped or shrank it.</summary>
    public float PreferredWidth => Stage.Current.Platform.Text.Width(Block);

    TextBlock Block
    {
        get
        {
            var (text, spans) = parsed ??= ReadsTags ? ColourTags.Parse(Text) : (Text, null);
            return new TextBlock(
                text, FontSize, Colour.WithAlpha(1), Outline, OutlineWidth, Node.Size, Align, Wraps,
                Language ?? Stage.Current.TextLanguage, spans);
        }
    }

    protected internal override void Draw(in Brush brush)
    {
        if (Text.Length > 0 && Alpha > 0)
            brush.Renderer.DrawText(
                Block, Matrix3x2.CreateTranslation(Node.Area.Centre) * brush.ToScreen, brush.Opacity * Alpha);
    }
}
