using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using Brasqua.LocalBackend;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    private BackendServer? backend;

    public APIController Api => Manager<APIController>();

    /// <summary>Steps until the requests under way, and those that their answers lead to, have been answered.</summary>
    public void AwaitReplies()
    {
        World.MakeCurrent();
        var link = OrvexCore.Instance.Link;
        long started;
        do
        {
            started = link.JobsStarted;
            RequestPacer.Await(link);
            Step();
        }
        while (started != link.JobsStarted);
    }

    /// <summary>Takes the backend away until the next restart.</summary>
    public void StopBackend()
    {
        backend?.Dispose();
        backend = null;
    }

    /// <summary>
    /// Lets what answers on worker threads answer before the clock moves on, so that what a run does follows from its
    /// seed alone and not from how busy the machine is.
    /// </summary>
    protected override void BeforeFrame()
    {
        World.MakeCurrent();
        if (backend != null && World.Find<OrvexCore>() is { } client)
            RequestPacer.Await(client.Link);

        // A late answer is handed over on this thread, and reaches the queue of posted actions at once.
        if (World.Services.Find<ICloudDatabase>() is LaggingCloud lagging)
        {
            lagging.NextFrame();
            return;
        }

        // Allocates nothing while nothing is on its way, for the tests that count allocations.
        var database = Singleton.Find<DatabaseController>();
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (database is { HasAnswersOnTheirWay: true })
        {
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start) > TimeSpan.FromSeconds(30))
                throw new DriverException("The cloud has not answered.");
            Thread.Yield();
        }
    }

    public override void Dispose()
    {
        World.Dispose();
        backend?.Dispose();
        base.Dispose();
    }

    /// <summary>The backend lives and dies with the game's process, as on the desktop.</summary>
    private GameSettings WithBackend(GameSettings settings)
    {
        if (!Options.Backend)
            return settings;

        backend?.Dispose();
        backend = new(Options.Content.Root, DataFolder, Calendar, Log);
        World.Scenes.Persistent.Root.Add(new RequestPacer());
        return settings.WithBackendAt(backend.Address);
    }
}
