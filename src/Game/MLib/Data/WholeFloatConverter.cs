using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MLib;

/// <summary>The save format writes a whole float as 1.0, where the serializer alone would write 1.</summary>
internal sealed class WholeFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetSingle();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}
