using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;

namespace Brasqua.LocalBackend;

/// <summary>
/// Where endpoints are declared. Handlers run one at a time, and what one changes is stored before it is answered. A
/// text that it returns is sent as it stands, an <see cref="IResult"/> speaks for itself, and the rest goes as JSON.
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

    private async Task Serve(HttpContext http, Func<Call, object> handler, bool needsLogin)
    {
        using var reader = new StreamReader(http.Request.Body);
        var body = await reader.ReadToEndAsync(http.RequestAborted);
        IResult result;
        lock (oneAtATime)
            result = Answer(new(http.Request, body, content, stateFile.State, sessions, calendar), handler, needsLogin);
        await result.ExecuteAsync(http);
    }

    private IResult Answer(Call call, Func<Call, object> handler, bool needsLogin)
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
