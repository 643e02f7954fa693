using System.Text.Json;

namespace Pomvale.Game.Services;

/// <summary>How the settings and the services' files are written and read.</summary>
public static class Json
{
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
}
