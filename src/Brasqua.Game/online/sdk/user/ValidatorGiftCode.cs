namespace Brasqua.Game.Online;

public static class ValidatorGiftCode
{
    private const int Refused = 1;
    private const long TooManyTries = 429;

    /// <summary>What a refusal says when the code is unknown.</summary>
    public const string UnknownReason = "unknown";

    /// <summary>What a refusal says when this player has had the code; one that says nothing is a code run out.</summary>
    public const string UsedReason = "used";

    /// <param name="successCallback">Gets a JSON object from "gold", "gem", "energy" or an item id to an amount.</param>
    /// <param name="errorCallback">Gets the reason of a refusal or failure.</param>
    /// <param name="waitCallback">Told instead of the error callback when the backend asks for a pause between tries.</param>
    public static void RedeemGiftCode(
        string? giftCode, Action<string>? successCallback, Action<string>? errorCallback, Action? waitCallback = null) =>
        RedeemGiftCode(giftCode, successCallback, (refusal, message) =>
        {
            if (refusal == GiftRefusal.Wait && waitCallback != null)
                waitCallback();
            else
                errorCallback?.Invoke(message);
        });

    /// <param name="refusedCallback">Gets the kind of the refusal or failure, and the reason as the backend or the client gave it.</param>
    public static void RedeemGiftCode(string? giftCode, Action<string>? successCallback, Action<GiftRefusal, string> refusedCallback)
    {
        if (OrvexClient.GetInstance() is not { } client)
            return;

        if (string.IsNullOrWhiteSpace(giftCode))
        {
            Log.Error("giftCode is null or empty!!");
            refusedCallback(GiftRefusal.UnknownCode, "giftCode is blank!!");
            return;
        }

        var request = RequestInfo.Get(DomainHelper.domainOrvex, $"/api/giftcode/sdk/check/{giftCode}");
        client.Send<GiftCodeResult>(request, OnReply, (status, text) => refusedCallback(KindOf(status), text));

        void OnReply(GiftCodeResult? reply)
        {
            if (reply == null)
                refusedCallback(GiftRefusal.ServerError, "Server error!");
            else if (reply.code == Refused)
                refusedCallback(reply.result.reason switch
                {
                    UnknownReason => GiftRefusal.UnknownCode,
                    UsedReason => GiftRefusal.UsedCode,
                    _ => GiftRefusal.RunOutCode,
                }, reply.result.message);
            else
                successCallback?.Invoke(reply.result.gift);
        }
    }

    /// <summary>
    /// Tells the backend that the gift of a code it answered is stored, after the save that holds it. Until then, the
    /// backend answers the same code with the same gift, so that a game that ended as the answer came may ask again.
    /// </summary>
    /// <param name="onConfirmed">Told once the backend has heard it; a failure is only logged, and the caller tries later.</param>
    public static void ConfirmStored(string giftCode, Action? onConfirmed)
    {
        if (OrvexClient.GetInstance() is not { } client || string.IsNullOrWhiteSpace(giftCode))
            return;

        var request = RequestInfo.Post(DomainHelper.domainOrvex, $"/api/giftcode/sdk/stored/{giftCode}");
        client.Send<GiftCodeResult>(request, _ => onConfirmed?.Invoke(), (status, text) => Log.Warning($"The gift code could not be confirmed ({status}): {text}"));
    }

    /// <summary>A code that can't even be sent is no code; a request that never got an answer is the network's.</summary>
    private static GiftRefusal KindOf(long status) => status switch
    {
        TooManyTries => GiftRefusal.Wait,
        ApiStatus.BadRequest => GiftRefusal.UnknownCode,
        ApiStatus.NotLoggedIn or ApiStatus.ConnectionError or ApiStatus.Offline => GiftRefusal.NoNetwork,
        _ => GiftRefusal.ServerError,
    };

    public sealed class GiftCodeResult
    {
        public int code;
        public GiftCodeData result = new();
    }

    public sealed class GiftCodeData
    {
        public string gift = "";
        public int giftType = 1;
        public string message = "This giftcode out of quota";

        /// <summary><see cref="UnknownReason"/>, <see cref="UsedReason"/>, or empty for a code that everyone has spent.</summary>
        public string reason = "";
    }
}
