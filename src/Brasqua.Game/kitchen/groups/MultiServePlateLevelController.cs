namespace Brasqua.Game.Kitchen;

/// <summary>Shows a plate for each unit of a machine.</summary>
public sealed class MultiServePlateLevelController : LayoutHelper<Plate>;
