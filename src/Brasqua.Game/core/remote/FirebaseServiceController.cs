using Brasqua.Game.Platform;

namespace Brasqua.Game.Core;

/// <summary>
/// The first step of start-up: fetches the remote configuration and moves on to the login scene when the fetch has
/// ended or has taken too long. Afterwards it serves the tables and logs the analytics events.
/// </summary>
public sealed partial class FirebaseServiceController : Manager<FirebaseServiceController>
{
    public static FirebaseServiceController instance => Singleton.Get<FirebaseServiceController>();

    public const string FB_CACHE = "firebase_cache_ver";
    private const float START_DELAY = 0.1f;
    private const float FETCH_TIMEOUT = 5;

    private bool isLoadGame;

    /// <summary>The remote values have been fetched and activated.</summary>
    public bool HasCompleteInitFirebase { get; private set; }

    private static IRemoteConfig Remote => Services.Get<IRemoteConfig>();

    protected override void Start() => Run(StartUp());

    private Routine StartUp()
    {
        yield return Wait.RealSeconds(START_DELAY);
        Remote.CheckDependencies(OnDependencies);
        yield return Wait.Seconds(FETCH_TIMEOUT);
        if (isLoadGame)
            yield break;

        LoadGame(fetched: false);
        Log.Info("Load game after 5s");
    }

    private void OnDependencies(string? missing)
    {
        if (missing != null)
        {
            Log.Error($"The remote services cannot start: {missing}");
            return;
        }

        var version = Services.Get<IDevice>().AppVersion;
        if (Prefs.GetString(FB_CACHE, "null") != version)
        {
            Remote.ClearDefaults();
            Prefs.SetString(FB_CACHE, version);
        }

        Remote.Fetch(OnFetched);
        DatabaseController.instance.InitFireBaseAuth();
    }

    private void OnFetched(Exception? fault)
    {
        if (isLoadGame)
            return;

        if (fault != null)
        {
            Log.Error($"Cant fetch remote config: {fault.Message}");
        }
        else
        {
            Remote.Activate();
            HasCompleteInitFirebase = true;
            Log.Info("Fetch completed");
        }

        LoadGame(HasCompleteInitFirebase);
    }

    private void LoadGame(bool fetched)
    {
        isLoadGame = true;
        LevelDataController.instance.FetchLevelData(fetched);
        SceneController.instance.LoadScene(SceneNames.Login, saveData: false);
    }
}
