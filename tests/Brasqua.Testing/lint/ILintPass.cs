namespace Brasqua.Testing;

/// <summary>
/// One check over all content, for what no single file can tell about itself. Each fault names the file and the entry,
/// in words for the designer who has to mend it.
/// </summary>
public interface ILintPass
{
    IEnumerable<string> Faults(ContentFolder content);
}
