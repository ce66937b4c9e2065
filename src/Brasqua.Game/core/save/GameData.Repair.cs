using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Brasqua.Game.Core;

// A save that was edited by hand, or damaged in a way that still parses, can hold what the game never writes. It is
// mended on load, and each field that needed it is logged once.
public sealed partial class GameData : IJsonOnDeserializing, IJsonOnDeserialized
{
    private static readonly FieldInfo[] Records = [.. typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => !field.FieldType.IsValueType && field.FieldType != typeof(string))];

    /// <summary>
    /// Brings amounts that cannot be negative up to 0, energy into its range, and numbers that are not finite to what
    /// a new record holds, which is 0 but for the timers that start at once.
    /// </summary>
    public void RepairValues()
    {
        xp = AtLeastZero(nameof(xp), xp);
        gold = AtLeastZero(nameof(gold), gold);
        ruby = AtLeastZero(nameof(ruby), ruby);
        inviteCoin = AtLeastZero(nameof(inviteCoin), inviteCoin);
        unlimitedEnergyTime = AtLeastZero(nameof(unlimitedEnergyTime), unlimitedEnergyTime);
        energy = Mended(nameof(energy), energy, Math.Clamp(energy, 0, MaxEnergy));
        energyTimeStamp = Mended(nameof(energyTimeStamp), energyTimeStamp, Finite(energyTimeStamp, TimeBase.UtcNow));
        IceCreamTimeStamp = Mended(nameof(IceCreamTimeStamp), IceCreamTimeStamp, Finite(IceCreamTimeStamp, TimeBase.UtcNow));

        var mended = new SortedSet<string>(StringComparer.Ordinal);
        ZeroNonFinite(this, "", mended);
        foreach (var field in mended)
            Log.Warning($"The save's {field} was not a finite number, and is now 0.");
    }

    void IJsonOnDeserializing.OnDeserializing()
    {
        foreach (var field in Records)
            field.SetValue(this, null);
    }

    // A key that is missing or null has left its list or record unset.
    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var field in Records.Where(field => field.GetValue(this) == null))
        {
            var type = field.FieldType;
            field.SetValue(this, type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0) : Activator.CreateInstance(type));
            Log.Warning($"The save has no {field.Name}, which starts empty.");
        }
    }

    private static double Finite(double value, double fallback) => double.IsFinite(value) ? value : fallback;

    private static int AtLeastZero(string field, int value) => Mended(field, value, Math.Max(value, 0));

    private static T Mended<T>(string field, T value, T sound)
        where T : IEquatable<T>
    {
        if (!value.Equals(sound))
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"The save's {field} was {value}, and is now {sound}."));
        return sound;
    }

    /// <summary>Walks the record's fields, its lists and the records in them.</summary>
    private static void ZeroNonFinite(object record, string path, ISet<string> mended)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var name = path + field.Name;
            switch (field.GetValue(record))
            {
                case double number when !double.IsFinite(number):
                    mended.Add(name);
                    field.SetValue(record, 0d);
                    break;
                case float number when !float.IsFinite(number):
                    mended.Add(name);
                    field.SetValue(record, 0f);
                    break;
                case string or null:
                    break;
                case IEnumerable entries:
                    foreach (var entry in entries)
                    {
                        if (entry != null && IsRecord(entry.GetType()))
                            ZeroNonFinite(entry, name + ".", mended);
                    }

                    break;
                case var child when IsRecord(child.GetType()):
                    ZeroNonFinite(child, name + ".", mended);
                    break;
            }
        }
    }

    private static bool IsRecord(Type type) => type.IsClass && type != typeof(string);
}
