using System.Text;
using Brasqua.Game.Core;
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;
using Brasqua.LocalBackend;
using Microsoft.Extensions.Logging;

namespace Brasqua.Desktop.Tests;

/// <summary>
/// A link under the name of each file that the game writes, or of the folder it lies in, leading to a file of the
/// player's elsewhere: the game may refuse the name, or replace the link, but never writes through it.
/// </summary>
[LongRunning]
public sealed class PlantedLinkTests : IDisposable
{
    private const string Victim = "a file of the player's";

    private readonly TempFolder folder = new();

    private string Data => Path.Combine(folder.Path, "data");

    private string Elsewhere => Path.Combine(folder.Path, "elsewhere");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("brasqua.log")]
    [InlineData("brasqua.log", true)]
    [InlineData(LocalAnalytics.FileName)]
    [InlineData(LocalAnalytics.FileName, true)]
    [InlineData("running.lock")]
    [InlineData(BackendDatabase.FileName)]
    [InlineData(BackendDatabase.FileName + "-wal")]
    [InlineData(BackendDatabase.FileName + "-shm")]
    [InlineData(SaveFile.Name)]
    [InlineData(KeyValueStore.FileName)]
    [InlineData(LocalNotifications.FileName)]
    [InlineData(CredentialFile.FileName)]
    [InlineData(FreeGiftDay.FileName)]
    [InlineData("commit.0.record")]
    [InlineData("commit.0.record", true)]
    [InlineData("GameEvent")]
    public void NothingIsWrittenThroughALink(string name, bool leadsNowhere = false)
    {
        if (OperatingSystem.IsWindows())
            return;

        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Path.Combine(Elsewhere, "GameEvent", "Gifts"));
        // A link that leads nowhere yet would have the game make a file where whoever planted it cannot.
        var targets = new[] { name, FreeGiftDay.FileName }.Where(file => !leadsNowhere || file != name)
            .Select(file => Path.Combine(Elsewhere, file)).Where(target => !Directory.Exists(target)).Distinct().ToList();
        foreach (var target in targets)
        {
            File.WriteAllText(target, Victim);
            File.SetUnixFileMode(target, Disk.OwnerOnly.FileMode);
        }

        if (name.Contains('/', StringComparison.Ordinal))
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Data, name))!);
        var link = Path.Combine(Data, name);
        if (Directory.Exists(Path.Combine(Elsewhere, name)))
            Directory.CreateSymbolicLink(link, Path.Combine(Elsewhere, name));
        else
            File.CreateSymbolicLink(link, Path.Combine(Elsewhere, name));

        WriteAll();

        foreach (var target in targets)
            Assert.Equal((target, Victim), (target, File.ReadAllText(target)));
        Assert.Equal(targets.Order(), Directory.GetFiles(Elsewhere, "*", SearchOption.AllDirectories).Order());
    }

    /// <summary>Everything that the game writes into its data folder, each writer on its own, none failing the others.</summary>
    private void WriteAll()
    {
        Try(() => DataDirectory.Claim(Data).Dispose());
        Try(() => new LogFile(Path.Combine(Data, "brasqua.log")).LogInformation("Brasqua starts."));
        Try(() => new LocalAnalytics(Path.Combine(Data, LocalAnalytics.FileName), TimeProvider.System).LogEvent("level_start"));
        Try(() =>
        {
            var calendar = new ManualCalendar(new(2025, 3, 6, 12, 0, 0, TimeSpan.Zero));
            using var server = new BackendServer(TestOptions.ShippedContent.Root, Data, calendar, new RecordedLog());
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            using var reply = http.PostAsync(server.Address + "/api/auth/login", new StringContent("""{"deviceId":"planted"}""")).Result;
        });

        var files = new DataFolder(Data) { OwnerOnly = true };
        foreach (var name in new[] { SaveFile.Name, KeyValueStore.FileName, LocalNotifications.FileName, CredentialFile.FileName, FreeGiftDay.FileName })
            Try(() => files.Write(name, Encoding.UTF8.GetBytes("written by the game")));

        // A frame's commit, whose record goes first.
        using var watched = new WatchedFileStore(files, CommitWriting.Inline);
        watched.Write(SaveFile.Name, Encoding.UTF8.GetBytes("committed by the game"));
        watched.Commit();
    }

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or StartupException or AggregateException or HttpRequestException)
        {
            // Refusing the name is one of the sound answers.
        }
    }
}
