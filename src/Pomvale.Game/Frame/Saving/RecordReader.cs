using System.Formats.Nrbf;

namespace Pomvale.Game.Frame.Saving;

/// <summary>
/// Reads the members of a serialized record by name, checking the type, length and range of each.
/// It only decodes: no object is ever created from a type name in the file.
/// </summary>
sealed class RecordReader
{
    readonly ClassRecord root;
    readonly int fileLength;

    public RecordReader(byte[] file, string className)
    {
        root = NrbfDecoder.DecodeClassRecord(new MemoryStream(file));
        fileLength = file.Length;
        if (root.TypeName.FullName != className)
            throw new InvalidDataException($"The record is no {className}.");
    }

    public T Number<T>(string name, T min, T max) where T : struct, INumber<T> =>
        InRange(root.GetRawValue(name) is T value ? value : throw Wrong(name), name, min, max);

    /// <summary>An array with one element, from 0 to <paramref name="max"/>, for each of the keys.</summary>
    public IEnumerable<(TKey Key, T Value)> ArrayFor<TKey, T>(IReadOnlyList<TKey> keys, string name, T max) where T : struct, INumber<T>
    {
        var elements = Elements<T>(root, name);
        return elements.Length == keys.Count ? keys.Zip(elements.Select(element => InRange(element, name, T.Zero, max))) : throw Wrong(name);
    }

    /// <summary>A list's store may be longer than the list, and what lies past its size means nothing.</summary>
    public T[] List<T>(string name, int count, T min, T max) where T : struct, INumber<T>
    {
        var list = root.GetClassRecord(name) ?? throw Wrong(name);
        var store = Elements<T>(list, "_items");
        return list.GetInt32("_size") == count && store.Length >= count
            ? Array.ConvertAll(store[..count], element => InRange(element, name, min, max))
            : throw Wrong(name);
    }

    // Written so that "not a number" fails too.
    static T InRange<T>(T value, string name, T min, T max) where T : struct, INumber<T> => value >= min && value <= max ? value : throw Wrong(name);

    static InvalidDataException Wrong(string name) => new($"{name} has the wrong type, length or value.");

    // An array states its own length, which a damaged file could make large enough to exhaust the memory.
    T[] Elements<T>(ClassRecord owner, string name) where T : struct =>
        owner.GetArrayRecord(name) is SZArrayRecord<T> array && array.Length <= fileLength ? array.GetArray() : throw Wrong(name);
}
