/*
 * Builds in memory the .NET binary serialization stream of one object: header, library, class,
 * string and end mark. The records must keep this order and refer to each other by id, so the
 * class record repeats the root id that the header announced.
 */
namespace Pelorin.Packer;

/// <summary>Writes the MS-NRBF stream of one object whose only member is a string.</summary>
public static class DataRecordWriter
{
    const byte HeaderRecord = 0, ClassRecord = 5, StringRecord = 6, EndRecord = 11, LibraryRecord = 12;
    const byte StringMember = 1;
    const int RootId = 1, LibraryId = 2, PayloadId = 3, NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;

    public static byte[] Wrap(string payload, string className = "MyData+DTData")
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        Begin(HeaderRecord, RootId);
        writer.Write(NoHeaders);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);

        Begin(LibraryRecord, LibraryId);
        writer.Write("Pelorin.Game");

        Begin(ClassRecord, RootId);
        writer.Write(className);
        writer.Write(1); // The number of members.
        writer.Write("data1");
        // A string member needs no further type details, so the library id follows this byte
        // directly.
        writer.Write(StringMember);
        writer.Write(LibraryId);

        Begin(StringRecord, PayloadId);
        writer.Write(payload);

        writer.Write(EndRecord);
        return stream.ToArray();

        void Begin(byte record, int id)
        {
            writer.Write(record);
            writer.Write(id);
        }
    }
}
