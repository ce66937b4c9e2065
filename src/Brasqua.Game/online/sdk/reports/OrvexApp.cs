using Brasqua.Game.Core;
using System.Text.Json;

namespace Brasqua.Game.Online;

public static class OrvexApp
{
    /// <summary>Asks whether there is a newer version.</summary>
    public static void GetUpdate(
        string lang, Action<UpdateInfo>? onSuccess, Action? nothingUpdateCallBack, Action<long, string>? errorCallback = null)
    {
        if (OrvexClient.GetInstance() is not { } client)
            return;

        var login = client.GetLoginInfo();
        var body = new GetUpdateAppRequest(login.appId, login.os, login.version, lang, client.GetSDKVersion());
        var request = RequestInfo.Post(DomainHelper.domainOrvex, $"/api/app/getUpdate");
        client.Send<string>(request, OnReply, errorCallback, body, forceAuthen: false);

        void OnReply(string? reply)
        {
            try
            {
                if (string.IsNullOrEmpty(reply))
                    nothingUpdateCallBack?.Invoke();
                else if (Json.Parse<UpdateInfo>(reply) is var update)
                    onSuccess?.Invoke(update);
            }
            catch (JsonException error)
            {
                client.LogException(error);
                errorCallback?.Invoke(ApiStatus.Ok, error.Message);
            }
        }
    }
}
