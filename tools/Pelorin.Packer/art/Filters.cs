using System.Globalization;
using System.Xml.Linq;

namespace Pelorin.Packer;

/// <summary>Rewrites a document's filters so that they come out of the SVG library as the artist meant them.</summary>
static class Filters
{
    const int MatrixColumns = 5;

    public static void Adapt(XElement document)
    {
        var ns = document.Name.Namespace;

        // The standard's linear-light filters band badly in eight bits.
        foreach (var filter in document.Descendants(ns + "filter"))
            filter.SetAttributeValue("color-interpolation-filters", "sRGB");

        foreach (var matrix in document.Descendants(ns + "feColorMatrix"))
        {
            if ((string?)matrix.Attribute("type") is null or "matrix" && matrix.Attribute("values") is { } values)
                values.Value = WithSmallerOffsets(values.Value);
        }
    }

    /// <summary>The library multiplies a colour matrix's last column by 255, which turns dark shadows white.</summary>
    static string WithSmallerOffsets(string values) => string.Join(' ', values
        .Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)
        .Select(value => double.Parse(value, CultureInfo.InvariantCulture))
        .Select((value, index) => index % MatrixColumns == MatrixColumns - 1 ? value / byte.MaxValue : value)
        .Select(value => value.ToString("0.########", CultureInfo.InvariantCulture)));
}
