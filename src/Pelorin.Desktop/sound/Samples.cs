using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Pelorin.Desktop;

/// <summary>The 16-bit samples of a sound, mono or stereo, at the mixer's rate.</summary>
public sealed class Samples(ReadOnlyMemory<byte> bytes, int channels)
{
    const int RiffHeader = 12, ChunkHeader = 8, ChannelsInFormat = 2;

    public static Samples Silence => new(default, 1);

    public int Channels => channels;
    public ReadOnlySpan<short> Values => MemoryMarshal.Cast<byte, short>(bytes.Span);

    /// <summary>The samples of a wave file. A file that is missing or holds no samples is silence.</summary>
    public static Samples Parse(byte[]? file)
    {
        int channels = 1;
        for (int at = RiffHeader; at + ChunkHeader <= file?.Length;)
        {
            var chunk = file.AsSpan(at);
            uint declared = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            int length = (int)Math.Min(declared, chunk.Length - ChunkHeader);
            if (chunk.StartsWith("data"u8)) return new Samples(file.AsMemory(at + ChunkHeader, length), channels);
            if (chunk.StartsWith("fmt "u8) && length > ChannelsInFormat)
                channels = Math.Clamp((int)chunk[ChunkHeader + ChannelsInFormat], 1, Mixer.Channels);
            at += ChunkHeader + length + length % 2;
        }

        return Silence;
    }
}
