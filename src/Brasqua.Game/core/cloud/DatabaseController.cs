using Brasqua.Game.Platform;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

/// <summary>
/// Keeps a cloud copy of a signed-in player's save. This file decides, after a sign-in, which of the two saves play
/// goes on with. The cloud answers on worker threads, which only post their results to the main thread.
/// </summary>
public sealed partial class DatabaseController : Manager<DatabaseController>
{
    public static DatabaseController instance => Singleton.Get<DatabaseController>();

    public const string LOGIN_TYPE = "LOGIN_TYPE";

    private readonly Action<GameData, GameData> conflictAlert;
    private ICloudAuth? auth;
    private int answersOnTheirWay;
    private Node? activeLoadingPanel;

    /// <param name="conflictAlert">Shows the local and the cloud save, for the player to choose one.</param>
    public DatabaseController(Action<GameData, GameData> conflictAlert) => this.conflictAlert = conflictAlert;

    /// <summary>The record that the latest sign-in read; an empty one until it has.</summary>
    public DatabaseClient data { get; private set; } = new();

    /// <summary>The busy overlay is up, or the cloud's answer to a sign-in is still out.</summary>
    public bool IsSigningIn { get; private set; }

    /// <summary>Answers of the cloud that have not been handed to the main thread yet. Safe from any thread.</summary>
    public bool HasAnswersOnTheirWay => Volatile.Read(ref answersOnTheirWay) > 0;

    private static ICloudDatabase Database => Services.Get<ICloudDatabase>();
    private static ICredentialStore Credentials => Services.Get<ICredentialStore>();
    private static DataController Local => DataController.instance;

    public void InitFireBaseAuth()
    {
        auth = Services.Get<ICloudAuth>();
        RestoreAppleSignIn();
    }

    /// <summary>Replaces the cloud copy without waiting for the answer: the next upload writes all of it again.</summary>
    public void PostData()
    {
        if (Account.LoginType == LoginType.Guest || IsSigningIn || auth?.CurrentUser is not { } user)
            return;

        var save = Local.gameData;
        if (save.userID == "")
        {
            // A new game that replaced a damaged save. The cloud copy is now the only one, and a sign-in restores it.
            Log.Warning("This save belongs to no account, so the player is signed out.");
            Account.LoginType = LoginType.Guest;
            return;
        }

        var record = new DatabaseClient { ClientID = user.UserId, DateTime = save.SaveTime, GameData = save };
        _ = Database.Write(user.UserId, Json.Write(record));
    }

    /// <param name="writeOver">Go on with the cloud copy in place of the local save.</param>
    public void ProgressAfterLogin(bool writeOver)
    {
        var kept = writeOver ? data.GameData! : Local.gameData;
        kept.userID = data.ClientID;
        if (writeOver)
            Local.SaveData(kept);

        Local.PrepareGameData();
    }

    public void DespawnLoadingOverlay()
    {
        activeLoadingPanel?.Destroy();
        activeLoadingPanel = null;
    }

    private void ShowLoadingOverlay()
    {
        DespawnLoadingOverlay();
        activeLoadingPanel = Node.Add(new Canvas(Layers.Busy).Node.With(Kit.BusyOverlay().Node));
    }

    // What an earlier sign-in read may be stale, or another account's.
    private void BeginSignIn() => (data, IsSigningIn) = (new(), true);

    private void EndSignIn(Action goOn)
    {
        IsSigningIn = false;
        DespawnLoadingOverlay();
        goOn();
    }

    private void SignIn(Func<ICloudAuth, Task<CloudUser>> request, string socialToken)
    {
        var signIn = auth == null
            ? Task.FromException<CloudUser>(new InvalidOperationException("The cloud services have not started."))
            : request(auth);
        WhenEnded(signIn, () =>
        {
            if (signIn.IsCompletedSuccessfully)
            {
                Log.Info($"Signed in successfully: {signIn.Result.DisplayName} ({signIn.Result.UserId})");
                Pull(signIn.Result, socialToken);
                return;
            }

            Log.Error(signIn.IsCanceled
                ? "SignInWithCredentialAsync was canceled. "
                : $"SignInWithCredentialAsyns encountered an error: {signIn.Exception?.InnerException?.Message}");
            EndSignIn(KeepLocalSave);
        });
    }

    private void Pull(CloudUser user, string socialToken)
    {
        var read = Database.Read(user.UserId);
        WhenEnded(read, () => EndSignIn(() =>
        {
            if (!read.IsCompletedSuccessfully)
            {
                OnUnreadableCopy(read.Exception?.InnerException);
                return;
            }

            Credentials.Set(FACEBOOK_TOKEN, socialToken);
            if (read.Result is { } json)
                Decide(user, json);
            else
                StartCloudCopy(user);
        }));
    }

    private static void StartCloudCopy(CloudUser user)
    {
        Account.ConfirmPendingChange();
        Account.LoginType = LoginType.Social;
        Local.LoadData();
        Local.SaveUserID(user.UserId);
    }

    private void Decide(CloudUser user, string json)
    {
        Local.LoadLocalData();
        try
        {
            // Before comparing, or every machine added since the upload would count for the local save.
            var record = DatabaseClient.Parse(json);
            Local.Migrate(record.GameData!);
            data = record;
        }
        catch (Exception error)
        {
            OnUnreadableCopy(error);
            return;
        }

        if (data.ClientID == DatabaseClient.NoClient)
            KeepLocalSave();
        else
            Reconcile(user, Local.gameData);
    }

    private void Reconcile(CloudUser user, GameData local)
    {
        var comparison = data.CompareData(local);
        Account.ConfirmPendingChange();

        // A guest uploads nothing, so both saves outlive a conflict until the player has chosen, even across a restart.
        Account.LoginType = comparison == SaveComparison.Conflict ? LoginType.Guest : LoginType.Social;
        if (comparison == SaveComparison.Conflict)
        {
            conflictAlert(local, data.GameData!);
        }
        else if (comparison == SaveComparison.CloudAhead || (data.ClientID == local.userID && local.SaveTime <= data.DateTime))
        {
            ProgressAfterLogin(writeOver: true);
        }
        else
        {
            Local.SaveUserID(user.UserId);
            Local.PrepareGameData();
        }
    }

    private static void OnUnreadableCopy(Exception? error)
    {
        Log.Error("Cant download player data, use local one", error);
        Account.LoginType = LoginType.Guest;
        KeepLocalSave();
    }

    private static void KeepLocalSave()
    {
        Local.LoadLocalData();
        Prefs.Delete(Account.StatusChangedKey);
        Local.PrepareGameData();
    }

    private void WhenEnded(Task task, Action onMainThread)
    {
        var world = World;
        Interlocked.Increment(ref answersOnTheirWay);
        task.ContinueWith(
            _ =>
            {
                world.Post(onMainThread);
                Interlocked.Decrement(ref answersOnTheirWay);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
