/*
 * Shows a video ad that can be closed after fifteen seconds. Present opens the creative, and
 * Update advances it by real time and puts the frame on screen.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

/// <summary>The countdown earns the reward, however long the video is and even if it cannot be played.</summary>
public sealed class OrvexVideoAds(OrvexAdsData data, Action? onUserEarnedReward, Action? onClose)
    : FullScreenAd(data, waitTime: 15, onClose)
{
    private IVideo? video;

    public static void Spawn(OrvexAdsData data, Action? onUserEarnedReward, Action? onClose) =>
        new OrvexVideoAds(data, onUserEarnedReward, onClose).Open();

    /// <summary>
    /// Without a decoder the video stays null, and Update then leaves the picture empty.
    /// </summary>
    protected override void Present(byte[] creative) => video = Services.Find<IVideoDecoder>()?.Open(creative);

    protected override void Update()
    {
        base.Update();
        Screen.Picture = video?.Advance(Time.RealDelta);
    }

    protected override void OnCountedDown()
    {
        // Shown first, so a reward callback that throws cannot keep it hidden.
        InstallBtn.Active = true;
        onUserEarnedReward?.Invoke();
    }

    protected override void OnDestroy() => video?.Dispose();
}
