/*
 * Exposes the profile part of the player's record: identity, purchases, tutorials, tracking marks
 * and unlocked avatars, frames and special customers. Every member reads gameData afresh, because
 * a load, reset or cloud copy replaces that object; a list kept from before would belong to the
 * old record. Changes stay in memory until the caller saves.
 */
namespace Brasqua.Game.Core;

public sealed partial class DataController
{
    /// <summary>
    /// Ids 0 to 14 are free; 15 is the first that has to be in the saved list.
    /// </summary>
    public const int FreeAvatars = 15;
    public const int MaxSpecialCustomersInUse = 11;

    public string PlayerName { get => gameData.playerName; set => gameData.playerName = value; }
    public string PlayerAvatar { get => gameData.playerAvatar; set => gameData.playerAvatar = value; }
    public string FacebookID { get => gameData.facebookID; set => gameData.facebookID = value; }
    public bool UseFBAvatar { get => gameData.useFBAvatar; set => gameData.useFBAvatar = value; }
    public int RemoveAds { get => gameData.RemoveAds; set => gameData.RemoveAds = value; }
    public int Subcribed { get => gameData.subscribed; set => gameData.subscribed = value; }
    public int HasBuyStarterPack { get => gameData.hasBuyStarterPack; set => gameData.hasBuyStarterPack = value; }
    public bool IsUnlockedSkin21 { get => gameData.isUnlockedSkin21; set => gameData.isUnlockedSkin21 = value; }
    public bool IsUnlockedSkin22 { get => gameData.isUnlockedSkin22; set => gameData.isUnlockedSkin22 = value; }

    /// <summary>The saved list itself: add to it, then save.</summary>
    public List<int> GetTutorialData() => gameData.completedTutorials;

    public AchivementDatas GetAchievementData() => gameData.achivementDatas;

    public bool IsDoneTracking(string key) => gameData.ListTracking.Contains(key);

    public void AddTracking(string key) => gameData.ListTracking.Add(key);

    public void OnUnlockAvatar(int id) => gameData.ListSpecialAvatars.AddOnce(id);

    public bool IsUnlockAvatar(int id) => id < FreeAvatars || gameData.ListSpecialAvatars.Contains(id);

    public void OnUnlockFrame(int id) => gameData.ListSpecialFrame.AddOnce(id);

    public void OnUnlockSpecialCustomer(int id) => gameData.ListSpecialCustomers.AddOnce(id);

    public bool IsUnlockSpecialCustomer(int id) => gameData.ListSpecialCustomers.Contains(id);

    /// <summary>
    /// Both lists must hold the id, so a customer marked as in use but not unlocked counts as not
    /// in use.
    /// </summary>
    public bool IsUseSpecialCustomer(int id) => IsUnlockSpecialCustomer(id) && gameData.ListUseSpecialCustomers.Contains(id);

    /// <summary>When the list is full, the newcomer takes the place of the customer added before it.</summary>
    public void OnUseSpecialCustomer(int id)
    {
        var inUse = gameData.ListUseSpecialCustomers;
        // AddOnce appends, so the newcomer is last. With 1 to 11 in use, adding 12 makes twelve
        // entries; index 10 holds 11, which is removed, leaving 1 to 10 and 12. An id already
        // present adds nothing, so a full list stays as it is.
        inUse.AddOnce(id);
        if (inUse.Count > MaxSpecialCustomersInUse)
            OnNotUseSpecialCustomer(inUse[MaxSpecialCustomersInUse - 1]);
    }

    /// <summary>
    /// Removing an id that isn't in the list does nothing, and the unlock itself is kept.
    /// </summary>
    public void OnNotUseSpecialCustomer(int id) => gameData.ListUseSpecialCustomers.Remove(id);
}
