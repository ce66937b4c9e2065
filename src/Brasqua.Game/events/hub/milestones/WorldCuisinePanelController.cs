/*
 * Sets up a MilestonePanel for the WorldCuisine event and adds nothing else.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

public sealed class WorldCuisinePanelController() : MilestonePanel(MilestoneEvent.WorldCuisine);
