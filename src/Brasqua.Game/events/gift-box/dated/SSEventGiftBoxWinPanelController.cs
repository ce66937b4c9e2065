using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>The box of a won season level, in the season's wrapping.</summary>
[StaysOnBack("A won box that is opened or put back by its buttons.")]
public sealed class SSEventGiftBoxWinPanelController(Action onPutBack) : GiftBoxWinPanelController(onPutBack, "season");
