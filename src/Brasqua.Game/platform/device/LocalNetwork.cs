namespace Brasqua.Game.Platform;

/// <summary>Every service answers from this computer, so the game is online until it is told otherwise.</summary>
public sealed class LocalNetwork : INetwork
{
    public bool IsOnline { get; set; } = true;
}
