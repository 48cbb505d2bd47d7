/*
 * Reads a picture's name, size, pivot, border and density from its element, and refuses values
 * that could not be drawn. Both the drawing and the index go through Read, so they agree on names
 * and sizes.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Pelorin.Packer;

/// <summary>One picture of a sheet, as its attributes describe it.</summary>
/// <param name="Density">How many pixels it needs, where 1 is a picture with crisp edges.</param>
sealed record SourcePicture(Sprite Sprite, float Density)
{
    public static SourcePicture Read(Sheet sheet, XElement element)
    {
        string id = Sheet.IdOf(element) ?? "";
        // A space in the name would shift the fields of the index line, which are separated by
        // spaces.
        if (id == "" || id.Any(char.IsWhiteSpace)) throw sheet.Error(element, "a picture needs an id without spaces");
        var size = new Vector2(Numbers("width", [0])[0], Numbers("height", [0])[0]);
        float density = Numbers("data-density", [1])[0];
        float[] rim = Numbers("data-border", [0, 0, 0, 0]);
        if (size.X <= 0 || size.Y <= 0 || density <= 0)
            throw sheet.Error(element, $"'{id}' needs a width, a height and a density above 0");
        // Border widths 20 and 20 across a picture 30 wide fail, as 40 is more than 30; a border
        // that just fills the picture passes.
        if (rim[0] + rim[2] > size.X || rim[1] + rim[3] > size.Y)
            throw sheet.Error(element, $"the border of '{id}' is larger than the picture");
        var pivot = new Vector2(Numbers("data-pivot", [0.5f, 0.5f]));
        // The folder, not the file, gives the prefix: `icon` in `assets/art/desktop/desktop.svg`
        // becomes `desktop/icon`.
        string atlas = Path.GetFileName(Path.GetDirectoryName(sheet.File.Path))!;
        var sprite = new Sprite($"{atlas}/{id}", size, pivot, new Border(rim[0], rim[1], rim[2], rim[3]));
        return new SourcePicture(sprite, density);

        float[] Numbers(string name, float[] otherwise)
        {
            // The default also sets how many numbers are expected. A word that cannot be read,
            // such as `12px`, becomes NaN and so fails the check below, as does a wrong count.
            if (element.Attribute(name) is not { } attribute) return otherwise;
            float[] numbers = [.. attribute.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(
                word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
            return numbers.Length == otherwise.Length && numbers.All(float.IsFinite)
                ? numbers
                : throw sheet.Error(attribute, $"{name} takes {otherwise.Length} plain number(s)");
        }
    }

    /// <summary>The sprite's line in the index that the engine reads.</summary>
    public string IndexLine
    {
        get
        {
            var (size, pivot, rim) = (Sprite.Size, Sprite.Pivot, Sprite.Border);
            // The order must match what readers of the index expect. The invariant culture keeps
            // 0.5 from turning into 0,5 on some machines.
            float[] numbers = [size.X, size.Y, pivot.X, pivot.Y, rim.Left, rim.Bottom, rim.Right, rim.Top];
            return $"{Sprite.Name} {string.Join(' ', numbers.Select(n => n.ToString(CultureInfo.InvariantCulture)))}";
        }
    }
}
