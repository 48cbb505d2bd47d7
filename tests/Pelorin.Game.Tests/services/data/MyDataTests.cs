/*
 * Checks how level records and level scripts are read from the data folder. DataRecordWriter makes
 * sound records, the tests cut, alter or replace them, and MyData must either return the payload
 * or fail with a message that names the file. WithSecondMember builds by hand a record that the
 * writer does not offer, and Tripwire with the tripped flag shows whether reading a record ever
 * runs code of the class it names.
 */
using System.Text;
using Pelorin.Packer;

namespace Pelorin.Game.Tests;

public sealed class MyDataTests
{
    const string LevelFile = "l/l_7.data";

    readonly BareGame game = new();

    [Fact]
    public void A_record_gives_back_its_payload()
    {
        // The payload mixes one-, two- and three-byte characters with the table separators. It
        // comes to 55,000 bytes in UTF-8, far more than a one-byte length can tell.
        string payload = string.Concat(Enumerable.Repeat("海|بحر\n", 5000));
        game.Files[LevelFile] = DataRecordWriter.Wrap(payload);
        Assert.Equal(payload, MyData.LoadDataLevel(7));
    }

    [Fact]
    public void A_missing_cut_or_foreign_record_is_an_error_that_names_the_file()
    {
        byte[] whole = DataRecordWriter.Wrap("{}");
        // In order: no file, plain text, a record that names another class, one with a surplus
        // member, and each possible cut of a sound record from zero bytes to one short of whole.
        byte[]?[] files =
        [
            null, "{ \"plain\": \"text\" }"u8.ToArray(), DataRecordWriter.Wrap("{}", typeof(Tripwire).FullName!),
            WithSecondMember(),
            .. Enumerable.Range(0, whole.Length).Select(length => whole[..length]),
        ];

        foreach (byte[]? file in files)
        {
            game.Files[LevelFile] = file;
            Assert.Contains(LevelFile, Assert.ThrowsAny<Exception>(() => MyData.LoadDataLevel(7)).Message);
        }

        // Naming Tripwire through typeof does not run its static constructor, so the flag would be
        // set only if the reader had initialised the class.
        Assert.False(tripped);
    }

    [Fact]
    public void Any_damaged_byte_is_either_harmless_or_reported_with_the_file()
    {
        byte[] whole = DataRecordWriter.Wrap("{}");
        HashSet<int> reportedAt = [];
        for (int at = 0; at < whole.Length; at++)
        {
            // Each position takes eight values, among them small numbers that can pass for record
            // types or lengths, and the extremes.
            foreach (byte value in (byte[])[0, 1, 2, 7, 9, 10, 0x7F, 0xFF])
            {
                game.Files[LevelFile] = [.. whole[..at], value, .. whole[(at + 1)..]];
                // A load without an error is accepted here, since the new value may equal the old
                // one or only change the payload's text.
                if (Record.Exception(() => MyData.LoadDataLevel(7)) is not { } fault) continue;
                Assert.Contains(LevelFile, fault.Message);
                reportedAt.Add(at);
            }
        }

        // The first record's type and the closing record cannot be damaged unseen.
        Assert.Superset(new HashSet<int> { 0, whole.Length - 1 }, reportedAt);
    }

    [Theory]
    [InlineData(false, 20, "l", "levelguide")]
    [InlineData(true, 20, "lbr", "levelguidebr")]
    [InlineData(true, 21, "lbr", "levelguide")]
    [InlineData(true, 40, "lbr", "levelguide")]
    [InlineData(true, 41, "l", "levelguide")]
    public void The_country_variant_has_its_own_first_levels_and_scripts(
        bool variant, int level, string levels, string scripts)
    {
        // The variant's own levels run to 40 but its own scripts only to 20, so level 21 takes its
        // board from one folder set and its scripts from the other.
        PelorinSDK.isbxuser = variant;
        game.Files[$"{levels}/l_{level}.data"] = DataRecordWriter.Wrap("level");
        game.Files[$"{scripts}/Drop_{level}.json"] = Encoding.UTF8.GetBytes("drops");
        // A guide script that does not exist reads as an empty string, not as an error.
        game.Files[$"{scripts}/Guid_{level}.json"] = null;

        Assert.Equal(("level", "drops", ""),
            (MyData.LoadDataLevel(level), MyData.LoadDropData_Text(level), MyData.LoadGuideData_Text(level)));
    }

    /// <summary>A record of the right class whose payload comes with a second text.</summary>
    static byte[] WithSecondMember()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        // The records: header 0, library 12, class 5 with two string members, a string 6 for each, end 11.
        writer.Write((byte)0);
        foreach (int field in (int[])[1, -1, 1, 0]) writer.Write(field);
        writer.Write((byte)12);
        writer.Write(2);
        writer.Write("Pelorin.Game");
        writer.Write((byte)5);
        writer.Write(1);
        writer.Write("MyData+DTData");
        writer.Write(2);
        writer.Write("data1");
        writer.Write("data2");
        // One type byte for each of the two members, both strings, and then the number of the
        // library written above.
        writer.Write((byte)1);
        writer.Write((byte)1);
        writer.Write(2);
        // The class has taken number 1 and the library number 2, so the strings go on with 3 and
        // 4.
        foreach (var (id, text) in (ReadOnlySpan<(int, string)>)[(3, "{}"), (4, "more")])
        {
            writer.Write((byte)6);
            writer.Write(id);
            writer.Write(text);
        }

        writer.Write((byte)11);
        return stream.ToArray();
    }

    /// <summary>
    /// Static because a static constructor can reach no test instance; it is never set back, so one
    /// initialisation anywhere would show.
    /// </summary>
    static bool tripped;

    sealed class Tripwire
    {
        static Tripwire() => tripped = true;
    }
}
