namespace Brasqua.Game.Core;

/// <summary>How far one machine or ingredient is upgraded.</summary>
public abstract class UpgradeState
{
    public int id;
    public int level;

    /// <summary>When the running delivery started, on the UTC clock; 0 when there is none.</summary>
    public int timeStamp;
    public bool isUpgrading;

    public int Level { get => level; set => level = Math.Min(value, UpgradeData.MaxLevel); }
    public int TimeStamp { get => timeStamp; set => timeStamp = Math.Max(value, 0); }
    public bool IsUpgrading { get => isUpgrading; set => isUpgrading = value; }

    public void Set(int newLevel, int deliveryStart, bool upgrading) =>
        (Level, TimeStamp, IsUpgrading) = (newLevel, deliveryStart, upgrading);
}
