namespace Brasqua.Game.Platform;

/// <summary>Plays animated pictures. A game without a window has none.</summary>
public interface IVideoDecoder
{
    /// <summary>Null for a file that it cannot play.</summary>
    IVideo? Open(byte[] file);
}
