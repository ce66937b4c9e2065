namespace Brasqua.Game.Core;

// The save's marks of grants that another file also records, written by the save that pays or owes them.
public sealed partial class DataController
{
    /// <summary>What the save holds for this kind of grant, or null.</summary>
    public string? GrantMark(string kind) => gameData.grantMarks?.GetValueOrDefault(kind);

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
