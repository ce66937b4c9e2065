namespace Brasqua.Game.Online;

/// <summary>The statuses that the client acts on or reports by itself.</summary>
public static class ApiStatus
{
    public const int NoAnswer = 0;
    public const int Ok = 200;
    public const int Redirection = 300;
    public const int BadRequest = 400;
    public const int Unauthorized = 401;
    public const int NotLoggedIn = 403;
    public const int Exception = 500;
    public const int ConnectionError = 502;
    public const int Offline = 504;
    public const int Maintenance = 600;
}
