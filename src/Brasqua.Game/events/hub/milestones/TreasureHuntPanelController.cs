/*
 * Gives MilestonePanel the treasure hunt's event and adds no behaviour.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

public sealed class TreasureHuntPanelController() : MilestonePanel(MilestoneEvent.TreasureHunt);
