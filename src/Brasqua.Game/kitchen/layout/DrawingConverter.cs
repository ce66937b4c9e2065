/*
 * Turns null, a bare sprite name, one layer object or an array into a Drawing. Read tells them
 * apart by the token it starts on and leaves each layer to ReadLayer.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasqua.Game.Kitchen;

/// <summary>Reads a picture written as a sprite's name, a layer, or a list of either.</summary>
internal sealed class DrawingConverter : JsonConverter<Drawing>
{
    /// <summary>
    /// Has the serializer pass a written null to Read, which gives Drawing.None instead of a null
    /// property.
    /// </summary>
    public override bool HandleNull => true;

    public override Drawing Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return Drawing.None;
        if (reader.TokenType != JsonTokenType.StartArray)
            return new([ReadLayer(ref reader, options)]);

        List<Layer> layers = [];
        // ReadLayer stops on its layer's last token, so this moves to the next item or the closing
        // bracket.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            layers.Add(ReadLayer(ref reader, options));
        return new(layers);
    }

    public override void Write(Utf8JsonWriter writer, Drawing value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");

    private static Layer ReadLayer(ref Utf8JsonReader reader, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? new Layer { Sprite = reader.GetString()! }
            : JsonSerializer.Deserialize<Layer>(ref reader, options)!;
}
