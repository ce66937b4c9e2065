namespace Brasqua.Game.Core;

// The save's marks: what a grant owes that the save alone records (a key box that a win filled), and what earlier builds
// marked as paid while another file wrote its half later. A frame's files now land in one commit, so no new mark of the
// second kind is written; those of a save from before are still read, and cleared as their grants come round again.
public sealed partial class DataController
{
    /// <summary>What the save holds for this kind of grant, or null.</summary>
    public string? GrantMark(string kind) => gameData.grantMarks?.GetValueOrDefault(kind);

    /// <summary>The marks whose kind begins with <paramref name="prefix"/>, with the rest of their kind.</summary>
    public IReadOnlyList<(string Kind, string Mark)> GrantMarks(string prefix) =>
        [.. (gameData.grantMarks ?? []).Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(pair => (pair.Key[prefix.Length..], pair.Value))];

    /// <summary>Sets or, with null, clears the mark in the live record; the caller's save in this frame writes it.</summary>
    public void SetGrantMark(string kind, string? mark)
    {
        gameData.grantMarks ??= [];
        if (mark is null)
            gameData.grantMarks.Remove(kind);
        else
            gameData.grantMarks[kind] = mark;
    }
}
