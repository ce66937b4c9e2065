using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>A button that offers a rewarded video, with the views left on its corner. It is hidden until offered.</summary>
public sealed class VideoOffer : Component, IVideoOffer
{
    private readonly CountBadge remainQuota = Kit.Badge(tone: Tone.Blue);
    private readonly Action onEarned;
    private string adsName = "";

    public VideoOffer(Action onEarned, Func<string>? text = null, float width = 320)
    {
        this.onEarned = onEarned;
        Button = Kit.VideoButton(Request, text).Sized(width, KitButton.Height);
        Button.Face.With(remainQuota.Node);
        Button.Hidden().Node.With(this);
    }

    public KitButton Button { get; }

    /// <summary>Shows the button if it is wanted and the placement may show a video now, and says whether it did.</summary>
    public bool Offer(string placement, bool wanted = true)
    {
        Node.Active = wanted && AdsController.Instance.CanShowAds(placement);
        if (Node.Active)
            Show(placement);
        return Node.Active;
    }

    /// <summary>Shows the button without asking, for a panel whose opener has asked.</summary>
    public void Show(string placement)
    {
        (adsName, Node.Active) = (placement, true);
        remainQuota.Count = AdsController.Instance.GetRemainQuota(placement);
        FirebaseServiceController.instance.TrackingAdsShow(placement);
    }

    /// <summary>Counts the view against the placement's quota. Call it when the reward is given.</summary>
    public void CountView() => AdsController.Instance.OnWatchAdsCompleted(adsName);

    private void Request() => AdsController.Instance.ShowVideoReward(() =>
    {
        // The game goes on behind a video, and the offer may have gone meanwhile.
        if (!IsDestroyed)
            onEarned();
    });
}
