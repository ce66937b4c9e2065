namespace Brasqua.Tools;

/// <summary>
/// What a player downloads: each runtime's published folder, made afresh, and the archive made of it, in megabytes of
/// 2^20 bytes.
/// </summary>
public sealed class SizeBench : IBench
{
    public string Name => "size";

    public IEnumerable<Reading> Measure(FrameMeter meter)
    {
        foreach (var runtime in Publisher.Runtimes)
        {
            Publisher.Publish(runtime);
            var bytes = new DirectoryInfo(Publisher.Folder(runtime)).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
            yield return new($"publish_size_{runtime}", bytes / (double)(1 << 20), "MB");
            yield return new($"publish_archive_{runtime}", new FileInfo(Archive.Make(runtime)).Length / (double)(1 << 20), "MB");
        }
    }
}
