using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>The season's window as the season's controller keeps it, for the save's record of the event restaurants.</summary>
public sealed class SeasonWindow : ISeasonWindow
{
    public bool IsOpen => SSEventDataController.instance.IsInSSEvent();
}
