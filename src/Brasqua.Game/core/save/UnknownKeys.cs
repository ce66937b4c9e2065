using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brasqua.Game.Core;

/// <summary>
/// Keeps the keys of a saved record that this version doesn't know, and writes them back after the known ones, so
/// that a save made by a newer version comes through an older one whole. It serves the save's own records only.
/// </summary>
internal static class UnknownKeys
{
    private static readonly ConditionalWeakTable<object, Dictionary<string, JsonElement>> Kept = [];

    private static readonly HashSet<Type> Saved = RecordsIn(typeof(GameData));

    public static void Keep(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || !Saved.Contains(type.Type))
            return;

        // No field can have this name, so nothing reads or writes it as a key.
        var unknown = type.CreateJsonPropertyInfo(typeof(Dictionary<string, JsonElement>), "<unknown keys>");
        unknown.IsExtensionData = true;
        unknown.Get = record => Kept.TryGetValue(record, out var keys) ? keys : null;
        unknown.Set = (record, keys) => Kept.AddOrUpdate(record, (Dictionary<string, JsonElement>)keys!);
        type.Properties.Add(unknown);
    }

    /// <summary>The record and the records that its fields hold, also in lists and arrays.</summary>
    private static HashSet<Type> RecordsIn(Type root)
    {
        var found = new HashSet<Type>();
        var pending = new Stack<Type>([root]);
        while (pending.TryPop(out var type))
        {
            if (type.IsArray)
                pending.Push(type.GetElementType()!);
            else if (type.IsGenericType)
                type.GetGenericArguments().ToList().ForEach(pending.Push);
            else if (type.IsClass && type != typeof(string) && found.Add(type))
                type.GetFields(BindingFlags.Public | BindingFlags.Instance).ToList().ForEach(field => pending.Push(field.FieldType));
        }

        return found;
    }
}
