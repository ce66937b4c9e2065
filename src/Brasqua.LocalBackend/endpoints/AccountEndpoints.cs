using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brasqua.LocalBackend;

internal static class AccountEndpoints
{
    private const int FirstUserId = 1001;

    public static void Map(Api api)
    {
        api.Get("/api/config", _ => new { environment = 0, data = "", enableLogError = false }, needsLogin: false);
        api.Post("/api/auth/login", LogIn, needsLogin: false);
        api.Post("/api/auth/sdk/login", LogIn, needsLogin: false);
        api.Get("/api/time/utctime", call => call.UtcNow.Ticks);
        api.Post("/api/user/set", SetProperties);
        api.Get("/api/user/properties", GetProperties);

        // Nobody can be invited to a server that only this computer reaches.
        api.Get("/api/user/inviteCount", _ => 0);
    }

    private static object LogIn(Call call)
    {
        var deviceId = call.Body<Login>().DeviceId;
        if (deviceId == "")
            return Api.Refuse(StatusCodes.Status400BadRequest, "The device has no id.");
        Limits.Checked(deviceId, Limits.IdLength, "device id");

        var players = call.State.Players;
        var isNew = players.TryAdd(deviceId, new() { Id = $"{FirstUserId + players.Count}" });
        var accessToken = call.Sessions.Open(deviceId);
        return new { accessToken, utcTime = call.UtcNow.Ticks, userId = players[deviceId].Id, isNew };
    }

    /// <summary>All or nothing: a property that cannot be kept turns the whole request down.</summary>
    private static string SetProperties(Call call)
    {
        var properties = call.Player.Properties;
        foreach (var (name, value) in call.Body<Dictionary<string, JsonElement>>())
        {
            Limits.Checked(name, Limits.NameLength, "property name");
            if (value.GetRawText().Length > Limits.PropertyBytes)
                throw new Refusal(StatusCodes.Status413PayloadTooLarge, $"A property holds {Limits.PropertyBytes} characters at most.");
            if (name == "name" && value.ToString().Length > Limits.NameLength)
                throw new Refusal(StatusCodes.Status400BadRequest, $"A name has {Limits.NameLength} characters at most.");
            properties[name] = value;
        }

        if (properties.Count > Limits.PropertiesPerPlayer)
            throw new Refusal(StatusCodes.Status413PayloadTooLarge, $"A player keeps {Limits.PropertiesPerPlayer} properties at most.");
        return Api.Yes;
    }

    private static object GetProperties(Call call)
    {
        var fields = call["fields"].Split(',', StringSplitOptions.RemoveEmptyEntries);
        return new { data = call.Player.Properties.Where(pair => fields is [] || fields.Contains(pair.Key)).ToDictionary() };
    }

    private sealed record Login(string DeviceId);
}
