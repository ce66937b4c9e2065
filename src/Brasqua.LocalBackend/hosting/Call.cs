using System.Globalization;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brasqua.LocalBackend;

/// <summary>One request, with everything that its handler may need. A value that cannot be read ends it with 400.</summary>
internal sealed class Call(
    HttpRequest request, string body, BackendContent content, StateStore store, Sessions sessions, TimeProvider calendar)
{
    private static readonly JsonSerializerOptions BodyFormat = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private string? deviceId;

    public BackendContent Content => content;
    public StateStore Store => store;
    public Sessions Sessions => sessions;
    public DateTime UtcNow { get; } = calendar.GetUtcNow().UtcDateTime;
    public TimeZoneInfo TimeZone => calendar.LocalTimeZone;
    public string Origin => $"http://{request.HttpContext.Connection.LocalIpAddress}:{request.HttpContext.Connection.LocalPort}";
    public bool IsLoggedIn => Device is { } device && store.Find(device) != null;
    public Player Player => store.Find(DeviceId) ?? throw new InvalidOperationException("Nobody is logged in.");
    public string DeviceId => Device ?? "";

    private string? Device => deviceId ??= sessions.DeviceOf(request.Headers.Authorization.ToString(), UtcNow);

    /// <summary>
    /// Where the request came from, for the limits that count callers. Only this computer reaches the server, and it
    /// may call from any address of its loopback, so all of them are one caller, under the name it always had.
    /// </summary>
    public string Address => CallerOf(request.HttpContext.Connection.RemoteIpAddress);

    public static string CallerOf(IPAddress? address) =>
        address == null ? ""
        : IPAddress.IsLoopback(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address) ? IPAddress.Loopback.ToString()
        : address.ToString();

    /// <summary>A placeholder of the path or a value of the query; empty when there is neither.</summary>
    public string this[string name] => request.RouteValues[name] as string ?? request.Query[name].ToString();

    /// <summary>As the indexer, for a text that must be there and must not be longer than that.</summary>
    public string Text(string name, int length) => Limits.Checked(this[name], length, name);

    public T Number<T>(string name)
        where T : INumber<T> => T.Parse(this[name], CultureInfo.InvariantCulture);

    public T Body<T>() => JsonSerializer.Deserialize<T>(body, BodyFormat) ?? throw new JsonException();
}
