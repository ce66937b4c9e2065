namespace Brasqua.Game.Platform;

/// <summary>What the mediation service says about an ad.</summary>
public enum AdEvent
{
    Ready,
    LoadFailed,
    Opened,
    Clicked,
    ShowFailed,

    /// <summary>An interstitial has been seen, and whoever asked for it may go on.</summary>
    ShowSucceeded,

    /// <summary>A video has been watched to its end. It may come before or after <see cref="Closed"/>.</summary>
    Rewarded,
    Closed,
}
