namespace Brasqua.Testing;

/// <summary>Everything that can be wrong with a restaurant without its files failing to load, in words for its author.</summary>
public static class ContentCheck
{
    public static List<string> Of(ContentFolder content, Restaurant restaurant) =>
        BeforeLevels(content, restaurant) is [_, ..] faults ? faults : [.. LevelCheck.Faults(content, restaurant)];

    /// <summary>What must hold before levels can be made. A kitchen is only built from a sound table.</summary>
    public static List<string> BeforeLevels(ContentFolder content, Restaurant restaurant) =>
        TableCheck.Faults(content, restaurant).ToList() is [_, ..] faults
            ? faults : [.. KitchenCheck.Faults(content, restaurant).Distinct()];
}
