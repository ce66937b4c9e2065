/*
 * Reads a cloud record from JSON and weighs its save against another. Parse rejects a record
 * without a save, and CompareData relies on that when it uses GameData. The comparison looks at
 * progress and possessions, not at the save time.
 */
using System.Text.Json;

namespace Brasqua.Game.Core;

/// <summary>The record that the cloud holds for one account.</summary>
public sealed class DatabaseClient
{
    public const string NoClient = "null";

    public string ClientID = NoClient;

    /// <summary>The save's <see cref="GameData.SaveTime"/>.</summary>
    public long DateTime;
    public GameData? GameData;

    /// <exception cref="JsonException">The text is not a whole record.</exception>
    public static DatabaseClient Parse(string json) => Json.Parse<DatabaseClient>(json) is { GameData: not null } record
        ? record
        : throw new JsonException("The cloud record holds no save.");

    public SaveComparison CompareData(GameData other)
    {
        // Each lead is cloud minus local. With xp 50 ahead and gold 20 behind, the largest is 50
        // and the smallest -20: a conflict. Equal saves give 0 throughout and end at the first
        // test, as LocalSuffices.
        var leads = Measures(GameData!).Zip(Measures(other), (cloud, local) => cloud - local).ToList();
        return leads.Max() <= 0 ? SaveComparison.LocalSuffices
            : leads.Min() >= 0 ? SaveComparison.CloudAhead
            : SaveComparison.Conflict;
    }

    /// <summary>
    /// Zip pairs these by position, so both saves must be measured in the same order.
    /// </summary>
    private static long[] Measures(GameData save) =>
    [
        save.xp,
        save.gold,
        save.ruby,
        save.itemStates.Sum(item => (long)item.quantity),
        save.levelStates.Sum(level => (long)level.level),
        save.ingredientStates.Sum(ingredient => (long)ingredient.level),
        save.machineStates.Sum(machine => (long)machine.level),
    ];
}
