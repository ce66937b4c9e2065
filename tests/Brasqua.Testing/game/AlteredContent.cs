namespace Brasqua.Testing;

/// <summary>The shipped content with some of its files rewritten, as a broken download or a careless edit leaves it.</summary>
public static class AlteredContent
{
    /// <summary>A copy of the shipped content in which each path under content/ holds the text given (a new file or
    /// folder too), or is gone if null.</summary>
    public static ContentFolder With(params (string Path, string? Text)[] files)
    {
        var folder = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();

        var shipped = TestOptions.ShippedContent;
        foreach (var path in shipped.List(""))
        {
            var copy = Path.Combine(folder.Path, path);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Path.Combine(shipped.Root, path), copy);
        }

        foreach (var (path, text) in files)
        {
            var file = Path.Combine(folder.Path, path);
            if (text is null)
            {
                File.Delete(file);
                continue;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }

        return new(folder.Path);
    }

    /// <summary>A shipped table with the first colon of a line, counted from 1, turned into an equals sign.</summary>
    public static (string Path, string? Text) Broken(string table, int line)
    {
        var path = $"tables/{table}.json";
        var lines = TestOptions.ShippedContent.ReadText(path).Split('\n');
        var colon = lines[line - 1].IndexOf(':', StringComparison.Ordinal);
        lines[line - 1] = lines[line - 1].Remove(colon, 1).Insert(colon, " =");
        return (path, string.Join('\n', lines));
    }
}
