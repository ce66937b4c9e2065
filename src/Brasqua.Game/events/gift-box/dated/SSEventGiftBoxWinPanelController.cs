namespace Brasqua.Game.Events;

/// <summary>The box of a won season level, in the season's wrapping.</summary>
public sealed class SSEventGiftBoxWinPanelController(Action onPutBack) : GiftBoxWinPanelController(onPutBack, "season");
