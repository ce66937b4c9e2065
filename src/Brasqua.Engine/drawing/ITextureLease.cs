namespace Brasqua.Engine;

public interface ITextureLease : IDisposable
{
    /// <summary>From 0 to 1, and exactly 1 when everything is ready.</summary>
    float Progress { get; }
}
