using System.Buffers.Binary;

namespace Pelorin.Engine;

/// <summary>
/// How the packer leaves a sound for the game: an effect as a plain wave file of 16-bit samples, a tune as packets of
/// compressed sound behind a short header, which keeps the long tunes small. Both are at <see cref="Rate"/>.
/// </summary>
public static class PackedSound
{
    public const int Rate = 48_000;

    public const string WaveExtension = ".wav";
    public const string CompressedExtension = ".tune";

    /// <summary>The frames of each packet of a compressed sound: 20 ms.</summary>
    public const int PacketFrames = Rate / 50;

    const int WaveHeaderBytes = 44, WaveByteRateOffset = 28;

    static ReadOnlySpan<byte> Magic => "PLTN"u8;

    /// <summary>Ahead of a compressed sound's packets.</summary>
    /// <param name="Frames">What it holds, in samples of each channel.</param>
    /// <param name="LeadIn">The frames that decoding gives before anything that was coded, which are dropped.</param>
    /// <param name="Wrap">
    /// The frames of its end coded before its start, and of its start after its end, so that it loops without a seam.
    /// </param>
    public readonly record struct CompressedHeader(int Frames, int Channels, int LeadIn, int Wrap)
    {
        public const int Bytes = 20;

        public void Write(Span<byte> into)
        {
            Magic.CopyTo(into);
            BinaryPrimitives.WriteInt32LittleEndian(into[4..], Frames);
            BinaryPrimitives.WriteInt32LittleEndian(into[8..], Channels);
            BinaryPrimitives.WriteInt32LittleEndian(into[12..], LeadIn);
            BinaryPrimitives.WriteInt32LittleEndian(into[16..], Wrap);
        }

        /// <summary>Null when the file is not a compressed sound.</summary>
        public static CompressedHeader? Read(ReadOnlySpan<byte> file) =>
            file.Length >= Bytes && file.StartsWith(Magic)
                ? new(BinaryPrimitives.ReadInt32LittleEndian(file[4..]),
                    BinaryPrimitives.ReadInt32LittleEndian(file[8..]),
                    BinaryPrimitives.ReadInt32LittleEndian(file[12..]),
                    BinaryPrimitives.ReadInt32LittleEndian(file[16..]))
                : null;

        /// <summary>Every frame that was coded.</summary>
        public int CodedFrames => Wrap + Frames + Wrap;
    }

    /// <summary>The length of a packed sound, found in whichever form it has; null when there is none.</summary>
    public static float? Seconds(IDataFolder folder, string path)
    {
        // Only the headers are read: a tune runs to megabytes.
        if (folder.ReadStart(path + WaveExtension, WaveHeaderBytes) is { Start.Length: >= WaveHeaderBytes } wave)
        {
            float bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(wave.Start.AsSpan(WaveByteRateOffset));
            return (wave.Length - WaveHeaderBytes) / bytesPerSecond;
        }

        return folder.ReadStart(path + CompressedExtension, CompressedHeader.Bytes) is { } tune
            && CompressedHeader.Read(tune.Start) is { } header
                ? (float)header.Frames / Rate
                : null;
    }
}
