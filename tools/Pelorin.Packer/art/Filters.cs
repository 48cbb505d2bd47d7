using System.Globalization;
using System.Xml.Linq;

namespace Pelorin.Packer;

/// <summary>Rewrites a document's filters so that they come out of the SVG library as the artist meant them.</summary>
static class Filters
{
    const int MatrixColumns = 5;
    const string Graphic = "finished-graphic";
    const string Alpha = "finished-alpha";
    const string KeepAlpha = "0 0 0 0 0  0 0 0 0 0  0 0 0 0 0  0 0 0 1 0";

    public static void Adapt(XElement document)
    {
        var ns = document.Name.Namespace;

        foreach (var filter in document.Descendants(ns + "filter").ToList())
        {
            // The standard's linear-light filters band badly in eight bits.
            filter.SetAttributeValue("color-interpolation-filters", "sRGB");
            StartFromFinishedLayer(filter);
        }

        foreach (var matrix in document.Descendants(ns + "feColorMatrix"))
        {
            if ((string?)matrix.Attribute("type") is null or "matrix" && matrix.Attribute("values") is { } values)
                values.Value = WithSmallerOffsets(values.Value);
        }
    }

    /// <summary>
    /// The library draws a filter's source without the opacities, clips and filters inside it, but hands the finished
    /// layer to an input that it cannot resolve.
    /// </summary>
    static void StartFromFinishedLayer(XElement filter)
    {
        foreach (var input in filter.Descendants().Attributes().Where(input => input.Name.LocalName is "in" or "in2"))
            input.Value = input.Value switch { "SourceGraphic" => Graphic, "SourceAlpha" => Alpha, var other => other };

        // The graphic comes last, because a step that names no input takes the step before it.
        filter.AddFirst(Step("feColorMatrix", Alpha, new XAttribute("values", KeepAlpha)), Step("feOffset", Graphic));

        XElement Step(string name, string result, params XAttribute[] settings) =>
            new(filter.Name.Namespace + name, new XAttribute("in", "none"), new XAttribute("result", result), settings);
    }

    /// <summary>The library multiplies a colour matrix's last column by 255, which turns dark shadows white.</summary>
    static string WithSmallerOffsets(string values) => string.Join(' ', values
        .Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)
        .Select(value => double.Parse(value, CultureInfo.InvariantCulture))
        .Select((value, index) => index % MatrixColumns == MatrixColumns - 1 ? value / byte.MaxValue : value)
        .Select(value => value.ToString("0.########", CultureInfo.InvariantCulture)));
}
