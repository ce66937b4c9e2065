namespace Brasqua.Game.Core;

public static class ListExtensions
{
    /// <summary>For saved lists that stand for sets.</summary>
    public static void AddOnce<T>(this List<T> list, T value)
    {
        if (!list.Contains(value))
            list.Add(value);
    }
}
