using System.Text.Json;

namespace Pomvale.Game.Services;

/// <summary>How the settings and the services' files are written and read.</summary>
public static class Json
{
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] Write<T>(T content) => JsonSerializer.SerializeToUtf8Bytes(content, Options);

    /// <returns>Null for damaged content. The elements of a collection may still be null.</returns>
    public static T? Read<T>(byte[] bytes) where T : class
    {
        try
        {
            // A stream may begin with a byte order mark; a span may not.
            return JsonSerializer.Deserialize<T>(new MemoryStream(bytes), Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Each whole number that lies under names, with the names that lead to it, as far as the content can be read: it
    /// may be cut short, or garbled further on. A number that runs to the very end may have been cut itself, and is
    /// left out.
    /// </summary>
    /// <param name="depth">How deep the numbers lie: 1 in <c>{ "a": 1 }</c>, 2 in <c>{ "a": { "b": 1 } }</c>. Others are passed over.</param>
    public static List<(string[] Names, long Value)> NumbersBeforeDamage(ReadOnlySpan<byte> json, int depth)
    {
        List<(string[] Names, long Value)> found = [];
        if (json.StartsWith(ByteOrderMark))
            json = json[ByteOrderMark.Length..];
        var reader = new Utf8JsonReader(json, isFinalBlock: false, state: default);

        // The names of the objects around the value being read, below the outermost; null for one in a list.
        List<string?> around = [];
        string? name = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return found;
            while (reader.Read() && reader.CurrentDepth > 0)
            {
                switch (reader.TokenType)
                {
                    // A name deeper than the numbers is never needed, so one that is no text costs nothing there.
                    case JsonTokenType.PropertyName:
                        name = reader.CurrentDepth <= depth ? reader.GetString() : "";
                        continue;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        around.Add(name);
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        around.RemoveAt(around.Count - 1);
                        break;
                    case JsonTokenType.Number when name is not null && around.Count == depth - 1 && reader.TryGetInt64(out var value):
                        if (around.All(outer => outer is not null))
                            found.Add(([.. around.Select(outer => outer!), name], value));
                        break;
                }
                name = null;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Where the damage begins, or a name that is no text.
        }
        return found;
    }
}
