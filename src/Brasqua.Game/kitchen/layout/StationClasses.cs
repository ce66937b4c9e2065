using System.Collections.Frozen;
using System.Reflection;

namespace Brasqua.Game.Kitchen;

/// <summary>The classes that a kitchen file may name: every concrete <see cref="Station"/>.</summary>
public static class StationClasses
{
    private static readonly FrozenDictionary<string, Type> ByName = typeof(Station).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(Station)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.Name);

    public static IEnumerable<string> Names => ByName.Keys;

    internal static Type? SettingsOf(string name) =>
        ByName.GetValueOrDefault(name)?.GetCustomAttribute<ReadsAttribute>()!.Settings;

    internal static Station Create(string name) => (Station)Activator.CreateInstance(ByName[name])!;

    /// <summary>
    /// What a machine of the kitchen takes at a level for the table's work time there, where no machine of it is
    /// built: one of its class, never put in a scene, answers.
    /// </summary>
    public static float WorkTimeOf(KitchenLayout kitchen, int machineId, float tableSeconds, int level) =>
        kitchen.Stations.FirstOrDefault(station => station.Id == machineId && IsMachine(station.Class)) is { } station
            ? ((Machine)Create(station.Class)).OwnWorkTime(tableSeconds, level)
            : tableSeconds;

    private static bool IsMachine(string name) => ByName.GetValueOrDefault(name)?.IsAssignableTo(typeof(Machine)) == true;
}
