using System.Collections.Frozen;
using System.Reflection;

namespace Brasqua.Game.Core;

/// <summary>What a message type carries, as the attributes on its member of <see cref="ZuvuvuzMessageType"/> say.</summary>
public sealed class Payload
{
    private static readonly FrozenDictionary<ZuvuvuzMessageType, Payload> Declared =
        Enum.GetValues<ZuvuvuzMessageType>().ToFrozenDictionary(type => type, Read);

    private Payload(ZuvuvuzMessageType type, IReadOnlyList<CarriesAttribute> values, bool isDeclared)
    {
        Type = type;
        Values = values;
        Least = values.TakeWhile(value => value.OnlyFrom is null).Count();

        // A sender may leave off only the end of a payload.
        IsDeclared = isDeclared && values.Skip(Least).All(value => value.OnlyFrom != null);
    }

    /// <summary>Every message type, by number.</summary>
    public static IEnumerable<Payload> All => Declared.Values.OrderBy(payload => payload.Type);

    public ZuvuvuzMessageType Type { get; }

    public IReadOnlyList<CarriesAttribute> Values { get; }

    /// <summary>
    /// False for a type that says neither what it carries nor that it carries nothing, or says both, or lets a sender
    /// leave off a value that others follow.
    /// </summary>
    public bool IsDeclared { get; }

    /// <summary>How many values every sender puts in; the others are added only by some.</summary>
    public int Least { get; }

    public static Payload Of(ZuvuvuzMessageType type) =>
        Declared.GetValueOrDefault(type) ?? new(type, [], isDeclared: false);

    /// <summary>Where the value of that name lies.</summary>
    public int IndexOf(string name)
    {
        for (var i = 0; i < Values.Count; i++)
        {
            if (Values[i].Name == name)
                return i;
        }

        throw new ArgumentException($"{Type} carries no value named '{name}'.", nameof(name));
    }

    /// <summary>What is wrong with a payload sent as this type, or null when it is what the type declares.</summary>
    public string? Mismatch(object?[]? data)
    {
        var count = data?.Length ?? 0;
        if (!IsDeclared)
            return $"{Type} does not declare its payload plainly: give it [Carries<T>(name)] for each value, or [CarriesNothing].";
        if (count < Least || count > Values.Count)
            return $"{Type} carries {Counted()}, but was sent {count}: {Describe(data)}.";

        for (var i = 0; i < count; i++)
        {
            var (value, declared) = (data![i], Values[i]);
            if (value is null || !declared.Type.IsInstanceOfType(value))
            {
                var sent = value is null ? "null" : NameOf(value.GetType());
                return $"{Type} carries {NameOf(declared.Type)} {declared.Name} at {i}, but was sent {sent}.";
            }
        }

        return null;
    }

    /// <summary>"int foodId, Vector2 iconAt", as the faults show it.</summary>
    public string Describe() => string.Join(", ", Enumerable.Range(0, Values.Count).Select(Describe));

    /// <summary>"int foodId".</summary>
    public string Describe(int index) => $"{NameOf(Values[index].Type)} {Values[index].Name}";

    private static string NameOf(Type type) => type == typeof(int) ? "int" : type == typeof(float) ? "float" : type.Name;

    private static string Describe(object?[]? data) =>
        data is null or [] ? "nothing" : string.Join(", ", data.Select(value => value is null ? "null" : NameOf(value.GetType())));

    private string Counted()
    {
        var values = Values.Count == 1 ? "1 value" : $"{Values.Count} values";
        var many = Least == Values.Count ? values : $"{Least} to {values}";
        return Values.Count == 0 ? "nothing" : $"{many} ({Describe()})";
    }

    private static Payload Read(ZuvuvuzMessageType type)
    {
        var member = typeof(ZuvuvuzMessageType).GetField(type.ToString(), BindingFlags.Public | BindingFlags.Static)!;
        var values = member.GetCustomAttributes<CarriesAttribute>(inherit: false).ToList();
        var isDeclared = values.Count > 0 != member.IsDefined(typeof(CarriesNothingAttribute));
        return new(type, values, isDeclared);
    }
}
