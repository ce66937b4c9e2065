using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>Serves both themes, Master Chef and Shipping Pizza.</summary>
public sealed class MasterChefPanelController() : MilestonePanel(MilestoneEvent.MasterChef);
