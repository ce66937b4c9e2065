/*
 * Turns request objects into UTF-8 JSON bodies and sets them on the request. Events are built into
 * one array from each item's own ToJson, while the other inputs go through the serializer with the
 * shared options.
 */
using Brasqua.Game.Core;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasqua.Game.Online;

public sealed class OrvexRequestResolver : IOrvexRequestResolver
{
    public void Resolve(RequestInfo request, List<EventItem> input) =>
        request.SetBodyRaw(Encoding.UTF8.GetBytes(new JsonArray([.. input.Select(item => item.ToJson())]).ToJsonString()));

    public void Resolve(RequestInfo request, LoginInfo input) => WriteFields(request, input);

    public void Resolve(RequestInfo request, ISerializableObject input) => WriteFields(request, input);

    /// <summary>
    /// Passes the run-time type, since serialising as ISerializableObject would write only the
    /// members that the interface declares.
    /// </summary>
    private static void WriteFields(RequestInfo request, object record) =>
        request.SetBodyRaw(JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), Json.Options));
}
