using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlax.Online.Tests;

/// <summary>A request body sent as it is written, for what no serialiser would write.</summary>
[JsonConverter(typeof(Writer))]
internal sealed record RawJson(string Text)
{
    private sealed class Writer : JsonConverter<RawJson>
    {
        public override RawJson Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Text, skipInputValidation: true);
    }
}
