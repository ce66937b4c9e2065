using System.Text;

namespace Brasqua.Game.Online;

/// <summary>One request to the backend.</summary>
public sealed class RequestInfo(string url, string method, Action<string>? callback = null)
{
    public const string JsonType = "application/json";

    /// <summary>Null when the host is unset or the text is no web address: such a request is never sent.</summary>
    public readonly Uri? uri = Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https"
        ? parsed
        : null;

    public readonly string method = method;

    /// <summary>Hears the reply of a background send.</summary>
    public readonly Action<string>? callback = callback;

    public byte[] bodyRaw = [];
    public string contentType = JsonType;
    public int timeout = 5;

    public bool IsMisdirected => UrlTemplate.HasDotSegment(url);

    public static RequestInfo Get(string host, FormattableString path) => new(host + UrlTemplate.Fill(path), "GET");

    public static RequestInfo Post(string host, FormattableString path) => new(host + UrlTemplate.Fill(path), "POST");

    public string GetApiUrl() => url;

    public void SetTimeout(int seconds) => timeout = seconds;

    public void SetBodyRaw(byte[] bytes) => bodyRaw = bytes;

    public string GetDataString() => contentType == JsonType ? Encoding.UTF8.GetString(bodyRaw) : "";

    /// <summary>Always names its content type, which takes content even when there is no body.</summary>
    public HttpRequestMessage ToWebRequest(string token) => Message(new(method), Body(), token);

    public HttpRequestMessage ToMultiPartRequest(MultipartFormDataContent form, string token) =>
        Message(HttpMethod.Post, form, token);

    public HttpRequestMessage ToHttpRequestMessage(string token) =>
        Message(new(method), bodyRaw.Length > 0 ? Body() : null, token);

    private ByteArrayContent Body() => new(bodyRaw) { Headers = { ContentType = new(contentType) } };

    private HttpRequestMessage Message(HttpMethod verb, HttpContent? content, string token) => new(verb, uri)
    {
        Content = content,
        Headers = { Authorization = token == "" ? null : new("Bearer", token) },
    };
}
