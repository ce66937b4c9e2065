using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>What one key box of an event restaurant holds, from content/tables/event_boxes.json.</summary>
public sealed class EventBox
{
    /// <summary>Amounts by item id, in the order in which they show.</summary>
    public Dictionary<string, int> reward = [];
    public int avatar;

    /// <summary>The avatar's id in the catalogue, to which the next menu renumbers it.</summary>
    public int portrait;

    /// <summary>Null past the restaurant's last box.</summary>
    public static EventBox? Find(int chapter, int step) =>
        Tables.Load<Dictionary<int, EventBox[]>>("event_boxes").GetValueOrDefault(chapter)?.ElementAtOrDefault(step);

    public void HandOver()
    {
        if (avatar > 0)
        {
            DataController.instance.OnUnlockAvatar(avatar);
            DataController.instance.SaveData(false);
        }

        RewardList.HandOver(reward, null, avatar: portrait);
    }
}
