namespace Brasqua.Game.Core;

/// <summary>How the cloud copy stands to the local save.</summary>
public enum SaveComparison
{
    /// <summary>The local save is at least as far in every measure.</summary>
    LocalSuffices = -1,
    Conflict = 0,
    CloudAhead = 1,
}
