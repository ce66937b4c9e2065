using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

[StaysOnBack("An event's milestones, which close by the cross.")]
public sealed class WorldCuisinePanelController() : MilestonePanel(MilestoneEvent.WorldCuisine);
