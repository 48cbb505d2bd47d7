/*
 * Loads an SVG sheet, sorts its elements with ids into shared definitions and parts of pictures,
 * and cuts single pictures out as documents of their own. Standalone follows a picture's
 * references through this sheet and the palette, gathers what they lead to, and adapts the filters
 * of the result. The sheet's own tree is left unchanged, so pictures can be cut out in any order.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Pelorin.Packer;

/// <summary>An SVG file of shared definitions and pictures, each picture an <c>svg</c> child of the root.</summary>
sealed partial class Sheet
{
    /// <summary>
    /// These attributes describe a picture's place and size. They go on the root of a standalone
    /// document and are kept off the groups that carry style.
    /// </summary>
    static readonly string[] Layout = ["id", "x", "y", "width", "height", "viewBox", "preserveAspectRatio"];

    readonly XElement root;
    readonly Sheet? palette;
    readonly Dictionary<string, XElement> definitions = [];
    readonly Dictionary<string, XElement> drawnParts = [];

    public Sheet(SourceFile file, Sheet? palette = null)
    {
        File = file;
        this.palette = palette;
        root = Load(file);
        if (root.Descendants().FirstOrDefault(element => element.Name.LocalName == "text") is { } text)
            throw Error(text, "a picture holds no text; draw the shapes, or leave the words to a label");
        foreach (var element in root.Descendants().Where(element => IdOf(element) != null))
        {
            // Ids inside pictures may repeat, and the first is kept. Among shared definitions a
            // repeated id is an error, since a reference to it would be ambiguous.
            bool isDrawn = element.AncestorsAndSelf().Any(IsPicture);
            if (isDrawn) drawnParts.TryAdd(IdOf(element)!, element);
            else if (!definitions.TryAdd(IdOf(element)!, element))
                throw Error(element, $"'{IdOf(element)}' is defined twice");
        }
    }

    public SourceFile File { get; }
    public IEnumerable<XElement> Pictures => root.Elements().Where(IsPicture);

    public static string? IdOf(XElement element) => (string?)element.Attribute("id");

    /// <summary>
    /// Line numbers exist because Load asks for them, so the node must come from a loaded tree and
    /// not from a copy.
    /// </summary>
    public SourceError Error(XObject where, string reason) => File.Error(((IXmlLineInfo)where).LineNumber, reason);

    /// <summary>
    /// A document of one picture with only the definitions that it uses, which is far quicker to load.
    /// </summary>
    public string Standalone(XElement picture)
    {
        var ns = root.Name.Namespace;
        var used = new Dictionary<string, XElement>();
        CollectReferences(picture, Parts(picture).ToHashSet(), used);
        // Only the outermost parts go into the definitions, since a used part inside another comes
        // along with it. The nested groups restore the style that the picture inherits from the
        // root and sets itself. Nodes that already have a parent are copied when added, which
        // keeps the sheet intact.
        var document = new XElement(
            ns + "svg",
            picture.Attributes().Where(attribute => Layout.Contains(attribute.Name.LocalName)),
            root.Descendants(ns + "style"),
            new XElement(
                ns + "defs", used.Values.Where(part => !part.Ancestors().Any(used.ContainsValue)).Select(Unplaced)),
            new XElement(ns + "g", StyleOf(root), new XElement(ns + "g", StyleOf(picture), picture.Nodes())));
        // A picture at x 300 on the sheet must start at 0 in its own document.
        document.Attributes().Where(attribute => attribute.Name.LocalName is "id" or "x" or "y").Remove();
        Filters.Adapt(document);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    void CollectReferences(XElement element, HashSet<string> own, Dictionary<string, XElement> used)
    {
        foreach (var attribute in element.DescendantsAndSelf().Attributes())
        {
            foreach (string id in ReferencesIn(attribute).Where(id => !own.Contains(id) && !used.ContainsKey(id)))
            {
                // The part is noted before its own references are followed, so a circle of
                // references comes to an end. An error names the palette if the attribute stands
                // there, because its line number counts in that file.
                used[id] = Find(id) ?? throw (element.Document == root.Document ? this : palette!)
                    .Error(attribute, $"nothing has the id '{id}'");
                CollectReferences(used[id], own, used);
            }
        }
    }

    /// <summary>
    /// A sheet's own definition wins over the palette's. Parts drawn inside this sheet's pictures
    /// are the last resort, which lets one picture use another.
    /// </summary>
    XElement? Find(string id) =>
        definitions.GetValueOrDefault(id) ?? palette?.Find(id) ?? drawnParts.GetValueOrDefault(id);

    /// <summary>
    /// An `svg` nested deeper is just a part of its picture.
    /// </summary>
    bool IsPicture(XElement element) => element.Parent == root && element.Name.LocalName == "svg";

    /// <summary>A picture that another one uses leaves its place on the sheet behind.</summary>
    XElement Unplaced(XElement part)
    {
        var copy = new XElement(part);
        if (IsPicture(part)) copy.Attributes().Where(attribute => attribute.Name.LocalName is "x" or "y").Remove();
        return copy;
    }

    static IEnumerable<string> Parts(XElement picture) => picture.Descendants().Select(IdOf).OfType<string>();

    static IEnumerable<XAttribute> StyleOf(XElement element) => element.Attributes()
        .Where(attribute => !attribute.IsNamespaceDeclaration && !Layout.Contains(attribute.Name.LocalName));

    /// <summary>
    /// The local name covers both `href` and `xlink:href`, whose whole value is one reference.
    /// Other attributes, such as a style, may hold several of the form `url(#id)`.
    /// </summary>
    static IEnumerable<string> ReferencesIn(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? [attribute.Value.TrimStart('#')]
        : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value);

    static XElement Load(SourceFile file)
    {
        try
        {
            return XDocument.Load(file.FullPath, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw file.Error(error.LineNumber, error.Message);
        }
    }

    /// <summary>
    /// Matches `url(#a)`, `url('#a')` and `url("#a")`, and captures `a` each time.
    /// </summary>
    [GeneratedRegex("""url\(['"]?#([^'")]+)""")]
    private static partial Regex UrlReference();
}
