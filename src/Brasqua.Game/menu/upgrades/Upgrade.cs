using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Menu;

/// <summary>
/// A machine or an ingredient on its way through the levels: paid for, in delivery, unpacked. It holds no state of
/// its own and stays tied to its restaurant, so a delivery can be completed whatever is on screen by then.
/// </summary>
public abstract class Upgrade(RestaurantData restaurant, UpgradeData row, UpgradeKind kind)
{
    private const int MinutesPerRuby = 2;

    /// <summary>Upgrades are pointed out once this level of the first restaurant has been won.</summary>
    private const int OpeningLevel = 3;

    public int Id => row.id;

    public UpgradeKind Kind => kind;

    public string Name => restaurant.ShownName(TableName);

    public abstract int Level { get; }

    public abstract int Price { get; }

    public abstract int DeliverySeconds { get; }

    public abstract bool IsUnlocked { get; }

    public abstract bool IsRecommended { get; }

    /// <summary>It has been paid for and not yet unpacked.</summary>
    public abstract bool IsUpgrading { get; }

    public bool IsMaxed => Level >= UpgradeData.MaxLevel;

    public int Experience => row.rewardExps.ElementAtOrDefault(Level);

    public int Elapsed => Math.Max(0, (int)(TimeBase.UtcNow - Stamp));

    public int Remaining => DeliverySeconds - Elapsed;

    public bool IsUnderWay => IsUpgrading && Remaining > 0;

    public bool IsWaiting => IsUpgrading && Remaining < 0;

    public bool IsOnOffer => IsUnlocked && !IsMaxed && !IsUpgrading && Price <= Data.Gold
        && Data.GetLevelState(RestaurantIds.First, OpeningLevel) > 0;

    public int FinishPrice => Remaining / 60 / MinutesPerRuby + 1;

    public bool HasUsedVideo => Prefs.Has(VideoKey);

    /// <summary>The level whose picture it shows now.</summary>
    public virtual int LookLevel => Level;

    /// <summary>The level whose picture comes out of the parcel.</summary>
    public virtual int NextLookLevel => Math.Min(Level + 1, UpgradeData.MaxLevel);

    protected static DataController Data => DataController.instance;

    protected RestaurantData Restaurant => restaurant;

    protected abstract string TableName { get; }

    /// <summary>When the delivery set off, on the UTC clock.</summary>
    protected abstract int Stamp { get; }

    private string VideoKey => $"speed_up_{kind.Name}{Id}";

    public abstract Collage Picture(KitchenPictures pictures, int level);

    /// <summary>What its levels change.</summary>
    public abstract IEnumerable<UpgradeStat> Stats();

    public void StartDelivery() => SaveDelivery((int)TimeBase.UtcNow);

    public void FinishDelivery() => SaveDelivery(0);

    public void HalveDelivery()
    {
        if (!IsUnderWay)
            return;
        Prefs.SetInt(VideoKey, 1);
        SaveDelivery(Stamp - Remaining / 2);
    }

    public void Complete()
    {
        var (price, experience) = (Price, Experience);

        // The level comes first because setting the experience saves, and a save must not hold one without the other.
        Store(Level + 1, 0, isUpgrading: false);
        Data.Experience += experience;
        MessageManager.instance.SendMessage(kind.Message, Level, price);
        Data.SaveData(true);
        Prefs.Delete(VideoKey);
    }

    protected abstract void Store(int level, int stamp, bool isUpgrading);

    private void SaveDelivery(int stamp)
    {
        Store(Level, stamp, isUpgrading: true);
        Data.SaveData(false);
    }
}
