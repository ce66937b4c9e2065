/*
 * Reflects over the station classes to write a page in two parts: a table of keys for each
 * settings record, then a table of classes for each family. Classes finds the stations, SettingsOf
 * leads from a station to the record it reads, and Lineage climbs that record's base types, so an
 * inherited key is listed once, under the record that declares it. Undescribed goes through the
 * same classes and keys to name those that lack a description or a family.
 */
using Brasqua.Game.Kitchen;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Brasqua.Testing;

/// <summary>
/// The page of station classes and their keys, written from the classes themselves so that it cannot drift from them:
/// a family is a base class with a <see cref="FamilyAttribute"/>, and every class and key says what it is in a
/// <see cref="DescAttribute"/>.
/// </summary>
public static class StationReference
{
    public const string Page = "docs/stations.md";

    public static string Markdown()
    {
        var text = new StringBuilder();
        text.AppendLine("# Stations").AppendLine()
            .AppendLine("Made by `./dev docs` from the classes in `src/Brasqua.Game/kitchen`: change their descriptions, not")
            .AppendLine("this page. [content.md](content.md) tells how a kitchen file uses them; any station also takes `copies` and")
            .AppendLine("`like`, which the file's reader resolves.").AppendLine();

        text.AppendLine("## Keys").AppendLine();
        foreach (var record in Records())
        {
            // Only stations that name this very record are its readers; those that name a record
            // derived from it are not listed here.
            var readers = Classes().Where(type => SettingsOf(type) == record).Select(type => $"`{type.Name}`").ToList();
            text.AppendLine($"### {Heading(record)}").AppendLine();
            if (record != typeof(StationSettings))
                text.AppendLine(record == typeof(MachineSettings) ? "Besides those of every station." : $"Besides those of {Heading(record.BaseType!).ToLowerInvariant()}. Read by {string.Join(", ", readers)}.").AppendLine();
            text.AppendLine("| Key | Value | Default | Meaning |").AppendLine("|---|---|---|---|");
            // Defaults are read from a fresh instance, so every record, base records included,
            // must be creatable without arguments.
            var made = Activator.CreateInstance(record)!;
            // DeclaredOnly leaves inherited keys to the base record's own table, and CanWrite
            // leaves out computed properties. An init accessor counts as writable.
            foreach (var key in record.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(key => key.CanWrite))
            {
                text.AppendLine($"| `{JsonNamingPolicy.CamelCase.ConvertName(key.Name)}` | {Kind(key.PropertyType)} | {Default(key, made)} | {Describe(key)} |");
            }

            text.AppendLine();
        }

        text.AppendLine("## Classes").AppendLine();
        // The family attribute is taken as present. Undescribed names the stations for which
        // FamilyOf finds no family.
        foreach (var family in Classes().GroupBy(FamilyOf).OrderBy(family => family.Key.GetCustomAttribute<FamilyAttribute>()!.Order))
        {
            var about = family.Key.GetCustomAttribute<FamilyAttribute>()!;
            text.AppendLine($"### {about.Title}").AppendLine().AppendLine(about.About).AppendLine()
                .AppendLine("| Class | Keys | Notes |").AppendLine("|---|---|---|");
            // Ordinal order by name keeps the rows steady between runs, so the page changes only
            // when the classes or their descriptions do.
            foreach (var type in family.OrderBy(type => type.Name, StringComparer.Ordinal))
                text.AppendLine($"| `{type.Name}` | {KeysOf(SettingsOf(type))} | {Describe(type)} |");
            text.AppendLine();
        }

        return text.ToString();
    }

