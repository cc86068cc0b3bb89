using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Bowstead.Platform.Storage;

/// <summary>
/// Records as JSON: their public fields, and private ones marked <c>[JsonInclude]</c>, under their own names. Properties and
/// sprites are left out, enumerations are numbers, vectors are x, y, z and colours r, g, b, a.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        // The text never goes into a web page, so "Og'Marg" may stay legible.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers } },
        Converters = { new FiniteFloatConverter() },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <exception cref="JsonException">
    /// The text is not such a record: bad syntax, another shape, a wrong type, a null in a field that may not hold one, a number
    /// out of range, or values that <paramref name="isSound"/> rejects.
    /// </exception>
    public static T Read<T>(string text, Func<T, bool>? isSound = null) where T : class
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        var members = Compact.GetTypeInfo(typeof(T)).Properties;
        if (root.ValueKind != JsonValueKind.Object || !members.Any(member => root.TryGetProperty(member.Name, out _)))
            throw new JsonException("The text holds some other kind of record.");

        var record = root.Deserialize<T>(Compact)!;
        return isSound?.Invoke(record) == false ? throw new JsonException("The record holds impossible values.") : record;
    }

    private static void KeepStoredMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        var isValue = type.Type == typeof(Color) || type.Type.Namespace == typeof(Vector3).Namespace;
        foreach (var member in type.Properties.ToArray())
        {
            var isField = member.AttributeProvider is FieldInfo && member.PropertyType != typeof(Sprite);
            if (isValue && member.Name.Length == 1) member.Name = member.Name.ToLowerInvariant();
            else if (!isField) type.Properties.Remove(member);
        }
    }
}
