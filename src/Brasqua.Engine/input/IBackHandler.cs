namespace Brasqua.Engine;

/// <summary>A component that answers the back key. The one with the highest priority is asked first.</summary>
public interface IBackHandler
{
    int BackPriority => 0;

    /// <summary>True if the key is dealt with and goes no further.</summary>
    bool HandleBack();
}
