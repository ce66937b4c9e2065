/*
 * Sets and reads account properties through the current OrvexClient, and does nothing when there
 * is none. A set is sent at once if the client is logged in and online, and is otherwise parked;
 * both ways build their request in RequestToSet, so the same filter applies. Reads are never
 * parked, and their results arrive through callbacks.
 */
using Brasqua.Game.Core;
using System.Globalization;
using System.Text.Json;

namespace Brasqua.Game.Online;

/// <summary>The player's account at the backend.</summary>
public static class OrvexUser
{
    public static void SetUserProperties(Property[] properties)
    {
        var parameters = new Dictionary<string, object?>();
        // The enum member's name becomes the JSON key, so lang with "en" is sent as "lang":"en"; a
        // property given twice keeps its last value.
        foreach (var (name, value) in properties)
            parameters[name.ToString()] = value;
        SetUserProperties(parameters);
    }

    public static void SetUserProperties(IReadOnlyDictionary<string, object?> parameters)
    {
        var client = OrvexClient.GetInstance();
        // The pattern also fails for a null client, which the null-conditional call in the else
        // branch then ignores.
        if (client is { ParkedProperties.CanSend: true })
            client.Send<string>(RequestToSet(parameters));
        else
            client?.ParkedProperties.Park(parameters);
    }

    /// <summary>Answers with JSON text. No fields means all of them.</summary>
    public static void GetProperties(
        PropertyPreset[]? fields, Action<string>? onSuccess, Action<long, string>? errorCallBack = null) =>
        OrvexClient.GetInstance()?.Send<string>(
            RequestInfo.Get(DomainHelper.domainOrvex, $"/api/user/properties?fields={string.Join(',', fields ?? [])}"),
            reply => onSuccess?.Invoke(reply ?? ""),
            errorCallBack);

    public static void GetProperties(Action<UserProperties>? onSuccess, Action<long, string>? errorCallBack = null)
    {
        GetProperties(null, OnReply, errorCallBack);

        void OnReply(string reply)
        {
            try
            {
                // A missing reply has become "" by now. It is reported as an error with status
                // 200, because the request itself went through.
                if (reply == "")
                    errorCallBack?.Invoke(ApiStatus.Ok, "Not Found Data");
                else if (Json.Parse<UserProperties>(reply) is var properties)
                    onSuccess?.Invoke(properties);
            }
            catch (JsonException error)
            {
                errorCallBack?.Invoke(ApiStatus.Ok, error.Message);
            }
        }
    }

    public static void GetInviteCount(Action<int>? onComplete) => OrvexClient.GetInstance()?.Send<string>(
        RequestInfo.Get(DomainHelper.domainGame, $"/api/user/inviteCount"),
        reply =>
        {
            // A reply that isn't a whole number, like a failed request, leaves onComplete
            // uncalled, so callers must not wait for it.
            if (int.TryParse(reply, CultureInfo.InvariantCulture, out var count))
                onComplete?.Invoke(count);
        });

    /// <summary>
    /// ParkedProperties calls this only when it can send, so the host and the filter are applied at
    /// that moment, not when the properties were parked.
    /// </summary>
    internal static RequestInfo RequestToSet(IReadOnlyDictionary<string, object?> parameters)
    {
        var request = RequestInfo.Post(DomainHelper.domainOrvex, $"/api/user/set");
        request.SetBodyRaw(JsonSerializer.SerializeToUtf8Bytes(parameters.Where(IsSendable).ToDictionary(), Json.Options));
        return request;
    }

    /// <summary>
    /// Drops only the offending property and logs why; the others are still sent. A null value
    /// counts as empty text and passes.
    /// </summary>
    private static bool IsSendable(KeyValuePair<string, object?> property)
    {
        // The name and the avatar end up in leaderboard rows, whose fields the bar separates.
        var breaksRows = property.Key is nameof(PropertyPreset.name) or nameof(PropertyPreset.avatar)
            && $"{property.Value}".Contains(BarRow.Separator);
        if (property.Key == "")
            Log.Error("Property name is null or empty!!");
        else if (breaksRows)
            Log.Error($"Invalid character in {property.Value}");

        return property.Key != "" && !breaksRows;
    }
}
