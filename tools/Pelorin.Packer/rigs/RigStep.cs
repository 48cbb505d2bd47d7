/*
 * Makes one job for each rig file, which writes the text unchanged under its path without
 * "assets/"; the parser's result is dropped, as parsing serves only to turn a format fault into an
 * error at its line.
 */
namespace Pelorin.Packer;

/// <summary>Copies the files of assets/rigs, once the engine's parser has accepted them.</summary>
public sealed class RigStep : IPackStep
{
    const string Assets = "assets/";

    public string CodeFolder => "rigs";

    public IEnumerable<PackJob> Jobs(SourceTree tree) => tree.Find(Assets + "rigs", "*.rig")
        .Select(source => new PackJob(source,
            output => output.WriteText(source.Path[Assets.Length..], Checked(source))));

    static string Checked(SourceFile source)
    {
        try
        {
            string text = source.ReadText();
            RigParser.Parse(source.Name, text);
            return text;
        }
        catch (RigFormatException fault)
        {
            throw source.Error(fault.Line, fault.Reason);
        }
    }
}
