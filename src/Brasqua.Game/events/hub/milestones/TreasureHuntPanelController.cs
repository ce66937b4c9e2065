namespace Brasqua.Game.Events;

public sealed class TreasureHuntPanelController() : MilestonePanel(MilestoneEvent.TreasureHunt);
