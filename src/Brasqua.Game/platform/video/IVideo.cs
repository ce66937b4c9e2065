namespace Brasqua.Game.Platform;

/// <summary>A silent film that loops.</summary>
public interface IVideo : IDisposable
{
    /// <summary>Plays on for that long, and gives the frame to show: the same object until the next is due.</summary>
    Picture? Advance(float seconds);
}
