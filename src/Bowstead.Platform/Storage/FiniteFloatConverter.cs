using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bowstead.Platform.Storage;

/// <summary>Keeps infinities and NaN out of the game when reading, and from spoiling a whole save when writing.</summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException("Not a finite number.");

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(float.IsFinite(value) ? value : 0f);
}
