namespace Brasqua.Game.Core;

/// <summary>The current season, from content/tables/season.json. Its dates are on the local clock.</summary>
public sealed class Season
{
    /// <summary>Year × 100 + month. A save from an earlier season starts its pass over.</summary>
    public int EventID;
    public DateTime StartTime;
    public DateTime EndTime;

    /// <summary>The dated gift event has a window of its own.</summary>
    public DateTime GiftStartTime;
    public DateTime GiftEndTime;

    /// <summary>When the packs of the gift event leave the menu.</summary>
    public DateTime GiftPackEndTime;

    public static Season Current => Tables.Load<Season>("season");
}
