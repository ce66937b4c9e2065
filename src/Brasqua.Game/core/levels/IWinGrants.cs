namespace Brasqua.Game.Core;

/// <summary>
/// What a win grants that the features above the save keep: the events' points, the level map's key box and the
/// achievements. The menu registers it at boot; <see cref="PendingWin.Store"/> calls it inside the win's one write.
/// </summary>
public interface IWinGrants
{
    /// <summary>The points of a win in an event restaurant, which earns nothing else here.</summary>
    void GrantEventWin();

    /// <summary>The level's stars have just been raised; <paramref name="earnedKey"/> when they earned its key.</summary>
    void StarsRaised(LevelData level, bool earnedKey);

    /// <summary>The points of every event that the win counted for.</summary>
    void GrantEventPoints();
}
