namespace Brasqua.Game.Ui;

/// <summary>
/// Marks a soft light behind what a panel shows (its rays, a glow): it fades out towards its edges and may spill past
/// the panel and the window's edge, so it gives the panel no size of its own.
/// </summary>
public sealed class Light : Component;
