using System.Buffers.Binary;

namespace Pelorin.Lab;

/// <summary>Windows' and macOS's icon files, each a list of PNG pictures of the icon in several sizes.</summary>
static class IconFiles
{
    /// <summary>The sizes that Windows picks from, for lists, the taskbar and large views.</summary>
    public static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 256];

    /// <summary>macOS's kinds of entry, each a PNG of one size.</summary>
    public static readonly (string Kind, int Side)[] MacEntries =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>An ICO file: a directory of entries, then their pictures.</summary>
    public static byte[] Ico(Func<int, byte[]> png)
    {
        const int HeaderLength = 6, EntryLength = 16;
        var pictures = WindowsSides.Select(side => (Side: side, Png: png(side))).ToList();
        var file = new byte[HeaderLength + EntryLength * pictures.Count + pictures.Sum(picture => picture.Png.Length)];
        var header = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)pictures.Count);
        int offset = HeaderLength + EntryLength * pictures.Count;
        for (int i = 0; i < pictures.Count; i++)
        {
            var (side, picture) = pictures[i];
            var entry = file.AsSpan(HeaderLength + EntryLength * i, EntryLength);
            // A side of 256 is written as 0, since a byte ends at 255.
            entry[0] = entry[1] = (byte)(side % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], picture.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            picture.CopyTo(file, offset);
            offset += picture.Length;
        }

        return file;
    }

    /// <summary>An ICNS file: a tag and the whole length, then entries of a kind, a length and a picture.</summary>
    public static byte[] Icns(Func<int, byte[]> png)
    {
        const int HeaderLength = 8;
        var entries = MacEntries.Select(entry => (entry.Kind, Png: png(entry.Side))).ToList();
        var file = new byte[HeaderLength + entries.Sum(entry => HeaderLength + entry.Png.Length)];
        WriteHeader(file, 0, "icns", file.Length);
        int offset = HeaderLength;
        foreach (var (kind, picture) in entries)
        {
            WriteHeader(file, offset, kind, HeaderLength + picture.Length);
            picture.CopyTo(file, offset + HeaderLength);
            offset += HeaderLength + picture.Length;
        }

        return file;
    }

    static void WriteHeader(byte[] file, int offset, string tag, int length)
    {
        for (int i = 0; i < 4; i++) file[offset + i] = (byte)tag[i];
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(offset + 4), length);
    }
}
