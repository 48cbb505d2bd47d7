using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Concentus;

namespace Pelorin.Desktop;

/// <summary>Turns a compressed tune back into samples, packet by packet.</summary>
public static class TuneDecoder
{
    const int LengthBytes = sizeof(ushort);

    /// <summary>A file that is not a compressed sound, or breaks off, gives silence where it fails.</summary>
    public static Samples Decode(byte[] file)
    {
        if (PackedSound.CompressedHeader.Read(file) is not { Channels: >= 1 and <= Mixer.Channels } header
            || header.Frames <= 0 || header.LeadIn < 0 || header.Wrap < 0 || header.Wrap > header.Frames)
            return Samples.Silence;

        int channels = header.Channels, frames = header.LeadIn + header.CodedFrames;
        // Room for a whole packet more, since the last one may end past the sound.
        var bytes = new byte[(frames + PackedSound.PacketFrames) * channels * sizeof(short)];
        var values = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        var decoder = OpusCodecFactory.CreateDecoder(PackedSound.Rate, channels);
        int decoded = 0;
        for (int at = PackedSound.CompressedHeader.Bytes; at + LengthBytes <= file.Length && decoded < frames;)
        {
            int length = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));
            at += LengthBytes;
            if (at + length > file.Length) break;
            decoded += decoder.Decode(
                file.AsSpan(at, length), values[(decoded * channels)..], PackedSound.PacketFrames, false);
            at += length;
        }

        int start = (header.LeadIn + header.Wrap) * channels;
        FadeInFromEnd(values[start..], header, channels);
        return new Samples(bytes.AsMemory(start * sizeof(short), header.Frames * channels * sizeof(short)), channels);
    }

    /// <summary>
    /// Fades the sound's first stretch in from the copy of it decoded after the end, so that the end runs on into the
    /// start as smoothly as anywhere else.
    /// </summary>
    static void FadeInFromEnd(Span<short> sound, PackedSound.CompressedHeader header, int channels)
    {
        var afterEnd = sound[(header.Frames * channels)..];
        for (int i = 0; i < header.Wrap * channels; i++)
        {
            float towardsStart = (i / channels + 0.5f) / header.Wrap;
            sound[i] = (short)MathF.Round(afterEnd[i] + (sound[i] - afterEnd[i]) * towardsStart);
        }
    }
}
