using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Pelorin.Game;

/// <summary>
/// Reads data record files (MS-NRBF). The records are only decoded: no type that they name is created.
/// </summary>
public static class BinaryFormat
{
    const string RootClass = $"{nameof(MyData)}+{nameof(MyData.DTData)}";
    const string PayloadMember = nameof(MyData.DTData.data1);

    /// <exception cref="InvalidDataException">The bytes are anything but one <see cref="MyData.DTData"/>.</exception>
    public static MyData.DTData Deserialize(byte[] bytes)
    {
        if (Decode(bytes) is ClassRecord { TypeName.FullName: RootClass } root
            && root.MemberNames.SequenceEqual([PayloadMember]) && root.GetRawValue(PayloadMember) is string payload)
            return new(payload);
        throw new InvalidDataException($"its root object is not a {RootClass} with a text and nothing else");
    }

    static SerializationRecord Decode(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes, writable: false));
        }
        catch (Exception fault) when (fault is SerializationException or IOException or NotSupportedException
                                          or DecoderFallbackException or FormatException)
        {
            throw new InvalidDataException($"it is not a whole data record ({fault.Message})", fault);
        }
    }
}
