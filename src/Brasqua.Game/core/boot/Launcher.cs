using Brasqua.Game.Platform;

namespace Brasqua.Game.Core;

/// <summary>Fills an empty world, as <see cref="GameBoot.Launch"/> does.</summary>
public delegate void Launcher(World world, string dataFolder, GameSettings settings, Action<ServiceRegistry>? replaceServices);
