using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;

namespace Brasqua.LocalBackend;

/// <summary>
/// Where endpoints are declared. Handlers run one at a time, and what one changes is stored before it is answered. A
/// text that it returns is sent as it stands, an <see cref="IResult"/> speaks for itself, and the rest goes as JSON.
/// A handler that throws a <see cref="Refusal"/> changes nothing, and its reason is the answer. No body may be larger
/// than <see cref="Limits.BodyBytes"/>, and every text of a request, in its body, path or query, is valid Unicode or
/// turned down at the door: handlers meet no other.
/// </summary>
internal sealed class Api(
    IEndpointRouteBuilder routes, BackendContent content, StateStore store, TimeProvider calendar, ILogger log)
{
    public const string Yes = "1";
    public const string No = "0";

    private readonly Lock oneAtATime = new();
    private readonly Sessions sessions = new();

    public void Get(string path, Func<Call, object> handler, bool needsLogin = true) =>
        routes.MapGet(path, http => Serve(http, handler, needsLogin));

    public void Post(string path, Func<Call, object> handler, bool needsLogin = true) =>
        routes.MapPost(path, http => Serve(http, handler, needsLogin));

    public static IResult Refuse(int status, string message) => AsJson(new { Message = message }, status);

    private static IResult AsJson(object value, int status = StatusCodes.Status200OK) =>
        Results.Text(JsonSerializer.Serialize(value), "application/json", statusCode: status);

    private static IResult Refuse(Refusal refusal, HttpContext http)
    {
        if (refusal.RetryAfter is { } wait)
            http.Response.Headers.RetryAfter = $"{(int)Math.Ceiling(wait.TotalSeconds)}";
        return Refuse(refusal.Status, refusal.Message);
    }

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static async Task<byte[]?> ReadBody(HttpRequest request)
    {
        if (request.ContentLength > Limits.BodyBytes)
            return null;

        // A body without a stated length is read no further than the limit.
        using var body = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (body.Length <= Limits.BodyBytes && await request.Body.ReadAsync(chunk, request.HttpContext.RequestAborted) is > 0 and var read)
            body.Write(chunk, 0, read);

        return body.Length > Limits.BodyBytes ? null : body.ToArray();
    }

    /// <summary>
    /// Why a request's texts cannot be read, or null when all are valid. A JSON body's strings are looked at unescaped,
    /// so that a lone surrogate spelt as an escape is found too; a body that is no JSON is the handler's to turn down.
    /// </summary>
    private static string? InvalidText(HttpRequest request, byte[] body)
    {
        if (!Utf8.IsValid(body))
            return "The request's body is not valid UTF-8.";
        if (!IsValid(request.Path.Value)
            || request.Query.Any(pair => !IsValid(pair.Key) || pair.Value.Any(value => !IsValid(value)))
            || request.RouteValues.Values.Any(value => value is string text && !IsValid(text)))
            return "The request's address holds a text that is not valid Unicode.";

        var reader = new Utf8JsonReader(body, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName && reader.ValueIsEscaped)
                    _ = reader.GetString();
            }
        }
        catch (InvalidOperationException)
        {
            return "The request holds a text that is not valid Unicode.";
        }
        catch (JsonException)
        {
            // Not JSON, or not all of it: what the handler makes of it.
        }

        return null;

    }

    private static bool IsValid(string? text)
    {
        try
        {
            _ = StrictUtf8.GetByteCount(text ?? "");
            return true;
        }
        catch (EncoderFallbackException)
        {
            return false;
        }
    }

    private async Task Serve(HttpContext http, Func<Call, object> handler, bool needsLogin)
    {
        IResult result;
        if (await ReadBody(http.Request) is not { } body)
        {
            result = Refuse(StatusCodes.Status413PayloadTooLarge, $"A request may carry {Limits.BodyBytes} bytes at most.");
        }
        else if (InvalidText(http.Request, body) is { } reason)
        {
            result = Refuse(StatusCodes.Status400BadRequest, reason);
        }
        else
        {
            var text = Encoding.UTF8.GetString(body);
            lock (oneAtATime)
                result = Answer(new(http.Request, text, content, store, sessions, calendar), handler, needsLogin, http);
        }

        await result.ExecuteAsync(http);
    }

    private IResult Answer(Call call, Func<Call, object> handler, bool needsLogin, HttpContext http)
    {
        try
        {
            if (needsLogin && !call.IsLoggedIn)
            {
                store.RollBack();
                return Refuse(StatusCodes.Status401Unauthorized, "Unauthorized");
            }

            var answer = handler(call);
            var result = answer as IResult ?? (answer is string text ? Results.Text(text) : AsJson(answer));
            store.Commit();
            return result;
        }
        catch (Refusal refusal)
        {
            store.RollBack();
            return Refuse(refusal, http);
        }
        catch (Exception error)
        {
            store.RollBack();
            if (error is JsonException or FormatException or OverflowException)
                return Refuse(StatusCodes.Status400BadRequest, "The request cannot be read.");

            log.LogError(error, "The local backend failed to answer.");
            return Refuse(StatusCodes.Status500InternalServerError, "Server error!");
        }
    }
}
