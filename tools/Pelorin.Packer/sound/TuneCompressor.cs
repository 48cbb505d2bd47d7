using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;

namespace Pelorin.Packer;

/// <summary>Compresses a tune into the packets that <see cref="PackedSound"/> describes.</summary>
public static class TuneCompressor
{
    /// <summary>Bits a second for each channel, at which the calm tunes sound as the waves do.</summary>
    const int ChannelBitRate = 64_000;

    const int Complexity = 10;
    const int LargestPacket = 4000;

    /// <summary>How much of the tune's other end is coded beside each of its ends.</summary>
    const int Wrap = 2 * PackedSound.PacketFrames;

    public static byte[] Compress(float[][] channels)
    {
        // The managed codec, so that every machine packs the same bytes.
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        int count = channels.Length, frames = channels[0].Length;
        var encoder =
            OpusCodecFactory.CreateEncoder(PackedSound.Rate, count, OpusApplication.OPUS_APPLICATION_AUDIO);
        encoder.Bitrate = ChannelBitRate * count;
        encoder.Complexity = Complexity;

        // A tune loops, so its end is coded before its start, and its start after its end, for the player to fade
        // the seam over. The codec gives its output a little late: the lead-in is dropped when playing.
        var header = new PackedSound.CompressedHeader(frames, count, encoder.Lookahead, Wrap);
        int packets = (header.LeadIn + header.CodedFrames + PackedSound.PacketFrames - 1) / PackedSound.PacketFrames;
        var interleaved = new float[packets * PackedSound.PacketFrames * count];
        for (int frame = 0; frame < header.CodedFrames; frame++)
        {
            int source = ((frame - Wrap) % frames + frames) % frames;
            for (int channel = 0; channel < count; channel++)
                interleaved[frame * count + channel] = channels[channel][source];
        }

        using var file = new MemoryStream();
        var headerBytes = new byte[PackedSound.CompressedHeader.Bytes];
        header.Write(headerBytes);
        file.Write(headerBytes);
        var packet = new byte[LargestPacket];
        var prefix = new byte[sizeof(ushort)];
        var samples = interleaved.AsSpan();
        for (int at = 0; at < samples.Length; at += PackedSound.PacketFrames * count)
        {
            int length = encoder.Encode(
                samples.Slice(at, PackedSound.PacketFrames * count), PackedSound.PacketFrames, packet, packet.Length);
            BinaryPrimitives.WriteUInt16LittleEndian(prefix, (ushort)length);
            file.Write(prefix);
            file.Write(packet, 0, length);
        }

        return file.ToArray();
    }
}
