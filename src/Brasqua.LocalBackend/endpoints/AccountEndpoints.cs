using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brasqua.LocalBackend;

internal static class AccountEndpoints
{
    /// <summary>A few games on one computer, each with a new player now and then; a script making players gets nowhere.</summary>
    private const int NewPlayersPerAddress = 10;

    /// <summary>A game logs in as it starts and after an hour left alone; a script logging in without end gets nowhere.</summary>
    private const int LoginsPerDevice = 10;

    public static void Map(Api api)
    {
        var newPlayers = new Throttle(NewPlayersPerAddress, TimeSpan.FromMinutes(1));
        var logins = new Throttle(LoginsPerDevice, TimeSpan.FromMinutes(1));
        api.Get("/api/config", _ => new { environment = 0, data = "", enableLogError = false }, needsLogin: false);
        api.Post("/api/auth/login", call => LogIn(call, newPlayers, logins), needsLogin: false);
        api.Post("/api/auth/sdk/login", call => LogIn(call, newPlayers, logins), needsLogin: false);
        api.Get("/api/time/utctime", call => call.UtcNow.Ticks);
        api.Post("/api/user/set", SetProperties);
        api.Get("/api/user/properties", GetProperties);

        // Nobody can be invited to a server that only this computer reaches.
        api.Get("/api/user/inviteCount", _ => 0);
    }

    private static object LogIn(Call call, Throttle newPlayers, Throttle logins)
    {
        var deviceId = call.Body<Login>().DeviceId;
        if (deviceId == "")
            return Api.Refuse(StatusCodes.Status400BadRequest, "The device has no id.");
        Limits.Checked(deviceId, Limits.IdLength, "device id");

        var player = call.Store.Find(deviceId);
        var isNew = player == null;
        if (player == null)
        {
            Throttle.Admit(call.UtcNow, "new players", (newPlayers, call.Address), (logins, deviceId));
            player = call.Store.Join(deviceId);
        }
        else
        {
            Throttle.Admit(call.UtcNow, "logins", (logins, deviceId));
        }

        var accessToken = call.Sessions.Open(deviceId, call.UtcNow);
        return new { accessToken, utcTime = call.UtcNow.Ticks, userId = player.Id, isNew };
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
