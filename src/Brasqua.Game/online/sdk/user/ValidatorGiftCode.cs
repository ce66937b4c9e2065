namespace Brasqua.Game.Online;

public static class ValidatorGiftCode
{
    private const int Refused = 1;
    private const long TooManyTries = 429;

    /// <param name="successCallback">Gets a JSON object from "gold", "gem", "energy" or an item id to an amount.</param>
    /// <param name="errorCallback">Gets the reason of a refusal or failure.</param>
    /// <param name="waitCallback">Told instead of the error callback when the backend asks for a pause between tries.</param>
    public static void RedeemGiftCode(
        string? giftCode, Action<string>? successCallback, Action<string>? errorCallback, Action? waitCallback = null)
    {
        if (OrvexClient.GetInstance() is not { } client)
            return;

        if (string.IsNullOrWhiteSpace(giftCode))
        {
            Log.Error("giftCode is null or empty!!");
            errorCallback?.Invoke("giftCode is blank!!");
            return;
        }

        var request = RequestInfo.Get(DomainHelper.domainOrvex, $"/api/giftcode/sdk/check/{giftCode}");
        client.Send<GiftCodeResult>(request, OnReply, OnFailure);

        void OnFailure(long status, string text)
        {
            if (status == TooManyTries && waitCallback != null)
                waitCallback();
            else
                errorCallback?.Invoke(text);
        }

        void OnReply(GiftCodeResult? reply)
        {
            if (reply == null)
                errorCallback?.Invoke("Server error!");
            else if (reply.code == Refused)
                errorCallback?.Invoke(reply.result.message);
            else
                successCallback?.Invoke(reply.result.gift);
        }
    }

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
    }
}
