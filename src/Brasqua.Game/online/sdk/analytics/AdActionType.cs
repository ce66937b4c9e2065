namespace Brasqua.Game.Online;

/// <summary>Sent by number.</summary>
public enum AdActionType
{
    show = 1,
    click,
    view,
}
