using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>Serves both themes, Master Chef and Shipping Pizza.</summary>
[StaysOnBack("An event's milestones, which close by the cross.")]
public sealed class MasterChefPanelController() : MilestonePanel(MilestoneEvent.MasterChef);
