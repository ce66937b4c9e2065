namespace Brasqua.Game.Online;

public static class OrvexTester
{
    public static void SendAppInfo(AppInfo appInfo)
    {
        if (OrvexClient.GetInstance() is not { } client)
            return;

        appInfo.packageName = client.GetLoginInfo().pkName;
        appInfo.keyhash = Utils.GetKeyhash();
        client.Send<string>(RequestInfo.Post(DomainHelper.domainOrvex, $"/api/tester/check/appinfo"), body: appInfo);
    }
}
