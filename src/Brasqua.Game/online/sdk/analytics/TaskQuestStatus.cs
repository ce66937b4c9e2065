namespace Brasqua.Game.Online;

/// <summary>Sent by name.</summary>
public enum TaskQuestStatus
{
    start,
    candone,
    done,
}
