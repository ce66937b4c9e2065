namespace Brasqua.Desktop;

/// <summary>The folder with the player's saves, held by this process so that no second copy writes to it.</summary>
public sealed class DataDirectory : IDisposable
{
    private readonly FileStream claim;

    private DataDirectory(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    /// <summary>$XDG_DATA_HOME or ~/.local/share on Linux, Application Support on macOS, AppData\Local on Windows.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "brasqua" : "Brasqua");

    public string Path { get; }

    /// <summary>The claim is a lock on an open file, which the system lifts however the process ends.</summary>
    /// <exception cref="StartupException">The folder is in use or cannot be written to.</exception>
    public static DataDirectory Claim(string path)
    {
        var lockFile = System.IO.Path.Combine(path, "running.lock");
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            return new(folder, new(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartupException($"Brasqua is already running on the data folder {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be used: {error.Message}");
        }
    }

    public void Dispose() => claim.Dispose();
}
