using System.Text.Json.Serialization;

namespace Brasqua.Game.Kitchen;

/// <summary>A picture in a kitchen file: its layers, back to front.</summary>
[JsonConverter(typeof(DrawingConverter))]
public sealed record Drawing(IReadOnlyList<Layer> Layers)
{
    public static readonly Drawing None = new([]);

    public bool IsEmpty => Layers.Count == 0;

    public static Drawing Of(string sprite) => new([new Layer { Sprite = sprite }]);

    public Drawing Or(Drawing fallback) => IsEmpty ? fallback : this;

    public Drawing Under(Drawing top) => new([.. Layers, .. top.Layers]);
}
