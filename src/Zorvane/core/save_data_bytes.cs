using System.Formats.Nrbf;
using System.Reflection;
using System.Text;

namespace Zorvane;

/// <summary>
/// The byte form of the cloud save record, in the remoting binary format: a header, the library, one class record
/// named <c>SaveData</c> with its members and their types, the member values (an unset text as a null record, a
/// text written before as a reference to it) and the end record. Our own writer makes the bytes; a safe decoder
/// reads them, and only a record of exactly our layout is taken.
/// </summary>
public static class SaveDataBytes
{
    public const string ClassName = "SaveData";
    public const string LibraryName = "Zorvane, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The most bytes a saved game may hold; the progress needs a small part of it.</summary>
    public const int MaxBytes = 1 << 20;

    private const byte SerializedStreamHeader = 0, ClassWithMembersAndTypes = 5, BinaryObjectString = 6,
        MemberReference = 9, ObjectNull = 10, MessageEnd = 11, BinaryLibrary = 12;
    private const byte BinaryTypePrimitive = 0, BinaryTypeString = 1, PrimitiveInt32 = 8;
    private const int RootId = 1, LibraryId = 2;

    private static readonly FieldInfo[] fields = SaveDataTable.Members
        .Select(m => typeof(SaveData).GetField(m.Name) ?? throw new InvalidOperationException("SaveData has no " + m.Name))
        .ToArray();

    /// <summary>The record's bytes.</summary>
    public static byte[] ToBytes(SaveData data) =>
        Write(ClassName, SaveDataTable.Members, i => fields[i].GetValue(data));

    /// <summary>The bytes of a class record of that name with those members and the values <paramref name="value"/> gives.</summary>
    internal static byte[] Write(string class_name, IReadOnlyList<SaveDataMember> members, Func<int, object?> value_of)
    {
        using var stream = new MemoryStream(16384);
        using var w = new BinaryWriter(stream, new UTF8Encoding(false, true));

        w.Write(SerializedStreamHeader);
        w.Write(RootId);
        w.Write(-1);
        w.Write(1);
        w.Write(0);

        w.Write(BinaryLibrary);
        w.Write(LibraryId);
        w.Write(LibraryName);

        w.Write(ClassWithMembersAndTypes);
        w.Write(RootId);
        w.Write(class_name);
        w.Write(members.Count);
        foreach (var m in members) w.Write(m.Name);
        foreach (var m in members) w.Write(m.Kind == SaveDataKind.Int32 ? BinaryTypePrimitive : BinaryTypeString);
        foreach (var m in members)
            if (m.Kind == SaveDataKind.Int32) w.Write(PrimitiveInt32);
        w.Write(LibraryId);

        // Each distinct text is written once; every later use of it refers back to the first.
        var written = new Dictionary<string, int>(StringComparer.Ordinal);
        int next_id = LibraryId + 1;
        for (int i = 0; i < members.Count; i++)
        {
            object? value = value_of(i);
            if (members[i].Kind == SaveDataKind.Int32)
            {
                w.Write((int)value!);
                continue;
            }
            if (value is not string text)
            {
                w.Write(ObjectNull);
            }
            else if (written.TryGetValue(text, out int id))
            {
                w.Write(MemberReference);
                w.Write(id);
            }
            else
            {
                id = next_id++;
                written[text] = id;
                w.Write(BinaryObjectString);
                w.Write(id);
                w.Write(text);
            }
        }
        w.Write(MessageEnd);
        w.Flush();
        return stream.ToArray();
    }

    /// <summary>
    /// Reads a record from bytes. Null with the reason in <paramref name="error"/> when the bytes are not a
    /// <c>SaveData</c> record of our layout: too many, damaged or cut, another class, another member list, or a
    /// member of another kind.
    /// </summary>
    public static SaveData? FromBytes(byte[]? bytes, out string error)
    {
        error = "";
        if (bytes is null || bytes.Length == 0)
        {
            error = "the saved game holds no data";
            return null;
        }
        if (bytes.Length > MaxBytes)
        {
            error = $"the saved game holds {bytes.Length} bytes, more than {MaxBytes}";
            return null;
        }

        ClassRecord record;
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var root = NrbfDecoder.Decode(stream);
            if (root is not ClassRecord c)
            {
                error = "the root record is a " + root.RecordType + ", not a class";
                return null;
            }
            record = c;
        }
        catch (Exception e) when (e is System.Runtime.Serialization.SerializationException or NotSupportedException
            or EndOfStreamException or DecoderFallbackException or FormatException or OverflowException or ArgumentException
            or InvalidOperationException or IOException)
        {
            error = e.GetType().Name + ": " + e.Message;
            return null;
        }

        if (record.TypeName.FullName != ClassName)
        {
            error = "the record is of class " + record.TypeName.FullName + ", not " + ClassName;
            return null;
        }
        var members = SaveDataTable.Members;
        var names = record.MemberNames.ToArray();
        if (names.Length != members.Length)
        {
            error = $"the record has {names.Length} members, not {members.Length}";
            return null;
        }

        var data = new SaveData();
        for (int i = 0; i < members.Length; i++)
        {
            var m = members[i];
            if (names[i] != m.Name)
            {
                error = $"member {i + 1} is {names[i]}, not {m.Name}";
                return null;
            }
            object? value;
            try { value = record.GetRawValue(m.Name); }
            catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException)
            {
                error = $"member {i + 1} ({m.Name}) cannot be read: {e.Message}";
                return null;
            }
            if (m.Kind == SaveDataKind.Int32 && value is int n) fields[i].SetValue(data, n);
            else if (m.Kind == SaveDataKind.String && value is null or string) fields[i].SetValue(data, value);
            else
            {
                error = $"member {i + 1} ({m.Name}) holds {(value is null ? "null" : value.GetType().Name)}, not {m.Kind}";
                return null;
            }
        }
        return data;
    }
}
