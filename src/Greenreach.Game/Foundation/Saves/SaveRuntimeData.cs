using System.Formats.Nrbf;

namespace Greenreach.Game.Foundation.Saves;

/// <summary>The save file: one object in the MS-NRBF format, whose only member is the JSON of the saved keys.</summary>
internal sealed record SaveRuntimeData(string jsonValue)
{
    private const string ClassName = "Database+SaveRuntimeData";
    private const string LibraryName = "Greenreach.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int TextId = 3;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const int MemberCount = 1;
    private const byte StringMember = 1;

    /// <summary>Null for anything but a whole save file. The bytes are only decoded: no type that they name is ever made.</summary>
    public static SaveRuntimeData? FromBytes(byte[] content)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(content));
            return root.TypeName.FullName == ClassName ? new(root.GetString(nameof(jsonValue)) ?? "") : null;
        }
        catch (Exception)
        {
            // Damaged bytes fail in many ways, and all of them mean the same.
            return null;
        }
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(LibraryName);

        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(ClassName);
        writer.Write(MemberCount);
        writer.Write(nameof(jsonValue));
        writer.Write(StringMember);
        writer.Write(LibraryId);

        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(TextId);
        writer.Write(jsonValue);

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }
}
