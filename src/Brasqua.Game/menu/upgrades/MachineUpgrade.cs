/*
 * Adapts one kitchen machine to the Upgrade base class, which takes it through delivery and
 * unpacking. Level, stamp and delivery state are looked up in DataController by id, and the price
 * and the figures per level come from the data row. Store passes level, stamp and state back
 * together in one call.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Menu;

public sealed class MachineUpgrade(RestaurantData restaurant, MachineData row) : Upgrade(restaurant, row, UpgradeKind.Machine)
{
    public override int Level => Data.GetMachineLevel(Id);

    public override int Price => Row.UpgradePrice;

    public override int DeliverySeconds => Restaurant.GetMachineDeliveredTime(Id);

    public override bool IsUnlocked => Data.IsUnlocked(Restaurant, Row);

    public override bool IsRecommended => Id == Restaurant.GetRecommendMachineUpgradeId();

    public override bool IsUpgrading => Data.IsMachineUpgrading(Id);

    protected override string TableName => Row.machineName;

    protected override int Stamp => Data.GetMachineTimeStamp(Id);

    private MachineData Row { get; } = row;

    /// <summary>Those of the current restaurant.</summary>
    public static Upgrade[] All() =>
        [.. Data.CurrentRestaurant.machines.Select(row => new MachineUpgrade(Data.CurrentRestaurant, row))];

    public override Collage Picture(KitchenPictures pictures, int level) => pictures.Machine(Id, level);

    /// <summary>
    /// An iterator, so nothing here runs until the caller enumerates it.
    /// </summary>
    public override IEnumerable<UpgradeStat> Stats()
    {
        yield return new("dish", "upgrade_count", level => $"{Row.machineCounts[level - 1]}");
        // A machine without a work time gets the count row alone.
        if (Row.WorkTime() != 0)
        {
            // Loaded once here and captured, so that asking for several levels doesn't load it
            // again.
            var kitchen = KitchenLayout.Load(Restaurant.id);
            // One decimal, with halves rounded away from zero: 2.25 is shown as 2.3, where the
            // default rounding would give 2.2. The level picks the base time from the row and is
            // passed to WorkTimeOf as well.
            yield return new("clock", "upgrade_work_time", level =>
                Texts.Format("upgrade_seconds", MathF.Round(StationClasses.WorkTimeOf(kitchen, Id, Row.workTimes[level - 1], level), 1, MidpointRounding.AwayFromZero)));
        }
    }

    protected override void Store(int level, int stamp, bool isUpgrading) => Data.SetMachineStage(Id, level, stamp, isUpgrading);
}
