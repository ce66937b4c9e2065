using Brasqua.Game.Core;

namespace Brasqua.Game.Online;

public static class OrvexErrorLog
{
    public static void Log(string scene, string message, string stackTrace, LogType logType)
    {
        if (OrvexClient.GetInstance() is not { } client)
            return;

        var report = new ErrorLog(client.GetLoginInfo(), client.UserId, scene, logType, message, stackTrace);
        Engine.Log.Info("Log OrvexErrorLog");
        Engine.Log.Info($"OrvexErrorLog data:{Json.Write(report)}");
        client.Send<string>(RequestInfo.Post(DomainHelper.domainGame, $"/api/log/error"), body: report, forceAuthen: false);
    }
}
