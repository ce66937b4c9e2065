namespace Brasqua.Game.Shop;

/// <summary>A gift of the day, and how far the player has got with it.</summary>
public sealed class FreeGift
{
    public const int RandomBooster = 100700;

    public int itemID;

    /// <summary>For whoever edits the table.</summary>
    public string description = "";

    // Videos watched, and needed, for one completion.
    public int tmpProgress;
    public int progress;

    // Completions reached, and allowed, today. One more than allowed marks the gift as used up.
    public int tmpQuota;
    public int quota;

    public int quantity;

    /// <summary>A percentage for its badge; 0 for none.</summary>
    public int sale;

    public bool IsUsedUp => tmpQuota > quota;

    public bool IsClaimable => !IsUsedUp && tmpProgress >= progress;

    public void CountVideo()
    {
        if (tmpQuota < quota && !IsClaimable && ++tmpProgress == progress)
            tmpQuota++;
    }

    public void CountClaim()
    {
        if (tmpQuota == quota)
            tmpQuota++;
        else
            tmpProgress = 0;
    }
}
