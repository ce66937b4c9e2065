using System.Security.Authentication;

namespace Brasqua.Game.Platform;

/// <summary>A cloud that is a folder, with a file for each account.</summary>
public sealed class FolderCloud(IFileStore folder, INetwork network) : ICloudAuth, ICloudDatabase, IDisposable
{
    /// <summary>A save and what comes with it, with a wide margin. A larger copy was not uploaded by the game.</summary>
    private const int MostBytes = 32 << 20;

    private readonly Lock queue = new();
    private Task last = Task.CompletedTask;
    private volatile CloudUser? currentUser;

    public CloudUser? CurrentUser => currentUser;

    public Task<CloudUser> SignInWithSocialToken(string accessToken) => Enqueue(() =>
    {
        if (!accessToken.StartsWith(LocalSocialNetwork.TokenPrefix, StringComparison.Ordinal))
            throw new AuthenticationException("The token belongs to no local account.");

        return SignIn(accessToken[LocalSocialNetwork.TokenPrefix.Length..]);
    });

    public Task<CloudUser> SignInWithApple(AppleCredential credential, string rawNonce) =>
        Enqueue(() => SignIn(credential.UserId));

    public Task<string?> Read(string userId) =>
        Enqueue(() => folder.Exists(PathOf(userId)) ? folder.ReadText(PathOf(userId), MostBytes) : null);

    public Task Write(string userId, string json) => Enqueue(() =>
    {
        folder.WriteText(PathOf(userId), json);
        return true;
    });

    public static string PathOf(string userId) => Uri.EscapeDataString(userId) + ".json";

    /// <summary>Waits for the requests made so far.</summary>
    public void Flush()
    {
        Task pending;
        lock (queue)
            pending = last;

        Task.WaitAny(pending);
    }

    /// <summary>Lets the last upload land before the process ends.</summary>
    public void Dispose() => Flush();

    private CloudUser SignIn(string accountName) =>
        currentUser = new(LocalSocialNetwork.AccountId(accountName), accountName);

    // One after the other, so that an older upload never lands on top of a newer one.
    private Task<T> Enqueue<T>(Func<T> request)
    {
        var isOnline = network.IsOnline;
        lock (queue)
        {
            var next = last.ContinueWith(
                _ => isOnline ? request() : throw new IOException("The device is offline."), TaskScheduler.Default);
            last = next;
            return next;
        }
    }
}
