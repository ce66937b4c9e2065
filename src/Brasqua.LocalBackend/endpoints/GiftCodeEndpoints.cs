using System.Text.Json;

namespace Brasqua.LocalBackend;

internal static class GiftCodeEndpoints
{
    public static void Map(Api api) => api.Get("/api/giftcode/sdk/check/{code}", Redeem);

    private static object Redeem(Call call)
    {
        var code = call["code"].Trim().ToUpperInvariant();
        if (!call.Content.GiftCodes.TryGetValue(code, out var gift))
            return Refusal(call.Content.UnknownCodeMessage);
        if (!call.Player.RedeemedCodes.Add(code))
            return Refusal(call.Content.UsedCodeMessage);

        return new { code = 0, result = new { gift = JsonSerializer.Serialize(gift), giftType = 1, message = "" } };
    }

    private static object Refusal(string message) => new { code = 1, result = new { message } };
}
