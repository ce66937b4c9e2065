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
    /// Brings amounts and durations that cannot be negative up to 0 and down to the most the game keeps, energy, stars
    /// and the reached restaurant into their ranges, the timers' stamps between the first release and now, and numbers
    /// that are not finite to what a new record holds, which is 0 but for the timers that start at once.
    /// </summary>
    /// <param name="lastRestaurant">The campaign's last restaurant: finishing it leaves the key box at the one after.</param>
    /// <returns>Whether a timer's stamp lay far ahead, and now counts from now.</returns>
    public bool RepairValues(int lastRestaurant)
    {
        xp = Within(nameof(xp), xp, MOST_CURRENCY);
        gold = Within(nameof(gold), gold, MOST_CURRENCY);
        ruby = Within(nameof(ruby), ruby, MOST_CURRENCY);
        inviteCoin = Within(nameof(inviteCoin), inviteCoin, MOST_CURRENCY);
        unlimitedEnergyTime = Within(nameof(unlimitedEnergyTime), unlimitedEnergyTime, MOST_TIME_SECONDS);
        keyBoxChapter = Mended(nameof(keyBoxChapter), keyBoxChapter, Math.Clamp(keyBoxChapter, 0, lastRestaurant + 1));
        IceCreamTimeDuration = AtLeastZero(nameof(IceCreamTimeDuration), IceCreamTimeDuration);
        videoRewardDuration = AtLeastZero(nameof(videoRewardDuration), videoRewardDuration);
        energy = Mended(nameof(energy), energy, Math.Clamp(energy, 0, MAX_ENERGY));
        energyTimeStamp = Mended(nameof(energyTimeStamp), energyTimeStamp, Finite(energyTimeStamp, TimeBase.UtcNow));
        IceCreamTimeStamp = Mended(nameof(IceCreamTimeStamp), IceCreamTimeStamp, Finite(IceCreamTimeStamp, TimeBase.UtcNow));
        var isRestamped = RepairStamps();
        RepairRecords();

        var mended = new SortedSet<string>(StringComparer.Ordinal);
        ZeroNonFinite(this, "", mended);
        foreach (var field in mended)
            Log.Warning($"The save's {field} was not a finite number, and is now 0.");
        return isRestamped;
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

    // A stamp a little after now is the player's clock set back: the timer waits for the clock to pass it, so that going
    // back and forth gives nothing twice. One far ahead was written by a clock that was wrong then, and would hold the
    // timer back until that date came round: it is now. The event windows' check on the local clock may lie ahead,
    // which is how a clock set back is told.
    private bool RepairStamps()
    {
        var (now, local) = (TimeBase.UtcNow, TimeBase.LocalNow);
        var stamps = (energyTimeStamp, unlimitedEnergyTimeStamp, IceCreamTimeStamp, videoRewardTimeStamp, timeStamp);
        var isRestamped = false;
        energyTimeStamp = Stamp(nameof(energyTimeStamp), energyTimeStamp, now);
        unlimitedEnergyTimeStamp = Stamp(nameof(unlimitedEnergyTimeStamp), unlimitedEnergyTimeStamp, now);
        IceCreamTimeStamp = Stamp(nameof(IceCreamTimeStamp), IceCreamTimeStamp, now);
        videoRewardTimeStamp = Stamp(nameof(videoRewardTimeStamp), videoRewardTimeStamp, now);
        timeStamp = Stamp(nameof(timeStamp), timeStamp, double.PositiveInfinity);
        var boosters = (itemStates ?? []).OfType<ItemState>().ToList();
        if (boosters.Count(item => TimeBase.Believed(item.timeStamp, local) != item.timeStamp) is > 0 and var items)
        {
            Log.Warning($"The save's {nameof(itemStates)}.{nameof(ItemState.timeStamp)} lay far ahead on {items} boosters, which count from now.");
            boosters.ForEach(item => item.timeStamp = TimeBase.Believed(item.timeStamp, local));
            isRestamped = true;
        }

        var upgrades = (machineStates ?? []).Concat<UpgradeState>(ingredientStates ?? []).OfType<UpgradeState>().ToList();
        if (upgrades.Count(upgrade => TimeBase.Believed(upgrade.timeStamp, now) != upgrade.timeStamp) is > 0 and var deliveries)
        {
            Log.Warning($"The save's upgrade stamps lay far ahead on {deliveries} deliveries, which start from now.");
            upgrades.ForEach(upgrade => upgrade.timeStamp = (int)TimeBase.Believed(upgrade.timeStamp, now));
            isRestamped = true;
        }

        return isRestamped || stamps != (energyTimeStamp, unlimitedEnergyTimeStamp, IceCreamTimeStamp, videoRewardTimeStamp, timeStamp);
    }

    private void RepairRecords()
    {
        if (levelStates.Any(state => state.level is < 0 or > LevelData.MaxStars))
        {
            Log.Warning($"The save held stars out of 0 to {LevelData.MaxStars} on some levels, which now have the nearest.");
            levelStates.ForEach(state => state.level = Math.Clamp(state.level, 0, LevelData.MaxStars));
        }

        // A null entry is dropped when the lists are brought up to the tables.
        if (itemStates.Any(item => item is { quantity: < 0 or > MOST_ITEMS } or { time: < 0 or > MOST_TIME_SECONDS }))
        {
            Log.Warning($"The save held boosters out of 0 to {MOST_ITEMS}, or their time out of 0 to a year, which now have the nearest.");
            foreach (var item in itemStates.OfType<ItemState>())
                (item.quantity, item.time) = (Math.Clamp(item.quantity, 0, MOST_ITEMS), Math.Clamp(item.time, 0, MOST_TIME_SECONDS));
        }

        if (gameResultRecords.Any(result => result is not (NO_RESULT or LOST or LOST_WITH_ITEM or WON or WON_WITH_ITEM)))
        {
            Log.Warning("The save's gameResultRecords held what no level ends with, which now counts as no result.");
            gameResultRecords = [.. gameResultRecords.Select(result => result is LOST or LOST_WITH_ITEM or WON or WON_WITH_ITEM ? result : NO_RESULT)];
        }
    }

    /// <summary>A stamp from the first release on, as <see cref="TimeBase.Believed"/>. 0 stands for a timer never started.</summary>
    private static double Stamp(string field, double value, double now) => value == 0
        ? value
        : Mended(field, value, TimeBase.Believed(Math.Max(value, Math.Min(TimeBase.FirstRelease, now)), now));

    private static double Finite(double value, double fallback) => double.IsFinite(value) ? value : fallback;

    private static int AtLeastZero(string field, int value) => Mended(field, value, Math.Max(value, 0));

    private static int Within(string field, int value, int most) => Mended(field, value, Math.Clamp(value, 0, most));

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
