using Brasqua.Game.Platform;

namespace Brasqua.Testing;

/// <summary>
/// A cloud that answers some frames late, as a real one does, for as long as its seed says. Its answers arrive between
/// frames, so a late answer finds the game wherever the player has taken it by then, and a run can still be replayed.
/// </summary>
internal sealed class LaggingCloud(ICloudAuth auth, ICloudDatabase database, int seed)
    : ICloudAuth, ICloudDatabase, IDisposable
{
    /// <summary>Longer than a busy overlay would hold a player who is waiting for it.</summary>
    private const int LongestLag = 300;

    private readonly Random random = new(seed);
    private readonly List<Held> held = [];
    private int frame;

    public CloudUser? CurrentUser => auth.CurrentUser;

    public Task<CloudUser> SignInWithSocialToken(string accessToken) => Late(auth.SignInWithSocialToken(accessToken));

    public Task<CloudUser> SignInWithApple(AppleCredential credential, string rawNonce) =>
        Late(auth.SignInWithApple(credential, rawNonce));

    public Task<string?> Read(string userId) => Late(database.Read(userId));

    // Nobody waits for an upload, but the next read must find it.
    public Task Write(string userId, string json) => database.Write(userId, json);

    /// <summary>Hands over the answers that are due. On the main thread, between frames.</summary>
    public void NextFrame()
    {
        frame++;
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i].Frame > frame)
                continue;

            var answer = held[i];
            held.RemoveAt(i--);
            answer.Release();
        }
    }

    public void Dispose() => (auth as IDisposable)?.Dispose();

    private Task<T> Late<T>(Task<T> answer)
    {
        var late = new TaskCompletionSource<T>();
        var lag = random.Next(4) == 0 ? random.Next(LongestLag) : random.Next(3);
        held.Add(new(frame + lag, () =>
        {
            Task.WaitAny(answer);
            late.TrySetFromTask(answer);
        }));
        return late.Task;
    }

    private readonly record struct Held(int Frame, Action Release);
}
