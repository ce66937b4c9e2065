/*
 * Collects an event's parameters in call order and writes them, with its name, as one JSON object.
 */
using System.Text.Json.Nodes;

namespace Brasqua.Game.Online;

public sealed class EventItem(string eventName)
{
    public readonly string eventName = eventName;
    public readonly List<Parameter> parameters = [];

    public void AddParameter(Parameter parameter) => parameters.Add(parameter);

    /// <summary>A repeated name keeps its first place and its last value.</summary>
    public JsonObject ToJson()
    {
        var values = new JsonObject();
        // Assigning through the indexer lets a repeated name overwrite, where Add would throw.
        foreach (var parameter in parameters)
            values[parameter.name] = parameter.value;

        return new() { ["eventName"] = eventName, ["parameters"] = values };
    }
}
