namespace Pelorin.Engine;

public interface ITextMeasurer
{
    /// <summary>The width of the text in design pixels when nothing wraps or shrinks it.</summary>
    float Width(TextBlock block);
}

public enum TextAlign { Centre, Left, Right }

/// <summary>A stretch of a text, by UTF-16 index, in a colour of its own.</summary>
public readonly record struct ColourSpan(int Start, int Length, Colour Colour);

/// <summary>
/// Bold, rounded text that is centred vertically in a box and shrinks until it fits there. Equal blocks look the
/// same, so a block can key a cache.
/// </summary>
/// <param name="Text">What is shown; a line feed starts a new line.</param>
/// <param name="Box">Width and height in design pixels; 0 sets no limit.</param>
/// <param name="Wraps">Whether lines break at the box's width before the text shrinks.</param>
/// <param name="Language">The language tag that chooses between fonts for the same characters, such as "zh".</param>
public readonly record struct TextBlock(
    string Text, float FontSize, Colour Colour, Colour Outline, float OutlineWidth,
    Vector2 Box, TextAlign Align, bool Wraps, string Language, ColourSpan[]? Spans = null);
