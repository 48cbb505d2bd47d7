using System.Globalization;
using System.IO.Compression;

namespace Pelorin.Engine;

/// <summary>Where the packer put a sprite's pixels, for a renderer to find them.</summary>
/// <param name="File">The file that holds them, relative to the data folder.</param>
/// <param name="Copies">The picture from its largest copy down, each half as wide and high as the one before.</param>
public sealed record PackedPicture(string Name, string File, PictureCopy[] Copies)
{
    /// <summary>Ends the name of the file that lists one sheet's pictures, one to a line.</summary>
    public const string ListExtension = ".pictures";

    public static IEnumerable<PackedPicture> AllIn(string dataFolder) => Directory
        .EnumerateFiles(Path.Combine(dataFolder, "art"), "*" + ListExtension, SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal).SelectMany(System.IO.File.ReadLines).Select(Parse);

    static PackedPicture Parse(string line)
    {
        string[] words = line.Split(' ');
        var numbers = words.Skip(2).Select(word => int.Parse(word, CultureInfo.InvariantCulture));
        return new(words[0], words[1], [.. numbers.Chunk(4).Select(n => new PictureCopy(n[0], n[1], n[2], n[3]))]);
    }

    public override string ToString() => $"{Name} {File} " + string.Join(' ', Copies.Select(
        copy => FormattableString.Invariant($"{copy.Width} {copy.Height} {copy.Offset} {copy.Length}")));

    /// <summary>Reads one copy into <paramref name="pixels"/>, which has room for its <c>ByteCount</c>.</summary>
    public void Read(string dataFolder, PictureCopy copy, Span<byte> pixels)
    {
        byte[] packed = System.Buffers.ArrayPool<byte>.Shared.Rent(copy.Length);
        using var file = System.IO.File.OpenHandle(Path.Combine(dataFolder, File));
        int length = RandomAccess.Read(file, packed.AsSpan(0, copy.Length), copy.Offset);
        bool whole = BrotliDecoder.TryDecompress(packed.AsSpan(0, length), pixels, out int written);
        System.Buffers.ArrayPool<byte>.Shared.Return(packed);
        if (!whole || written != copy.ByteCount) throw new InvalidDataException($"{File}: {Name} is damaged.");
    }
}

/// <summary>
/// A picture at one density: Brotli-compressed, premultiplied RGBA rows from the top. Its edge pixels are repeated
/// in a <see cref="Rim"/> around it, so that filtering never picks up a neighbour in an atlas.
/// </summary>
public readonly record struct PictureCopy(int Width, int Height, int Offset, int Length)
{
    public const int Rim = 1;
    public const int BytesPerPixel = 4;

    public int OuterWidth => Width + 2 * Rim;
    public int OuterHeight => Height + 2 * Rim;
    public int ByteCount => OuterWidth * OuterHeight * BytesPerPixel;
}
