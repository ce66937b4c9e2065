namespace Brasqua.Tools;

/// <summary>Finds commands, shots and benches by their type, so that adding one touches no shared file.</summary>
public static class Discovery
{
    public static IEnumerable<T> CreateAll<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