    /// <summary>What has no description yet, which the page would show as a gap.</summary>
    public static IEnumerable<string> Undescribed() =>
        Classes().Where(type => Own(type) is null).Select(type => $"the class {type.Name}")
            .Concat(Records().SelectMany(record => record.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                .Where(key => key.CanWrite && key.GetCustomAttribute<DescAttribute>() is null)
                .Select(key => $"{key.DeclaringType!.Name}.{key.Name}"))
            .Concat(Classes().Where(type => FamilyOf(type) == typeof(Station)).Select(type => $"the family of {type.Name}"));

    /// <summary>
    /// A type must both be named in StationClasses and derive from Station, so another type that
    /// happens to share a name is left out.
    /// </summary>
    private static IEnumerable<Type> Classes() => typeof(Station).Assembly.GetTypes()
        .Where(type => StationClasses.Names.Contains(type.Name) && type.IsAssignableTo(typeof(Station)))
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    /// <summary>Every station's keys, every machine's, then the others by their heading.</summary>
    private static IEnumerable<Type> Records() => Classes().Select(SettingsOf).SelectMany(Lineage).Distinct()
        .OrderBy(record => record == typeof(StationSettings) ? 0 : record == typeof(MachineSettings) ? 1 : 2)
        .ThenBy(Heading, StringComparer.Ordinal);

    /// <summary>
    /// Runs from the record itself up to the last base before object: if C derives from B and B
    /// from StationSettings, it yields C, B, StationSettings.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type record)
    {
        for (var type = record; type != typeof(object); type = type.BaseType!)
            yield return type;
    }

    /// <summary>
    /// Every listed station must have a ReadsAttribute, or this throws.
    /// </summary>
    private static Type SettingsOf(Type station) => station.GetCustomAttribute<ReadsAttribute>()!.Settings;

    /// <summary>
    /// Climbs from the nearest base towards Station, so the closest family wins. The bases are
    /// asked before the station itself, whose own attribute counts only when none of them has one.
    /// Station as the result means that no family was found.
    /// </summary>
    private static Type FamilyOf(Type station)
    {
        for (var type = station.BaseType!; type != typeof(Station); type = type.BaseType!)
        {
            // Closed forms of one generic base, such as Base<A> and Base<B>, are different types;
            // their shared definition keeps them in one group.
            if (type.GetCustomAttribute<FamilyAttribute>() != null)
                return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        }

        return station.GetCustomAttribute<FamilyAttribute>() != null ? station : typeof(Station);
    }

    /// <summary>Every station's or every machine's keys, and those that the record adds to them.</summary>
    private static string KeysOf(Type record)
    {
        // Lineage goes from derived to base, so taking stops at the shared records and Reverse
        // puts base keys first. If C derives from B and B from MachineSettings, the cell reads
        // "machine", then B's keys, then C's.
        var own = Lineage(record).TakeWhile(type => type != typeof(MachineSettings) && type != typeof(StationSettings))
            .Reverse().SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Select(key => $"`{JsonNamingPolicy.CamelCase.ConvertName(key.Name)}`");
        return string.Join(", ", [record.IsAssignableTo(typeof(MachineSettings)) ? "machine" : "station", .. own]);
    }

    /// <summary>
    /// Without inheritance, a class that lacks its own description shows up in Undescribed instead
    /// of borrowing its base's.
    /// </summary>
    private static string? Own(MemberInfo member) => member.GetCustomAttribute<DescAttribute>(inherit: false)?.Text;

    private static string Describe(MemberInfo member) => Own(member) ?? "";

    /// <summary>
    /// Falls back to the type's name, so a record always has a heading to print and sort by.
    /// </summary>
    private static string Heading(Type record) => record.GetCustomAttribute<DescAttribute>(inherit: false)?.Text ?? record.Name;

    /// <summary>
    /// A nullable type is unwrapped first, so int? reads "number" like int. Types not listed read
    /// "an object", so a new kind of value needs its own case to be told apart.
    /// </summary>
    private static string Kind(Type type) => Nullable.GetUnderlyingType(type) is { } inner ? Kind(inner) : type switch
    {
        _ when type == typeof(Drawing) => "picture",
        _ when type == typeof(Vector2) => "[x, y]",
        _ when type == typeof(Vector2[]) => "[[x, y], …]",
        _ when type == typeof(string) => "name",
        _ when type == typeof(string[]) => "names",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(int) || type == typeof(float) => "number",
        _ when type == typeof(int[]) || type == typeof(float[]) => "numbers",
        _ when type == typeof(float[][]) => "lists of numbers",
        _ => "an object",
    };

    /// <summary>What a key is when a kitchen file leaves it out; blank for nothing, none, zero or false.</summary>
    private static string Default(PropertyInfo key, object record) => key.GetValue(record) switch
    {
        null or false or 0 or 0f or Array { Length: 0 } => "",
        Drawing { IsEmpty: true } => "",
        Drawing drawing => string.Join(", ", drawing.Layers.Select(layer => $"`{layer.Sprite}`")),
        Vector2 { X: 0, Y: 0 } => "",
        Vector2 place => $"[{place.X}, {place.Y}]",
        MachineSounds => "each its own",
        var value => $"{value}",
    };
}
