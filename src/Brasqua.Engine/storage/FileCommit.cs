using System.Globalization;
using System.Text;

namespace Brasqua.Engine;

/// <summary>
/// The commit of older builds, which wrote each new content beside its file under a name of its own, then one small
/// record naming them all, then put each in place by a rename and removed the record. A start that finds such a record
/// finishes it before anything reads (<see cref="Finish"/>); a record that was itself cut short lets the new contents
/// go, since none of them had been put in place. Commits are now written as a <see cref="CommitRecord"/>.
/// </summary>
public static class FileCommit
{
    public const string RecordName = "commit.record";

    /// <summary>Far more than any frame's list of files.</summary>
    private const int MostRecordBytes = 1 << 16;

    private const string Header = "commit 1";
    private const string Footer = "end";
    private const string Staged = ".tmp";

    /// <summary>
    /// Finishes a commit that a crash interrupted, or lets it go if its record was cut short. Runs before anything is
    /// read from the folder; nothing to do, nothing read, when there is no record.
    /// </summary>
    /// <returns>Whether there was a record.</returns>
    public static bool Finish(IFileStore files)
    {
        if (!files.Exists(RecordName))
            return false;

        var (named, isWhole) = Parse(files.Read(RecordName, MostRecordBytes));
        if (isWhole)
        {
            PutInPlace(files, named.FindAll(pair => files.Exists(pair.Staged)));
        }
        else
        {
            // Cut short as it was written: nothing had been put in place, and the new contents go.
            files.Delete(RecordName);
            files.SyncFolder("");
            foreach (var (beside, _) in named)
                files.Delete(beside);
        }

        return true;
    }

    private static void PutInPlace(IFileStore files, List<(string Staged, string Target)> staged)
    {
        foreach (var (beside, target) in staged)
            files.Replace(beside, target);

        // The renames are on the disk before the record goes; a record that outlives them only finds nothing to do.
        SyncFolders(files, staged);
        files.Delete(RecordName);
    }

    private static void SyncFolders(IFileStore files, List<(string Staged, string Target)> staged)
    {
        var root = false;
        for (var i = 0; i < staged.Count; i++)
        {
            var folder = FolderOf(staged[i].Target);
            var seen = folder.Length == 0 ? root : staged.FindIndex(0, i, pair => FolderOf(pair.Target) == folder) >= 0;
            if (seen)
                continue;
            root |= folder.Length == 0;
            files.SyncFolder(folder);
        }
    }

    private static string FolderOf(string path) => path.LastIndexOf('/') is var slash and >= 0 ? path[..slash] : "";

    /// <summary>The pairs that a record names, and whether it is whole: written to its end, and unchanged since.</summary>
    private static (List<(string Staged, string Target)> Named, bool IsWhole) Parse(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        var lines = text.Split('\n');
        var named = new List<(string, string)>();
        var isHeaded = lines[0] == Header;
        var end = -1;
        for (var i = 1; isHeaded && i < lines.Length; i++)
        {
            if (lines[i].StartsWith(Footer + " ", StringComparison.Ordinal))
            {
                end = i;
                break;
            }

            // Only a name that this class gives a new content is ever deleted or renamed.
            if (lines[i].Split('\t') is [var beside, var target] && IsStagedName(beside, target))
                named.Add((beside, target));
        }

        if (end < 0)
            return (named, false);

        var body = string.Join('\n', lines[..end]) + "\n";
        var isWhole = lines[end] == string.Create(CultureInfo.InvariantCulture, $"{Footer} {named.Count} {Hash(body):x16}")
            && end == named.Count + 1;
        return (named, isWhole);
    }

    private static bool IsStagedName(string beside, string target) =>
        beside.Length == target.Length + 33 + Staged.Length && beside.StartsWith(target + ".", StringComparison.Ordinal)
        && beside.EndsWith(Staged, StringComparison.Ordinal)
        && beside.AsSpan(target.Length + 1, 32).ContainsAnyExcept("0123456789abcdef") is false;

    /// <summary>FNV-1a: enough to tell a record cut short or garbled from a whole one.</summary>
    private static ulong Hash(string text)
    {
        var hash = 14695981039346656037;
        foreach (var b in Encoding.UTF8.GetBytes(text))
            hash = (hash ^ b) * 1099511628211;
        return hash;
    }
}
