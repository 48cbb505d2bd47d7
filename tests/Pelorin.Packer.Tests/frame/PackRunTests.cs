/*
 * Tests PackRun in a scratch project: which jobs it repeats, what it does with the output of
 * failed or vanished ones, and how faults in sources are reported. The tests of repetition go
 * through Redone, which packs with a fresh CopyStep and answers what that step copied, so each
 * call both measures and changes the state on disk. The others run the real steps on one or two
 * written sources.
 */
using System.Collections.Concurrent;

namespace Pelorin.Packer.Tests;

public sealed class PackRunTests : IDisposable
{
    /// <summary>
    /// These ten lines leave out Italian, so that a test can add it or have it missing.
    /// </summary>
    const string OtherLanguages = "zh: z\nfr: f\nes: s\nru: r\nar: a\nde: d\nja: j\npt: p\nid: i\nko: k\n";

    readonly ScratchProject project = new();

    public void Dispose() => project.Dispose();

    [Fact]
    public void Only_what_changed_is_redone_and_stale_files_go()
    {
        project.Write("in/a.txt", "1");
        project.Write("in/b.txt", "2");
        Assert.Equal(["a", "b"], Redone());
        Assert.Empty(Redone());

        project.Write("in/a.txt", "3");
        Assert.Equal(["a"], Redone());

        File.Delete(project.Packed("out/b"));
        Assert.Equal(["b"], Redone());

        // The file lies in the step's CodeFolder, so a change of code makes the jobs of that step
        // stale although their sources are the same.
        project.Write("tools/Pelorin.Packer/copy/CopyStep.cs", "new code");
        Assert.Equal(["a", "b"], Redone());

        File.Delete(project.Source("in/b.txt"));
        // Nothing is left to copy for b, yet this pack also removes its old output, as the next
        // check shows.
        Assert.Empty(Redone());
        Assert.Equal([project.Packed("out/a")], Directory.GetFiles(project.Packed("out/")));
    }

    [Fact]
    public void A_job_that_fails_leaves_no_file_and_is_tried_again()
    {
        project.Write("in/a.txt", "good");
        project.Write("in/b.txt", "bad");

        Assert.Equal([$"{project.Source("in/b.txt")}(1): error: bad"], project.Pack(new CopyStep()));
        Assert.False(File.Exists(project.Packed("out/b")));
        // The source is still bad, so b is tried again, while a, which succeeded, is left alone.
        Assert.Equal(["b"], Redone());
    }

    [Fact]
    public void Tables_lose_their_comments_and_padding_and_texts_take_the_order_of_the_languages()
    {
        project.Write("data/tables/T.txt", "# About.\r\nkey | a | b\r\n\r\nx   | 1 2 |\r\n");
        project.Write("data/texts/t.txt", "= One\\ntwo\nit: t: 1\n" + OtherLanguages);

        Assert.Empty(project.Pack(new TableStep(), new TextStep()));

        // Padding goes from the ends of cells only: the space within "1 2" and the empty last cell
        // stay, and CRLF becomes LF.
        Assert.Equal(DataRecordWriter.Wrap("T\nkey|a|b\nx|1 2|"),
            File.ReadAllBytes(project.Packed("orvanedb/orvanedbT.data")));
        // The heading serves as key and as first text, with its backslash and n kept as two
        // characters. Italian comes first in the source but last here, and only its first colon
        // parts the language from the text.
        Assert.EndsWith("\nOne\\ntwo|One\\ntwo|z|f|s|r|a|d|j|p|i|k|t: 1\v",
            File.ReadAllText(project.Packed("orvanedb/orvanedbDataLangauge.data")), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("data/tables/T.txt", "key|a\n\nx|1|2", 3, "3 cells")]
    [InlineData("data/tables/T.txt", "key|a\nx|1\nx|2", 3, "line 2")]
    [InlineData("data/texts/t.txt", "# Topic.\n= Play\n" + OtherLanguages, 2, "lacks it")]
    [InlineData("data/texts/t.txt", "= Play\nit: t\n" + OtherLanguages + "= Play", 13, "already")]
    [InlineData("data/texts/t.txt", "= Play\nfr: a|b", 2, "'|'")]
    [InlineData("data/texts/t.txt", "= Play\nxx: a", 2, "language")]
    [InlineData("assets/rigs/a/r.rig", "clip idle 1\nstart other", 2, "other")]
    [InlineData("assets/sounds/s.txt", "= pop\nkazoo C4", 2, "kazoo")]
    [InlineData("assets/sounds/s.txt", "= pop\nbell H4", 2, "H4")]
    [InlineData("assets/sounds/s.txt", "= pop\nbell C4 length=-1", 2, "length")]
    [InlineData("assets/sounds/s.txt", "= pop\nbell C4\n= pop\nbell D4", 3, "already")]
    [InlineData("assets/music/m.txt", "tempo=90\nchord C C4\nbars C\n= harp\n1 2", 5, "no note 2")]
    public void A_bad_source_is_reported_with_its_file_and_line(string path, string text, int line, string reason)
    {
        project.Write(path, text);

        // All four steps run in each case, so those without sources must stay silent.
        string error = Assert.Single(project.Pack(new TableStep(), new TextStep(), new RigStep(), new SoundStep()));

        Assert.StartsWith($"{project.Source(path)}({line}): error: ", error);
        // Only the part after "error: " is searched, so a match in the path doesn't count.
        Assert.Contains(reason, error.Split("error: ")[1]);
    }

    IEnumerable<string> Redone()
    {
        var step = new CopyStep();
        project.Pack(step);
        // Sorted, because a ConcurrentBag promises no order.
        return step.Copied.Order();
    }

    sealed class CopyStep : IPackStep
    {
        public ConcurrentBag<string> Copied { get; } = [];
        public string CodeFolder => "copy";

        public IEnumerable<PackJob> Jobs(SourceTree tree) => tree.Find("in", "*.txt").Select(source => new PackJob(source, output =>
        {
            // Noted before the throw below, so a job that fails still counts as tried. The output
            // is written before it too, so that a failure has something to leave behind.
            Copied.Add(source.Name);
            output.WriteText("out/" + source.Name, source.ReadText());
            if (source.ReadText() == "bad") throw source.Error(1, "bad");
        }));
    }
}
