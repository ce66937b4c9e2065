namespace Brasqua.Game.Online;

/// <summary>Sent by number.</summary>
public enum FlowType
{
    earn = 1,
    spend,
}
