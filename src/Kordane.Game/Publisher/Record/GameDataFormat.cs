/*
 * Turns a GameData into the bytes of a small binary record and back, for GameDataHandler to keep
 * on disk. Write lays down the header, the library, the single class record with its one member,
 * and the end mark, in the order the format demands. Read decodes such a stream and picks the
 * member out by name.
 */
using System.Formats.Nrbf;

namespace Kordane.Game;

/// <summary>A <see cref="GameData"/> in the published binary format MS-NRBF.</summary>
internal static class GameDataFormat
{
    /// <summary>
    /// The declared types set the width in the file: an int is written as four bytes and a byte as
    /// one. RecordId appears both in the header, as the root, and in the class record, and the two
    /// must match.
    /// </summary>
    private const int RecordId = 1, LibraryId = 2, NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
    private const byte PrimitiveMember = 0, BooleanPrimitive = 1;

    /// <summary>Members are taken by name. No type that the file names is ever created.</summary>
    public static GameData Read(Stream stream)
    {
        var record = NrbfDecoder.DecodeClassRecord(stream);
        // The exception reaches getLocalGameData, which sets the file aside and starts with a new
        // record.
        if (record.TypeName.Name != nameof(GameData))
            throw new InvalidDataException("The file holds some other record.");

        // A record without the member reads as not rated. The name comes from nameof, so renaming
        // the field would lose the rating in files already written.
        return new() { isRated = record.HasMember(nameof(GameData.isRated)) && record.GetBoolean(nameof(GameData.isRated)) };
    }

    public static byte[] Write(GameData data)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RecordId);
        writer.Write(NoHeaders);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write("Kordane.Game");

        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RecordId);
        writer.Write(nameof(GameData));
        writer.Write(1); // The number of members.
        writer.Write(nameof(GameData.isRated));
        // The member's kind and primitive type come before the library's number, and the value
        // comes last; the decoder relies on this order.
        writer.Write(PrimitiveMember);
        writer.Write(BooleanPrimitive);
        writer.Write(LibraryId);
        writer.Write(data.isRated);

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }
}
