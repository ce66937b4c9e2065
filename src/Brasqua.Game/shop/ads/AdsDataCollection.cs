using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>Every placement's counter, as the file holds them.</summary>
public sealed class AdsDataCollection
{
    public const string FileName = "ads_data.dat";

    /// <summary>A counter for each placement, with a wide margin.</summary>
    private const int MostBytes = 256 << 10;

    public AdsData[] adsCollection = [];

    /// <summary>A missing or unreadable file is replaced at once.</summary>
    public static AdsDataCollection Load()
    {
        try
        {
            if (Files.Exists(FileName))
            {
                var stored = Json.Parse<AdsDataCollection>(StringRecord.Decode(Files.Read(FileName, MostBytes)));
                stored.adsCollection = [.. stored.adsCollection.OfType<AdsData>()];

                // A view that a clock far ahead counted would hold the placement back until that date came round.
                foreach (var counter in stored.adsCollection)
                    counter.adsTimeStamp = TimeBase.Believed(counter.adsTimeStamp, TimeBase.LocalNow);
                return stored;
            }
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }

        var fresh = new AdsDataCollection();
        fresh.Save();
        return fresh;
    }

    /// <summary>A failure is only logged: the player has watched the video and is about to be paid for it.</summary>
    public void Save()
    {
        try
        {
            Files.Write(FileName, StringRecord.Encode(Json.Write(this)));
        }
        catch (IOException error)
        {
            Log.Error($"The ad counters could not be saved: {error.Message}");
        }
    }

    public AdsData? Find(string adsName) => Array.FindLast(adsCollection, counter => counter.adsName == adsName);

    /// <summary>Makes room for rules that outnumber the counters, keeping the counts of the names it knows.</summary>
    public void Cover(AdsSetting[] rules)
    {
        if (adsCollection.Length < rules.Length)
            adsCollection = [.. rules.Select(rule => Find(rule.adsName) ?? new() { adsName = rule.adsName })];
    }
}
