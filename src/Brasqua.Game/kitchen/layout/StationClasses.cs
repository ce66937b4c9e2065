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
}
