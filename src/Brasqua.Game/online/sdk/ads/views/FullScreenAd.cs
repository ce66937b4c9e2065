/*
 * Runs a full-screen ad from opening to closing. Start reads the creative, passes it to the
 * subclass's Present and starts the countdown, which ends by offering the close button and calling
 * OnCountedDown.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Online;

/// <summary>A creative over the whole window, which cannot be closed until its countdown has run out in real time.</summary>
public abstract partial class FullScreenAd(OrvexAdsData adsData, int waitTime, Action? onClose) : UIView, IBackHandler
{
    public int BackPriority => int.MaxValue;

    /// <summary>
    /// Takes the back action and does nothing with it, so it cannot cut the countdown short.
    /// </summary>
    public bool HandleBack() => true;

    public void OnClickAds()
    {
        adsData.Report(ActionAdsData.AdsActionType.Click);
        AdInhouseController.Instance?.OnClickAd(adsData);
    }

    public void OnClickClose() => Close(() =>
    {
        AdInhouseController.Instance?.OnCLoseAd(adsData);
        onClose?.Invoke();
    });

    protected abstract void Present(byte[] creative);

    protected virtual void OnCountedDown() { }

    protected override void Start()
    {
        if (adsData.ReadFile() is { } creative)
            Present(creative);
        // Started even when the file could not be read, or the close button would never appear.
        Run(CountDown());
    }

    protected override void Update() => FitToWindow();

    private Routine CountDown()
    {
        // A wait of 5 shows 5 down to 1, with the circle going from full to 0.2.
        for (var eslapseTime = 0; eslapseTime < waitTime; eslapseTime++)
        {
            countDownText.Text = $"{waitTime - eslapseTime}";
            countDownCircle.Fill = 1 - (float)eslapseTime / waitTime;
            yield return Wait.RealSeconds(1);
        }

        (countDown.Active, closeBtn.Active) = (false, true);
        OnCountedDown();
    }
}
