using Brasqua.Game.Core;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasqua.Game.Menu;

/// <summary>
/// A goal that counts messages of the bus. Its fields are a row of the catalogue and, in this order, its state file.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(CoinQuest), "coin")]
[JsonDerivedType(typeof(CommonQuest), "common")]
[JsonDerivedType(typeof(ItemQuest), "item")]
[JsonDerivedType(typeof(LevelQuest), "level")]
[JsonDerivedType(typeof(UpgradeQuest), "upgrade")]
public abstract class Quest : IMessageHandle, IComparable<Quest>
{
    /// <summary>Puts the field of a kind of quest after the common ones.</summary>
    protected const int OwnField = 1;

    /// <summary>A quest's progress is a few numbers; anything near this is damage.</summary>
    private const int MostBytes = 64 << 10;

    public int id;
    public int tier = 1;
    public int coinReward;
    public int rewardThreshold;
    public int count;

    /// <summary>The progress that the player has been shown.</summary>
    public int tmpCount;

    public bool isClaimed;
    public bool isActivated;
    public string nameKey = "";
    public string defaultName = "";
    public string descriptionKey = "";
    public string description = "";
    public ZuvuvuzMessageType messageType;

    /// <summary>Its key in the catalogue, which names its file.</summary>
    public string AssetName { get; set; } = "";

    /// <summary>
    /// The row's "icon": an icon's name, or a sprite's path with its sheet. The catalogue's alone; a quest's file
    /// holds fields only, so it never holds this.
    /// </summary>
    public string? Icon { get; set; }

    public string FilePath => $"{QuestController.SAVE_FOLDER}{AssetName.Replace(' ', '_')}.quest";

    public string Name => Texts.Get(nameKey, defaultName);

    public string Description =>
        string.Format(CultureInfo.InvariantCulture, Texts.Get(descriptionKey, description), rewardThreshold);

    public string Progress => IsCompleted ? Texts.Get("achi_complete") : $"{count}/{rewardThreshold}";

    public int RewardThreshold => rewardThreshold;

    public bool IsCompleted => count >= rewardThreshold;

    public bool IsClaimable => IsCompleted && !isClaimed;

    public abstract Sprite Picture { get; }

    public int CompareTo(Quest? other) => other is null ? 1 : id.CompareTo(other.id);

    public virtual bool MeetUnlockRequirement() => true;

    public void Handle(Message message)
    {
        if (WorthOf(message) is not (> 0 and var worth))
            return;

        count += worth;
        SaveToJson();
    }

    public void Register() => MessageManager.instance.AddSubcriber(messageType, this);

    public void UnRegister() => MessageManager.instance.RemoveSubcriber(messageType, this);

    public void Active()
    {
        isActivated = true;
        SaveToJson();
    }

    public void Deactive()
    {
        UnRegister();
        Reset();
        SaveToJson();
    }

    public void Reset() => (count, tmpCount, isClaimed, isActivated) = (0, 0, false, false);

    /// <summary>Takes the progress from the file; all else is the catalogue's. A bad file counts as missing.</summary>
    public void LoadFromJson()
    {
        try
        {
            if (Files.Exists(FilePath) && JsonSerializer.Deserialize(Files.ReadText(FilePath, MostBytes), GetType(), Json.Options) is Quest saved)
                (count, tmpCount, isClaimed, isActivated) = (saved.count, saved.count, saved.isClaimed, saved.isActivated);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Warning($"The quest \"{AssetName}\" could not be read.", error);
        }
    }

    /// <summary>Never throws: it runs inside a send, and the sender may have gold yet to store.</summary>
    public void SaveToJson()
    {
        try
        {
            Files.WriteText(FilePath, JsonSerializer.Serialize(this, GetType(), Json.Options));
        }
        catch (IOException error)
        {
            Log.Warning($"The quest \"{AssetName}\" could not be written.", error);
        }
    }

    /// <summary>What a message adds to the count. Anything below 1 is ignored.</summary>
    protected abstract int WorthOf(Message message);
}
