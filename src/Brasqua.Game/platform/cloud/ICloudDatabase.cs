namespace Brasqua.Game.Platform;

/// <summary>One JSON value for each user. The tasks end on a worker thread.</summary>
public interface ICloudDatabase
{
    /// <summary>Gives null when the user has no value.</summary>
    Task<string?> Read(string userId);

    Task Write(string userId, string json);
}
