using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brasqua.Game.Core;

/// <summary>
/// The JSON form of tables and saved records: public fields only, under their own names, in declared order. A key
/// that is missing or null leaves its field at the default. A saved record also keeps the keys that it doesn't know.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly, UnknownKeys.Keep } },
    };

    /// <exception cref="JsonException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>A deep copy, for whoever wants to edit a table: the loaded ones are shared.</summary>
    public static T Copy<T>(T record) => Parse<T>(Write(record));

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.RemoveAt(i);
            else if (!member.PropertyType.IsValueType && member.Set is { } set)
                member.Set = (record, value) => SetUnlessNull(set, record, value);
        }
    }

    private static void SetUnlessNull(Action<object, object?> set, object record, object? value)
    {
        if (value != null)
            set(record, value);
    }
}
