using System.CommandLine;
using System.Drawing;
using System.Globalization;
using System.Net.Sockets;
using Brasqua.Disk;
using Brasqua.Game.App;
using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using Brasqua.Game.Ui;
using Brasqua.LocalBackend;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Raylib_cs;

namespace Brasqua.Desktop;

/// <summary>The game's command line, and the place where its parts are put together.</summary>
public sealed class PlayCommand : Command
{
    private const ConfigFlags WindowFlags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;

    public PlayCommand()
        : base("play", "Brasqua, a time-management cooking game. Click to cook and serve; Escape goes back.")
    {
        var folder = DataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataDirectory.DefaultPath,
        };
        var now = new Option<DateTimeOffset?>("--now")
        {
            Description = "Start the calendar at another local time, to see an event out of season.",
            HelpName = "2024-10-05T12:00",
            CustomParser = result =>
            {
                if (DateTimeOffset.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out var moment))
                    return moment;
                result.AddError("--now wants a date and a time, like 2024-10-05T12:00.");
                return null;
            },
        };
        var size = new Option<Size?>("--size")
        {
            Description = "Open the window at this size, in the middle of the screen, instead of where it was left.",
            HelpName = "WxH",
            CustomParser = result =>
            {
                if (result.Tokens[0].Value.Split('x') is [var width, var height]
                    && int.TryParse(width, CultureInfo.InvariantCulture, out var wide) && wide >= WindowPlace.Smallest.Width
                    && int.TryParse(height, CultureInfo.InvariantCulture, out var high) && high >= WindowPlace.Smallest.Height)
                    return new Size(wide, high);
                result.AddError($"--size wants a width and a height of at least {WindowPlace.Smallest.Width}x{WindowPlace.Smallest.Height}, like 1280x720.");
                return null;
            },
        };
        var version = new Option<bool>("--version") { Description = "Say which version this is, and end." };
        Add(folder);
        Add(now);
        Add(size);
        Add(version);
        Add(new System.CommandLine.Help.HelpOption());
        SetAction(line =>
        {
            if (line.GetValue(version))
                Console.WriteLine($"Brasqua {BuildVersion.Text}");
            else
                Play(line.GetValue(folder)!, line.GetValue(now), GameBoot.Launch, line.GetValue(size));
        });
    }

    public Option<string> DataFolder { get; }

    /// <summary>Opens the window on a world that the launcher fills, and returns when it has closed.</summary>
    /// <param name="size">The window's size, or null for where the player left it.</param>
    public static void Play(string folder, DateTimeOffset? now, Launcher launch, Size? size = null)
    {
        using var data = DataDirectory.Claim(folder);
        var log = new LogFile(Path.Combine(data.Path, "brasqua.log"));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.LogCritical(crash.ExceptionObject as Exception, "The game crashed.");
        log.LogInformation("Brasqua {Version} starts.", BuildVersion.Text);
        try
        {
            Play(data, log, now, launch, size);
        }
        catch (Exception error) when (NativeLibraries.Find(error) is { } missing)
        {
            var problem = NativeLibraries.Explain(missing, AppContext.BaseDirectory);
            log.LogCritical(missing, "{Problem}", problem.Message);
            throw problem;
        }

        log.LogInformation("Brasqua has closed.");
    }

    /// <summary>
    /// Says on standard error and in the log why the game cannot start. The log is the data folder's, or the usual
    /// one when the folder named is the problem.
    /// </summary>
    public static void Tell(Exception problem, string? folder)
    {
        Terminal.Tell(problem.Message);
        foreach (var place in new[] { folder, DataDirectory.DefaultPath }.OfType<string>().Distinct())
        {
            try
            {
                var log = new LogFile(Path.Combine(OwnerOnly.Folder(place).FullName, "brasqua.log"));
                log.LogError("Brasqua cannot start: {Problem}", problem.Message);
                return;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Then the usual folder, if that was another.
            }
        }
    }

    private static void Play(DataDirectory data, LogFile log, DateTimeOffset? now, Launcher launch, Size? size)
    {
        var settings = GameSettings.Load(data.Path);
        var content = ContentFolder.Locate();
        var calendar = now is { } start ? new ShiftedCalendar(start) : TimeProvider.System;

        // Declared before the world, so that it is still there for the last requests.
        using var backend = StartBackend(settings, content, data.Path, calendar, log);
        using var window = new NativeWindow(content, log, WindowFlags | ConfigFlags.HiddenWindow);
        using var sound = new SoundCard(content, log);
        using var world = new World(new(content, new DataFolder(data.Path) { OwnerOnly = true }, sound.Output)
        {
            Calendar = calendar,
            Logger = log,
            WindowSize = window.Size,
            Textures = window.Textures,
        });
        var place = new WindowKeeper(window, world.Prefs);
        place.Open(size);
        world.Scenes.ActiveChanged += scene => log.LogInformation("Scene {Name}", scene.Name);
        settings = backend == null ? settings : settings.WithBackendAt(backend.Address);
        launch(world, data.Path, settings, services => services.Add<IVideoDecoder>(new VideoDecoder()));
        new GameLoop(window, place, sound, world).Run();
    }

    /// <summary>
    /// Says why the game cannot start in its own dialog, for a player who has no terminal to read it on, and returns
    /// when it has been read. Without a window, the terminal has to do.
    /// </summary>
    public static void ShowProblem(Exception problem)
    {
        var reason = ReasonOf(problem);
        var scratch = Path.Combine(Path.GetTempPath(), $"brasqua-{Guid.NewGuid():N}");
        try
        {
            var content = ContentFolder.Locate();
            var log = NullLogger.Instance;
            using var window = new NativeWindow(content, log, WindowFlags | ConfigFlags.HiddenWindow);
            using var sound = new SoundCard(content, log);

            // The data folder may be the very problem: nothing of this window is kept, not even its place.
            using var world = new World(new(content, new DataFolder(scratch) { Durable = false }, sound.Output)
            {
                Logger = log,
                WindowSize = window.Size,
                Textures = window.Textures,
            });
            var place = new WindowKeeper(window, world.Prefs);
            place.Open(null);
            StartupProblemPanel.Launch(world, reason, LocationOf(problem));
            new GameLoop(window, place, sound, world).Run();
        }
        catch (Exception error) when (error is StartupException or ContentException or IOException)
        {
            // No display, or no content: the terminal has had the reason.
        }
        finally
        {
            if (Directory.Exists(scratch))
                Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>Why the game cannot start, in the player's language where the problem has a text of its own.</summary>
    public static Func<string> ReasonOf(Exception problem) => problem switch
    {
        StartupException { TextKey: { } key } startup => Kit.Text(key, startup.Values),
        SettingsException => Kit.Text("storage_bad_settings", problem.Message),
        _ => Kit.Plain(problem.Message),
    };

    /// <summary>The folder or file that the problem is about, if it is about one.</summary>
    public static string? LocationOf(Exception problem) => problem switch
    {
        StartupException startup => startup.Location,
        SettingsException settings => settings.Location,
        _ => null,
    };

    /// <summary>Null when the settings name other hosts or no network, and when no port can be opened.</summary>
    private static BackendServer? StartBackend(
        GameSettings settings, ContentFolder content, string folder, TimeProvider calendar, ILogger log)
    {
        if (settings.Offline || settings.Online.Hosts != BackendHosts.Unset)
            return null;

        try
        {
            return new(content.Root, folder, calendar, log);
        }
        catch (SocketException error)
        {
            log.LogError(error, "The local backend gets no port. The game goes on without it.");
            return null;
        }
    }
}
