using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brasqua.LocalBackend;

/// <summary>
/// Every code works once for each player. A player is known by the device, and also by the address it calls from, so a
/// made-up device id earns nothing twice. Tries are throttled for both, so that codes cannot be found by guessing.
/// Until the game says that its save holds the gift, the same player asking again is given it again: a game that ended
/// as the answer came asks at its next start, and loses nothing.
/// </summary>
internal static class GiftCodeEndpoints
{
    /// <summary>A player who mistypes a few times gets on; a guesser gets nowhere.</summary>
    private const int TriesPerDevice = 5;
    private const int TriesPerAddress = 10;

    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    public static void Map(Api api)
    {
        var (byDevice, byAddress) = (new Throttle(TriesPerDevice, Window), new Throttle(TriesPerAddress, Window));
        api.Get("/api/giftcode/sdk/check/{code}", call =>
        {
            Throttle.Admit(call.UtcNow, "tries", (byDevice, call.DeviceId), (byAddress, call.Address));
            return Redeem(call);
        });
        api.Post("/api/giftcode/sdk/stored/{code}", Stored);
    }

    private static object Redeem(Call call)
    {
        var code = CodeOf(call);
        if (!call.Content.GiftCodes.TryGetValue(code, out var gift))
            return Refusal(call.Content.UnknownCodeMessage, "unknown");

        if (!call.Player.UnstoredCodes.Contains(code))
        {
            if (call.Player.RedeemedCodes.Contains(code) || !call.Store.Redeem(call.Address, code))
                return Refusal(call.Content.UsedCodeMessage, "used");

            call.Player.RedeemedCodes.Add(code);
            call.Player.UnstoredCodes.Add(code);
        }

        return new { code = 0, result = new { gift = JsonSerializer.Serialize(gift), giftType = 1, message = "" } };
    }

    /// <summary>The game has stored the gift of a code it redeemed: from now on, the code is used for this player.</summary>
    private static object Stored(Call call)
    {
        call.Player.UnstoredCodes.Remove(CodeOf(call));
        return new { code = 0 };
    }

    private static string CodeOf(Call call) => Limits.Checked(call["code"].Trim(), Limits.CodeLength, "code").ToUpperInvariant();

    /// <summary>The sentence is for callers that show it as it is; the reason lets a game say it in its player's language.</summary>
    private static object Refusal(string message, string reason) => new { code = 1, result = new { message, reason } };
}
