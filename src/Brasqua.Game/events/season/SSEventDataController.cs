using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>The door to the season and its pass. Its setters never save.</summary>
public sealed partial class SSEventDataController : Manager<SSEventDataController>
{
    public const int BP_MAX_LEVEL = 30;
    private const int UNLOCK_LEVEL = 10;

    private bool hasUnlockEvent;

    /// <summary>The season's intro is due, with its animation.</summary>
    public bool IsShowAnimPopup;

    public static SSEventDataController instance => Singleton.Get<SSEventDataController>();
    public static DateTime StartTime => Season.Current.StartTime;
    public static DateTime EndTime => Season.Current.EndTime;

    public SSEventGameData SSEventData => DataController.instance.SSEventGameData;
    public BattlePassData BattlePassData => SSEventData.BattlePassData;

    public int CurrentBpLevel
    {
        get => BattlePassData.BpLevel;
        set => BattlePassData.BpLevel = Math.Min(value, BP_MAX_LEVEL);
    }

    public int CurrentBpExp { get => BattlePassData.BpExp; set => BattlePassData.BpExp = Math.Max(value, 0); }

    /// <summary>The candies held.</summary>
    public int CurrentBpPoint
    {
        get => BattlePassData.BpPoint;
        set
        {
            BattlePassData.BpPoint = Math.Max(value, 0);
            MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnValueChange);
        }
    }

    public bool HasUnlockEvent
    {
        get => !SSEventData.IsEndEvent && (hasUnlockEvent = hasUnlockEvent || HasReachedSeason());
        set => hasUnlockEvent = value;
    }

    /// <summary>Wins may feed the pass now.</summary>
    public bool CanClaimExp => !HasFinishEvent() && HasUnlockEvent && CurrentBpLevel < BP_MAX_LEVEL;

    public bool IsInSSEvent() => WallClock.Now > StartTime && WallClock.Now < EndTime && HasUnlockEvent;

    /// <summary>
    /// The first question after the season's end marks the save, so turning the clock back won't reopen it.
    /// </summary>
    public bool HasFinishEvent()
    {
        if (!SSEventData.IsEndEvent && WallClock.Now > EndTime)
        {
            SSEventData.IsEndEvent = true;
            DataController.instance.SaveData(false);
        }

        return SSEventData.IsEndEvent;
    }

    private static bool HasReachedSeason() =>
        WallClock.Now > StartTime && DataController.instance.GetLevelState(RestaurantIds.First, UNLOCK_LEVEL) > 0;
}
