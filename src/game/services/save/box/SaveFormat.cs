/*
 * Encode serializes a value to JSON and has Wrap put the header in front, while Decode has Unwrap
 * check and strip that header before parsing, so a wrong header and bad JSON both surface as
 * InvalidDataException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillpine.BaseScripts.Data;

/// <summary>Every stored item is one line that names the format's version, then JSON or, for a picture, its deflated pixels.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(LoadDataSet))]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Table")]
internal sealed partial class SaveFormat : JsonSerializerContext
{
    /// <summary>
    /// Unwrap compares all 17 bytes, line break included, so changing one makes items already
    /// stored unreadable.
    /// </summary>
    private static ReadOnlySpan<byte> Header => "quillpine save 1\n"u8;

    public static byte[] Wrap(ReadOnlySpan<byte> body) => [.. Header, .. body];

    /// <summary>
    /// The result is a view into the item's array, not a copy. An item shorter than the header is
    /// refused too.
    /// </summary>
    public static ReadOnlySpan<byte> Unwrap(byte[] item) =>
        item.AsSpan().StartsWith(Header) ? item.AsSpan(Header.Length) : throw new InvalidDataException("An item is in an unknown format.");

    public static byte[] Encode<T>(T value, JsonTypeInfo<T> type) => Wrap(JsonSerializer.SerializeToUtf8Bytes(value, type));

    public static T Decode<T>(byte[] item, JsonTypeInfo<T> type)
    {
        try
        {
            // The JSON text "null" parses to null, and throwing here sends it through the catch
            // below. Unwrap's exception isn't a JsonException and passes unchanged.
            return JsonSerializer.Deserialize(Unwrap(item), type) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"An item can't be read: {exception.Message}");
        }
    }
}
