/*
 * Turns named values into a binary stream that .NET's NRBF decoder can parse. Write starts a fresh
 * writer, and WriteStream puts out the header, the library, the root class, whatever that class
 * refers to, and the end mark. Lists and arrays are never written in place: WriteValue leaves a
 * reference, queues the value under the same id, and the loop in WriteStream writes its body
 * later. The queue and the id counter are shared state, so a writer serves for one record only.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Pomvale.Game.Frame.Saving;

/// <summary>Writes one record of numbers, lists and arrays in the published binary format MS-NRBF.</summary>
sealed class RecordWriter
{
    const int RootId = 1;
    const int LibraryId = 2;
    const string Library = "Pomvale, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    readonly BinaryWriter output;

    /// <summary>Lists and arrays follow the object that refers to them, in the order of their ids.</summary>
    readonly Queue<(int Id, IList Value)> referenced = new();

    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first list or array gets 3.
    /// </summary>
    int nextId = LibraryId + 1;

    RecordWriter(Stream stream) => output = new BinaryWriter(stream);

    enum BinaryType : byte
    {
        Primitive = 0,
        SystemClass = 3,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// The names count as well as the numbers: ListClassOf puts them into the type name, so a list
    /// of int becomes a list of System.Int32. Renaming one changes the file.
    /// </summary>
    enum PrimitiveType : byte
    {
        Double = 6,
        Int32 = 8,
        Single = 11,
    }

    public static byte[] Write(string className, IReadOnlyList<(string Name, object Value)> members)
    {
        var stream = new MemoryStream();
        new RecordWriter(stream).WriteStream(className, members);
        return stream.ToArray();
    }

    static PrimitiveType PrimitiveTypeOf(object value) => value switch
    {
        int or IList<int> => PrimitiveType.Int32,
        double or IList<double> => PrimitiveType.Double,
        IList<float> => PrimitiveType.Single,
        _ => throw new ArgumentException($"A {value.GetType()} can't be saved.", nameof(value)),
    };

    /// <summary>
    /// Arrays are IList too, so they must be matched before the lists.
    /// </summary>
    static BinaryType BinaryTypeOf(object value) => value switch
    {
        Array => BinaryType.PrimitiveArray,
        IList => BinaryType.SystemClass,
        _ => BinaryType.Primitive,
    };

    static string ListClassOf(object list) => $"System.Collections.Generic.List`1[[System.{PrimitiveTypeOf(list)}, {SystemLibrary}]]";

    void WriteStream(string className, IReadOnlyList<(string Name, object Value)> members)
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;

        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(Library);

        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        WriteClass(className, members, LibraryId);
        // Writing a list queues its items array, so the queue can grow while it is emptied. A root
        // with a list and then an array gives them ids 3 and 4, and the list's items follow as 5.
        while (referenced.TryDequeue(out var next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteList(next.Id, next.Value);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// The format fixes this order: all names, then all type bytes, then the details of each type,
    /// then the library, then the values. Hence the separate passes over the same members. A system
    /// class passes null and gets no library id.
    /// </summary>
    void WriteClass(string name, IReadOnlyList<(string Name, object Value)> members, int? libraryId)
    {
        output.Write(name);
        output.Write(members.Count);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)BinaryTypeOf(member.Value));
        foreach (var member in members)
        {
            if (BinaryTypeOf(member.Value) == BinaryType.SystemClass)
                output.Write(ListClassOf(member.Value));
            else
                output.Write((byte)PrimitiveTypeOf(member.Value));
        }

        if (libraryId is { } id)
            output.Write(id);
        foreach (var member in members)
            WriteValue(member.Value);
    }

    void WriteList(int id, IList list)
    {
        // ToArray copies just the items in use, without spare capacity, so the array's length
        // equals the _size written below.
        Array items = list is List<int> integers ? integers.ToArray() : ((List<double>)list).ToArray();
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        WriteClass(ListClassOf(list), [("_items", items), ("_size", list.Count), ("_version", 0)], libraryId: null);
    }

    void WriteArray(int id, Array array)
    {
        Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
        output.Write((byte)PrimitiveTypeOf(array));
        foreach (var element in array)
            WriteValue(element);
    }

    /// <summary>
    /// Floats come only as elements of an array; as a member of its own, a float is turned down by
    /// PrimitiveTypeOf before any value is written.
    /// </summary>
    void WriteValue(object value)
    {
        switch (value)
        {
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case double number:
                output.Write(number);
                break;
            case IList collection:
                // The id queued here and the one in the reference must be the same, so the counter
                // moves on only after both.
                referenced.Enqueue((nextId, collection));
                Begin(SerializationRecordType.MemberReference, nextId++);
                break;
        }
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields)
            output.Write(field);
    }
}
