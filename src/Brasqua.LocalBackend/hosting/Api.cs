using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;

namespace Brasqua.LocalBackend;

/// <summary>
/// Where endpoints are declared. Handlers run one at a time, and what one changes is stored before it is answered. A
/// text that it returns is sent as it stands, an <see cref="IResult"/> speaks for itself, and the rest goes as JSON.
/// A handler that throws a <see cref="Refusal"/> changes nothing, and its reason is the answer. No body may be larger
/// than <see cref="Limits.BodyBytes"/>.
/// </summary>
internal sealed class Api(
    IEndpointRouteBuilder routes, BackendContent content, StateFile stateFile, TimeProvider calendar, ILogger log)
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

    private static async Task<string?> ReadBody(HttpRequest request)
    {
        if (request.ContentLength > Limits.BodyBytes)
            return null;

        // A body without a stated length is read no further than the limit.
        using var body = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (body.Length <= Limits.BodyBytes && await request.Body.ReadAsync(chunk, request.HttpContext.RequestAborted) is > 0 and var read)
            body.Write(chunk, 0, read);

        return body.Length > Limits.BodyBytes ? null : Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length);
    }

    private async Task Serve(HttpContext http, Func<Call, object> handler, bool needsLogin)
    {
        IResult result;
        if (await ReadBody(http.Request) is not { } body)
        {
            result = Refuse(StatusCodes.Status413PayloadTooLarge, $"A request may carry {Limits.BodyBytes} bytes at most.");
        }
        else
        {
            lock (oneAtATime)
                result = Answer(new(http.Request, body, content, stateFile.State, sessions, calendar), handler, needsLogin, http);
        }

        await result.ExecuteAsync(http);
    }

    private IResult Answer(Call call, Func<Call, object> handler, bool needsLogin, HttpContext http)
    {
        if (needsLogin && !call.IsLoggedIn)
            return Refuse(StatusCodes.Status401Unauthorized, "Unauthorized");

        try
        {
            var answer = handler(call);
            var result = answer as IResult ?? (answer is string text ? Results.Text(text) : AsJson(answer));
            stateFile.Commit();
            return result;
        }
        catch (Refusal refusal)
        {
            stateFile.RollBack();
            return Refuse(refusal, http);
        }
        catch (Exception error)
        {
            stateFile.RollBack();
            if (error is JsonException or FormatException or OverflowException)
                return Refuse(StatusCodes.Status400BadRequest, "The request cannot be read.");

            log.LogError(error, "The local backend failed to answer.");
            return Refuse(StatusCodes.Status500InternalServerError, "Server error!");
        }
    }
}
